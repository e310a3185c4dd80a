namespace Tarnwick.Tests;

/// <summary>The plain meshes that throw the van's shadows in place of its own.</summary>
public sealed class VanShadowTests : EngineTest
{
    /// <summary>
    /// Side of a grid cell in world units. It also sets the tolerance, since Beyond forgives a
    /// shift of one cell.
    /// </summary>
    private const float Cell = 0.03f;

    [Theory]
    [InlineData("camper", false)]
    [InlineData("camper", true)]
    [InlineData("roamer", false)]
    public void The_plain_casters_throw_the_vans_shadow_at_a_fraction_of_its_triangles(string which, bool dented)
    {
        var meshes = which == "camper" ? VanMeshes.Camper : VanMeshes.Roamer;
        // Maps each smooth panel to its dented form. A mesh that is no key here, such as a
        // fitting, keeps its own look in the dented case.
        var dents = meshes.Panels.ToDictionary(panel => panel.Smooth, panel => panel.Dented);
        var van = (which == "camper" ? Vans.Camper : Vans.Roamer).Build();
        var casters = van.AllBelow<MeshView>()
            .Where(view => view.castsShadow && view.material.Surface == Surface.Solid)
            .Select(view =>
                (
                    Look: dented ? dents.GetValueOrDefault(view.mesh, view.mesh) : view.mesh,
                    Shadow: view.shadowMesh,
                    Pose: view.Owner.ToWorld
                )
            )
            .ToList();

        // A caster without a shadow mesh counts the same on both sides, so the replaced ones must
        // save enough to bring the whole below half.
        var (full, plain) = (
            casters.Sum(caster => caster.Look.TriangleCount),
            casters.Sum(caster => Plain(caster).TriangleCount)
        );
        Assert.True(plain * 2 < full, $"{plain} triangles cast the shadow of {full}");
        foreach (var light in Lights())
        {
            var (shade, stand) = (Silhouette(casters, light, caster => caster.Look), Silhouette(casters, light, Plain));
            var astray = Beyond(shade, stand).Concat(Beyond(stand, shade)).ToList();
            // A bevel shaved off a corner may move a cell or two; a missing window or fitting moves dozens.
            Assert.True(
                astray.Count <= 4,
                $"{astray.Count} of {shade.Count} cells of the shadow towards {light} differ, such as {string.Join(", ", astray.Take(5))}"
            );
        }

        static Mesh Plain((Mesh Look, Mesh? Shadow, Matrix4x4 Pose) caster) => caster.Shadow ?? caster.Look;
    }

    /// <summary>Straight down, and suns from all round at heights where light slants through the windows.</summary>
    private static IEnumerable<Vector3> Lights() =>
        [
            Vector3.Up,
            .. from height in new[] { 15f, 40f, 65f }
            from heading in Enumerable.Range(0, 6)
            select Quaternion.Euler(-height, heading * 60 + 10, 0) * Vector3.Forward,
        ];

    /// <summary>The cells of <paramref name="cells"/> more than a cell away from all of <paramref name="others"/>.</summary>
    private static IEnumerable<(int X, int Y)> Beyond(HashSet<(int, int)> cells, HashSet<(int, int)> others) =>
        cells.Where(cell =>
        {
            var (x, y) = cell;
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                // The cell itself and its eight neighbours count as a match: (5, 5) is matched by
                // (6, 4) but not by (7, 5).
                if (others.Contains((x + dx, y + dy)))
                    return false;
            }
            return true;
        });

    /// <summary>The cells of a plane across the light that the casters' triangles cover.</summary>
    private static HashSet<(int, int)> Silhouette(
        List<(Mesh Look, Mesh? Shadow, Matrix4x4 Pose)> casters,
        Vector3 light,
        Func<(Mesh Look, Mesh? Shadow, Matrix4x4 Pose), Mesh> pick
    )
    {
        // The conjugate of a unit rotation is its inverse, so this turns the light's direction
        // onto the Z axis. Dropping Z afterwards projects along the light.
        var turn = Quaternion.Conjugate(Quaternion.Facing(-light));
        HashSet<(int, int)> cells = [];
        foreach (var caster in casters)
        {
            var vertices = pick(caster).Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
            {
                var (a, b, c) = (Flat(vertices[i]), Flat(vertices[i + 1]), Flat(vertices[i + 2]));
                // Twice the signed area; the sign tells which way the flattened triangle winds.
                // One seen edge-on has next to none and is skipped.
                var area = Cross(b - a, c - a);
                if (Math.Abs(area) < 1e-8f)
                    continue;
                var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                // Covers the triangle's bounds with cells to spare: X from 0.05 to 0.10 gives
                // cells 1 to 4, and the edge test drops those outside.
                for (var x = (int)MathF.Floor(low.X / Cell); x <= (int)MathF.Ceiling(high.X / Cell); x++)
                for (var y = (int)MathF.Floor(low.Y / Cell); y <= (int)MathF.Ceiling(high.Y / Cell); y++)
                {
                    var at = new Vector2(x + 0.5f, y + 0.5f) * Cell;
                    var (u, v, w) = (Cross(b - a, at - a), Cross(c - b, at - b), Cross(a - c, at - c));
                    // The centre is inside when it lies on the same side of all three edges,
                    // whichever way the triangle winds. Zero counts as inside, so a centre on an
                    // edge shared by two triangles is not lost between them.
                    if (area > 0 ? u >= 0 && v >= 0 && w >= 0 : u <= 0 && v <= 0 && w <= 0)
                        cells.Add((x, y));
                }
            }

            Vector2 Flat(Vertex vertex)
            {
                var across = turn * Vector3.Transform(vertex.Position, caster.Pose);
                return new Vector2(across.X, across.Y);
            }
        }
        return cells;

        static float Cross(Vector2 p, Vector2 q) => p.X * q.Y - p.Y * q.X;
    }
}
