namespace Tarnwick.Playtest;

/// <summary>How the scripted player plays.</summary>
public sealed record BotOptions
{
    public int Fps { get; init; } = 50;
    public int Seed { get; init; } = 1;

    /// <summary>Plays by joystick, drags and on-screen buttons rather than by keys and mouse.</summary>
    public bool Touch { get; init; }

    /// <summary>Opens on the main menu, as the program does, rather than on the map's save slots.</summary>
    public bool ThroughMenu { get; init; }

    /// <summary>Where the saves and settings go, and stay, so that the game can go on from them; else a folder of its own.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The language picked on the first start, if not the one that the picker offers.</summary>
    public Locale? Language { get; init; }
}
