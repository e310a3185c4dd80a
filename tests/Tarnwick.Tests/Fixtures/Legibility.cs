namespace Tarnwick.Tests;

/// <summary>How well one colour stands out against another.</summary>
public static class Legibility
{
    public static Color Over(Color top, Color under) =>
        new(float.Lerp(under.R, top.R, top.A), float.Lerp(under.G, top.G, top.A), float.Lerp(under.B, top.B, top.A));

    /// <summary>The ratio of the lighter colour's luminance to the darker's, each with a little flare.</summary>
    public static float Contrast(Color a, Color b)
    {
        var (one, other) = (Luminance(a), Luminance(b));
        return (Math.Max(one, other) + 0.05f) / (Math.Min(one, other) + 0.05f);

        static float Luminance(Color color) =>
            0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }
}
