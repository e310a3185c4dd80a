namespace Tarnwick.Desktop.Rendering;

/// <summary>What one quality level spends.</summary>
/// <param name="Reach">Scales the distances at which meshes turn simple and vanish.</param>
/// <param name="ShadowSize">The side of the shadow map, in texels.</param>
/// <param name="ShadowRadius">Half the side of the shadow map, in metres.</param>
/// <param name="ShadowTaps">Filtered samples of the shadow map for each pixel.</param>
/// <param name="Lamps">Point and spot lights shining at once.</param>
internal sealed record Quality(float Reach, int ShadowSize, float ShadowRadius, int ShadowTaps, int Lamps)
{
    public const int MostLamps = 6;

    private static readonly Quality[] Levels =
    [
        new(Reach: 0.5f, ShadowSize: 512, ShadowRadius: 18, ShadowTaps: 1, Lamps: 3),
        new(Reach: 0.75f, ShadowSize: 1024, ShadowRadius: 30, ShadowTaps: 1, Lamps: 4),
        new(Reach: 1, ShadowSize: 1536, ShadowRadius: 42, ShadowTaps: 2, Lamps: 4),
        new(Reach: 1.6f, ShadowSize: 3072, ShadowRadius: 70, ShadowTaps: 4, Lamps: MostLamps),
    ];

    public static Quality At(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
