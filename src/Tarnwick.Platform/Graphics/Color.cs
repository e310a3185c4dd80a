/*
 * Holds a colour as four floats and converts it to and from bytes and a packed uint. Multiplying
 * and shading leave channels unclamped, so they can pass 1 until Pack cuts them back to range.
 */
namespace Tarnwick.Platform.Graphics;

/// <summary>A colour as it looks on the screen (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t)
    {
        // Holding t within 0 to 1 keeps the blend from overshooting either end.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Saturate(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint packed) =>
        Bytes((int)(packed & 255), (int)(packed >> 8 & 255), (int)(packed >> 16 & 255), (int)(packed >> 24));

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 127.5 + 0.5 = 128. Saturating first
    /// keeps the result within eight bits, so the channels Pack shifts together cannot overlap.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Saturate(channel) * 255 + 0.5f);
}
