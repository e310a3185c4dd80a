using static Tarnwick.Game.World.DayNightCycle;

namespace Tarnwick.Tests;

/// <summary>The day's clock, the night and sleep.</summary>
public sealed class DayNightCycleTests : EngineTest
{
    private readonly DayNightCycle cycle;
    private readonly Light sun;
    private readonly List<string> events = [];

    public DayNightCycleTests()
    {
        sun = Spawn(new Light { kind = LightKind.Sun });
        cycle = Spawn(
            new DayNightCycle
            {
                directionalLight = sun,
                daySkybox = new Sky(),
                nightSkybox = new Sky { Stars = 1 },
            }
        );
        cycle.OnPhaseChanged += phase => events.Add($"{phase} at {Engine.Clock.Now:F0}");
        cycle.OnDayChanged += day => events.Add($"day {day}");
        Frames();
    }

    [Fact]
    public void The_clock_waits_for_the_game_and_then_runs_until_nightfall()
    {
        Seconds(10);
        cycle.StartDayCycle();
        Seconds(200);
        cycle.StartDayCycle();

        Assert.Equal(["Noon at 70", "Evening at 130", "Night at 190"], events);
        Assert.Equal((0.75f, false), (cycle.CurrentTimeNormalized, cycle.IsTimeRunning));
        Assert.Same(cycle.nightSkybox, Engine.Stage.Sky);
        Assert.Equal(cycle.nightFogColor, Engine.Stage.FogColor);
    }

    [Fact]
    public void Sleep_begins_the_morning_after_the_saved_day()
    {
        cycle.JumpToNight();
        cycle.SetDayFromSave(0);
        Assert.Equal((1, TimeOfDay.Night), (cycle.CurrentDay, cycle.CurrentPhase));

        cycle.SetDayFromSave(5);
        cycle.IncrementDay();

        Assert.Equal(["Night at 0", "day 6", "Morning at 0"], events);
        Assert.Equal((0f, true), (cycle.CurrentTimeNormalized, cycle.IsTimeRunning));
        Assert.Same(cycle.daySkybox, Engine.Stage.Sky);
    }

    [Fact]
    public void The_warning_lasts_as_long_as_the_night()
    {
        var warning = cycle.nightWarningObjective = new WarningObjective { objectiveID = "night" };
        Spawn(new ObjectiveManager());
        cycle.JumpTo(0.749f);
        Assert.False(warning.isActive);
        Seconds(1);
        Assert.True(warning.isActive);
        cycle.IncrementDay();
        Assert.False(warning.isActive);
    }

    [Theory]
    [InlineData(0.125f, 0.9f, 45, 0.008f)]
    [InlineData(0.375f, 0.85f, 125, 0.011f)]
    [InlineData(0.625f, 0.275f, 215, 0.024f)]
    [InlineData(2, 0.05f, 260, 0.03f)]
    public void Light_is_blended_between_neighbouring_keys(float time, float intensity, float angle, float fog)
    {
        cycle.JumpTo(time);

        Assert.Equal(intensity, sun.intensity, 1e-4f);
        Assert.Equal(fog, Engine.Stage.FogDensity, 1e-6f);
        Assert.True(Vector3.Distance(Quaternion.Euler(angle, 170, 0) * Vector3.Forward, sun.Owner.Forward) < 1e-3f);
    }
}
