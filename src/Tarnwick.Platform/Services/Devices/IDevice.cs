namespace Tarnwick.Platform.Services;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>Shows a web or mail link in the player's own program for it, and says whether that worked.</summary>
    bool OpenLink(string link);
}
