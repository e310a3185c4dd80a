/*
 * Builds four sheets, each switched off and given a FaderUI, and one GameplaySplashUI that holds
 * those faders and the summary's figures. The sheets and buttons come first because the component
 * is made from them; the clicks that call back into it are set last. Trying again and giving up
 * after a death go to GameManager instead.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The sheets that come up when a game ends: at the summit, by a wreck or by the player's collapse.</summary>
public static class SplashScreens
{
    /// <summary>The button of a splash after which play goes on.</summary>
    public const string CarryOnButton = "carry on";

    public static Element Build()
    {
        var driveOn = TextButton(CarryOnButton, "UI.Splash.DriveOn", "steering", shortcut: Key.Enter);
        var figures = CentredRow(
            Theme.Gap,
            Tally("wood", "Items", out var items),
            Tally("star", "Score", out var score),
            Tally("campfire", "Completion", out var completion)
        );
        var summary = Splash(
            "Summit",
            Postcard("poster-valley", 828, Medal(Icon("trophy", 150))),
            figures,
            Choices(driveOn, Leave().As(out var finish))
        );

        var mend = TextButton(CarryOnButton, "UI.Splash.CarryOn", "check", shortcut: Key.Enter);
        var wreck = Splash("Wreck", Medal(Icon("hammer-tool", 132)), Choices(mend));

        var again = TextButton("restart", "UI.Splash.TryAgain", "restart", shortcut: Key.Enter);
        var death = Splash("Death", Medal(Icon("health", 132)), Choices(again, Leave().As(out var giveUp)));
        // Instance is read at the click, not while the sheets are built, and a click does nothing
        // if it is null then.
        again.Clicked = () => GameManager.Instance?.RestartGame();
        giveUp.Clicked = () => GameManager.Instance?.GoToMainMenu();

        var farewell = Curtain(
                "Farewell",
                Paper(Notice(Postcard("valley-poster", 880), "UI.Splash.Farewell.Title", "UI.Splash.Farewell.Text"))
                    .Sized(992)
            )
            .With(new Modal());
        var splashes = new GameplaySplashUI
        {
            ui_player_death = death.Fading(),
            ui_vehicle_damage = wreck.Fading(),
            ui_coming_soon = farewell.Fading(),
            gameSummaryPanel = summary.Fading(),
            gameSummaryInventory = items,
            gameSummaryScoreText = score,
            gameSummaryCompletionPercentageText = completion,
        };
        finish.Clicked = splashes.RestartGameSplash;
        // The button and the sheet's Modal share one handler, so closing the summary either way
        // dismisses the same fader. Require finds the Modal that Splash put on the sheet.
        driveOn.Clicked = summary.Owner.Require<Modal>().Close = () => splashes.Dismiss(splashes.gameSummaryPanel);
        mend.Clicked = wreck.Owner.Require<Modal>().Close = () => splashes.Dismiss(splashes.ui_vehicle_damage);
        return Sheet("Splashes", wreck, summary, death, farewell).With(splashes);
    }

    /// <summary>
    /// The name also picks the texts: "Wreck" reads UI.Splash.Wreck.Title and UI.Splash.Wreck.Text,
    /// so a renamed splash needs keys to match.
    /// </summary>
    private static Panel Splash(string name, Element picture, params Element[] below) =>
        Backdrop(
                name,
                Paper([Notice(picture, $"UI.Splash.{name}.Title", $"UI.Splash.{name}.Text"), .. below]).Sized(940)
            )
            .With(new Modal());

    private static Button Leave() => TextButton("main menu", "UI.Settings.MainMenu", "home", Theme.Wood);

    /// <summary>
    /// The figure starts empty and goes out to the caller, so that GameplaySplashUI can hold it.
    /// </summary>
    private static Panel Tally(string icon, string name, out Label figure) =>
        Well(CentredRow(12, Icon(icon, 60), figure = Figure("", 48)), Caption($"UI.Splash.{name}").OneLine().Centred())
            .Sized(268);
}
