/*
 * Covers the washed-out slope at the end of the road, starting from checkpoint_4. The main test
 * hooks the van to the pine, pulls it up with the remote and measures speed, jolts and wheel
 * contact through Watch. The others try the rock walls as anchors, the errand that packs the winch
 * away, and ways of reaching the top that must not end the story. Park sets up the van for each,
 * with the player behind it.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The slope that only the winch gets the van up.</summary>
[Trait("Kind", "Slow")]
public sealed class WashoutTests : GameTest
{
    protected override string Checkpoint => "checkpoint_4";

    [Theory]
    [InlineData(1060, 0, 0, false)]
    [InlineData(1054, -1, 0, false)]
    [InlineData(1059, 0, -28, false)]
    [InlineData(1059, 1, 22, false)]
    [InlineData(1042, 0, 0, true)]
    public void However_it_is_parked_the_van_is_winched_up_smoothly_and_drives_on(
        float along,
        float aside,
        float yaw,
        bool inTwoPulls
    )
    {
        Park(along, aside, yaw);
        var body = Bot.Van.Owner.Require<Body>();
        // The wheel count starts at its highest value because only lower readings replace it; the
        // others start at zero and grow.
        var (fastest, hardestJolt, fewestWheels, last) = (0f, 0f, 4, Vector3.Zero);
        var wheels = Bot.Van.Owner.AllBelow<WheelCollider>();

        Bot.TakeHook();
        if (inTwoPulls)
        {
            // From lower down, the hook is first made fast near 1063, and a second pull from there
            // takes the van to the pine.
            Bot.WalkTo(Valley.Point(1063));
            Bot.LookAt(Valley.Point(1064));
            Bot.MakeHookFast();
            Bot.TakeFromRack<WinchRemote>();
            Bot.Pull(() => Bot.Winch.IsCableAllIn, "the first pull");
            // The remote goes back to the rack before the hook is taken again for the next pull.
            Bot.Shelve();
            Bot.TakeHook();
        }
        Bot.HookOn(Engine.Scenes.Root.Find(Washout.PineName));
        Assert.Contains("Winch hook attached. Use remote to pull vehicle.", Engine.TextsShown());
        Bot.TakeFromRack<WinchRemote>();
        // Watch stands first so that it measures on every check. The pull pauses when the nose
        // points up by more than 30 degrees, where Forward.Y passes 0.5.
        Bot.Pull(() => Watch() || Bot.Van.Owner.Forward.Y > 0.5f, "the steepest part");
        Bot.Seconds(2);
        // Two seconds after the remote is let go the body must be asleep, so the van hangs on the
        // cable without creeping.
        Assert.False(body.IsAwake);
        // The van is at rest now; keeping the speed from before the pause would count the stop as
        // one large jolt.
        last = default;
        Bot.Pull(Watch, "the cable to be all in");
        Bot.Seconds(2);

        Assert.InRange(fastest, 1.5f, 3);
        Assert.True(hardestJolt < 0.6f, $"A jolt of {hardestJolt} m/s in one step");
        Assert.True(fewestWheels >= 3);
        Assert.True(Bot.IsInCabin);
        // Parked askew, it may scrape the cliff as it swings round.
        Assert.InRange(Bot.Van.HealthPercentage, yaw == 0 ? 1 : 0.5f, 1);
        Assert.False(body.IsAwake);
        Assert.Contains(
            ObjectiveManager.Instance!.ActiveMainObjectives,
            goal => goal.objectiveID == "BearRidge.Summit"
        );

        Bot.Shelve();
        Bot.StowHook();
        new Driver(Bot).DriveTo(1130);

        // Serves as both the measuring step and the end condition of a pull. A jolt is the change
        // in velocity since the last call, so last is compared before it is replaced.
        bool Watch()
        {
            fastest = Math.Max(fastest, body.Velocity.Length());
            (hardestJolt, last) = (Math.Max(hardestJolt, Vector3.Distance(last, body.Velocity)), body.Velocity);
            fewestWheels = Math.Min(fewestWheels, wheels.Count(wheel => wheel.Hit is not null));
            return Bot.Winch.IsCableAllIn;
        }
    }

    [Theory]
    [InlineData(1080, -1)]
    [InlineData(1088, 1)]
    [InlineData(1095, -1)]
    [InlineData(1095, 1)]
    public void The_rock_walls_beside_the_top_take_the_hook_from_the_road(float along, int side)
    {
        Park(1060, 0, 0);
        Bot.TakeHook();
        Bot.WalkTo(Valley.Point(along, side * 1.5f), within: 0.3f);
        Bot.LookAt(Valley.Point(along, side * 9) + Vector3.Up * 2.5f);
        Bot.MakeHookFast();
        var anchor = Valley.Road.Nearest(Bot.Nearest<WinchHook>().Owner.Position);
        // Multiplying by side makes the offset positive for either wall, so one range serves both
        // and a hook on the wrong side fails.
        Assert.InRange(anchor.Aside * side, 4.5f, 9);
    }

    /// <summary>Made fast by hand, or resumed from a save with the hook on the bumper, before or after it was taken.</summary>
    [Theory]
    [InlineData(false, new string[0], new[] { "Take the hook off", "Put it back on the van <key>Q</key>" })]
    [InlineData(
        true,
        new string[0],
        new[] { "Take the hook from the front bumper", "Put it back on the van <key>Q</key>" }
    )]
    [InlineData(true, new[] { "Take" }, new[] { "Take the hook from the front bumper and put it back <key>Q</key>" })]
    public void Packing_up_the_winch_asks_for_the_hook_where_it_hangs(bool resumed, string[] done, string[] asked)
    {
        Park(BearRidge.Crest + 20, 0, 0);
        var saves = SaveManager.Instance!;
        // Found by its ending, so the test does not depend on which goal the errand belongs to.
        var id = saves
            .allKnownObjectives.OfType<SideObjective>()
            .Single(side => side.objectiveID.EndsWith(".Unhook"))
            .objectiveID;
        if (resumed)
        {
            // Writes the errand's progress as save data, with the steps in done already completed,
            // then saves and reloads so that the card is built from a resumed game.
            var progress = new ObjectiveSaveData
            {
                activeSideObjectiveIds = [id],
                subObjectiveStates = [new() { sideObjectiveId = id, completedSubObjectiveKeys = [.. done] }],
            };
            ObjectiveManager.Instance!.ApplyObjectiveSaveData(progress, saves.allKnownObjectives);
            saves.AutoSave("The summit", "Map1.BearRidge.Summit.Title");
            Bot.Reload();
        }
        else
        {
            Bot.TakeHook();
            Bot.MakeHookFast();
            ObjectiveManager.Instance!.ActivateObjective(
                saves.allKnownObjectives.Single(known => known?.objectiveID == id)
            );
        }
        Bot.Seconds(1);
        var card = Assert.Single(Engine.TextsShown(), text => text.StartsWith("The hook wants a free hand"));
        // Each open step follows the same separator, so splitting there and dropping the heading
        // leaves just the requests, in order.
        Assert.Equal(asked, card.Split("\n\n> ").Skip(1));

        Bot.TakeHook();
        // Putting the hook back must end the errand in every row, whichever steps were ticked
        // before.
        Bot.Click("drop");
        Assert.DoesNotContain(ObjectiveManager.Instance!.ActiveSideObjectives, side => side.objectiveID == id);
    }

    [Fact]
    public void Neither_a_run_up_nor_a_walk_to_the_cairn_ends_the_story()
    {
        Park(1010, 0, 0);
        var ended = false;
        GameManager.Instance!.OnGameEnded += _ => ended = true;
        // The 25 seconds start before the run-up, so the throttle is held only for what the drive
        // leaves of them.
        var (farthest, until) = (0f, Bot.PlayedSeconds + 25);
        Bot.TakeWheel();
        new Driver(Bot).DriveUntil(() => Along() > 1035, "the gully", 20);
        Bot.HoldButton(
            "Throttle",
            () => Bot.PlayedSeconds > until,
            "a while",
            40,
            () => farthest = Math.Max(farthest, Along())
        );
        // The van must get onto the slope, or the test would prove nothing, but must stay at least
        // 6 short of the top.
        Assert.InRange(farthest, Valley.WashoutFoot, Valley.WashoutTop - 6);

        Bot.GetOut();
        // The player is put beside the cairn without the van, which must not count as arriving.
        StandAt(Engine.Scenes.Root.Find(Summit.CairnName).Position + Vector3.Right * 2.6f);
        Assert.False(ended);

        float Along() => Valley.Road.Nearest(Bot.Van.Owner.Position).Along;
    }

    private void Park(float along, float aside, float yaw)
    {
        // The player is moved to 7 short of the van's place first, and the second at the end lets
        // the van settle before a test uses it.
        StandAt(Valley.Point(along - 7));
        PlaceVan(along, aside, yaw);
        Bot.Seconds(1);
    }
}
