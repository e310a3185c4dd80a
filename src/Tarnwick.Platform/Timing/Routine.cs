namespace Tarnwick.Platform.Timing;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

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

    public bool IsRunning => !stopped && owner.IsActive && owner.Activations == ownerActivation;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(Clock clock)
    {
        if (!IsRunning || waitedInFrame == clock.Frame || Time(clock) < resumeAt - 1e-5)
            return;
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                stopped = true;
                return;
            }
            wait = steps.Current;
            resumeAt = Time(clock) + wait.Duration;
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
        waitedInFrame = -1;
        ResumeIfDue(clock);
    }

    private double Time(Clock clock) => wait.InRealTime ? clock.RealNow : clock.Now;
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        running.Add(routine);
        routine.Begin(Engine.Current.Clock);
        return routine;
    }

    public void Advance()
    {
        var clock = Engine.Current.Clock;
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue(clock);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
