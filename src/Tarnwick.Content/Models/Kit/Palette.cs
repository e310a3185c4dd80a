/*
 * Fixes the shared colours once, each as red, green and blue bytes in one hex number, for the
 * models to draw on by name. Models derive tints from them with Shaded, as the saw's table does
 * with Steel.Shaded(0.8f). A change to an entry therefore shows in every model that names it,
 * tints included, so check it across machines and crops alike.
 */
namespace Tarnwick.Content.Models;

/// <summary>The colours that models share, so that everything looks cut from one poster.</summary>
public static class Palette
{
    public static readonly Color Bark = Color.Hex(0x6B4A33);
    public static readonly Color DarkWood = Color.Hex(0x5D4230);
    public static readonly Color Timber = Color.Hex(0xA87B4F);
    public static readonly Color CutWood = Color.Hex(0xE3BE86);
    public static readonly Color Pine = Color.Hex(0x356B45);
    public static readonly Color Leaf = Color.Hex(0x6FA046);
    public static readonly Color Soil = Color.Hex(0x57402E);
    public static readonly Color Dirt = Color.Hex(0xB8925F);
    public static readonly Color Stone = Color.Hex(0x96928A);
    public static readonly Color Steel = Color.Hex(0xB9C0C6);
    public static readonly Color Iron = Color.Hex(0x565C64);
    public static readonly Color Rust = Color.Hex(0xA35A32);
    public static readonly Color Brass = Color.Hex(0xD2A64A);
    public static readonly Color Rubber = Color.Hex(0x2E2D30);
    public static readonly Color Cream = Color.Hex(0xF4E7C9);
    public static readonly Color Red = Color.Hex(0xC9452F);
    public static readonly Color Orange = Color.Hex(0xE9842E);
    public static readonly Color Yellow = Color.Hex(0xF1C042);
    public static readonly Color Teal = Color.Hex(0x3F9A98);
    public static readonly Color Blue = Color.Hex(0x4578A8);
    public static readonly Color Lamplight = Color.Hex(0xFFD896);
}
