/*
 * Finds the two keys around a time and blends their values by a cubic whose slope at each key
 * comes from that key's neighbours, so adjoining spans meet without a kink.
 */
namespace Tarnwick.Platform.Timing;

/// <summary>A smooth curve through keys given in order of time. Outside them it holds the nearest key's value.</summary>
public sealed class KeyedCurve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // Time now lies between the first and last key, so the search stops before the end.
        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Its factor t * (1 - t) is 0 at both keys, so their values are met exactly.
        var bulge = (1 - t) * Slope(next - 1) - t * Slope(next);
        return float.Lerp(from.Value, to.Value, Scalar.SmoothStep(0, 1, t)) + span * t * (1 - t) * bulge;
    }

    private float Slope(int key)
    {
        // An end key stands in for its missing neighbour, which gives the slope of the one span
        // beside it.
        var (before, after) = (keys[Math.Max(key - 1, 0)], keys[Math.Min(key + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
