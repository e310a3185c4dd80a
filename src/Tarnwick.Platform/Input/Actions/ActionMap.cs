/*
 * Enabling subscribes the map to the input state's frame event, so each frame's state is handed to
 * the actions, which raise their own events. The stored source is both the enabled flag and the
 * state to unsubscribe from. Disabling clears it and brings the actions back to zero.
 */
namespace Tarnwick.Platform.Input;

/// <summary>Actions that are switched on and off together, with their bindings.</summary>
public sealed class ActionMap
{
    private InputState? source;

    public required string Name { get; init; }
    public required List<BoundAction> Actions { get; init; }
    public required IReadOnlyList<Binding> Bindings { get; init; }
    public bool IsEnabled => source is not null;

    public BoundAction Require(string action) =>
        Actions.Find(candidate => candidate.Name == action)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{action}\".");

    /// <summary>From now on its actions follow the running engine's devices.</summary>
    public void Enable()
    {
        // A second subscription would poll twice a frame, and Disable would take only one off.
        if (IsEnabled)
            return;
        source = Engine.Current.Input;
        source.FrameBegan += Poll;
        foreach (var action in Actions)
            action.AwaitsRelease = !action.InitialStateCheck;
        // Polls at once, after AwaitsRelease is set, so a control already held is judged by the
        // right rule.
        Poll(source);
    }

    public void Disable()
    {
        source?.FrameBegan -= Poll;
        source = null;
        foreach (var action in Actions)
            action.Become(Vector2.Zero);
    }

    private void Poll(InputState input)
    {
        foreach (var action in Actions)
            action.Poll(input);
    }
}
