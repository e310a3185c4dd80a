namespace Tarnwick.Platform.Ui;

/// <summary>
/// The point that an element and its parent share, from (0, 0) at the bottom left to (1, 1), and the ways in which the
/// element stretches to the parent's size.
/// </summary>
public readonly record struct Anchor(float X, float Y, bool StretchesAcross = false, bool StretchesUp = false)
{
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor TopLeft => new(0, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor BottomRight => new(1, 0);
    public static Anchor Fill => new(0.5f, 0.5f, true, true);

    /// <summary>The same anchor, changing sides in a right-to-left language.</summary>
    public Anchor Mirrored => this with { Mirrors = true };

    private bool Mirrors { get; init; }

    internal Rect Place(Vector2 wanted, Rect area, bool rightToLeft)
    {
        var size = new Vector2(StretchesAcross ? area.Size.X : wanted.X, StretchesUp ? area.Size.Y : wanted.Y);
        return new Rect(area.Min + (area.Size - size) * new Vector2(Mirrors && rightToLeft ? 1 - X : X, Y), size);
    }
}
