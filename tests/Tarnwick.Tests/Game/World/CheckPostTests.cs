using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The rockfall, the gate and the logs that block the road.</summary>
[Trait("Kind", "Slow")]
public sealed class CheckPostTests : GameTest
{
    private float VanAlong => Valley.Road.Nearest(Bot.Van.Owner.Position).Along;

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(17, 0)]
    [InlineData(9, 4.5f)]
    [InlineData(17, -5)]
    public void The_rockfall_dents_the_van_however_it_is_driven_and_leaves_harmless_rubble(float speed, float aside)
    {
        Park(Valley.RockfallStart - (speed > 10 ? 60 : 12), aside);
        var driver = new Driver(Bot) { TopSpeed = speed };
        if (aside != 0)
            driver.DriveTo(Valley.RockfallStart + 14, aside);
        driver.DriveTo(Valley.RockfallEnd + 15);
        Bot.Seconds(3);

        Assert.InRange(Bot.Van.MostDamagedPart()?.CurrentHealth ?? 100, 40, 90);
        Assert.Equal(0, driver.Stalls);
        Assert.All(Engine.Scenes.FindAll<FallingRock>(), rock => Assert.Equal(Layers.Item, rock.Owner.Layer));
    }

    [Fact]
    public void The_gate_holds_until_the_wrench_opens_it_and_is_still_open_after_a_restart()
    {
        foreach (var aside in (float[])[-2.9f, 0, 2.9f])
        {
            Park(Valley.GateCut - 18, aside);
            Ram();
            Assert.InRange(VanAlong, Valley.GateCut - 9, Valley.GateCut - 3);
        }

        Park(Valley.GateCut - 14);
        Bot.Act(Bot.Nearest<CheckPostObstacle>());
        Assert.Contains(Engine.TextsShown(), text => text.Contains("Craft a Wrench"));
        Own(ToolType.WrenchSpanner);
        Bot.Clear(Bot.Nearest<CheckPostObstacle>());
        Assert.Null(HoldController.Instance?.HeldItem);

        Bot.Reload();
        Assert.Equal("", Bot.Nearest<CheckPostObstacle>().GetInteractionText());
        new Driver(Bot).DriveTo(Valley.GateCut + 12);
        Assert.Null(Bot.Van.MostDamagedPart());
    }

    [Fact]
    public void A_log_on_the_endless_road_cannot_be_pushed_or_driven_round_but_can_be_cut()
    {
        Park(Bot.Nearest<RoadEnds>().vehicleStart);
        new Driver(Bot).DriveUntil(() => MapGenerator.Instance?.GetFirstChunk() is not null, "a chunk", seconds: 20);
        Bot.GetOut();
        var log = Bot.Nearest<MoveableObstacle>(log => log.Owner.GetAbove<MapChunk>() is not null).Owner;
        var (origin, lay) = (EndlessRoad.RoadAt(log.Position).Origin, log.Position);

        foreach (var aside in (float[])[0, 4.8f, -4.8f, 9, -9])
        {
            Park(ChunkLands.Forest.Ground.Place(new SceneObject(), ChunkLand.LogAlong - 12, aside), origin);
            Ram();
            Assert.True(log.PointToLocal(Bot.Van.Owner.Position).Z < 0, $"Got past at {aside}");
        }
        Assert.Equal(lay, log.Position);

        Own(ToolType.ChainSaw);
        Park(ChunkLands.Forest.Ground.Place(new SceneObject(), ChunkLand.LogAlong - 60), origin);
        Bot.DriveThroughLogs(() => Bot.Van.Owner.Position.Z > lay.Z + 10, "the far side", seconds: 30);
    }

    [Fact]
    public void A_hammer_left_on_the_road_finds_its_way_back_to_the_rack()
    {
        Bot.TakeFromRack<HammerTool>();
        Bot.LeaveCabin();
        Bot.Click("drop");
        Bot.Seconds(2);
        Assert.Null(Bot.Nearest<HammerTool>().Owner.GetAbove<Shelf>());

        new Driver(Bot).DriveTo(120);
        Bot.TakeFromRack<HammerTool>();
        Bot.Shelve();
        Assert.NotNull(Bot.Nearest<HammerTool>().Owner.GetAbove<Shelf>());
    }

    private static void Own(ToolType tool)
    {
        UnlockTools.Instance?.UnlockTool(tool);
        UnlockTools.Instance?.MarkToolAsCrafted(tool);
    }

    private void Park(float along, float aside = 0) => Park(Valley.Place(new SceneObject(), along, aside));

    private void Park(SceneObject at, Vector3 origin = default)
    {
        Bot.Van.Owner.SetPose(origin + at.Position + Vector3.Up * 0.2f, at.Rotation);
        VehicleManager.Instance?.ResetActiveVehicleHealth();
        StandAt(origin + at.PointToWorld(new Vector3(0, 0.5f, -6)));
        Bot.Seconds(1);
    }

    private void Ram()
    {
        Bot.TakeWheel();
        var until = Bot.PlayedSeconds + 6;
        Bot.HoldButton("Throttle", () => Bot.PlayedSeconds > until, "the run");
        Bot.GetOut();
    }
}
