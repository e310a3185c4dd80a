using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What rain and wheels leave on bare earth. Both lie just clear of the ground.</summary>
public static class Marks
{
    /// <summary>About two metres across, with a rim of wet mud.</summary>
    public static Prop[] Puddles { get; } =
        Prop.Variants(
            3,
            seed => new Prop(
                Pool(1.16f, 0.025f, Color.Hex(0x97724C), seed).Add(Pool(1, 0.04f, Color.Hex(0x7FA3B2), seed))
            )
        );

    /// <summary>A metre of tyre track along Z, white, to be tinted.</summary>
    public static Prop Track { get; } =
        new(
            new Shape()
                .Quad(new(-0.5f, 0, 0), new(-0.5f, 0, 1.06f), new(0.5f, 0, 1.06f), new(0.5f, 0, 0), Color.White)
                .Moved(0, 0.015f, 0)
        );

    private static Shape Pool(float radius, float height, Color color, int seed) =>
        Lathe([(radius, height), (0, height + 0.001f)], 20, color, capped: false)
            .Bent(point =>
            {
                var swell = 1 + 0.35f * Noise.Smooth(point.X / radius * 1.2f + 5, point.Z / radius * 1.2f + 5, seed);
                return point * new Vector3(swell * 0.75f, 1, swell);
            });
}
