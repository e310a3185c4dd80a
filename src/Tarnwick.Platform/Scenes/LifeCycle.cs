/*
 * Tracks components from the moment they come up and drives their start, step, frame and broadcast
 * calls. Component.Refresh adds each one once and queues it when it begins running unstarted.
 * Every pass empties that queue first, so OnStart precedes a component's first step or frame.
 * Destroyed components stay listed until a pass or Sweep drops them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Platform.Scenes;

/// <summary>Calls the components that have come up, in the order in which they did.</summary>
internal sealed class LifeCycle
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component> all = [];
    private readonly Queue<Component> newcomers = [];
    private readonly List<Component> perStep = [];
    private readonly List<Component> perFrame = [];
    private readonly List<Component> perLateFrame = [];
    /// <summary>
    /// Count at which the next sweep falls due: with 300 survivors, that is 1324.
    /// </summary>
    private int sweepAt = 1024;

    public void Add(Component component)
    {
        all.Add(component);
        if (Listens(component, nameof(Component.OnPhysicsStep)))
            perStep.Add(component);
        if (Listens(component, nameof(Component.OnFrame)))
            perFrame.Add(component);
        if (Listens(component, nameof(Component.OnLateFrame)))
            perLateFrame.Add(component);
    }

    public void AwaitStart(Component component) => newcomers.Enqueue(component);

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One switched off before its turn is dropped here, and Refresh queues it again when
            // it next runs. Off and on again queues it twice, so the second entry is skipped.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before the call, so an OnStart that toggles its own component does not queue it
            // again.
            component.HasStarted = true;
            component.Call(static starting => starting.OnStart());
        }
        if (all.Count >= sweepAt)
            Sweep();
    }

    /// <summary>Lets go of destroyed components.</summary>
    public void Sweep()
    {
        all.RemoveAll(static component => component.IsDestroyed);
        sweepAt = all.Count + 1024;
    }

    public void RunPhysicsStep() => Run(perStep, static component => component.OnPhysicsStep());

    public void RunFrame() => Run(perFrame, static component => component.OnFrame());

    public void RunLateFrame() => Run(perLateFrame, static component => component.OnLateFrame());

    public void Broadcast(Action<Component> call)
    {
        // Iterates over a copy because a call may bring up components, which changes the list.
        foreach (var component in all.ToArray())
        {
            if (!component.IsDestroyed && component.Owner.IsActive)
                component.Call(call);
        }
    }

    private void Run(List<Component> components, Action<Component> call)
    {
        StartNewcomers();
        var anyDestroyed = false;
        // Components added during the pass are reached but skipped, being unstarted until the next
        // pass. Removal waits until after the loop so that indexes hold.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.HasStarted)
                component.Call(call);
            anyDestroyed |= component.IsDestroyed;
        }
        if (anyDestroyed)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    // Most components have nothing to do per frame, and are never visited.
    private static bool Listens(Component component, string method) =>
        Overrides.GetOrAdd(
            (component.GetType(), method),
            static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
        );
}
