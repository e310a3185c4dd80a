/*
 * The constructor reads JSON documents into texts by key and then by language code, and the
 * lookups only read what it built. A key with the touch suffix is stored like any other and also
 * noted as the twin of its plain key. Localizer picks between the two lookups and falls back to
 * English itself; here a missing key, twin or language gives null.
 */
using System.Reflection;
using System.Text.Json;

namespace Tarnwick.Platform.Localization;

/// <summary>Texts by key and language. It never changes, so engines can share it.</summary>
public sealed class StringTable
{
    private const string TouchSuffix = ".Touch";

    private readonly Dictionary<string, Dictionary<string, string>> texts = [];
    /// <summary>
    /// From plain key to the twin's full key: "Jump.Touch" is entered as "Jump".
    /// </summary>
    private readonly Dictionary<string, string> touchTwins = [];
    private readonly List<string> repeatedKeys = [];

    /// <summary>Each document has the form <c>{ "key": { "en": "...", "ar": "..." } }</c>.</summary>
    public StringTable(string name, params IEnumerable<string> documents)
    {
        Name = name;
        foreach (var document in documents)
        {
            using var parsed = JsonDocument.Parse(document);
            foreach (var entry in parsed.RootElement.EnumerateObject())
            {
                // A language given twice within one entry throws, unlike a repeated key.
                var byLanguage = entry.Value.EnumerateObject().ToDictionary(t => t.Name, t => t.Value.ToString());
                // Entries are not merged: if a later document adds only "ar" to a known key, that
                // text is dropped.
                if (!texts.TryAdd(entry.Name, byLanguage))
                    repeatedKeys.Add(entry.Name);
                else if (entry.Name.EndsWith(TouchSuffix))
                    touchTwins[entry.Name[..^TouchSuffix.Length]] = entry.Name;
            }
        }
    }

    public string Name { get; }
    public IEnumerable<string> Keys => texts.Keys;

    /// <summary>Keys that were given more than once; the first holds.</summary>
    public IReadOnlyList<string> RepeatedKeys => repeatedKeys;

    /// <summary>
    /// Sorting by resource name settles which document comes first, and so whose text holds for a
    /// repeated key.
    /// </summary>
    public static StringTable FromResources(string name, Assembly assembly, string resourcePrefix) =>
        new(
            name,
            assembly
                .GetManifestResourceNames()
                .Where(resource => resource.StartsWith(resourcePrefix))
                .Order()
                .Select(resource =>
                {
                    using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
                    return reader.ReadToEnd();
                })
        );

    public string? Find(string key, Locale locale) => texts.GetValueOrDefault(key)?.GetValueOrDefault(locale.Code);

    internal string? FindForTouch(string key, Locale locale) =>
        touchTwins.TryGetValue(key, out var twin) ? Find(twin, locale) : null;
}
