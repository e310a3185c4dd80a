namespace Tarnwick.Content.Models;

/// <summary>
/// A flat region made of convex pieces, to be cut like sheet metal. X and Y place a corner; Z is its height above the
/// sheet and is carried through every cut. Outlines are convex and run anticlockwise.
/// </summary>
public sealed class Patch(IEnumerable<Vector3[]> pieces)
{
    public Patch(Vector3[] outline)
        : this([outline]) { }

    public IReadOnlyList<Vector3[]> Pieces { get; } = [.. pieces.Where(piece => Area(piece) > 1e-7f)];

    /// <summary>A rectangle with its corners rounded by <paramref name="radius"/>.</summary>
    public static Vector3[] Rectangle(float left, float right, float bottom, float top, float radius = 0)
    {
        Vector3[] centres =
        [
            new(right - radius, top - radius, 0),
            new(left + radius, top - radius, 0),
            new(left + radius, bottom + radius, 0),
            new(right - radius, bottom + radius, 0),
        ];
        if (radius <= 0)
            return centres;
        return
        [
            .. centres.SelectMany((at, i) => Enumerable.Range(0, 4).Select(n => at + Ray(i * 90 + n * 30) * radius)),
        ];
    }

    public static Vector3[] Disc(float x, float y, float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => new Vector3(x, y, 0) + Ray(360f * (i + 0.5f) / sides) * radius)];

    /// <summary>The outline with every edge moved outwards by <paramref name="margin"/>.</summary>
    public static Vector3[] Grown(Vector3[] outline, float margin) =>
        [
            .. outline.Select(
                (corner, i) =>
                {
                    var before = Outward(outline[(i + outline.Length - 1) % outline.Length], corner);
                    var after = Outward(corner, outline[(i + 1) % outline.Length]);
                    return corner + (before + after) * margin / (1 + Vector3.Dot(before, after));
                }
            ),
        ];

    /// <summary>The band between an outline and the same outline grown by <paramref name="width"/>.</summary>
    public static Patch Border(Vector3[] outline, float width)
    {
        var outer = Grown(outline, width);
        return new Patch(
            outline.Select(
                (corner, i) =>
                    new[] { corner, outer[i], outer[(i + 1) % outer.Length], outline[(i + 1) % outer.Length] }
            )
        );
    }

    public Patch Within(Vector3[] outline) => new(Pieces.Select(piece => Edges(outline).Aggregate(piece, LeftOf)));

    public Patch Between(float bottom, float top) => Within(Rectangle(-100, 100, bottom, top));

    public Patch Without(params Vector3[][] holes) =>
        holes.Aggregate(this, (patch, hole) => new Patch(patch.Pieces.SelectMany(piece => Around(piece, hole))));

    private static IEnumerable<Vector3[]> Around(Vector3[] piece, Vector3[] hole)
    {
        if (Area(Edges(hole).Aggregate(piece, LeftOf)) < 1e-7f)
        {
            yield return piece;
            yield break;
        }
        // Squaring off first keeps the slanted cuts from running across the whole piece.
        var box = Rectangle(hole.Min(p => p.X), hole.Max(p => p.X), hole.Min(p => p.Y), hole.Max(p => p.Y));
        foreach (var (from, to) in Edges(box).Concat(Edges(hole)))
        {
            yield return LeftOf(piece, (to, from));
            piece = LeftOf(piece, (from, to));
        }
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> Edges(Vector3[] outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Length]));

    private static Vector3[] LeftOf(Vector3[] piece, (Vector3 From, Vector3 To) line)
    {
        var outward = Outward(line.From, line.To);
        List<Vector3> kept = [];
        for (var i = 0; i < piece.Length; i++)
        {
            var (a, b) = (piece[i], piece[(i + 1) % piece.Length]);
            var (pastA, pastB) = (Vector3.Dot(a - line.From, outward), Vector3.Dot(b - line.From, outward));
            if (pastA <= 1e-5f)
                kept.Add(a);
            if (Math.Min(pastA, pastB) < -1e-5f && Math.Max(pastA, pastB) > 1e-5f)
                kept.Add(Vector3.Lerp(a, b, pastA / (pastA - pastB)));
        }
        return [.. kept];
    }

    private static float Area(Vector3[] piece)
    {
        var area = 0f;
        for (var i = 1; i + 1 < piece.Length; i++)
            area += Vector3.Cross(piece[i] - piece[0], piece[i + 1] - piece[0]).Z / 2;
        return area;
    }

    private static Vector3 Outward(Vector3 from, Vector3 to) => new Vector3(to.Y - from.Y, from.X - to.X, 0).Unit;

    private static Vector3 Ray(float degrees) => Quaternion.Euler(0, 0, degrees) * Vector3.Right;
}
