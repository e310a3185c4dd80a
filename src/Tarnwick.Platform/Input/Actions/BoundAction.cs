/*
 * Turns the state of several controls into one value, and its changes into events. Bind builds a
 * reader for each allowed plain binding and for each composite. Poll, which an enabled map calls
 * every frame, takes the longest vector they give and passes it to Become, which stores it and
 * raises the events. Before Bind there are no readers, so polling gives zero.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Platform.Input;

/// <summary>Something a player can do, such as steer. Its value is that of whichever binding is pushed furthest.</summary>
public sealed class BoundAction
{
    private readonly List<ControlReader> readers = [];

    public event Action<BoundAction>? Started;

    /// <summary>Raised for each new value other than zero.</summary>
    public event Action<BoundAction>? Performed;
    public event Action<BoundAction>? Cancelled;

    public required string Name { get; init; }
    public string Id { get; init; } = "";
    public string ExpectedControlType { get; init; } = "";

    /// <summary>A control that is already held when the action is enabled counts; otherwise it must be let go first.</summary>
    public bool InitialStateCheck { get; init; }

    [JsonIgnore]
    public Vector2 Vector { get; private set; }
    public float Value => Vector.X;

    internal bool AwaitsRelease { get; set; }

    internal void Bind(IReadOnlyList<Binding> bindings, Func<Binding, bool> allows)
    {
        readers.Clear();
        for (var i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            if (binding.Action != Name || binding.IsPartOfComposite)
                continue;
            // The filter comes after TakeWhile, so a refused part drops out alone and does not cut
            // off the parts behind it.
            var parts = bindings.Skip(i + 1).TakeWhile(next => next.IsPartOfComposite).Where(allows);
            var read = binding.IsComposite ? Combine(parts) : ControlPaths.Resolve(binding.Path);
            // A composite's path is its kind and names no device, so only its parts are put to the
            // filter.
            if (read is not null && (binding.IsComposite || allows(binding)))
                readers.Add(ControlPaths.Processed(read, binding));
        }
    }

    internal void Poll(InputState input)
    {
        var furthest = Vector2.Zero;
        foreach (var read in readers)
        {
            // The comparison is strict, so on a tie the earlier binding wins.
            if (read(input) is var value && value.LengthSquared() > furthest.LengthSquared())
                furthest = value;
        }
        // Stays set while anything is held; the first poll that reads zero clears it, and later
        // pushes count.
        AwaitsRelease &= furthest != Vector2.Zero;
        if (!AwaitsRelease)
            Become(furthest);
    }

    internal void Become(Vector2 value)
    {
        var before = Vector;
        if (value == before)
            return;
        // Stored before the events, so handlers read the new value. Going 0, 1, 0.5, 0 raises
        // Started and Performed, then Performed, then Cancelled.
        Vector = value;
        if (before == Vector2.Zero)
            Started?.Invoke(this);
        (value == Vector2.Zero ? Cancelled : Performed)?.Invoke(this);
    }

    private static ControlReader Combine(IEnumerable<Binding> parts)
    {
        // Resolved once here, so an unknown part name throws during Bind rather than while
        // polling.
        var pushes = parts.Select(part => (ControlPaths.Resolve(part.Path), ControlPaths.WayOf(part.Name))).ToArray();
        return input =>
        {
            var sum = Vector2.Zero;
            foreach (var (read, way) in pushes)
                sum += way * (read?.Invoke(input).X ?? 0);
            return sum;
        };
    }
}
