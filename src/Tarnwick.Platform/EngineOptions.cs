namespace Tarnwick.Platform;

/// <summary>What the owner of an engine decides before it starts.</summary>
public sealed record EngineOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Where saves and preferences are kept; without one they last as long as the engine.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Frames follow the wall clock. Otherwise a scene load takes no frames, so that runs repeat exactly.</summary>
    public bool RealTime { get; init; }

    /// <summary>An exception in game code leaves <see cref="Engine.Step"/> instead of being logged.</summary>
    public bool ThrowFaults { get; init; }
}
