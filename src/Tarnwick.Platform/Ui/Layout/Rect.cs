/*
 * Holds a corner and a size, with y growing upwards, and derives the rest on demand. Inset and
 * Overlap never return a negative size: where nothing is left it is zero, which IsEmpty reports.
 */
namespace Tarnwick.Platform.Ui;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    /// <summary>The bounds of a rectangle at the origin once it has been transformed.</summary>
    public static Rect Around(Vector2 size, Matrix3x2 transform)
    {
        // Adds the absolute reach of both transformed sides: a 4 by 2 box turned by 90 degrees
        // gives (0, 4) + (2, 0) = (2, 4).
        var reach =
            Vector2.Abs(new Vector2(transform.M11, transform.M12) * size.X)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * size.Y);
        return new Rect(Vector2.Transform(size / 2, transform) - reach / 2, reach);
    }

    /// <summary>
    /// The far edges are excluded, so rectangles that touch do not both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Vector2.Max(Size - edges.Total, Vector2.Zero));

    public Rect Overlap(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
