namespace Tarnwick.Desktop;

/// <summary>
/// Holds a release of Alt back for a moment. Going to another window with Alt+Tab, the desktop lets go of Alt for the
/// window as it takes the keyboard away, and the news that the focus went may come a little after that release; had
/// the release gone on at once, it would count as a tap of Alt and free or take the pointer. A hand's tap loses
/// nothing by the wait, and whatever is pressed next still comes after it.
/// </summary>
public sealed class AltRelease
{
    /// <summary>In nanoseconds, as the window's events are stamped.</summary>
    public const ulong WaitsFor = 120_000_000;

    private ulong? heldSince;

    public void Hold(ulong time) => heldSince = time;

    /// <summary>Losing the focus lets go of every key, so the held release is no longer news.</summary>
    public void FocusLost() => heldSince = null;

    /// <summary>
    /// Whether the held release is to go on now: once it has waited, or before a key or button that came after it.
    /// </summary>
    public bool IsDue(ulong now, bool beforeAPress = false)
    {
        if (heldSince is not { } since || !beforeAPress && now - since < WaitsFor)
            return false;
        heldSince = null;
        return true;
    }
}
