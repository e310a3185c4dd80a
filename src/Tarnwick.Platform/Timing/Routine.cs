/*
 * Steps an iterator of waits, at most once a frame. Begin takes the first step at once; after that
 * ResumeIfDue moves on when the frame is new, game time has reached resumeAt and the condition, if
 * there is one, holds. Finishing, throwing or Stop sets the stopped flag, which nothing clears.
 */
namespace Tarnwick.Platform.Timing;

/// <summary>Work spread over frames. It ends when its object goes inactive, not when its component is disabled.</summary>
public sealed class Routine
{
    private readonly SceneObject owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerActivation;
    private bool stopped;
    private Wait wait;
    private double resumeAt;
    private long waitedInFrame;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerActivation = owner.Activations;
    }

    /// <summary>
    /// A changed activation count ends it even if the owner is active again by now.
    /// </summary>
    public bool IsRunning => !stopped && owner.IsActive && owner.Activations == ownerActivation;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(Clock clock)
    {
        // The tolerance absorbs float rounding: five frames of 0.02f add up to slightly less than
        // 0.1f, and would otherwise cost a sixth.
        if (!IsRunning || waitedInFrame == clock.Frame || clock.Now < resumeAt - 1e-5)
            return;
        try
        {
            // While false, the wait stays as it is and the condition is asked again on the next
            // call.
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                stopped = true;
                return;
            }
            wait = steps.Current;
            resumeAt = clock.Now + wait.Duration;
            waitedInFrame = clock.Frame;
        }
        catch (Exception fault)
        {
            stopped = true;
            Engine.Current.ReportFault(owner, fault);
        }
    }

    internal void Begin(Clock clock)
    {
        // No frame has this number, so the first step is not held back, even in frame 0.
        waitedInFrame = -1;
        ResumeIfDue(clock);
    }
}
