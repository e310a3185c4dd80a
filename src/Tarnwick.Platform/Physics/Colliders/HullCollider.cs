namespace Tarnwick.Platform.Physics;

/// <summary>The convex hull of some points. Every point is visited at each test, so a few dozen is plenty.</summary>
public sealed class HullCollider : Collider
{
    private readonly Vector3[] points;
    private readonly Bounds extent = Bounds.Empty;

    public HullCollider(IEnumerable<Vector3> points)
    {
        this.points = [.. points.Distinct()];
        if (this.points.Length < 4)
            throw new ArgumentException("A hull needs at least four points.", nameof(points));

        // Shapes are kept about a point inside them.
        centre = this.points.Aggregate(Vector3.Add) / this.points.Length;
        foreach (ref var point in this.points.AsSpan())
        {
            point -= centre;
            extent = extent.Including(point);
        }
    }

    public HullCollider(Mesh mesh)
        : this(mesh.Vertices.ToArray().Select(vertex => vertex.Position)) { }

    internal override Bounds LocalBounds => new(centre + extent.Min, centre + extent.Max);

    internal override Convex ShapeAt(Vector3 scale) => new(scale, 0, points);
}
