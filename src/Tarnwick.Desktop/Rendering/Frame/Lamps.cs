/*
 * Choose gathers the lamps that can matter to a frame, going by kind, brightness, distance and
 * whether their reach touches the view, and keeps the foremost few. Lighting then narrows that
 * list to one box at a time and packs what is left for the mesh shader. It measures from the eye
 * that Choose stored, so Choose has to run first whenever the eye moves.
 */
namespace Tarnwick.Desktop.Rendering;

/// <summary>The few point and spot lights that matter most to this frame.</summary>
internal sealed class Lamps
{
    /// <summary>Vectors that describe one lamp to the mesh shader.</summary>
    public const int Stride = 3;

    private const float FadesFrom = 60;
    private const float GoneAt = 90;

    private readonly List<(Light Light, Bounds Reach, float Distance)> chosen = [];
    /// <summary>
    /// Lighting would run past the end if a quality let Choose keep more than MostLamps.
    /// </summary>
    private readonly Vector4[] packed = new Vector4[Quality.MostLamps * Stride];
    private Vector3 eyePosition;

    public void Choose(Stage stage, in Eye eye, Quality quality)
    {
        eyePosition = eye.Position;
        chosen.Clear();
        foreach (var light in stage.Lights)
        {
            var distance = Vector3.Distance(light.Owner.Position, eye.Position);
            if (light.kind == LightKind.Sun || light.intensity <= 0 || distance > GoneAt)
                continue;
            var reach = ReachOf(light);
            if (eye.Frustum.Touches(reach))
                chosen.Add((light, reach, distance));
        }
        // The key is the gap from the eye to the edge of the lamp's range: 30 away with range 20
        // scores 10 and beats 15 away with range 2, which scores 13.
        chosen.Sort(static (a, b) => (a.Distance - a.Light.range).CompareTo(b.Distance - b.Light.range));
        if (chosen.Count > quality.Lamps)
            chosen.RemoveRange(quality.Lamps, chosen.Count - quality.Lamps);
    }

    /// <summary>The lamps that shine into <paramref name="bounds"/>, good until the next call.</summary>
    public ReadOnlySpan<Vector4> Lighting(in Bounds bounds)
    {
        var count = 0;
        foreach (var (light, reach, distance) in chosen)
        {
            var position = light.Owner.Position;
            if (
                bounds.DistanceTo(position) > light.range
                || light.isIndoors && Math.Max(bounds.Size.X, bounds.Size.Z) > 2 * light.range
                || Vector3.LessThanAny(bounds.Max, reach.Min)
                || Vector3.LessThanAny(reach.Max, bounds.Min)
            )
                continue;
            // Less saturated than its colour says, or an orange fire would light brown earth blood red.
            var hue = Vector3.Lerp(Atmosphere.Energy(light.color), light.color.ToVector().AsVector3(), 0.6f);
            var energy = hue * light.intensity * Scalar.Fraction(GoneAt, FadesFrom, distance);
            var rim = MathF.Cos(float.DegreesToRadians(light.coneAngle / 2));
            // Dotted with (unit direction to the lamp, 1), the spot's vector gives 0 at the cone's
            // rim and 1.25 on its axis, while a point light's UnitW gives 1 everywhere. The floor
            // keeps a very narrow cone from dividing by zero.
            var sharpness = 1.25f / Math.Max(1 - rim, 1e-3f);
            packed[count++] = new Vector4(position - eyePosition, 1 / light.range);
            packed[count++] = new Vector4(energy, 0);
            packed[count++] =
                light.kind == LightKind.Spot ? new Vector4(-light.Owner.Forward, -rim) * sharpness : Vector4.UnitW;
        }
        return packed.AsSpan(0, count);
    }

    private static Bounds ReachOf(Light light)
    {
        var at = light.Owner.Position;
        if (light.kind == LightKind.Point)
            return new Bounds(at - new Vector3(light.range), at + new Vector3(light.range));
        var end = at + light.Owner.Forward * light.range;
        // The chord from the axis's end to the cone's rim, which spans half the cone angle: range
        // 10 and 60 degrees give 20 * sin 15, about 5.2.
        var spread = new Vector3(2 * light.range * MathF.Sin(float.DegreesToRadians(light.coneAngle / 4)));
        return new Bounds(end - spread, end + spread).Including(at);
    }
}
