/*
 * Makes the small ground plants and a tree stump as props, built once by static initialisers.
 * Lathed solids give the bulky parts, and Blades fans out thin triangles for tufts, reeds and
 * lupins. Models with variants feed their seed to the noise or jitter, which is what tells the
 * variants apart.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What grows below the trees. Shrubs, tufts and ferns are white, to be tinted for where they stand.</summary>
public static class Plants
{
    /// <summary>
    /// The initialisers of Reeds and Flowers read this, so it must stay above them.
    /// </summary>
    private static readonly Color Stalk = Color.Hex(0x6B9A42);

    /// <summary>
    /// The far mesh is a plain four-sided cone, 1.3 high against the larger mound's 1.25, so the
    /// height hardly changes when the meshes swap.
    /// </summary>
    public static Prop[] Shrubs { get; } =
        Prop.Variants(
            3,
            seed => new Prop(
                new Shape(Mound(1), Mound(0.7f).Moved(0.9f, 0, 0.3f)).Jittered(0.14f, seed * 3).Mottled(0.07f),
                Lathe([(1.4f, -0.2f), (0, 1.3f)], 4, Color.White.Shaded(0.9f), capped: false)
            )
        );

    public static Prop[] Tufts { get; } =
        Prop.Variants(3, seed => new Prop(Blades(4, 0.3f, 0.05f, 0.17f, Color.White, seed)));

    public static Prop Reeds { get; } =
        new(
            Blades(5, 1.3f, 0.04f, 0.3f, Color.Hex(0x9DAA52), 1)
                .Add(Lathe([(0.015f, 0), (0, 1.5f)], 3, Stalk, false))
                .Add(Lathe([(0, 1.05f), (0.05f, 1.15f), (0, 1.4f)], 3, Palette.Bark, false))
        );

    public static Prop Fern { get; } =
        new(
            new Shape()
                .Quad(
                    Vector3.Zero,
                    new(-0.09f, 0.38f, 0.26f),
                    new(0, 0.55f, 0.72f),
                    new(0.09f, 0.38f, 0.26f),
                    Color.White
                )
                .Ringed(7)
                .Jittered(0.07f)
                .TwoSided()
                .Mottled(0.08f)
        );

    public static Prop[] Flowers { get; } =
    [
        Daisy(Color.Hex(0xFFF8E8)),
        Daisy(Color.Hex(0xFFD542)),
        Lupin(Color.Hex(0x9A7BE0)),
        Daisy(Color.Hex(0xEE5A3C)),
        Lupin(Color.Hex(0xEC8FB8)),
    ];

    /// <summary>
    /// Only a face that points almost straight up is painted as cut wood; the sides are steep, with
    /// an upward normal of about 0.4 at most. Painting comes before the jitter, which could tilt
    /// the top.
    /// </summary>
    public static Prop Stump { get; } =
        new(
            Lathe([(0.55f, -0.3f), (0.36f, 0.15f), (0.32f, 0.5f)], 7, Palette.Bark)
                .Painted((_, normal, color) => normal.Y > 0.9f ? Palette.CutWood.Shaded(0.85f) : color)
                .Jittered(0.03f)
                .Mottled()
        );

    private static Shape Mound(float radius) =>
        Lathe([(0.7f, -0.4f), (1, 0.45f), (0.65f, 1.05f), (0, 1.25f)], 5, Color.White.Shaded(0.92f), false)
            .Scaled(radius);

    /// <summary>
    /// Each blade is one triangle, rooted just below the ground and leaning along Z before it is
    /// turned to its place in the circle: four blades with seed 1 stand at 20, 110, 200 and 290
    /// degrees. TwoSided comes last, since a lone triangle has no back.
    /// </summary>
    private static Shape Blades(int count, float height, float width, float lean, Color color, int seed)
    {
        var blades = new Shape();
        for (var i = 0; i < count; i++)
        {
            var tip = new Vector3(
                0,
                height * (1 + Noise.At(i, seed) * 0.35f),
                lean * (1 + Noise.At(seed, i + 9) * 0.5f)
            );
            blades.Add(
                new Shape()
                    .Triangle(new(-width, -0.04f, 0.03f), tip, new(width, -0.04f, 0.03f), color)
                    .Turned(0, 360f * i / count + seed * 20, 0)
            );
        }
        return blades.TwoSided();
    }

    private static Prop Daisy(Color petals) =>
        new(
            new Shape()
                .Triangle(new(-0.014f, 0, 0), new(0, 0.35f, 0), new(0.014f, 0, 0), Stalk)
                .TwoSided()
                .Add(Lathe([(0.065f, 0.32f), (0, 0.36f)], 5, petals, false))
        );

    private static Prop Lupin(Color petals) =>
        new(
            Blades(2, 0.3f, 0.03f, 0.05f, Stalk, 2)
                .Add(Lathe([(0, 0.18f), (0.055f, 0.3f), (0, 0.66f)], 3, petals, false))
        );
}
