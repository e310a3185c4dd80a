/*
 * Keeps the started tweens, steps the running ones in starting order, and then drops those that
 * have arrived, were cancelled or lost their owner.
 */
namespace Tarnwick.Platform.Timing;

/// <summary>Advances an engine's tweens once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];

    public Tween Start(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public void Cancel(SceneObject owner)
    {
        // Only marks the tweens and leaves the list alone, so a callback can call this while
        // Advance is walking it.
        foreach (var tween in running)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Advance(Clock clock)
    {
        // Tweens that callbacks start here take their first step next frame.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance(clock);
            }
            catch (Exception fault)
            {
                // Cancelled so that a throwing callback is reported once, not every frame, and the
                // other tweens still advance.
                tween.Cancel();
                Engine.Current.ReportFault(tween.Owner, fault);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
