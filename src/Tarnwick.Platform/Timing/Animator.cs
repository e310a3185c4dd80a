namespace Tarnwick.Platform.Timing;

/// <summary>A named motion. <paramref name="Pose"/> moves the parts from their rest, given the seconds since it began.</summary>
public sealed record AnimatorState(string Name, Action<float>? Pose = null)
{
    /// <summary>The flag during which this state plays.</summary>
    public string? While { get; init; }

    /// <summary>The cue that plays this state once, for <see cref="Seconds"/>.</summary>
    public string? OnCue { get; init; }
    public float Seconds { get; init; }
}

/// <summary>Poses <paramref name="parts"/> by one state at a time, fading from each to the next. It starts in the first.</summary>
public sealed class Animator(SceneObject[] parts, params AnimatorState[] states) : Component
{
    public float fadeSeconds = 0.15f;

    private readonly PartPose[] rest = Array.ConvertAll(parts, PartPose.Of);
    private readonly PartPose[] fadeFrom = Array.ConvertAll(parts, PartPose.Of);
    private readonly HashSet<string> raised = [];
    private AnimatorState played = states[0];
    private AnimatorState current = states[0];
    private float seconds;

    public string CurrentState => current.Name;

    public void SetFlag(string flag, bool value) => _ = value ? raised.Add(flag) : raised.Remove(flag);

    public void Cue(string cue) => Enter(states.First(state => state.OnCue == cue));

    /// <summary>Starts the state that plays whenever no flag asks for another.</summary>
    public void Play(string name) => Enter(played = states.First(state => state.Name == name));

    protected internal override void OnFrame()
    {
        if (Wanted() is var wanted && !ReferenceEquals(wanted, current))
            Enter(wanted);
        var isAtRest = current.Pose is null && seconds > fadeSeconds;
        seconds += Clock.Delta;
        if (isAtRest)
            return;

        for (var i = 0; i < parts.Length; i++)
            rest[i].ApplyTo(parts[i], 1);
        current.Pose?.Invoke(seconds);
        for (var i = 0; i < parts.Length && seconds < fadeSeconds; i++)
            fadeFrom[i].ApplyTo(parts[i], 1 - Scalar.SmoothStep(0, fadeSeconds, seconds));
    }

    private AnimatorState Wanted()
    {
        if (current.OnCue is not null && seconds < current.Seconds)
            return current;
        foreach (var state in states)
        {
            if (state.While is { } flag && raised.Contains(flag))
                return state;
        }
        return played;
    }

    private void Enter(AnimatorState state)
    {
        (current, seconds) = (state, 0);
        for (var i = 0; i < parts.Length; i++)
            fadeFrom[i] = PartPose.Of(parts[i]);
    }

    private readonly record struct PartPose(Vector3 Position, Quaternion Rotation)
    {
        public static PartPose Of(SceneObject part) => new(part.LocalPosition, part.LocalRotation);

        public void ApplyTo(SceneObject part, float weight)
        {
            part.LocalPosition = Vector3.Lerp(part.LocalPosition, Position, weight);
            part.LocalRotation = Quaternion.Slerp(part.LocalRotation, Rotation, weight);
        }
    }
}
