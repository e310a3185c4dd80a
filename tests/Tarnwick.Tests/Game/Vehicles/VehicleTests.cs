namespace Tarnwick.Tests;

/// <summary>The van's doors and panels.</summary>
public sealed class VehicleTests : EngineTest
{
    private readonly VehicleManager manager;

    public VehicleTests()
    {
        AddBlock(Layers.Ground, new(0, -1, 0), new(200, 2, 200));
        manager = Root.Add(Garage.Build()).RequireBelow<VehicleManager>();
        manager.SpawnVehicleAtPosition(Vector3.Zero, Quaternion.Identity);
        Seconds(1);
    }

    private Vehicle Van => manager.ActiveVehicle!;

    [Theory]
    [InlineData("Driver door", -1, 0)]
    [InlineData("Passenger door", 1, 0)]
    [InlineData("Side door", 1, 0)]
    [InlineData("Back door", 0, -1)]
    [InlineData("Engine door", 0, -1)]
    public void A_door_swings_outwards_and_ends_open_or_shut_however_fast_it_is_toggled(
        string name,
        float right,
        float ahead
    )
    {
        var door = Van.Owner.AllBelow<DoorInteractable>().Single(found => found.Owner.Name == name);
        var leaf = door.Owner.Require<Collider>();
        var shut = leaf.Bounds.Centre;
        var open = AfterTaps(1);
        Assert.True(Vector3.Dot(open - shut, new(right, 0, ahead)) > 0.2f);

        Assert.True(Vector3.Distance(open, AfterTaps(6)) < 0.01f);
        Assert.True(Vector3.Distance(shut, AfterTaps(7)) < 0.01f);
        Assert.False(door.IsOpen);

        Vector3 AfterTaps(int taps)
        {
            for (var i = 0; i < taps; i++)
            {
                door.Interact(InteractType.Tap);
                Frames(1 + i * 4);
            }
            Seconds(0.6f);
            return leaf.Bounds.Centre;
        }
    }

    [Theory]
    [InlineData(Layers.Tree, 10)]
    [InlineData(Layers.Rock, 15)]
    [InlineData(Layers.Ground, 0)]
    public void Running_into_something_dents_the_nose_by_its_kind(int layer, int damage)
    {
        AddBlock(layer, new(0.3f, 1, 8), new(0.5f, 2, 0.5f));
        Drive();
        var nose = Van.DamageableParts[0];
        var smooth = nose.meshRenderer!.mesh;
        Seconds(5);

        Assert.InRange(Van.Owner.Position.Z, 3, 3.7f);
        Assert.Equal(100 - damage, nose.CurrentHealth);
        Assert.Equal((600 - damage) / 600f, manager.CurrentVehicleHealthPercentage, 0.001f);
        Assert.Equal(damage > 0, nose.meshRenderer.mesh != smooth);

        manager.ResetActiveVehicleHealth();
        Assert.Same(smooth, nose.meshRenderer.mesh);
    }

    [Theory]
    [InlineData(26, 100)]
    [InlineData(25, 98)]
    public void A_weak_panel_passes_a_hit_on_once(int healthBefore, int othersAfter)
    {
        var (hit, weak) = (Van.DamageableParts[0], Van.DamageableParts[1]);
        hit.ReduceHealth(100 - healthBefore, allowPropagation: false);
        weak.ReduceHealth(99, allowPropagation: false);
        hit.ReduceHealthBy10();
        Assert.All(Van.DamageableParts.Skip(2), part => Assert.Equal(othersAfter, part.CurrentHealth));
    }

    [Theory]
    [InlineData(0, -2.1f, 0)]
    [InlineData(1, 2.3f, 0)]
    [InlineData(3, 0, Hull.Floor)]
    public void The_driver_gets_out_where_there_is_room(int walls, float x, float y)
    {
        (Vector3 At, Vector3 Size)[] rocks =
        [
            (new(-3, 2, 0), new(3, 4, 20)),
            (new(3, 2, 0), new(3, 4, 20)),
            (new(0, 2, -5.5f), new(3, 4, 2)),
        ];
        foreach (var (at, size) in rocks.Take(walls))
            AddBlock(Layers.Rock, at, size);
        var exit = Van.FindExit().Position;
        Assert.Equal(x, exit.X, 0.05f);
        Assert.Equal(y, exit.Y, 0.15f);
    }

    [Fact]
    public void The_second_van_is_paid_for_once_is_kept_and_goes_further()
    {
        Root.Add(Managers.Lasting());
        var cash = Spawn(new CashAndEnergyManager());
        Frames(2);
        var (unlocks, firstRate) = (UnlockVehicles.Instance!, Van.BatteryConsumptionRate);
        cash.AddCash(unlocks.GetCashToUnlock(Vans.RoamerKey) - cash.Cash - 1);
        Assert.False(unlocks.UnlockVehicleByCash(Vans.RoamerKey));
        cash.AddCash(1);
        Assert.True(unlocks.UnlockVehicleByCash(Vans.RoamerKey));
        Assert.Equal(0, cash.Cash);
        unlocks.SetActiveVehicle(Vans.RoamerKey);

        unlocks.Owner.Destroy();
        Root.Add(Garage.Unlocks());
        Assert.Equal(["camper_van", "roamer_van"], UnlockVehicles.Instance!.GetAllUnlockedKeys());
        manager.SpawnVehicleAtPosition(Vector3.Right * 20, Quaternion.Identity);
        Assert.True(Van.BatteryConsumptionRate < firstRate);
    }

    [Fact]
    public void A_stored_vehicle_key_that_names_no_van_gives_the_camper_van_and_is_logged()
    {
        var first = Van;
        Engine.Preferences.Set(UnlockVehicles.CURRENT_VEHICLE_KEY, "van_of_a_later_version");
        manager.SpawnVehicleAtPosition(Vector3.Right * 20, Quaternion.Identity);
        Assert.NotSame(first, Van);
        Assert.Equal(first.BatteryConsumptionRate, Van.BatteryConsumptionRate);
        Assert.Contains(
            Logged,
            line => line is { Level: LogLevel.Warning, Text: var text } && text.Contains("van_of_a_later_version")
        );
    }

    private void Drive()
    {
        Van.inputProcessor!.source = new Torq_Inputs { throttleInput = 1 };
        Van.TurnOn();
    }

    private void AddBlock(int layer, Vector3 at, Vector3 size) =>
        Root.Add(
            new SceneObject
            {
                Layer = layer,
                LocalPosition = at,
                Components = [new BoxCollider { size = size }],
            }
        );
}
