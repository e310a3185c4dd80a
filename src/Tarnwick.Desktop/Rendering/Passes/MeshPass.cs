using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws lit meshes, each with the cheapest shader that does it justice.</summary>
/// <param name="isSoftware">
/// Whether the driver fills pixels on a processor's other cores, which start only on what has been handed to them.
/// </param>
internal sealed class MeshPass(GL gl, MeshCache meshes, Lamps lamps, bool isSoftware)
{
    /// <summary>The share of the depth range that the foreground is squeezed into.</summary>
    private const double ForegroundDepth = 0.1;

    /// <summary>
    /// A software driver fills in the whole frame's pixels only once the last triangle is in, while the thread that
    /// draws waits. Handing it the nearest part, and each such part after, fills them while the rest is set up.
    /// </summary>
    private const int TrianglesToHandOver = 20_000;

    private readonly Dictionary<(int Taps, int Lamps, Surface Surface), ShaderProgram> programs = [];

    /// <summary>Draws the items in their order, and counts the triangles.</summary>
    public int Draw(List<DrawItem> items, in Eye eye, Quality quality, in Frustum shadowed)
    {
        var (triangles, handedOver) = (0, 0);
        foreach (var (view, mesh, pose, bounds, isInFront) in items)
        {
            if (isSoftware && triangles - handedOver >= TrianglesToHandOver)
            {
                gl.Flush();
                handedOver = triangles;
            }
            var material = view.material;
            var isLit = material.Glow < 1 && material.Surface != Surface.SeeThrough;
            var lighting = isLit ? lamps.Lighting(bounds) : [];
            var hasShadows =
                isLit && shadowed.Touches(bounds) && bounds.DistanceTo(eye.Position) < 2 * quality.ShadowRadius;

            var program = ProgramFor(hasShadows ? quality.ShadowTaps : 0, RoomFor(lighting), material.Surface);
            program.Use();
            program.Set("pose", pose);
            program.Set("tint", material.Tint.ToVector());
            var stretch = new Vector3(pose.X.LengthSquared(), pose.Y.LengthSquared(), pose.Z.LengthSquared());
            program.Set("unstretchAndGlow", new Vector4(Vector3.One / stretch, material.Glow));
            // What casts no shadow cannot speckle itself, so the ground meets the shadows of feet and wheels.
            var clearance = view.castsShadow || material.Glow > 0 ? 1.6f : 0;
            program.Set("uplift", new Vector4(0, material.Uplift, 0, clearance));
            if (!lighting.IsEmpty)
            {
                program.Set("lamps", lighting);
                program.Set("lampsEnd", lighting.Length);
            }

            gl.DepthRange(0, isInFront ? ForegroundDepth : 1);
            gl.FrontFace(pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            triangles += meshes[mesh].Draw(pose * eye.ToClip);
        }
        gl.DepthRange(0, 1.0);
        gl.FrontFace(FrontFaceDirection.CW);
        return triangles;
    }

    /// <summary>One or two lamps get shaders of their own, which need no loop; a software driver is slow at those.</summary>
    private static int RoomFor(ReadOnlySpan<Vector4> lighting) =>
        lighting.Length <= 2 * Lamps.Stride ? lighting.Length / Lamps.Stride : Quality.MostLamps;

    private ShaderProgram ProgramFor(int taps, int lampCount, Surface surface)
    {
        if (programs.TryGetValue((taps, lampCount, surface), out var known))
            return known;
        return programs[(taps, lampCount, surface)] = new ShaderProgram(
            gl,
            "Mesh",
            $"SHADOW_TAPS {taps}",
            $"LAMPS {lampCount}",
            surface.ToString().ToUpperInvariant()
        );
    }
}
