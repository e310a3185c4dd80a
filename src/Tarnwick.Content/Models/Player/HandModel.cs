/*
 * Builds two gloves and a sleeve as separate meshes, once, when the type is initialised. Both
 * gloves start from Wrist and the forearm has its own wrist at the origin, so the same sleeve fits
 * either glove when its origin is brought to Wrist. The colours and Wrist must stay declared above
 * the meshes, because static initialisers run in order and the build methods read them.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The player's right arm: a leather work glove, closed or open, and a flannel sleeve.</summary>
public static class HandModel
{
    private static readonly Color Leather = Color.Hex(0xC8924E);
    private static readonly Color Patch = Color.Hex(0x9A6636);
    private static readonly Color Flannel = Color.Hex(0xB5432F);

    /// <summary>Where the sleeve joins either glove.</summary>
    public static Vector3 Wrist { get; } = new(0.04f, -0.022f, -0.075f);

    /// <summary>Closed around a handle that runs along Y through the origin.</summary>
    public static Mesh Fist { get; } = BuildFist();

    /// <summary>Cupped beneath the origin.</summary>
    public static Mesh Palm { get; } = BuildPalm();

    /// <summary>From the wrist at the origin, along Z.</summary>
    public static Mesh Forearm { get; } = BuildForearm();

    private static Mesh BuildFist()
    {
        var glove = new Shape(
            Beam(Wrist, new(0.036f, 0, 0.016f), 0.036f, 0.086f, Leather, 0.013f),
            Beam(new(0.057f, -0.014f, -0.05f), new(0.054f, -0.002f, 0.002f), 0.006f, 0.054f, Patch, 0.002f),
            Blob(0.027f, Leather).Moved(0.018f, 0.008f, -0.042f),
            Finger([new(0.02f, 0.016f, -0.046f), new(-0.012f, 0.04f, -0.034f), new(-0.032f, 0.044f, -0.002f)], 0.014f)
        );
        for (var i = 0; i < 4; i++)
        {
            // Four fingers from 0.03 down to -0.033. The step of 0.021 is less than two finger
            // radii at the knuckles, so neighbours touch there.
            var y = 0.03f - i * 0.021f;
            // Goes round the Y axis, where the handle runs, and closes in from about 0.038 at the
            // knuckle to 0.029 at the tip.
            Vector3[] curl =
            [
                new(0.037f, y, 0.01f),
                new(0.012f, y, 0.034f),
                new(-0.022f, y, 0.024f),
                new(-0.028f, y, -0.008f),
            ];
            glove.Add(Finger(curl, 0.0122f - i * 0.0004f));
        }
        return glove.Mottled(0.03f).ToMesh();
    }

    private static Mesh BuildPalm()
    {
        var glove = new Shape(
            Beam(Wrist, new(0, -0.022f, 0.02f), 0.086f, 0.03f, Leather, 0.012f),
            Finger([new(0.05f, -0.018f, -0.04f), new(0.072f, -0.004f, 0), new(0.066f, 0.016f, 0.028f)], 0.014f)
        );
        for (var i = 0; i < 4; i++)
        {
            // Each finger starts further across and further back than the one before, which gives
            // the slanted line of knuckles. All four share the same upward curl.
            var root = new Vector3(0.03f - i * 0.02f, -0.022f, 0.028f - i * 0.009f);
            glove.Add(
                Finger(
                    [root, root + new Vector3(-0.016f, 0.004f, 0.036f), root + new Vector3(-0.026f, 0.026f, 0.06f)],
                    0.0115f
                )
            );
        }
        return glove.Mottled(0.03f).ToMesh();
    }

    /// <summary>
    /// Takes the joints from knuckle to tip, and needs both ends because the blobs that round off
    /// the tube sit on the first and last joint. The tip gets the darker patch.
    /// </summary>
    private static Shape Finger(Vector3[] joints, float radius) =>
        Tube(joints, radius, 6, Leather, radius * 0.9f)
            .Add(Blob(radius * 1.1f, Leather, 0).Moved(joints[0]), Blob(radius, Patch, 0).Moved(joints[^1]));

    private static Mesh BuildForearm()
    {
        var sleeve = Lathe(
                [.. Enumerable.Range(0, 15).Select(i => (0.043f + i * 0.0014f, 0.08f + i * 0.035f))],
                12,
                Flannel
            )
            .Painted(
                (centre, _, color) =>
                {
                    // Bands match the 0.035 between the rings. This reads Y as the length of the
                    // arm, so it has to run before the sleeve is turned onto Z.
                    var across = (int)((centre.Y - 0.08f) / 0.035f) % 2;
                    // Sectors of 30 degrees match the twelve sides. Adding 360 keeps a negative
                    // heading from being cut towards zero, which would make one sector double;
                    // being twelve sectors, it leaves odd and even unchanged. The two checks
                    // together give shades of 1, 0.78 and 0.56.
                    var along = (int)((centre.Heading + 360) / 30) % 2;
                    return color.Shaded(1 - 0.22f * (across + along));
                }
            );
        return new Shape(
            Blob(0.033f, Leather),
            Lathe([(0.031f, 0), (0.033f, 0.02f), (0.043f, 0.055f)], 10, Leather),
            Lathe([(0.034f, 0.014f), (0.037f, 0.026f)], 10, Patch),
            Lathe([(0.04f, 0.05f), (0.047f, 0.058f), (0.048f, 0.08f), (0.043f, 0.088f)], 12, Palette.Cream),
            sleeve
        )
            .Turned(90, 0, 0)
            .ToMesh();
    }
}
