using System.Buffers;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>A mesh in the driver's memory, cut into batches so that only the visible part of a big one is drawn.</summary>
internal sealed unsafe class GpuMesh
{
    // Small, so that of the van all round a driver few batches cross an edge of the view and need cutting.
    private const int BatchVertices = 3 * 32;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint buffer;
    private readonly int vertexCount;
    private readonly Bounds[] batches;

    /// <param name="rounded">Corners get the mean normal of the faces that meet there, in place of their own face's.</param>
    public GpuMesh(GL gl, Mesh mesh, bool rounded = false)
    {
        this.gl = gl;
        var vertices = mesh.Vertices;
        vertexCount = vertices.Length;
        batches = new Bounds[(vertexCount + BatchVertices - 1) / BatchVertices];
        Array.Fill(batches, Bounds.Empty);

        var cornerNormals = rounded ? CornerNormals(vertices) : null;
        var corners = ArrayPool<Corner>.Shared.Rent(vertexCount);
        for (var first = 0; first < vertexCount; first += 3)
        {
            var normal = FaceNormal(vertices[first..]);
            ref var batch = ref batches[first / BatchVertices];
            for (var i = first; i < first + 3; i++)
            {
                var (position, color) = vertices[i];
                corners[i] = new Corner(position, color, Pack(cornerNormals?[position].Unit ?? normal));
                batch = batch.Including(position);
            }
        }

        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, vertexCount), BufferUsageARB.StaticDraw);
        ArrayPool<Corner>.Shared.Return(corners);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Byte, true, (uint)sizeof(Corner), 16);
        for (var attribute = 0u; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Draws the batches that <paramref name="toClip"/> puts in view, and counts their triangles.</summary>
    /// <remarks>
    /// Batches wholly in view are drawn apart from those across its edges: a software driver cuts the triangles of
    /// a draw at the edges far more slowly when the draw also holds many that need no cutting.
    /// </remarks>
    public int Draw(in Matrix4x4 toClip)
    {
        gl.BindVertexArray(array);
        var frustum = new Frustum(toClip);
        var (runStart, runSight, drawn) = (0, Sight.Out, 0);
        for (var i = 0; i <= batches.Length; i++)
        {
            var sight =
                i == batches.Length ? Sight.Out
                : !frustum.Touches(batches[i]) ? Sight.Out
                : frustum.Encloses(batches[i]) ? Sight.Inside
                : Sight.Across;
            if (sight == runSight)
                continue;
            var length = Math.Min(i * BatchVertices, vertexCount) - runStart;
            if (runSight != Sight.Out && length > 0)
            {
                gl.DrawArrays(PrimitiveType.Triangles, runStart, (uint)length);
                drawn += length;
            }
            (runStart, runSight) = (i * BatchVertices, sight);
        }
        return drawn / 3;
    }

    public void Free()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }

    private static Vector3 FaceNormal(ReadOnlySpan<Vertex> face) =>
        Vector3.Cross((face[1].Position - face[0].Position).Unit, (face[2].Position - face[0].Position).Unit).Unit;

    private static Dictionary<Vector3, Vector3> CornerNormals(ReadOnlySpan<Vertex> vertices)
    {
        Dictionary<Vector3, (Vector3 Normal, Vector3 Spread)> sums = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            var face = vertices.Slice(i - i % 3, 3);
            var at = vertices[i].Position;
            var (a, b) = ((face[(i + 1) % 3].Position - at).Unit, (face[(i + 2) % 3].Position - at).Unit);
            var (normal, spread) = sums.GetValueOrDefault(at);
            sums[at] = (
                normal + FaceNormal(face) * MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)),
                spread - (a + b).Unit * Vector3.Distance(a, b)
            );
        }
        return sums.ToDictionary(sum => sum.Key, sum => Outwards(sum.Value.Normal.Unit, sum.Value.Spread));

        // The faces round a corner spread evenly, except at the rim of a sheet such as a door, which grows along itself.
        static Vector3 Outwards(Vector3 normal, Vector3 spread)
        {
            var along = spread - normal * Vector3.Dot(spread, normal);
            return along.Length() > 1 ? along : normal;
        }
    }

    private static int Pack(Vector3 normal) =>
        (int)(normal.X * 127) & 255 | ((int)(normal.Y * 127) & 255) << 8 | ((int)(normal.Z * 127) & 255) << 16;

    private readonly record struct Corner(Vector3 Position, uint Color, int Normal);

    private enum Sight
    {
        Out,
        Across,
        Inside,
    }
}
