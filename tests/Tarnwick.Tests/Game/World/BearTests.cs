using Tarnwick.Playtest;
using static Tarnwick.Game.World.Bear;

namespace Tarnwick.Tests;

/// <summary>A bear's behaviour on bare ground.</summary>
public sealed class BearTests : YardTest
{
    [Fact]
    public void It_charges_hurts_once_a_strike_backs_off_and_gives_up_when_left_alone()
    {
        var bot = Enter();
        var bear = BearAt(new(0, 0, 11));
        var health = bot.Player.Owner.Require<Health>();
        bot.Seconds(1);
        Assert.Equal(BearState.Idle, bear.CurrentState);

        bot.Player.SetPositionAndRotation(new(0, 0, 2), Vector2.Zero);
        bot.WaitUntil(() => bear.CurrentState == BearState.Attacking, "the strike", seconds: 3);
        var struckAt = bear.Owner.Position.Z;
        var struck = bot.Feet;
        // Rubbing against it is still the one blow.
        foreach (var step in new[] { -0.3f, 0.05f, -0.3f, 0.05f, -0.3f, 0 })
        {
            bot.Player.SetPositionAndRotation(struck + Vector3.Forward * step, Vector2.Zero);
            bot.Seconds(0.13f);
        }
        Assert.Equal((90, "Attack1"), (health.currentHealth, bear.bearAnimator?.CurrentState));
        Assert.Equal(struckAt, bear.Owner.Position.Z, 0.15f);
        bot.WaitUntil(() => bear.CurrentState == BearState.Following, "the chase to go on", seconds: 0.9f);
        Assert.Equal(struckAt + 2, bear.Owner.Position.Z, 0.25f);

        bot.Player.SetPositionAndRotation(new(50, 0, 0), Vector2.Zero);
        bot.Seconds(4.5f);
        Assert.Equal(11, bear.Owner.Position.Z, 0.2f);
        bot.Seconds(5);
        Assert.Equal((BearState.Cooldown, "Idle"), (bear.CurrentState, bear.bearAnimator?.CurrentState));
        Assert.Equal(20, bear.Owner.Position.Z, 0.2f);
    }

    [Fact]
    public void It_picks_the_nearer_of_player_and_van_and_dents_the_van_without_shoving_or_wrecking_it()
    {
        var bot = Enter();
        var van = Vans.Camper.Create(new Vector3(0, 0.1f, 14), Quaternion.Euler(0, 90, 0));
        van.Require<Vehicle>().RemoveVehicleConstraints();
        bot.Seconds(3);
        var parked = van.Position;
        var bear = BearAt(new(0, 0, 6.5f));
        bot.Frames(2);
        Assert.Same(bot.Player.Owner, bear.CurrentTarget);

        bot.Player.SetPositionAndRotation(new(0, 0, -3), Vector2.Zero);
        bot.WaitUntil(() => bear.CurrentState == BearState.Attacking, "the strike", seconds: 4);
        bot.Seconds(8);
        Assert.Same(van, bear.CurrentTarget);
        Assert.InRange(Vector3.Distance(parked, van.Position), 0, 0.02f);

        bot.Seconds(120);
        Assert.InRange(van.Require<Vehicle>().HealthPercentage, 0.7f, 0.99f);
    }

    [Fact]
    public void Rock_stops_it()
    {
        var bot = Enter();
        Block(new(0, 0.7f, 3), new(30, 1.4f, 1), Layers.Rock);
        var bear = BearAt(new(0, 0, 8));
        bot.Seconds(6);
        Assert.True(bear.Owner.Position is { Z: > 3.5f and < 6, Y: < 0.3f }, $"It got to {bear.Owner.Position}");
    }

    [Fact]
    public void On_a_slope_it_stands_still_with_every_paw_on_the_ground()
    {
        var bot = Enter();
        var slope = Block(new(40, 10, 0), new(10, 1, 10));
        slope.Angles = new(16, 0, 8);
        var bear = BearAt(new(40, 10.8f, 0));
        bot.Seconds(5);

        Assert.InRange((bear.Owner.Position - new Vector3(40, 0, 0)).Flat.Length(), 0, 0.15f);
        Assert.All(
            bear.Owner.Tree().Where(part => part.Name == "Paw"),
            paw => Assert.Equal(0.5f + BearModel.Ankle, slope.PointToLocal(paw.Position).Y, 0.04f)
        );
    }

    [Fact]
    public void A_reset_gives_it_a_home_and_a_retreat_where_its_den_now_lies()
    {
        var bot = Enter();
        var bear = BearAt(new(-40, 0, 0));
        bot.Seconds(0.2f);
        Spray();

        bear.spawnPosition!.Position = new(40, 0, 0);
        bear.Reset();
        Assert.Equal((BearState.Idle, false), (bear.CurrentState, bear.HasBeenSprayed));
        Spray();
        Assert.InRange(Vector3.Distance(new(40, 0, 9), bear.Owner.Position), 0, 0.2f);

        void Spray()
        {
            var cloud = new SceneObject { Tag = Tags.BearSpray, Layer = Layers.Zone };
            Root.Add(cloud.At(bear.Owner.Position).With(new SphereCollider { isTrigger = true }));
            bot.Seconds(5);
        }
    }

    /// <summary>A sprayed bear makes for its retreat, which lies against the van's side, and the player rubs against it.</summary>
    [Fact]
    public void A_sprayed_bear_hurts_neither_player_nor_van_that_touch_it()
    {
        var bot = Enter();
        var van = Vans.Camper.Create(new Vector3(0, 0.1f, 21.4f), Quaternion.Euler(0, 90, 0)).Require<Vehicle>();
        van.RemoveVehicleConstraints();
        var bear = BearAt(new(0, 0, 11));
        bot.Seconds(0.2f);
        var cloud = new SceneObject { Tag = Tags.BearSpray, Layer = Layers.Zone };
        Root.Add(cloud.At(bear.Owner.Position).With(new SphereCollider { isTrigger = true }));
        bot.Seconds(5);
        cloud.Destroy();
        Assert.InRange(bear.Owner.Position.Z, 18, 20.2f);

        var health = bot.Player.Owner.Require<Health>();
        for (var i = 0; i < 24; i++)
        {
            var behind = bear.Owner.Position - Vector3.Forward * (i % 2 == 0 ? 1.2f : 2.5f);
            bot.Player.SetPositionAndRotation(behind with { Y = 0 }, Vector2.Zero);
            bot.Seconds(0.25f);
        }
        Assert.Equal((BearState.Cooldown, 100f, 1f), (bear.CurrentState, health.currentHealth, van.HealthPercentage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spray_needs_unlocking_costs_energy_by_the_press_and_ends_the_chase_for_good(bool touch)
    {
        Spawn(new SaveController());
        var purse = Spawn(new CashAndEnergyManager());
        var bot = Enter(touch);
        var spray = Root.Add(BearSprayTool.Build().At(new Vector3(0, 1, 1.5f))).Require<BearSpray>();
        bot.Act(spray);
        Assert.False(bot.HoldsSpray);

        UnlockTools.Instance?.UnlockTool(ToolType.BearSpray);
        bot.Act(spray);
        Assert.False(SpraysWhenHeld(), "It sprayed with no energy.");
        purse.AddEnergy(3);
        Assert.True(SpraysWhenHeld());
        Assert.Equal((2, false), (purse.GetEnergy(), spray.sprayZone?.IsOn));

        var bear = BearAt(new(3, 0, 16));
        bot.DriveOff(bear);
        bot.Seconds(8);
        Assert.Equal(100, bot.Player.Owner.Require<Health>().currentHealth);
        bot.WalkTo(new(3, 0, 20));
        Assert.Equal(BearState.Cooldown, bear.CurrentState);

        var shelf = Block(bot.Eye + bot.Player.playerVCam.Owner.Forward * 1.5f, new(0.5f), Layers.Fitting)
            .With(new Shelf());
        Assert.False(SpraysWhenHeld(), "It went on spraying at a shelf.");
        Assert.True(bot.Sees("place"));
        shelf.Destroy();

        purse.AddEnergy(1);
        BearSprayInteraction.Instance?.SprayButtonPressed(true);
        Assert.True(spray.sprayZone?.IsOn);
        bot.Click("drop");
        Assert.False(spray.sprayZone?.IsOn == true || spray.sprayParticle?.emitting == true || bot.HoldsSpray);

        bool SpraysWhenHeld()
        {
            var (until, sprays) = (bot.PlayedSeconds + 2, false);
            bot.HoldButton(
                "use",
                () => bot.PlayedSeconds > until,
                "a long puff",
                3,
                () => sprays = spray.sprayZone!.IsOn
            );
            return sprays;
        }
    }

    private Bear BearAt(Vector3 home) => Root.Add(BrownBear.Build().At(home, 180)).RequireBelow<Bear>();
}
