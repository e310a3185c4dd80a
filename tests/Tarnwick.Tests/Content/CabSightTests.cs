namespace Tarnwick.Tests;

/// <summary>What the driver's seat skips drawing must lie wholly behind the cab's own walls and dashboard.</summary>
public sealed class CabSightTests : EngineTest
{
    // Further than the eye ever strays from the seat while it is skipped there.
    private const float Stray = 0.02f;
    private const float Spacing = 0.08f;

    [Theory]
    [InlineData("camper")]
    [InlineData("roamer")]
    public void Every_mesh_the_seat_skips_is_hidden_from_every_eye_near_it(string which)
    {
        var meshes = which == "camper" ? VanMeshes.Camper : VanMeshes.Roamer;
        var van = (which == "camper" ? Vans.Camper : Vans.Roamer).Build();
        var seat = van.Require<Vehicle>().VehicleCamera!;
        var hidden = seat.Require<Viewpoint>().hides;
        // Only what is always there and always solid hides anything: doors open, and a wrecked panel turns to glass.
        var walls = van.AllBelow<MeshView>()
            .Where(view => view.Owner.Name is "Shell" or "Room" or "Furnishings")
            .SelectMany(view => Triangles(view.mesh, view.Owner.ToWorld))
            .ToArray();
        var dents = meshes.Panels.ToDictionary(panel => panel.Smooth, panel => panel.Dented);
        Vector3[] eyes =
        [
            seat.Position,
            .. from axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward }
            from sign in new[] { -1, 1 }
            select seat.Position + axis * (sign * Stray),
        ];

        Assert.NotEmpty(hidden);
        Assert.True(walls.Length > 3000, $"only {walls.Length} triangles of wall");
        foreach (var view in hidden)
        {
            Assert.True(view.Owner.IsUnder(van), $"{view.Owner.Path} is not the van's");
            foreach (var mesh in new[] { view.mesh, dents.GetValueOrDefault(view.mesh, view.mesh) })
            {
                var seen = (
                    from triangle in Triangles(mesh, view.Owner.ToWorld).AsParallel()
                    from eye in eyes
                    where Faces(triangle, eye)
                    from point in Samples(triangle)
                    where !IsBlocked(eye, point, walls)
                    select point
                ).FirstOrDefault(new Vector3(float.NaN));
                Assert.True(float.IsNaN(seen.X), $"{view.Owner.Path} can be seen from the seat at {seen}");
            }
        }
    }

    [Fact]
    public void The_seat_skips_what_its_dashboard_hides_and_not_what_the_driver_looks_at()
    {
        var van = Vans.Camper.Build();
        var hidden = van.Require<Vehicle>().VehicleCamera!.Require<Viewpoint>().hides;
        var names = hidden.Select(view => view.Owner.Name).ToHashSet();

        Assert.Contains("Nose panel", names);
        Assert.Contains("Lenses", names);
        Assert.DoesNotContain("Furnishings", names);
        Assert.DoesNotContain("Rim", names);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh, Matrix4x4 pose)
    {
        var vertices = mesh.Vertices.ToArray();
        var mirrored = pose.GetDeterminant() < 0;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (At(i), At(i + 1), At(i + 2));
            yield return mirrored ? (a, c, b) : (a, b, c);
        }

        Vector3 At(int i) => Vector3.Transform(vertices[i].Position, pose);
    }

    /// <summary>Whether the eye sees the drawn side of the triangle, the only side the renderer draws.</summary>
    private static bool Faces((Vector3 A, Vector3 B, Vector3 C) t, Vector3 eye) =>
        Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), eye - t.A) > 0;

    /// <summary>Points over the triangle a hand's breadth apart at most, drawn a little in from its edges.</summary>
    private static IEnumerable<Vector3> Samples((Vector3 A, Vector3 B, Vector3 C) t)
    {
        var longest = Math.Max(
            Vector3.Distance(t.A, t.B),
            Math.Max(Vector3.Distance(t.B, t.C), Vector3.Distance(t.C, t.A))
        );
        var steps = (int)MathF.Ceiling(longest / Spacing);
        var middle = (t.A + t.B + t.C) / 3;
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; i + j <= steps; j++)
            {
                var (u, v) = ((float)i / steps, (float)j / steps);
                yield return Vector3.Lerp(t.A + (t.B - t.A) * u + (t.C - t.A) * v, middle, 0.05f);
            }
        }
    }

    /// <summary>Whether the drawn side of some wall lies between the eye and the point.</summary>
    private static bool IsBlocked(Vector3 eye, Vector3 point, (Vector3 A, Vector3 B, Vector3 C)[] walls)
    {
        var way = point - eye;
        foreach (var wall in walls)
        {
            if (!Faces(wall, eye))
                continue;
            // Where the segment crosses the triangle, as a share of the way, by its barycentric coordinates.
            var (ab, ac) = (wall.B - wall.A, wall.C - wall.A);
            var p = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, p);
            if (Math.Abs(determinant) < 1e-12f)
                continue;
            var s = eye - wall.A;
            var u = Vector3.Dot(s, p) / determinant;
            if (u is < 0 or > 1)
                continue;
            var q = Vector3.Cross(s, ab);
            var v = Vector3.Dot(way, q) / determinant;
            if (v < 0 || u + v > 1)
                continue;
            var share = Vector3.Dot(ac, q) / determinant;
            if (share is > 0 and < 0.999f)
                return true;
        }
        return false;
    }
}
