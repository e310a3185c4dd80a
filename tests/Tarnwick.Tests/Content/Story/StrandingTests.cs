/*
 * Puts the van, the player or their goods where the game could become impossible to finish, and
 * checks that there is a way on. The log and pile tests go through Reload, which saves, can strip
 * a section from the slot to imitate an older one, and loads it again. The van tests hold the
 * pedals for set times and read from the screen whether the van was hauled out. Times are in
 * played seconds, counted by After.
 */
using System.Text.Json.Nodes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The places that could leave a player with no way on.</summary>
[Trait("Kind", "Slow")]
public sealed class StrandingTests : GameTest
{
    /// <summary>
    /// The van and player offsets in the log test are measured from here: -12 is 12 short of this
    /// point, 25 is well beyond it.
    /// </summary>
    private const float FirstLog = Valley.PineCut - 5;

    protected override string Checkpoint => "checkpoint_1";

    /// <summary>
    /// Read from the message on screen, so it is true only while that text is showing.
    /// </summary>
    private bool IsHauled => Engine.TextsShown().Any(text => text.Contains("dig the van out"));

    /// <summary>A slot of this version keeps every cut log cut; an older one, which does not hold the logs, has back those that trap nobody.</summary>
    [Theory]
    [InlineData(-4.9f, -12, true, 3)]
    [InlineData(-2.2f, -12, true, 2)]
    [InlineData(3, -12, true, 0)]
    [InlineData(25, 1.5f, true, 0)]
    [InlineData(-20, 3, true, 2)]
    [InlineData(-20, 1.5f, true, 3)]
    [InlineData(-20, 12, true, 3)]
    [InlineData(-4.9f, -12, false, 0)]
    [InlineData(-20, 12, false, 0)]
    public void Logs_come_back_on_a_load_only_where_they_trap_nobody(
        float van,
        float player,
        bool isOlderSlot,
        int standing
    )
    {
        // Switching a log off stands for cutting it. Logs lists only those that are on, so its
        // count after the load is the number that came back.
        Logs().ForEach(log => log.IsOn = false);
        Park(FirstLog + van, aside: 0);
        StandAt(Valley.Point(FirstLog + player, aside: 2.5f));
        var parked = Bot.Van.Owner.Position;

        Reload(isOlderSlot ? "roadblocks" : null);

        // With the van at -4.9 all three logs return, at -2.2 one stays away, and at 3 none
        // return, as the van would be caught among them.
        Assert.Equal(standing, Logs().Count);
        Assert.InRange(Vector3.Distance(parked, Bot.Van.Owner.Position), 0, 0.3f);
        // Without a saw, whoever is among or beyond them climbs back over.
        Bot.LookAt(Valley.Point(FirstLog - 10, aside: 2.5f));
        // The walk stays on during the wait while Space is pressed each frame, so the player jumps
        // whatever log is in the way.
        Bot.Hands.Walk(Vector2.UnitY);
        Bot.WaitUntil(
            () => Valley.Road.Nearest(Bot.Feet).Along < FirstLog - 3,
            "the near side of the logs",
            eachFrame: () => Bot.PressKey(Key.Space)
        );
    }

    [Fact]
    public void Piles_left_on_the_endless_road_are_found_at_its_start_after_a_load()
    {
        // This is 700 past the end of the valley's ground, yet the pile must be within the bot's
        // reach from the player's start after the load.
        var farOut = Valley.Ground.End + new Vector3(0, 1, 700);
        _ = Bot;
        CollectablesSpawner.Instance!.DropFromBagToGround(ResourceType.Fiber, 3, farOut);

        Reload();
        StandAt(RoadEnds.Instance!.playerStart.Position);

        Bot.Gather(ResourceType.Fiber, 3);
    }

    [Fact]
    public void A_van_in_the_river_is_hauled_out_on_the_near_side_of_the_broken_bridge()
    {
        Bot.TakeWheel();
        Park(Valley.Bridge, aside: -17);

        // Eight seconds of throttle alone must not bring help; the van is hauled out only once the
        // brake has been tried as well.
        Bot.HoldButton("Throttle", After(8), "a try forwards");
        Assert.False(IsHauled);
        Bot.HoldButton("Brake", () => IsHauled, "the van to be hauled out", seconds: 12);
        Bot.Seconds(2);

        Assert.InRange(Valley.Road.Nearest(Bot.Van.Owner.Position).Along, Valley.Bridge - 25, Valley.Bridge - 10);
        // Driving away shows that the van was set down in a usable pose and not merely near the
        // road.
        new Driver(Bot).DriveTo(Valley.Bridge - 40);
    }

    /// <summary>Up into the pine wood until it only crawls against the hillside; along the meadow and back.</summary>
    [Theory]
    [InlineData(250, 4, 45, true)]
    [InlineData(40, 12, 0, false)]
    public void A_van_off_the_road_is_hauled_back_when_neither_pedal_gets_it_anywhere(
        float along,
        float aside,
        float yaw,
        bool hauled
    )
    {
        Bot.TakeWheel();
        PlaceVan(along, aside, yaw, lift: 0.3f);
        Bot.Seconds(1.5f);

        Bot.HoldButton("Throttle", After(8), "a try forwards");
        Assert.False(IsHauled);
        // The limit starts counting when After is called, so it is made just before the brake is
        // held.
        var tries = After(6);
        // Stops on a haul or after six seconds, so the row that expects no haul ends normally and
        // the assertions below decide.
        Bot.HoldButton("Brake", () => IsHauled || tries(), "a try backwards");

        Assert.Equal(hauled, IsHauled);
        var offset = Bot.Van.Owner.Position - Valley.Road.Point(Valley.Road.Nearest(Bot.Van.Owner.Position).Along);
        // A hauled van stands within 1 of the road's line, measured flat; one left alone must
        // still be at least that far off.
        Assert.Equal(hauled, offset.Flat.Length() < 1);
    }

    [Fact]
    public void A_van_that_will_not_move_on_the_road_is_left_where_it_is()
    {
        Bot.TakeWheel();
        // Without torque neither pedal moves the van, which leaves its place on the road as the
        // reason for not hauling it.
        Bot.Van.Drivetrain!.engineTorque = 0;

        Bot.HoldButton("Throttle", After(3), "a try forwards");
        Bot.HoldButton("Brake", After(3.5f), "a try backwards");

        Assert.False(IsHauled);
    }

    [Theory]
    [InlineData(Valley.Bridge, 1.3f, true)]
    [InlineData(Valley.Bridge, 0, false)]
    [InlineData(Valley.GateCut - 9, 2.9f, true)]
    [InlineData(Valley.GateCut - 9, -2.9f, false)]
    public void A_van_run_flat_against_a_rail_or_a_cliff_can_still_be_recharged(float along, float aside, bool hauled)
    {
        // The bridge has to be mended first, or the rows at Valley.Bridge would have no deck to
        // stand on.
        Bot.Nearest<Bridge>().ApplySavedState(true);
        Bot.TakeWheel();
        Bot.Van.Owner.SetPose(Valley.Road.Point(along, aside) + Vector3.Up * 0.2f, Valley.Road.Facing(along));
        Bot.Seconds(1.5f);
        Bot.Van.UseBatteryCharge(100);
        Bot.Seconds(0.5f);
        // The rows differ in side as well as place: at the gate cut, 2.9 to one side needs a haul
        // and 2.9 to the other does not.
        Assert.Equal(hauled, IsHauled);

        Bot.Revive();
        Assert.True(Bot.Van.BatteryCharge > 0);
    }

    /// <summary>
    /// Fixes the end time at the call and returns a test against it, so every wait needs a fresh
    /// call.
    /// </summary>
    private Func<bool> After(float seconds)
    {
        var end = Bot.PlayedSeconds + seconds;
        return () => Bot.PlayedSeconds > end;
    }

    private List<SceneObject> Logs() =>
        [
            .. Engine
                .Scenes.Root.Find("Story")!
                .AllBelow<MoveableObstacle>()
                .Select(log => log.Owner)
                .Where(log => log.IsOn),
        ];

    private void Park(float along, float aside)
    {
        PlaceVan(along, aside, lift: 0.1f);
        Bot.Seconds(1.5f);
    }

    /// <param name="without">A part of the slot that an older version did not write.</param>
    private void Reload(string? without = null)
    {
        var saves = SaveManager.Instance!;
        saves.AutoSave("Here", "");
        if (without is not null)
        {
            // The slot is found by its name, and Single requires that it is the only one called
            // Here.
            var key =
                SaveManager.SAVE_KEY_PREFIX
                + saves.GetAllSaveIds().Single(id => saves.GetSaveData(id)?.saveName == "Here");
            var slot = Engine.Saves.Read<JsonObject?>(key, null)!;
            // Remove returns false for an unknown key, so a renamed section fails here instead of
            // quietly testing a current slot.
            Assert.True(slot.Remove(without));
            Engine.Saves.Write(key, slot);
        }
        // The edited slot must be written before this, as the reload is what reads it back.
        Bot.Reload();
        Bot.Seconds(1);
    }
}
