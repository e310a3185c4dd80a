namespace Tarnwick.Content.Scenes;

/// <summary>A point of the ground and what it takes to colour it.</summary>
/// <param name="Bare">The distance to bare earth off the road; negative on it.</param>
/// <param name="Dry">The height of the nearest bank above its water; negative under water.</param>
/// <param name="Patch">From -1 to 1, how far the grass has given way to its biome's second colour.</param>
/// <param name="Wear">From -1 to 1, changing every few metres: how worn bare earth is.</param>
public readonly record struct GroundPoint(
    Vector3 Position,
    float Along,
    float Aside,
    float Bare,
    float Dry,
    float Patch,
    float Wear
)
{
    public static GroundPoint Lerp(in GroundPoint a, in GroundPoint b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            float.Lerp(a.Along, b.Along, t),
            float.Lerp(a.Aside, b.Aside, t),
            float.Lerp(a.Bare, b.Bare, t),
            float.Lerp(a.Dry, b.Dry, t),
            float.Lerp(a.Patch, b.Patch, t),
            float.Lerp(a.Wear, b.Wear, t)
        );
}
