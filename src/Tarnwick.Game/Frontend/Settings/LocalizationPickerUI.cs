/*
 * Builds a card for each supported language and lets a press choose the locale. Choose stores the
 * index in the settings and sets the locale, but touches no card: Refresh, which also runs on
 * LocaleChanged, redraws the title and moves the highlight. Refresh pairs cards with languages by
 * position, so spawnedCards and supportedLanguages must keep the same order.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>A card for each language. It opens by itself the first time the game runs.</summary>
public sealed class LocalizationPickerUI : Component
{
    /// <summary>This component's own object unless set.</summary>
    public SceneObject? uiPanel;
    public SceneObject? optionsContainer;
    public Template? cardTemplate;
    public required Label titleText;
    public string titleLocalizationKey = "UI.Settings.ChooseLangauge";
    public Button? closeButton;
    public List<LanguageOptionData> supportedLanguages = [];

    /// <summary>Cleared in a scene that is never the first a player sees.</summary>
    public bool opensOnFirstStart = true;

    private readonly List<LanguageOptionCardUI> spawnedCards = [];

    private static Localizer Localization => Engine.Current.Localization;
    private SceneObject Panel => uiPanel ?? Owner;

    /// <summary>
    /// Marks the picker as opened whoever calls it, so opening it from the settings also ends the
    /// automatic opening.
    /// </summary>
    public void OpenUI()
    {
        Panel.IsOn = true;
        Refresh();
        if (SettingsController.Instance is { LanguagePickerOpenedOnce: false } settings)
            settings.LanguagePickerOpenedOnce = true;
    }

    public void CloseUI()
    {
        SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);
        Panel.IsOn = false;
    }

    protected override void OnComeUp() => closeButton?.Clicked = CloseUI;

    protected override void OnEnabled()
    {
        // Held only while enabled and dropped in OnDisabled. The Refresh that follows catches a
        // locale changed in the meantime.
        Localization.LocaleChanged += Refresh;
        Refresh();
    }

    protected override void OnStart()
    {
        // The cards have to exist before Refresh can highlight one.
        BuildCards();
        Refresh();
        if (opensOnFirstStart && SettingsController.Instance is { LanguagePickerOpenedOnce: false })
            OpenUI();
    }

    protected override void OnDisabled() => Localization.LocaleChanged -= Refresh;

    private static void Choose(int localeIndex)
    {
        SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);
        SettingsController.Instance?.SelectedLanguageIndex = localeIndex;
        LocalizationManager.Instance?.SetLocale(localeIndex);
    }

    private void BuildCards()
    {
        // Without either part the list stays empty, and the title and the closing still work.
        if (cardTemplate is null || optionsContainer is null)
        {
            var missing = cardTemplate is null ? "card template" : "options container";
            Log.Error($"[LocalizationPickerUI] The {missing} is missing.");
            return;
        }
        foreach (var language in supportedLanguages)
        {
            var card = cardTemplate.Create(optionsContainer).Require<LanguageOptionCardUI>();
            card.Setup(language.languageName, language.flagSprite, () => Choose(language.localeIndex));
            spawnedCards.Add(card);
        }
    }

    private void Refresh()
    {
        titleText.Text = LookUpLocalTextOr(titleLocalizationKey, "Choose Language");
        // Zip stops at the shorter list, so this does no harm before the cards are built. A
        // localeIndex out of range gives a default value to compare, not an exception.
        foreach (var (card, language) in spawnedCards.Zip(supportedLanguages))
            card.SetHighlight(Localization.Locales.ElementAtOrDefault(language.localeIndex) == Localization.Selected);
    }

    public sealed record LanguageOptionData(string languageName, string? flagSprite, int localeIndex);
}
