namespace Tarnwick.Platform.Maths;

/// <summary>Small sums on single numbers that the standard library lacks. Angles are in degrees.</summary>
public static class Scalar
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates without going past either end.</summary>
    public static float Blend(float from, float to, float t) => float.Lerp(from, to, Saturate(t));

    /// <summary>Where <paramref name="value"/> lies between two ends, from 0 to 1; 0 when they are equal.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>As <see cref="Fraction"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float Approach(float value, float target, float maxChange) =>
        Math.Abs(target - value) <= maxChange ? target : value + Math.Sign(target - value) * maxChange;

    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float BackAndForth(float value, float length) => length - Math.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static bool NearlyEqual(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Any one of the choices, or nothing when there are none.</summary>
    public static T? OneOf<T>(this Random random, IReadOnlyList<T> choices) =>
        choices.Count == 0 ? default : choices[random.Next(choices.Count)];
}
