namespace Tarnwick.Platform.Localization;

/// <summary>The chosen language and the texts in it. English stands in for a missing translation.</summary>
public sealed class Localizer
{
    private readonly HashSet<string> reportedMissing = [];

    /// <summary>Every text on show has to be looked up again.</summary>
    public event Action? LocaleChanged;

    /// <summary>Saved settings hold an index into this list, so new languages go at its end.</summary>
    public IReadOnlyList<Locale> Locales { get; } = [Locale.Arabic, Locale.English];

    public StringTable Table { get; set; } = new("Empty");

    public Locale Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LocaleChanged?.Invoke();
        }
    } = Locale.English;

    public bool IsRightToLeft => Selected.IsRightToLeft;

    /// <summary>While set, a key that has a ".Touch" twin gives the twin's text, which names no keyboard keys.</summary>
    public bool UsesTouchTexts
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LocaleChanged?.Invoke();
        }
    }

    /// <summary>The key's text, or null when the table has none.</summary>
    public string? Find(string key)
    {
        ReadOnlySpan<Locale> candidates = [Selected, Locale.English];
        foreach (var locale in candidates)
        {
            if (((UsesTouchTexts ? Table.FindForTouch(key, locale) : null) ?? Table.Find(key, locale)) is { } text)
                return text;
        }
        return null;
    }

    /// <summary>The key's text. A missing one is logged once and shown as its key.</summary>
    public string LookUp(string key)
    {
        if (Find(key) is { } text)
            return text;
        if (reportedMissing.Add(key))
            Log.Warning($"[Localizer] \"{Table.Name}\" has no text for \"{key}\".");
        return key;
    }
}
