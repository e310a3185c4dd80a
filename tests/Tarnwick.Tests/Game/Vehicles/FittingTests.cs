/*
 * Spawns single fittings in a bare scene and taps them, checking that a missing partner leads to a
 * logged warning and not an exception.
 */
namespace Tarnwick.Tests;

/// <summary>The cabin's fittings in a scene that lacks what they lean on.</summary>
public sealed class FittingTests : EngineTest
{
    [Fact]
    public void A_bed_without_its_panel_still_brings_the_morning()
    {
        var bed = Spawn(new SleepingBed());
        bed.Interact(InteractType.Tap);
        Assert.Contains((LogLevel.Warning, "[SleepingBed] DayNightCycle.Instance is null."), Logged);

        var cycle = Spawn(new DayNightCycle());
        Frames();
        cycle.JumpToNight();
        // The same bed now finds the cycle spawned after it, so the earlier failed tap has not
        // disabled it; night becomes morning of day 2.
        bed.Interact(InteractType.Tap);
        Assert.Equal((2, DayNightCycle.TimeOfDay.Morning), (cycle.CurrentDay, cycle.CurrentPhase));
    }

    [Fact]
    public void A_chest_without_its_screen_only_warns()
    {
        Assert.False(Spawn(new VehcileInventoryBox()).Interact(InteractType.Tap));
        Assert.Contains((LogLevel.Warning, "VehicleInventoryUI not found in the scene."), Logged);
    }
}
