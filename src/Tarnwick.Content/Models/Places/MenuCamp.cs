/*
 * Composes three scenes in Shapes and turns each into a Mesh in a static initialiser, so every
 * reader of a property gets the same instance. The logs, props and plants are set on the ground by
 * Pose, while the van's shade is written as bare triangles.
 */
namespace Tarnwick.Content.Models;

/// <summary>What lies about the camp behind the main menu, round the fire and towards the camera.</summary>
public static class MenuCamp
{
    /// <summary>
    /// Rows of three, two and one log form a pyramid: each row shifts 0.11, half the spacing, and
    /// rises 0.19, about 0.22 × sin 60°, to lie in the hollows. The turn and move precede the first
    /// Add, so they affect the logs alone.
    /// </summary>
    public static Mesh Supper { get; } =
        new Shape(Logs(3), Logs(2).Moved(0.11f, 0.19f, 0), Logs(1).Moved(0.22f, 0.38f, 0))
            .Turned(0, -25, 0)
            .Moved(-1.35f, 0.1f, -4.1f)
            .Add(ResourceModels.Hamper, Pose(2.1f, -4.1f, 200, 0.85f))
            .Add(HolderModels.FullCrate, Pose(2.3f, -0.6f, 60, 0.8f))
            .Add(HolderModels.FullBush, Pose(4.6f, -5.4f, 0, 0.75f))
            .Add(Rocks.Boulders[0].Near, Pose(3.5f, -6.1f, 40, 0.35f))
            .Add(Rocks.Boulders[1].Near, Pose(-4.9f, -5, 10, 0.5f))
            .ToMesh();

    /// <summary>Grass and flowers, thick where the camera is close.</summary>
    public static Mesh Sward { get; } = Grass();

    /// <summary>The sun is too low to cast a shadow, and without one the van would seem to hover.</summary>
    public static Mesh VanShade { get; } = Shade();

    private static Shape Logs(int count) => Goods.Log(0.11f, 0.6f, count).Repeated(count, new(0.22f, 0, 0));

    private static Mesh Grass()
    {
        var grass = new Shape();
        for (var i = 0; i < 420; i++)
        {
            var (x, z) = (Noise.At(i, 1) * 9, Noise.At(i, 2) * 4.5f - 3.5f);
            // The bare strip follows x = 0.7 - 0.3 × (z + 3.2): at z = -5.2 its centre is 1.3,
            // which clears 0.1 to 2.5.
            var isOnPath = z < -3 && Math.Abs(x - 0.7f + (z + 3.2f) * 0.3f) < 1.2f;
            if (isOnPath || float.Hypot(x - 0.7f, z + 3.2f) < 2.2f)
                continue;
            var pose = Pose(x, z, i * 67, 0.7f + Noise.At(i, 3) * 0.22f);
            if (i % 7 == 0)
                grass.Add(Plants.Flowers[i % Plants.Flowers.Length].Near, pose);
            else
                grass.Add(Plants.Tufts[i % 3].Near, pose, Color.Hex(0x86B450).Shaded(1 + Noise.At(i, 4) * 0.15f));
        }
        return grass.ToMesh();
    }

    private static Mesh Shade()
    {
        var shade = new Shape();
        for (var layer = 0; layer < 6; layer++)
        {
            // Each layer is wider and 0.004 higher than the last, so the overlaps darken towards
            // the middle and no two layers share a plane.
            var (across, along) = (1.1f + layer * 0.13f, 3.8f + layer * 0.16f);
            Vector2[] outline =
            [
                .. Enumerable.Range(0, 24).Select(i => Rounded(i * MathF.Tau / 24) * new Vector2(across, along)),
            ];
            foreach (var (a, b) in outline.Zip([.. outline[1..], outline[0]]))
                shade.Triangle(Flat(Vector2.Zero), Flat(b), Flat(a), Color.Hex(0x0C0A18).WithAlpha(0.15f));

            Vector3 Flat(Vector2 point) => new(point.X, 0.02f + layer * 0.004f, point.Y);
        }
        return shade.ToMesh();

        // The cube root squares off the ellipse: at 45° both axes reach 0.89 instead of 0.71. Cbrt
        // keeps the sign of negative values, where a fractional power would give NaN.
        static Vector2 Rounded(float angle) => new(MathF.Cbrt(MathF.Cos(angle)), MathF.Cbrt(MathF.Sin(angle)));
    }

    /// <summary>
    /// Scale, then turn, then move: in any other order the position would be scaled or swung too.
    /// </summary>
    private static Matrix4x4 Pose(float x, float z, float yaw, float size = 1) =>
        Matrix4x4.CreateScale(size)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        * Matrix4x4.CreateTranslation(x, 0, z);
}
