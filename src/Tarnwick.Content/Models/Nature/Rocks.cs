/*
 * Turns lathed profiles into boulders, a pebble and cliff columns by roughening them, then
 * painting most of them by the slope or height of each face. Boulder and Crag each take a seed
 * that sets shape and colouring. The static properties call them once for each variant.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>Stone of every size. Each model has a radius of about one metre, to be scaled.</summary>
public static class Rocks
{
    private static readonly Color Moss = Color.Hex(0x8A9E55);
    /// <summary>
    /// Crags reads this and Moss as it is initialised, so both must stay above it.
    /// </summary>
    private static readonly Color[] Strata =
    [
        Color.Hex(0x9A8F82),
        Color.Hex(0xAFA08C),
        Color.Hex(0xA39684),
        Color.Hex(0xBDAE96),
    ];

    /// <summary>
    /// Boulder paints moss for even seeds only, so variants 0 and 2 can have it; the far mesh has
    /// none.
    /// </summary>
    public static Prop[] Boulders { get; } =
        Prop.Variants(
            4,
            seed => new Prop(Boulder(seed), Lathe([(1.1f, -0.3f), (0.6f, 0.6f), (0, 0.75f)], 4, Palette.Stone, false))
        );

    public static Prop Pebble { get; } = new(Lathe([(1, -0.1f), (0, 0.6f)], 5, Palette.Stone, false).Jittered(0.2f));

    /// <summary>Columns one metre high, to be stretched and stood side by side as a cliff.</summary>
    public static Prop[] Crags { get; } = Prop.Variants(5, Crag);

    /// <summary>A rough stone, sunk a little into the ground.</summary>
    public static Shape Boulder(int seed) =>
        Lathe([(0.8f, -0.5f), (1.05f, 0.12f), (0.72f, 0.62f), (0, 0.8f)], 6, Palette.Stone, capped: false)
            .Jittered(0.17f, seed * 3)
            .Painted((_, normal, color) => normal.Y > 0.9f && seed % 2 == 0 ? Color.Lerp(color, Moss, 0.6f) : color)
            .Mottled(0.06f, seed);

    private static Prop Crag(int seed)
    {
        // Heights of two ledges, where the profile steps inwards within about three centimetres.
        var (low, high) = (0.36f + Noise.At(seed, 1) * 0.12f, 0.72f + Noise.At(seed, 2) * 0.1f);
        return new Prop(
            Column(
                [
                    (1.05f, 0),
                    (1, low),
                    (0.88f, low + 0.025f),
                    (0.88f, high),
                    (0.74f, high + 0.03f),
                    (0.68f, 0.97f),
                    (0, 1),
                ],
                6
            ),
            Column([(1.08f, 0), (0.76f, 0.97f), (0, 1)], 5)
        );

        // Near and far columns share this painting, so both show the same layers. Height and seed
        // pick the stratum: a face at 0.5 with seed 2 gives 3.65, hence index 3. Only the cap's
        // faces centre above 0.95. A profile reaching well below zero could make the index
        // negative.
        Shape Column((float, float)[] profile, int sides) =>
            Lathe(profile, sides, Palette.Stone, capped: false)
                .Bent(point =>
                    point
                    + new Vector3(Noise.At(point, seed), Noise.At(point, seed + 9) * 0.2f, Noise.At(point, seed + 5))
                        * 0.1f
                )
                .Painted(
                    (centre, _, _) => centre.Y > 0.95f ? Moss : Strata[(int)(centre.Y * 3.3f + seed) % Strata.Length]
                )
                .Mottled(0.04f, seed);
    }
}
