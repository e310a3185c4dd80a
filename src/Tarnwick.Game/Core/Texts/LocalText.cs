namespace Tarnwick.Game.Core;

/// <summary>How a key, or a text that may be one, becomes what the player reads.</summary>
public static class LocalText
{
    private const string KeyPrefix = "Map1.";

    public static bool IsTextKey([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? text) =>
        text?.StartsWith(KeyPrefix, StringComparison.Ordinal) == true;

    public static string LookUpLocalText(string key) => Engine.Current.Localization.LookUp(key);

    /// <summary>Looks up a text that begins with "Map1." and leaves any other as it is.</summary>
    public static string LocalizeIfKey(string? text) => IsTextKey(text) ? LookUpLocalText(text) : text ?? "";

    /// <summary>Looks up a key whose text holds numbered placeholders, and fills them.</summary>
    public static string FormatLocalText(string key, params ReadOnlySpan<object?> values) =>
        string.Format(LookUpLocalText(key), values);

    /// <summary>The key's text, whatever its prefix, or the plain text when there is none.</summary>
    public static string LookUpLocalTextOr(string? key, string plain) =>
        !string.IsNullOrEmpty(key) && Engine.Current.Localization.Find(key) is { Length: > 0 } text ? text : plain;
}
