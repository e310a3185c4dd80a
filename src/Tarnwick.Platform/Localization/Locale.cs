namespace Tarnwick.Platform.Localization;

/// <summary>A language the game can be played in. Its name is written in that language.</summary>
public sealed record Locale(string Code, string Name, bool IsRightToLeft)
{
    public static Locale Arabic { get; } = new("ar", "العربية", IsRightToLeft: true);
    public static Locale English { get; } = new("en", "English", IsRightToLeft: false);
}
