/*
 * Checks text lookup against a small table that replaces the one set by EngineTest. One test
 * varies locale and touch mode; the other checks the fallback given by the caller.
 */
namespace Tarnwick.Tests;

/// <summary>Looking texts up by language and by controls.</summary>
public sealed class LocalTextTests : EngineTest
{
    public LocalTextTests() =>
        Engine.Localization.Table = new StringTable(
            "Test",
            """
            {
              "Map1.Go": { "en": "Press E", "ar": "اضغط E" },
              "Map1.Go.Touch": { "en": "Tap", "ar": "المس" },
              "Map1.OnlyEnglish": { "en": "Hello" },
              "UI.Blank": { "en": "", "ar": "" }
            }
            """
        );

    /// <summary>
    /// Locale 0 reads Arabic and 1 English, while 2 falls back to English. A key without a touch
    /// text uses its plain one. Keys are case-sensitive, and a key that is unknown or has an empty
    /// text comes back as it was given.
    /// </summary>
    [Theory]
    [InlineData("Map1.Go", 1, false, "Press E")]
    [InlineData("Map1.Go", 0, true, "المس")]
    [InlineData("Map1.Go", 2, false, "Press E")]
    [InlineData("Map1.OnlyEnglish", 0, true, "Hello")]
    [InlineData("map1.Go", 1, false, "map1.Go")]
    [InlineData("UI.Blank", 1, false, "UI.Blank")]
    public void A_key_gives_the_text_for_the_language_and_the_controls(
        string text,
        int locale,
        bool touch,
        string shown
    )
    {
        Spawn(new LocalizationManager()).SetLocale(locale);
        Engine.Localization.UsesTouchTexts = touch;
        Assert.Equal(shown, LocalizeIfKey(text));
    }

    [Theory]
    [InlineData("UI.Blank")]
    [InlineData("UI.Missing")]
    public void The_plain_text_stands_in_for_an_empty_or_missing_one(string key) =>
        Assert.Equal("Plain", LookUpLocalTextOr(key, "Plain"));
}
