namespace Tarnwick.Content.Screens;

/// <summary>The interface's colours and measures: a travel journal of parchment, dark wood and a little enamel.</summary>
public static class Theme
{
    public const float TitleSize = 48;
    public const float HeadingSize = 34;
    public const float BodySize = 29;
    public const float CaptionSize = 25;

    /// <summary>The usual room between things.</summary>
    public const float Gap = 20;

    public static readonly Color Parchment = Color.Bytes(244, 211, 174);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Tan = Color.Hex(0xC9A074);
    public static readonly Color Wood = Color.Bytes(93, 76, 60);
    public static readonly Color Ink = Color.Hex(0x3B2A1E);
    public static readonly Color FadedInk = Color.Hex(0x654B34);
    public static readonly Color Teal = Color.Hex(0x358784);
    public static readonly Color Green = Color.Hex(0x5A9140);
    public static readonly Color Red = Color.Hex(0xBE4630);
    public static readonly Color Orange = Color.Hex(0xE58632);
    public static readonly Color Gold = Color.Hex(0xF5C54A);

    /// <summary>Behind things that stand on the world.</summary>
    public static readonly Color Smoke = Color.Hex(0x3D2A1A).WithAlpha(0.86f);

    /// <summary>Over whatever a screen covers.</summary>
    public static readonly Color Dusk = Color.Hex(0x1C140E).WithAlpha(0.58f);

    public static readonly Stroke Outline = new(3, Ink);
    public static readonly Stroke Hairline = new(2, Parchment.WithAlpha(0.4f));
}
