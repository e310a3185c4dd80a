/*
 * Shows the values that SettingsController holds and passes the player's presses back to it.
 * OnComeUp wires the controls; a setting's button goes through Change, which calls the controller
 * and then Refresh, so the labels are read back rather than worked out here. Refresh also runs on
 * LocaleChanged, because the level names and the frame rate are localised text.
 */
using System.Globalization;

namespace Tarnwick.Game.Frontend;

/// <summary>The settings screen. It stops play while it is open, and leaves the meaning of each setting to the controller.</summary>
public sealed class SettingsUI : Component
{
    /// <summary>What is shown and hidden; this component's own object stays on.</summary>
    public required SceneObject panel;
    public required Button backButton;
    public required Slider sensitivitySlider;
    public required Label sliderAmountText;
    public required Button graphicQualityLeftButton;
    public required Button graphicQualityRightButton;
    public required Label graphicQualityText;
    public required Button frameRateLeftButton;
    public required Button frameRateRightButton;
    public required Label frameRateText;
    public required Button screenResolutionLeftButton;
    public required Button screenResolutionRightButton;
    public required Label screenResolutionText;

    /// <summary>Of each pair, the button that names the present state is shown.</summary>
    public required Button musicToggleOnButton;
    public required Button musicToggleOffButton;
    public required Button soundToggleOnButton;
    public required Button soundToggleOffButton;

    /// <summary>The main menu has no use for these two.</summary>
    public Button? restartButton;
    public Button? mainMenuButton;
    public required Button termsOfServiceButton;
    public required Button privacyPolicyButton;
    public required Button rateUsButton;
    public required Button emailButton;
    public Button? languageButton;
    public Label? languageText;
    public LocalizationPickerUI? languagePickerUI;
    public required Button settingsButton;

    /// <summary>
    /// Fetched anew at each use, and required: unlike the managers reached with ?., this one must
    /// exist before the screen is used.
    /// </summary>
    private static SettingsController Settings => Instances.Require<SettingsController>();
    private static Localizer Localization => Engine.Current.Localization;

    /// <summary>
    /// Reads the values before the panel appears, so it does not open on old ones.
    /// </summary>
    public void Show()
    {
        Refresh();
        panel.IsOn = true;
    }

    public void Hide() => panel.IsOn = false;

    /// <summary>
    /// The slider is set again from the controller, so it shows the value held there even if that
    /// differs from the one passed in.
    /// </summary>
    public void SetSensitivity(float value)
    {
        Settings.SetSensitivity(value);
        Refresh();
    }

    public void ToggleGraphicQualityLeft() => Change(Settings.ToggleGraphicQualityLeft);

    public void ToggleGraphicQualityRight() => Change(Settings.ToggleGraphicQualityRight);

    public void ToggleFrameRateLeft() => Change(Settings.ToggleTargetFrameRateLeft);

    public void ToggleFrameRateRight() => Change(Settings.ToggleTargetFrameRateRight);

    public void ToggleScreenResolutionLeft() => Change(Settings.ToggleScreenResolutionLeft);

    public void ToggleScreenResolutionRight() => Change(Settings.ToggleScreenResolutionRight);

    public void ToggleMusic() => Change(Settings.ToggleMusic);

    public void ToggleSound() => Change(Settings.ToggleSound);

    protected override void OnComeUp()
    {
        // The hold goes on the panel because this object stays on. Show and Hide therefore need no
        // pausing of their own.
        TimeHold.Put(panel);
        // Not wired through Bind, so moving the slider plays no click.
        sensitivitySlider.Changed = SetSensitivity;
        Bind(backButton, Hide);
        Bind(settingsButton, Show);
        Bind(languageButton, () => languagePickerUI?.OpenUI());
        Bind(graphicQualityLeftButton, ToggleGraphicQualityLeft);
        Bind(graphicQualityRightButton, ToggleGraphicQualityRight);
        Bind(frameRateLeftButton, ToggleFrameRateLeft);
        Bind(frameRateRightButton, ToggleFrameRateRight);
        Bind(screenResolutionLeftButton, ToggleScreenResolutionLeft);
        Bind(screenResolutionRightButton, ToggleScreenResolutionRight);
        // Both buttons of a pair run the same toggle, as only the one for the present state can be
        // seen.
        Bind(musicToggleOnButton, ToggleMusic);
        Bind(musicToggleOffButton, ToggleMusic);
        Bind(soundToggleOnButton, ToggleSound);
        Bind(soundToggleOffButton, ToggleSound);
        // These lambdas look up the controller when pressed. A method group such as Settings.Email
        // would need it already while this screen comes up.
        Bind(termsOfServiceButton, () => Settings.TermsOfService());
        Bind(privacyPolicyButton, () => Settings.PrivacyPolicy());
        Bind(rateUsButton, () => Settings.RateUs());
        Bind(emailButton, () => Settings.Email());
        Bind(restartButton, () => GameManager.Instance?.RestartGame());
        // The way to the menu clicks first, before the map starts to go.
        mainMenuButton?.Clicked = (Action)Click + (() => GameManager.Instance?.GoToMainMenu());
    }

    protected override void OnEnabled() => Localization.LocaleChanged += Refresh;

    protected override void OnStart() => Hide();

    protected override void OnDisabled() => Localization.LocaleChanged -= Refresh;

    /// <summary>
    /// Combined delegates run in order, so the action comes first and the click after it. The
    /// assignment replaces an earlier handler, and a button that is not assigned is skipped.
    /// </summary>
    private static void Bind(Button? button, Action action) => button?.Clicked = action + Click;

    private static void Click() => SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);

    /// <summary>
    /// The level's own name is the fallback: "High" is looked up as UI.Settings.High and shown as
    /// "High" if there is no such text.
    /// </summary>
    private static string LevelName(string level) => LookUpLocalTextOr($"UI.Settings.{level}", level);

    /// <summary>
    /// Refresh must come second. Once Settings.Music has turned false, for example, it hides
    /// musicToggleOnButton and shows musicToggleOffButton.
    /// </summary>
    private void Change(Action change)
    {
        change();
        Refresh();
    }

    private void Refresh()
    {
        sensitivitySlider.Value = Settings.Sensitivity;
        // The invariant culture keeps the point in every language: 2 is shown as 2.0.
        sliderAmountText.Text = Settings.Sensitivity.ToString("0.0", CultureInfo.InvariantCulture);
        graphicQualityText.Text = LevelName(Settings.Quality);
        screenResolutionText.Text = LevelName(Settings.Resolution);
        // Taken from the display, not the controller, so the label gives the limit in force there.
        frameRateText.Text = FormatLocalText("UI.Settings.Fps", Engine.Current.Display.FrameRateLimit);
        (musicToggleOnButton.IsOn, musicToggleOffButton.IsOn) = (Settings.Music, !Settings.Music);
        (soundToggleOnButton.IsOn, soundToggleOffButton.IsOn) = (Settings.Sound, !Settings.Sound);
        languageText?.Text = Localization.Selected.Name;
    }
}
