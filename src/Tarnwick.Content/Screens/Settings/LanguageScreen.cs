/*
 * Builds the sheet on which the player picks a language, and the template for its cards. Build
 * makes an empty row and gives it with the template to LocalizationPickerUI, along with the list
 * of languages to offer. The picker is returned as a component on the sheet, where SettingsScreen
 * fetches it.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The language picker: each language under its own name, with a letter of its script.</summary>
public static class LanguageScreen
{
    /// <summary>
    /// A template holds a recipe, not an element: the lambda makes a fresh button, flag, name and
    /// highlight for a card, so no two cards share a widget.
    /// </summary>
    private static readonly Template Card = new(() =>
    {
        var button = CardButton("language", Icon(null, 150).As(out var flag), Heading().OneLine().As(out var name));
        return button
            .Holding(Cards.Chosen().As(out var highlight))
            .Sized(320, 280)
            .With(
                new LanguageOptionCardUI
                {
                    languageNameText = name,
                    flagImage = flag,
                    highlightObject = highlight,
                    cardButton = button,
                }
            );
    });

    public static Element Build(bool opensOnFirstStart)
    {
        // Unmirrored, so that the cards do not swap places under the pointer as the language changes.
        var cards = new Element { Layout = new Row(28, pack: Align.Centre) { Mirrors = false } };
        var done = TextButton("language done", "UI.Settings.Done", "check", shortcut: Key.Enter);
        var frame = new ScreenFrame("Language panel", "", "language", 800, cards, Choices(done));
        var picker = new LocalizationPickerUI
        {
            uiPanel = frame.Root.Off(),
            optionsContainer = cards,
            cardTemplate = Card,
            titleText = frame.TitleText,
            closeButton = frame.CloseButton,
            supportedLanguages =
            [
                new(Locale.English.Name, "letter-latin", 1),
                new(Locale.Arabic.Name, "letter-arabic", 0),
            ],
            opensOnFirstStart = opensOnFirstStart,
        };
        // The done button and the modal's own way out both run CloseUI, so leaving by either goes
        // through the picker. The frame's close button was given to the picker above.
        done.Clicked = frame.Modal.Close = picker.CloseUI;
        return Sheet("Language", frame.Root).With(picker);
    }
}
