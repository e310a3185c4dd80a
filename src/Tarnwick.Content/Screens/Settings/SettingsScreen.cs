/*
 * Builds the settings panel with the language picker beside it in one sheet, and wires the widgets
 * into SettingsUI. Small helpers make the repeated rows, steppers, switches and links, handing the
 * inner buttons back through out parameters so that Build can pass them on. The caller supplies
 * the button that opens the panel and says whether a game is under way, which decides both the
 * bottom row and whether the picker may open by itself. SettingsUI needs the picker's component,
 * so the language sheet is built before it.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The settings, with the language picker over them. The main menu and the map each have a copy.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The width shared by the steppers and the sensitivity row, so that the controls line up in
    /// one column.
    /// </summary>
    private const float ControlWidth = 380;

    /// <param name="inMap">Adds the ways out of a game.</param>
    public static Element Build(Button opener, bool inMap)
    {
        // The 70 taken off leaves room for the figure beside the slider: 310 for the slider, 10
        // for the gap and 60 for the amount make 380 again. Change the gap or the figure's width
        // and this number must follow.
        var slider = DragSlider("sensitivity", 0.1f, 1, ControlWidth - 70).Set(it => it.Step = 0.05f);
        var amount = Figure().Sized(60).Centred();
        var language = TextButton("language", "", color: Theme.Wood).Sized(260);
        // The three are made in both copies of the screen, since SettingsUI is given restart and
        // leave either way. Outside a game the row that holds them is switched off.
        var (restart, leave, resume) = (
            TextButton("restart", "UI.Settings.Restart", "restart", Theme.Wood),
            TextButton("main menu", "UI.Settings.MainMenu", "home", Theme.Wood),
            TextButton("resume", "UI.Settings.Resume", "play")
        );
        var view = Well(
            Line("look", "Sensitivity", RowOf(10, slider, amount)),
            Line("quality", "Quality", Stepper("quality", out var quality)),
            Line("screen", "Resolution", Stepper("resolution", out var resolution)),
            Line("clock", "FrameRate", Stepper("frame rate", out var frameRate))
        );
        var voice = Well(
            Line("music", "Music", OnOff("music", out var music)),
            Line("sound", "Sound", OnOff("sound", out var sound)),
            Line("language", "Language", language),
            Caption("UI.Settings.FullScreen").Centred().Sized(0, 80)
        );
        // The four links fit on one line of the frame: 4 × 360 and three gaps of 14 come to 1482,
        // against a width of 1580. A fifth would not. The red label below them starts empty and
        // belongs to LinkNotice, which sits on the column around both.
        var frame = new ScreenFrame(
            "Settings panel",
            "UI.Settings.Title",
            "settings",
            1580,
            RowOf(Theme.Gap, view.Sized(840), voice.Growing()),
            CentredColumn(
                    10,
                    CentredRow(
                        14,
                        Link("terms", "Terms", "info").As(out var terms),
                        Link("privacy", "Privacy", "lock").As(out var privacy),
                        Link("rate us", "RateUs", "store").As(out var rateUs),
                        Link("feedback", "Feedback", "mail").As(out var email)
                    ),
                    Body().Tinted(Theme.Red).Centred().As(out var linkFailed)
                )
                .With(new LinkNotice { text = linkFailed }),
            ColumnOf(Theme.Gap, Rule(), RowOf(Theme.Gap, restart, leave, Spacer(), resume)).Set(it => it.IsOn = inMap)
        );
        // The menu's copy passes true and the map's copy false, so a picker that opens unasked can
        // do so over the main menu but not in the middle of a game.
        var picker = LanguageScreen.Build(opensOnFirstStart: !inMap);
        // The panel is handed over switched off. The languageText is the label inside the language
        // button, which was made without a text key.
        var screen = new SettingsUI
        {
            panel = frame.Root.Off(),
            backButton = frame.CloseButton,
            sensitivitySlider = slider,
            sliderAmountText = amount,
            graphicQualityLeftButton = quality.Left,
            graphicQualityRightButton = quality.Right,
            graphicQualityText = quality.Value,
            frameRateLeftButton = frameRate.Left,
            frameRateRightButton = frameRate.Right,
            frameRateText = frameRate.Value,
            screenResolutionLeftButton = resolution.Left,
            screenResolutionRightButton = resolution.Right,
            screenResolutionText = resolution.Value,
            musicToggleOnButton = music.On,
            musicToggleOffButton = music.Off,
            soundToggleOnButton = sound.On,
            soundToggleOffButton = sound.Off,
            restartButton = restart,
            mainMenuButton = leave,
            termsOfServiceButton = terms,
            privacyPolicyButton = privacy,
            rateUsButton = rateUs,
            emailButton = email,
            languageButton = language,
            languageText = language.Owner.RequireBelow<Label>(),
            languagePickerUI = picker.Owner.Require<LocalizationPickerUI>(),
            settingsButton = opener,
        };
        // Resume and the modal's way out press the close button in code, so they do whatever
        // SettingsUI has hung on it. The handler is looked up at the moment of the press because
        // none is set here; copying it now would miss one attached later. With no handler the
        // press does nothing.
        resume.Clicked = frame.Modal.Close = () => frame.CloseButton.Clicked?.Invoke();
        // The picker comes after the panel among the children, which puts it on top; swapped
        // round, it would open behind the settings.
        return Sheet("Settings", frame.Root, picker).With(screen);
    }

    /// <summary>
    /// The name is the tail of a text key, so "Music" shows the text of "UI.Settings.Music". The
    /// label grows and takes the spare width, which pushes the control to the far end of the row.
    /// </summary>
    private static Element Line(string icon, string name, Element control) =>
        RowOf(16, Icon(icon, 44).Tinted(Theme.Wood), Figure($"UI.Settings.{name}").Growing(), control).Sized(0, 80);

    /// <summary>
    /// The tuple gives the caller the two arrows and the label between them, while the return value
    /// is the row to lay out. The name makes the buttons' own names: "quality" gives "quality left"
    /// and "quality right".
    /// </summary>
    private static Element Stepper(string name, out (Button Left, Label Value, Button Right) stepper)
    {
        stepper = (
            IconButton($"{name} left", "arrow-left"),
            Figure().Centred().Growing(),
            IconButton($"{name} right", "arrow-right")
        );
        // Mirroring is off so that the left arrow stays on the left, pointing outwards, in a
        // language that reads from the right.
        return new Element
        {
            Width = ControlWidth,
            Layout = new Row(8) { Mirrors = false },
        }.Holding(stepper.Left, stepper.Value, stepper.Right);
    }

    /// <summary>
    /// On and off are two buttons, not one that changes its face. They stand with no gap in one
    /// row, and SettingsUI is given both.
    /// </summary>
    private static Element OnOff(string name, out (Button On, Button Off) pair)
    {
        pair = (
            TextButton($"{name} on", "UI.Settings.On", "check", Theme.Green).Sized(260),
            TextButton($"{name} off", "UI.Settings.Off", "close", Theme.FadedInk).Sized(260)
        );
        return RowOf(0, pair.On, pair.Off);
    }

    /// <summary>
    /// CardButton stacks nothing useful at this height of 76, so the layout is replaced by a row
    /// with the icon beside its caption.
    /// </summary>
    private static Button Link(string name, string text, string icon) =>
        CardButton(name, Icon(icon, 32).Tinted(Theme.Wood), Figure($"UI.Settings.{text}", Theme.CaptionSize))
            .Sized(360, 76)
            .Set(it => it.Layout = new Row(12, pack: Align.Centre));
}
