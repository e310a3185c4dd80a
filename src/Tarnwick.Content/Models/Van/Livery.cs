namespace Tarnwick.Content.Models;

/// <summary>A van's colours: its paint, the two stripes along it, and the cloth inside.</summary>
public sealed record Livery(Color Body, Color Roof, Color UpperStripe, Color LowerStripe, Color Cloth)
{
    public static Livery Camper { get; } =
        new(Color.Hex(0x3FA6A2), Color.Hex(0xF8EED6), Palette.Yellow, Palette.Orange, Color.Hex(0xDB6B3D));

    public static Livery Roamer { get; } =
        new(Color.Hex(0xDA6134), Color.Hex(0xF3E2BC), Palette.Cream, Color.Hex(0x6B3A2A), Color.Hex(0x4E8B73));

    public static Color Chrome { get; } = Color.Hex(0xDDE3E6);
}
