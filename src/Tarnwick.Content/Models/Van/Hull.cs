namespace Tarnwick.Content.Models;

/// <summary>
/// The curved skin of the van's right half, onto which flat patches are wrapped. A place on it is its distance round
/// the body, which along the straight side is simply Z, its height, and how far it stands proud of the paint.
/// </summary>
public static class Hull
{
    public const float HalfWidth = 1.35f;
    public const float Bottom = 0.5f;
    public const float Floor = 0.85f;
    public const float Waist = 1.8f;
    public const float Top = 3.1f;

    /// <summary>How far inside the paint the wooden lining lies.</summary>
    public const float Lining = -0.07f;

    private const float SideStart = -3.6f;
    private const float SideEnd = 3.3f;
    private const float HalfLength = 4.1f;
    private const int SideColumn = 5;

    // Seen from above, from the middle of the tail to the middle of the nose.
    private static readonly Vector3[] plan =
    [
        new(0, 0, -HalfLength),
        new(0.85f, 0, -HalfLength),
        new(1.08f, 0, -4.05f),
        new(1.25f, 0, -3.92f),
        new(1.33f, 0, -3.76f),
        new(HalfWidth, 0, SideStart),
        new(HalfWidth, 0, SideEnd),
        new(1.33f, 0, 3.52f),
        new(1.25f, 0, 3.74f),
        new(1.1f, 0, 3.91f),
        new(0.85f, 0, 4.02f),
        new(0.45f, 0, 4.08f),
        new(0, 0, HalfLength),
    ];

    // How far side, nose and tail are drawn in at each height, and how far the skin leans back there.
    private static readonly (float Y, float Side, float Nose, float Tail, float Lean)[] levels =
    [
        (Bottom, 0.08f, 0.16f, 0.14f, -15),
        (0.72f, 0.02f, 0.04f, 0.03f, -8),
        (1.1f, 0, 0, 0, 0),
        (1.5f, 0, 0.02f, 0, 0),
        (Waist, 0, 0.08f, 0, 3),
        (2.78f, 0.09f, 0.36f, 0.1f, 12),
        (2.9f, 0.13f, 0.43f, 0.15f, 32),
        (3f, 0.24f, 0.55f, 0.26f, 58),
        (3.07f, 0.45f, 0.7f, 0.42f, 80),
        (Top, HalfWidth, 0.76f, 0.47f, 90),
    ];

    private static readonly float[] columns = MeasureColumns();

    /// <summary>The distance round the body of the middle of the tail.</summary>
    public static float Tail => columns[0];

    /// <summary>The distance round the body of the middle of the nose.</summary>
    public static float Nose => columns[^1];

    public static Vector3 At(float round, float y, float proud = 0)
    {
        var column = Math.Clamp(Array.FindLastIndex(columns, at => at <= round), 0, columns.Length - 2);
        var level = Math.Clamp(Array.FindLastIndex(levels, at => at.Y <= y), 0, levels.Length - 2);
        var across = Scalar.Fraction(columns[column], columns[column + 1], round);
        var up = Scalar.Fraction(levels[level].Y, levels[level + 1].Y, y);
        var (start, end) = (Knot(column, level, proud), Knot(column + 1, level + 1, proud));
        var corner = across > up ? Knot(column + 1, level, proud) : Knot(column, level + 1, proud);
        return start + (corner - start) * Math.Max(across, up) + (end - corner) * Math.Min(across, up);
    }

    /// <summary>Stands a shape that was built along Y on the skin, pointing outwards.</summary>
    public static Shape Mount(Shape shape, float round, float y) =>
        shape.Turned(90, 0, 0).Turned(Quaternion.Facing(At(round, y, 1) - At(round, y))).Moved(At(round, y));

    /// <summary>Wraps a patch onto the skin, facing outwards. What lies beyond the middle of the van is left off.</summary>
    public static Shape Wrap(Patch patch, Color color, float proud = 0)
    {
        var shape = new Shape();
        if (patch.Pieces.Count == 0)
            return shape;

        var reach = patch.Pieces.SelectMany(piece => piece).Aggregate(Bounds.Empty, (box, at) => box.Including(at));
        foreach (var piece in Facets(reach).SelectMany(facet => patch.Within(facet).Pieces))
        {
            var corners = Array.ConvertAll(piece, at => At(at.X, at.Y, at.Z + proud));
            for (var i = 1; i + 1 < corners.Length; i++)
                shape.Triangle(corners[0], corners[i + 1], corners[i], color);
        }
        return shape;
    }

    /// <summary>The wall along an outline between two depths. Going down it lines a hole; going up it edges a plate.</summary>
    public static Shape Rim(Vector3[] outline, float from, float to, Color color)
    {
        var shape = new Shape();
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var stops = columns
                .Select(at => Scalar.Fraction(a.X, b.X, at))
                .Concat(levels.Select(at => Scalar.Fraction(a.Y, b.Y, at.Y)))
                .Concat([0, 1])
                .Distinct()
                .Order()
                .Select(t => Vector3.Lerp(a, b, t))
                .ToArray();
            foreach (var (p, q) in stops.Zip(stops.Skip(1)))
            {
                var middle = (p + q) / 2;
                if (middle.X > Tail && middle.X < Nose && middle.Y >= Bottom)
                    shape.Quad(At(p.X, p.Y, from), At(q.X, q.Y, from), At(q.X, q.Y, to), At(p.X, p.Y, to), color);
            }
        }
        return shape.InsideOut();
    }

    /// <summary>A patch raised from the paint, with its sides closed: a strip of trim, a plate.</summary>
    public static Shape Raised(Patch patch, Color color, float proud) =>
        Wrap(patch, color, proud).Add([.. patch.Pieces.Select(piece => Rim(piece, 0, proud, color))]);

    private static IEnumerable<Vector3[]> Facets(Bounds reach)
    {
        for (var column = 0; column + 1 < columns.Length; column++)
        {
            for (var level = 0; level + 1 < levels.Length; level++)
            {
                var cell = Patch.Rectangle(columns[column], columns[column + 1], levels[level].Y, levels[level + 1].Y);
                if (
                    cell[0].X < reach.Min.X
                    || cell[0].Y < reach.Min.Y
                    || cell[2].X > reach.Max.X
                    || cell[2].Y > reach.Max.Y
                )
                    continue;
                if (column == SideColumn)
                {
                    yield return cell;
                    continue;
                }
                // Curved cells are halved into flat triangles, so that patches which meet in one leave no gap.
                yield return [cell[0], cell[1], cell[2]];
                yield return [cell[2], cell[3], cell[0]];
            }
        }
    }

    private static Vector3 Knot(int column, int level, float proud)
    {
        var (y, side, nose, tail, lean) = levels[level];
        var at = plan[column];
        var z =
            at.Z
            - nose * Scalar.Fraction(SideEnd, HalfLength, at.Z)
            + tail * Scalar.Fraction(SideStart, -HalfLength, at.Z);
        var outward =
            at.X == 0 ? at.Unit
            : at.X == HalfWidth ? Vector3.Right
            : Vector3.Cross(Vector3.Up, plan[column + 1] - plan[column - 1]).Unit;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lean));
        return new Vector3(at.X * (1 - side / HalfWidth), y, z) + (outward * cos + Vector3.Up * sin) * proud;
    }

    private static float[] MeasureColumns()
    {
        var distances = new float[plan.Length];
        for (var i = 1; i < plan.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(plan[i - 1], plan[i]);
        var shift = SideStart - distances[SideColumn];
        return Array.ConvertAll(distances, distance => distance + shift);
    }
}
