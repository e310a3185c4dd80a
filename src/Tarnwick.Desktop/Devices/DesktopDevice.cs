using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The player's computer.</summary>
public sealed class DesktopDevice : IDevice
{
    public int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>Any other kind of link could have the system open a file or start a program.</summary>
    public static Uri? AsSafeLink(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;

    public bool OpenLink(string link)
    {
        if (AsSafeLink(link) is { } uri && SDL_OpenURL(uri.AbsoluteUri))
            return true;
        Log.Warning($"Could not open the link {link}");
        return false;
    }
}
