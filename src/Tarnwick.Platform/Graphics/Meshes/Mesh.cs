namespace Tarnwick.Platform.Graphics;

/// <summary>A corner of a triangle, with its colour as <see cref="Color.Pack"/> gives it.</summary>
public readonly record struct Vertex(Vector3 Position, uint PackedColor);

/// <summary>
/// Flat-shaded triangles, three vertices each. A triangle a, b, c faces along (b - a) × (c - a), which is clockwise to
/// someone looking at it. A mesh never changes, so views and engines can share it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;

    public Mesh(Vertex[] vertices)
    {
        this.vertices = vertices;
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; }
}
