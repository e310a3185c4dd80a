using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Where a resumed game sets the van down, and the player beside or in it.</summary>
public sealed class ResumeTests : GameTest
{
    /// <summary>Beside the roadside boulder that stands nearest the road before the pine cut.</summary>
    private const float Boulder = 293.3f;

    /// <param name="roll">Degrees of lean to the right that the van had when it was saved.</param>
    [Theory]
    [InlineData(Boulder, 7.6f, 0, 0.5f, -14)]
    [InlineData(Boulder, 7.2f, 180, 0.3f, 10)]
    [InlineData(150, 0, 20, 0.8f, 25)]
    [InlineData(Valley.WashoutFoot + 9, 0, 0, 0.5f, 0)]
    public void A_van_saved_askew_or_on_a_rock_resumes_on_its_wheels_clear_of_rocks(
        float along,
        float aside,
        float yaw,
        float lift,
        float roll
    )
    {
        var van = PlaceVanAskew(along, aside, yaw, lift, roll);
        SaveManager.Instance!.SaveTestSlot();
        var saved = van.Position;

        Bot.Reload();
        Bot.Seconds(2);
        van = Bot.Van.Owner;
        var wheels = van.AllBelow<WheelCollider>();
        Assert.All(wheels, wheel => Assert.NotNull(wheel.Hit));
        Engine.Physics.CastRay(new(van.Position + van.Up * 2, -van.Up), 4, LayerSet.Of(Layers.Ground), out var ground);
        Assert.True(Vector3.Dot(van.Up, ground.Normal) > MathF.Cos(float.DegreesToRadians(4)), $"Leans {van.Angles}");
        Assert.Equal(
            0,
            Engine.Physics.CollidersWithin(van.Position + van.Up, 2.5f, LayerSet.Of(Layers.Rock), new Collider[1])
        );
        Assert.InRange((van.Position - saved).Flat.Length(), 0, 12);
    }

    /// <summary>
    /// The player, saved in the cabin or close by, is carried wherever the van is set down, and stands free there:
    /// the van at the boulder goes back along the road, and on the washout it is laid flat on the slope.
    /// </summary>
    [Theory]
    [InlineData(Boulder, 7.6f, 0, 0.5f, -14, 0, Hull.Floor, 0.5f)]
    [InlineData(Boulder, 7.6f, 0, 0.5f, -14, -0.6f, 0, -5.2f)]
    [InlineData(Boulder, 7.2f, 180, 0.3f, 10, 0, Hull.Floor, 2.8f)]
    [InlineData(Valley.WashoutFoot + 9, 0, 0, 0.5f, 0, 0, Hull.Floor, -1.5f)]
    [InlineData(150, 0, 20, 0.8f, 25, 0, Hull.Floor, 1)]
    public void A_player_saved_in_or_by_the_van_resumes_where_they_were_in_it_with_room_to_stand(
        float along,
        float aside,
        float yaw,
        float lift,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var van = PlaceVanAskew(along, aside, yaw, lift, roll);
        var spot = new Vector3(x, y, z);
        Bot.Player.SetPositionAndRotation(van.PointToWorld(spot), new Vector2(0, van.Angles.Y));
        SaveManager.Instance!.SaveTestSlot();

        Bot.Reload();
        van = Bot.Van.Owner;
        Assert.InRange(Vector3.Distance(van.PointToLocal(Bot.Feet), spot), 0, 0.35f);
        AssertStandsFree();
        Bot.Seconds(1);
        AssertStandsFree();

        // Straight ahead from the cabin is the windscreen, and from behind the van its tail.
        var wasInside = Bot.IsInCabin;
        Bot.Player.SetPositionAndRotation(Bot.Feet, new Vector2(0, van.Angles.Y));
        Bot.Hands.Walk(Vector2.UnitY);
        Bot.Seconds(3);
        Bot.Hands.Walk(Vector2.Zero);
        Bot.Seconds(0.3f);
        var local = van.PointToLocal(Bot.Feet);
        var isWithinHull = MathF.Abs(local.X) < Hull.HalfWidth && MathF.Abs(local.Z) < 4.1f;
        Assert.True(isWithinHull == wasInside, $"Walked from {spot} to {local}");
    }

    /// <summary>
    /// The van, and the player in its cabin, beside it or on their own, saved on or beside ground that a deed changed:
    /// the bridge's deck, the gate's boom, the pines across the road and the tables in the cabin, done or not. Each comes back where it was
    /// saved, with the deed as it was left.
    /// </summary>
    [Theory]
    [InlineData("bridge", Valley.Bridge, 0, "cabin", true)]
    [InlineData("bridge", Valley.Bridge - 6, 0.5f, "beside", true)]
    [InlineData("bridge", Valley.Bridge + 6, -1, "cabin", true)]
    [InlineData("bridge", Valley.Bridge - 14, 0, "cabin", true)]
    [InlineData("bridge", Valley.Bridge + 14, 0, "beside", true)]
    [InlineData("bridge", Valley.Bridge + 1, 1.5f, "alone", true)]
    [InlineData("bridge", Valley.Bridge - 14, 0, "beside", false)]
    [InlineData("gate", Valley.GateCut, 0, "cabin", true)]
    [InlineData("gate", Valley.GateCut - 6, 0, "beside", true)]
    [InlineData("gate", Valley.GateCut + 6, 0, "cabin", true)]
    [InlineData("gate", Valley.GateCut, -1.5f, "alone", true)]
    [InlineData("gate", Valley.GateCut - 8, 0, "cabin", false)]
    [InlineData("pines", Valley.PineCut - 2, 0, "cabin", true)]
    [InlineData("pines", Valley.PineCut - 10, 0, "beside", true)]
    [InlineData("pines", Valley.PineCut + 7, 0, "cabin", true)]
    [InlineData("pines", Valley.PineCut + 1, 1, "alone", true)]
    [InlineData("pines", Valley.PineCut - 12, 0, "cabin", false)]
    [InlineData("tables", 150, 0, "cabin", true)]
    public void A_save_on_or_beside_ground_that_a_deed_changed_resumes_there_with_the_deed_as_it_was_left(
        string place,
        float along,
        float aside,
        string player,
        bool isDone
    )
    {
        if (isDone)
            Do(place);
        var alone = player == "alone";
        var van = Bot.Van.Owner;
        van.SetPose(OnTop(alone ? along - 25 : along, alone ? 0 : aside), Valley.Road.Facing(along, 0));
        Bot.Seconds(1.5f);
        Vector3 spot = player == "cabin" ? new(0, Hull.Floor, 0.5f) : new(-2.4f, 0, 0.5f);
        var feet = alone ? OnTop(along, aside) : van.PointToWorld(spot);
        Bot.Player.SetPositionAndRotation(feet, new Vector2(0, van.Angles.Y));
        Bot.Seconds(0.5f);
        (feet, spot) = (Bot.Feet, van.PointToLocal(Bot.Feet));
        var (parked, yaw) = (van.Position, van.Angles.Y);
        SaveManager.Instance!.SaveTestSlot();

        Bot.Reload();
        Bot.Seconds(1);
        van = Bot.Van.Owner;
        Assert.Equal(isDone, IsDone(place));
        Assert.InRange(Vector3.Distance(van.Position, parked), 0, 0.5f);
        Assert.InRange(MathF.Abs(Scalar.Turn(yaw, van.Angles.Y)), 0, 3);
        Assert.InRange(Vector3.Distance(Bot.Feet, feet), 0, 0.5f);
        if (!alone)
            Assert.InRange(Vector3.Distance(van.PointToLocal(Bot.Feet), spot), 0, 0.35f);
        AssertStandsFree();
    }

    /// <summary>A slot from an older game may have the player in the passenger's seat, in a wall or under the ground.</summary>
    [Theory]
    [InlineData(0.9f, 1, 2.6f)]
    [InlineData(-3, -1.2f, 0)]
    [InlineData(1.3f, Hull.Floor, -1)]
    [InlineData(0, 2.2f, 3.6f)]
    public void A_player_saved_inside_the_van_body_or_the_ground_resumes_beside_the_van(float x, float y, float z)
    {
        var van = Bot.Van.Owner;
        PlaceVan(400);
        Bot.Seconds(1);
        Bot.Player.SetPositionAndRotation(van.PointToWorld(new(x, y, z)), Vector2.Zero);
        SaveManager.Instance!.SaveTestSlot();

        Bot.Reload();
        AssertStandsFree();
        Assert.False(Bot.IsInCabin);
    }

    [Fact]
    public void A_player_saved_halfway_up_a_tower_ladder_resumes_on_it()
    {
        var ladder = Bot.Nearest<Tower>().Owner.Parent!.Find("Ladder")!;
        var rung = ladder.PointToWorld(new(0, 2.5f, -0.35f));
        Bot.Player.SetPositionAndRotation(rung, new Vector2(0, ladder.Angles.Y));
        SaveManager.Instance!.SaveTestSlot();

        Bot.Reload();
        Assert.InRange(Vector3.Distance(Bot.Feet, rung), 0, 0.3f);
        Assert.True(Bot.Player.IsOnLadder);
    }

    private void Do(string place)
    {
        Bot.Frames();
        switch (place)
        {
            case "bridge":
                Engine.Scenes.Find<Bridge>()!.ApplySavedState(true);
                break;
            case "gate":
                Engine.Scenes.Find<CheckPostObstacle>()!.ApplySavedState(true);
                break;
            case "tables":
                foreach (var slot in TablePlaceholderManager.Instance!.placeholders)
                    TablePlaceholderManager.Instance.SpawnTable(MachineType.Table, slot.orderNumber, isFromLoad: true);
                break;
            default:
                var pines = Engine.Scenes.Find<Roadblock>()!;
                pines.ApplySavedState(pines.LogStates.ConvertAll(_ => false));
                break;
        }
    }

    /// <summary>A little above the ground or the bridge's deck, whichever is higher.</summary>
    private static Vector3 OnTop(float along, float aside)
    {
        var (ground, deck) = (Valley.Point(along, aside), Valley.Road.Point(along, aside));
        return ground with { Y = MathF.Max(ground.Y, deck.Y) + 0.3f };
    }

    /// <summary>Nothing for pines of which some are cut and some not.</summary>
    private bool? IsDone(string place) =>
        place switch
        {
            "bridge" => Engine.Scenes.Find<Bridge>()!.IsFixed,
            "gate" => Engine.Scenes.Find<CheckPostObstacle>()!.IsOpened,
            "tables" => TablePlaceholderManager.Instance!.placeholders.TrueForAll(slot =>
                slot.spawnedTable is not null
            ),
            _ => Engine.Scenes.Find<Roadblock>()!.LogStates.Distinct().ToList() is [var standing] ? !standing : null,
        };

    private SceneObject PlaceVanAskew(float along, float aside, float yaw, float lift, float roll)
    {
        PlaceVan(along, aside, yaw, lift);
        Bot.Van.Owner.Rotation *= Quaternion.Euler(0, 0, roll);
        return Bot.Van.Owner;
    }

    private void AssertStandsFree()
    {
        var solids = new LayerSet(Layers.Walkable.Bits & ~LayerSet.Of(Layers.Player).Bits);
        var feet = Bot.Feet;
        foreach (var height in (float[])[0.6f, 1, 1.45f])
        {
            var found = new Collider[4];
            var count = Engine.Physics.CollidersWithin(
                feet + Vector3.Up * height,
                0.25f,
                solids,
                found,
                triggers: false
            );
            Assert.True(count == 0, $"At {feet} the player is inside {found[0]?.Owner.Name} at {height} m");
        }
        Assert.True(
            Engine.Physics.CastRay(new(feet + Vector3.Up * 0.5f, -Vector3.Up), 0.8f, solids, out _, triggers: false),
            $"Nothing to stand on at {feet}"
        );
    }
}
