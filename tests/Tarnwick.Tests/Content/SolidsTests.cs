/*
 * Checks each solid by comparing the signed volume of its mesh with the volume known from
 * geometry.
 */
namespace Tarnwick.Tests;

/// <summary>The shapes that every model is built from.</summary>
public sealed class SolidsTests
{
    /// <summary>
    /// A square of side 2 less a unit corner: area 3, with one inward corner to test concave
    /// outlines.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        // The torus, for one, has 2π² · 1 · 0.5² = π²/2. Facets, bevel and jitter must stay within
        // the 0.05 tolerance.
        var color = Color.White;
        (Shape Solid, float Volume)[] cases =
        [
            (Solids.Box(1, 2, 3, color), 6),
            (Solids.Box(1, 2, 3, color, bevel: 0.02f), 6),
            (Solids.Cone(1, 3, 64, color), MathF.PI),
            (Solids.Blob(1, color, detail: 3).Jittered(0.002f), 4 * MathF.PI / 3),
            (Solids.Extrude(Ell, 1, color), 3),
            (Solids.Extrude([.. Enumerable.Reverse(Ell)], 1, color).Mirrored(), 6),
            (Solids.Tube([Vector3.Zero, Vector3.Up, Vector3.Up * 2], 1, 64, color), MathF.Tau),
            (Solids.Torus(1, 0.5f, 64, color, 64), MathF.PI * MathF.PI / 2),
        ];

        // Away from the origin, a missing or flipped face throws the signed volume far out.
        Assert.All(cases, test => Assert.Equal(test.Volume, VolumeOf(test.Solid.Moved(5, 6, 7).ToMesh()), 0.05f));
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle; those facing the origin
    /// subtract.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Vertices.ToArray()
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
}
