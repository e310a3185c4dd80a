/*
 * Starts routines, resumes them in starting order and drops the ended ones after each pass.
 */
namespace Tarnwick.Platform.Timing;

/// <summary>Resumes an engine's routines once a frame.</summary>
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
        // Counts afresh each turn, since a resumed routine may start another; that one has already
        // waited in this frame and is passed over.
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue(clock);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
