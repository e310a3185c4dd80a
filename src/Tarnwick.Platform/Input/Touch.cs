namespace Tarnwick.Platform.Input;

/// <summary>What a finger did in this frame.</summary>
public enum FingerPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses focus.</summary>
    Lost,
}

/// <summary>A finger in this frame, in pixels from the bottom left. It is still listed in the frame it lifts.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase)
{
    /// <summary>The finger that the left button plays while the pointer is free.</summary>
    public const int MouseId = int.MaxValue;

    public bool IsLifted => Phase is FingerPhase.Ended or FingerPhase.Lost;
}
