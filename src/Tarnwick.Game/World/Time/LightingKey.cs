/*
 * Holds the light, ambient and fog values of one time of day and blends them, field by field, with
 * another's.
 */
namespace Tarnwick.Game.World;

/// <summary>The sun, the ambient light and the fog at one time of day.</summary>
internal readonly record struct LightingKey(
    Color LightColor,
    float LightIntensity,
    float SunEulerX,
    Color AmbientSky,
    Color AmbientEquator,
    Color AmbientGround,
    Color FogColor,
    float FogDensity
)
{
    /// <summary>
    /// Each number moves in a straight line on its own: at t 0.25 an intensity going from 2 to 4
    /// gives 2.5. The sun's angle is a plain number too, so 350 to 10 passes through 180, not 0.
    /// </summary>
    public LightingKey Towards(in LightingKey next, float t) =>
        new(
            Color.Lerp(LightColor, next.LightColor, t),
            float.Lerp(LightIntensity, next.LightIntensity, t),
            float.Lerp(SunEulerX, next.SunEulerX, t),
            Color.Lerp(AmbientSky, next.AmbientSky, t),
            Color.Lerp(AmbientEquator, next.AmbientEquator, t),
            Color.Lerp(AmbientGround, next.AmbientGround, t),
            Color.Lerp(FogColor, next.FogColor, t),
            float.Lerp(FogDensity, next.FogDensity, t)
        );
}
