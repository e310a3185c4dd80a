/*
 * Adds up frame time while the timer runs and grades it into points, fewer the longer a visit
 * lasts. Other classes read it through the static methods, which answer 0 when there is no
 * instance.
 */
namespace Tarnwick.Game.Core;

/// <summary>Counts play time, which the summary turns into points.</summary>
public sealed class TimeManager : Component
{
    private bool isRunning;
    private float elapsedSeconds;

    public static TimeManager? Instance => Instances.Get<TimeManager>();

    public static int GetTimeScoreStatic() => Instance?.GetTimeScore() ?? 0;

    public static float GetElapsedSecondsStatic() => Instance?.elapsedSeconds ?? 0;

    public void StartTimer() => isRunning = true;

    public void StopTimer() => isRunning = false;

    /// <summary>
    /// Also stops the clock, so StartTimer has to follow before time counts again.
    /// </summary>
    public void ResetTimer() => (elapsedSeconds, isRunning) = (0, false);

    public float GetElapsedSeconds() => elapsedSeconds;

    /// <summary>
    /// The upper bounds are inclusive: 300 seconds still give 30 points, 301 give 20, and anything
    /// over 600 gives 10.
    /// </summary>
    public int GetTimeScore() =>
        elapsedSeconds switch
        {
            <= 300 => 30,
            <= 600 => 20,
            _ => 10,
        };

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnFrame()
    {
        if (isRunning)
            elapsedSeconds += Clock.Delta;
    }
}
