namespace Tarnwick.Desktop;

/// <summary>
/// How far the hand moved a hidden pointer that the window holds, where the desktop only tells where the pointer is.
/// Each move counts from the one before. Now and then the pointer is put back in the middle so that it never rests on
/// an edge; that warp comes back as a move of its own, behind the moves already on their way, and is known by the
/// very point it lands on. Points are the window's own; the window's corner is followed as well, so that a window
/// that moves or goes full screen under a still pointer moves nothing.
/// </summary>
public sealed class WarpedPointer
{
    // A warp not back after this many pumps is taken as lost, and another may go.
    private const int PumpsToWaitForWarp = 10;
    private const int WarpsKept = 4;

    private readonly List<Vector2> warps = [];
    private Vector2 corner;
    private Vector2? last;
    private int pumpsSinceWarp;

    /// <summary>Starts over with nothing known of the pointer, and returns where to warp it: the window's middle.</summary>
    public Vector2 Begin(Vector2 windowCorner, Vector2 windowSize)
    {
        (corner, last) = (windowCorner, null);
        warps.Clear();
        return WarpTo(MiddleOf(windowSize));
    }

    /// <summary>How far the hand moved the pointer to bring it to this point of the window.</summary>
    public Vector2 MoveTo(Vector2 point)
    {
        var onScreen = corner + point;
        var warp = warps.IndexOf(point);
        var moved = warp < 0 && last is { } from ? onScreen - from : Vector2.Zero;
        if (warp >= 0)
            warps.RemoveRange(0, warp + 1);
        last = onScreen;
        return moved;
    }

    public void WindowMoved(Vector2 windowCorner) => corner = windowCorner;

    /// <summary>
    /// Once all that came in a pump is taken: where to warp the pointer, if it has strayed out of the middle half of
    /// a window of this size and no warp is still on its way.
    /// </summary>
    public Vector2? WarpFor(Vector2 windowSize)
    {
        if (warps.Count > 0 && ++pumpsSinceWarp < PumpsToWaitForWarp || last is not { } at)
            return null;
        var off = Vector2.Abs(at - corner - windowSize / 2);
        return off.X < windowSize.X / 4 && off.Y < windowSize.Y / 4 ? null : WarpTo(MiddleOf(windowSize));
    }

    /// <summary>On a whole point, where a warp really puts the pointer.</summary>
    public static Vector2 MiddleOf(Vector2 windowSize) =>
        new(MathF.Floor(windowSize.X / 2), MathF.Floor(windowSize.Y / 2));

    private Vector2 WarpTo(Vector2 point)
    {
        if (warps.Count == WarpsKept)
            warps.RemoveAt(0);
        warps.Add(point);
        pumpsSinceWarp = 0;
        return point;
    }
}
