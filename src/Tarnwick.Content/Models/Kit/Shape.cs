namespace Tarnwick.Content.Models;

/// <summary>
/// Triangles being put together into a mesh. Every method changes this shape and gives it back, so a model reads as a
/// list of solids, each made, turned and moved into place.
/// </summary>
public sealed class Shape
{
    private readonly List<Vertex> vertices = [];

    public Shape(params ReadOnlySpan<Shape> parts) => Add(parts);

    public Shape Add(params ReadOnlySpan<Shape> parts)
    {
        foreach (var part in parts)
            vertices.AddRange(part.vertices);
        return this;
    }

    /// <summary>Stamps a finished mesh into this shape, which is how scenery is batched.</summary>
    public Shape Add(Mesh mesh, in Matrix4x4 pose, Color? tint = null)
    {
        foreach (var (position, color) in mesh.Vertices)
        {
            var tinted = tint is { } by ? (Color.Unpack(color) * by).Pack() : color;
            vertices.Add(new Vertex(Vector3.Transform(position, pose), tinted));
        }
        return this;
    }

    /// <summary>A triangle that faces whoever sees its corners run clockwise.</summary>
    public Shape Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() < 1e-14f)
            return this;
        var packed = color.Pack();
        vertices.Add(new Vertex(a, packed));
        vertices.Add(new Vertex(b, packed));
        vertices.Add(new Vertex(c, packed));
        return this;
    }

    public Shape Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Triangle(a, b, c, color).Triangle(a, c, d, color);

    public Shape Moved(Vector3 by) => Bent(point => point + by);

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Shape Turned(Quaternion by) => Bent(point => by * point);

    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Scaled(float by) => Scaled(by, by, by);

    public Shape Scaled(float x, float y, float z)
    {
        Bent(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? InsideOut() : this;
    }

    /// <summary>Moves every corner wherever <paramref name="bend"/> says.</summary>
    public Shape Bent(Func<Vector3, Vector3> bend)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Position = bend(vertices[i].Position) };
        return this;
    }

    /// <summary>Nudges the corners at random; those that coincide stay together.</summary>
    public Shape Jittered(float amount, int seed = 0) =>
        Bent(point =>
            point + new Vector3(Noise.At(point, seed), Noise.At(point, seed + 1), Noise.At(point, seed + 2)) * amount
        );

    /// <summary>Gives each face the colour that <paramref name="paint"/> makes of its centre, normal and old colour.</summary>
    public Shape Painted(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (var i = 0; i < vertices.Count; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var packed = paint((a + b + c) / 3, normal, Color.Unpack(vertices[i].PackedColor)).Pack();
            for (var corner = i; corner < i + 3; corner++)
                vertices[corner] = vertices[corner] with { PackedColor = packed };
        }
        return this;
    }

    /// <summary>Makes each face a little lighter or darker.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0) =>
        Painted((centre, _, color) => color.Shaded(1 + Noise.At(centre, seed) * amount));

    public Shape InsideOut()
    {
        for (var i = 0; i < vertices.Count; i += 3)
            (vertices[i + 1], vertices[i + 2]) = (vertices[i + 2], vertices[i + 1]);
        return this;
    }

    public Shape TwoSided() => Add(Copy().InsideOut());

    /// <summary>Adds the mirror image on the other side of X = 0.</summary>
    public Shape Mirrored() => Add(Copy().Scaled(-1, 1, 1));

    /// <summary>Adds copies until there are <paramref name="count"/>, each a step on from the last.</summary>
    public Shape Repeated(int count, Vector3 step) => Multiplied(count, copy => copy.Moved(step));

    /// <summary>Adds copies until there are <paramref name="count"/>, evenly around the Y axis.</summary>
    public Shape Ringed(int count) => Multiplied(count, copy => copy.Turned(0, 360f / count, 0));

    public Shape Copy() => new(this);

    public Mesh ToMesh() => new([.. vertices]);

    private Shape Multiplied(int count, Func<Shape, Shape> advance)
    {
        var copy = Copy();
        for (var i = 1; i < count; i++)
            Add(advance(copy));
        return this;
    }
}
