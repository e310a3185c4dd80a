using SkiaSharp;

namespace Tarnwick.Desktop.Interface;

/// <summary>Turns the game's colours into the painter's.</summary>
internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var packed = color.Pack();
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
