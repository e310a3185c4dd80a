namespace Tarnwick.Platform.Physics;

/// <summary>
/// Static ground. <c>heights[x, z]</c> stands at (x × cell, z × cell) from <see cref="Collider.centre"/>, and each
/// cell is split along the diagonal from (x, z) to (x + 1, z + 1). A cell with a NaN corner is a hole. The object may
/// be moved and turned but not scaled; the array is shared, not copied. Triggers do not notice it.
/// </summary>
public sealed class HeightFieldCollider : Collider
{
    /// <summary>How far under the surface a body is still pushed back out.</summary>
    internal const float Thickness = 2;

    /// <summary>Keeps a ray from slipping between two fields that rounding has left a hair apart.</summary>
    private static readonly Vector3 Slack = new(0.01f);

    private readonly float[,] heights;
    private readonly float cellSize;
    private readonly Bounds extent;

    public HeightFieldCollider(float[,] heights, float cellSize)
    {
        this.heights = heights;
        this.cellSize = cellSize;
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var height in heights)
            (low, high) = (float.MinNumber(low, height), float.MaxNumber(high, height));
        extent = new Bounds(
            new Vector3(0, low - Thickness, 0) - Slack,
            new Vector3(CellsX * cellSize, high, CellsZ * cellSize) + Slack
        );
    }

    internal override Bounds LocalBounds => new(centre + extent.Min, centre + extent.Max);
    internal Bounds Extent => extent;
    internal int CellsX => heights.GetLength(0) - 1;
    internal int CellsZ => heights.GetLength(1) - 1;

    internal override Convex ShapeAt(Vector3 scale) => default;

    /// <summary>Adds the triangles that reach into or over a box given in the field's own space.</summary>
    internal void Collect(Bounds box, List<Facet> facets)
    {
        var (lastX, lastZ) = (Math.Min(CellsX - 1, Cell(box.Max.X)), Math.Min(CellsZ - 1, Cell(box.Max.Z)));
        for (var x = Math.Max(0, Cell(box.Min.X)); x <= lastX; x++)
        {
            for (var z = Math.Max(0, Cell(box.Min.Z)); z <= lastZ; z++)
            {
                var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
                // A NaN corner fails this comparison too.
                if (!(Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y)) >= box.Min.Y))
                    continue;
                var index = 2 * (x * CellsZ + z);
                facets.Add(new Facet(index, a, b, c));
                facets.Add(new Facet(index + 1, a, c, d));
            }
        }
    }

    /// <summary>Casts a ray given in the field's own space, a cell's length at a time.</summary>
    internal bool Cast(Ray ray, float reach, List<Facet> facets, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MaxValue, default);
        var stride = cellSize / Math.Max(ray.Direction.Flat.Length(), 1e-4f);
        for (var from = 0f; from < reach && from < distance; from += stride)
        {
            var (start, end) = (ray.At(from), ray.At(Math.Min(reach, from + stride)));
            facets.Clear();
            Collect(new Bounds(Vector3.Min(start, end) - Slack, Vector3.Max(start, end) + Slack), facets);
            foreach (var facet in facets)
            {
                var closing = -Vector3.Dot(ray.Direction, facet.Normal);
                var along = facet.HeightOf(ray.Origin) / closing;
                if (closing > 0 && along >= 0 && along < distance && facet.Covers(ray.At(along)))
                    (distance, normal) = (along, facet.Normal);
            }
        }
        return distance <= reach;
    }

    private int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    private Vector3 Corner(int x, int z) => new(x * cellSize, heights[x, z], z * cellSize);
}
