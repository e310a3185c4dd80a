/*
 * Names a font family for each kind of text and gives RichTextKit the typeface for a style. The
 * families are settled once, when an instance is made, from lists in order of preference. FamilyOf
 * hands out their names, and TypefaceFromStyle turns a family, weight and slant into a face, kept
 * for later calls.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnwick.Desktop.Interface;

/// <summary>Picks the best face the system has for each use. Letters a face lacks come from another.</summary>
internal sealed class Fonts : FontMapper
{
    private static readonly string[] BodyFamilies =
    [
        "Segoe UI",
        "Avenir Next",
        "Noto Sans",
        "Open Sans",
        "DejaVu Sans",
    ];
    private static readonly string[] HeadingFamilies =
    [
        "URW Bookman",
        "Bookman Old Style",
        "Georgia",
        "Noto Serif",
        "DejaVu Serif",
    ];
    private static readonly string[] ArabicFamilies = ["Segoe UI", "Geeza Pro", "Noto Sans Arabic", "DejaVu Sans"];

    private readonly string body = FirstInstalled(BodyFamilies);
    private readonly string heading = FirstInstalled(HeadingFamilies);
    private readonly string arabic = FirstInstalled(ArabicFamilies);
    private readonly Dictionary<(string Family, int Weight, bool Italic), SKTypeface> faces = [];

    /// <summary>
    /// Arabic wins over the face asked for, so an Arabic heading takes the Arabic family.
    /// </summary>
    public string FamilyOf(Face face, bool inArabic) =>
        inArabic ? arabic
        : face == Face.Heading ? heading
        : body;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        var key = (Family: style.FontFamily, Weight: style.FontWeight, Italic: style.FontItalic);
        if (faces.TryGetValue(key, out var known))
            return known;

        // DejaVu Sans is very wide; its condensed cut is as wide as other faces are.
        var width = key.Family == "DejaVu Sans" ? SKFontStyleWidth.SemiCondensed : SKFontStyleWidth.Normal;
        var slant = key.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        // The default face is kept under the key too, so a failed lookup is not repeated.
        return faces[key] =
            SKTypeface.FromFamilyName(key.Family, (SKFontStyleWeight)key.Weight, width, slant) ?? SKTypeface.Default;
    }

    /// <summary>
    /// Intersect keeps the order of its first list, so the earliest installed name in the array
    /// wins.
    /// </summary>
    private static string FirstInstalled(string[] families) =>
        families.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault("sans-serif");
}
