namespace Tarnwick.Desktop;

/// <summary>
/// Drops the second half of a click that the desktop passed on twice. Some desktops send a click that was pressed and
/// released in the same instant as two; no hand presses a button again within a few milliseconds of letting it go, at
/// the very point it let go, so such a press, and the release that goes with it, is the desktop's echo.
/// </summary>
public sealed class DoubledClicks
{
    /// <summary>In nanoseconds, as the window's events are stamped.</summary>
    public const ulong EchoWithin = 4_000_000;

    private readonly Dictionary<int, (ulong Time, Vector2 Point)> lastRelease = [];
    private readonly HashSet<int> echoing = [];

    /// <summary>Whether a press or release of this button, at this time and point, is the hand's.</summary>
    public bool IsReal(int button, bool down, ulong time, Vector2 point)
    {
        if (down)
        {
            var isEcho =
                lastRelease.TryGetValue(button, out var last) && last.Point == point && time - last.Time <= EchoWithin;
            if (isEcho)
                echoing.Add(button);
            return !isEcho;
        }
        lastRelease[button] = (time, point);
        return !echoing.Remove(button);
    }
}
