using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What rain, weeds and wheels leave on bare earth. Each lies just clear of the ground, at a height of its own.</summary>
public static class Marks
{
    private static readonly Color Water = Color.Hex(0x7FA3B2);

    /// <summary>About two metres across, with a rim of wet mud and the sky in it.</summary>
    public static Prop[] Puddles { get; } =
        Prop.Variants(
            3,
            seed => new Prop(
                new Shape(
                    Blot(1.16f, 0.024f, Color.Hex(0x97724C), seed),
                    Blot(1, 0.03f, Color.Lerp(Water, Palette.Dirt, 0.35f), seed),
                    Blot(0.8f, 0.036f, Water, seed),
                    Blot(1, 0.042f, Water.Shaded(1.3f), seed, sides: 6)
                        .Scaled(0.09f, 1, 0.36f)
                        .Moved(-0.15f, 0, -0.1f)
                        .Repeated(2, new(0.24f, 0, 0.2f))
                )
            )
        );

    /// <summary>A patch of low weeds, white, to be tinted.</summary>
    public static Prop[] Weeds { get; } =
        Prop.Variants(3, seed => new Prop(Blot(1, 0.012f, Color.White, seed, sides: 9)));

    /// <summary>A tyre's track, from its left and right edge at each step along it.</summary>
    public static Prop Track(IEnumerable<(Vector3 Left, Vector3 Right)> edges, Color color)
    {
        var track = new Shape();
        foreach (var (near, far) in edges.Zip(edges.Skip(1)))
            track.Quad(near.Left, far.Left, far.Right, near.Right, color);
        return new(track.Moved(0, 0.018f, 0));
    }

    private static Shape Blot(float radius, float height, Color color, int seed, int sides = 20) =>
        Lathe([(radius, height), (0, height + 0.001f)], sides, color, capped: false)
            .Bent(point =>
            {
                var swell = 1 + 0.35f * Noise.Smooth(point.X / radius * 1.2f + 5, point.Z / radius * 1.2f + 5, seed);
                return point * new Vector3(swell * 0.75f, 1, swell);
            });
}
