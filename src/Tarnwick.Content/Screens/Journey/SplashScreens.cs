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
        var summary = Splash("Summit", "trophy", figures, Buttons(Leave().As(out var finish), driveOn));

        var mend = TextButton(CarryOnButton, "UI.Splash.CarryOn", "check", shortcut: Key.Enter);
        var wreck = Splash("Wreck", "hammer-tool", Buttons(mend));

        var again = TextButton("restart", "UI.Splash.TryAgain", "restart", shortcut: Key.Enter);
        var death = Splash("Death", "health", Buttons(Leave().As(out var giveUp), again));
        again.Clicked = () => GameManager.Instance?.RestartGame();
        giveUp.Clicked = () => GameManager.Instance?.GoToMainMenu();

        var farewell = Splash("Farewell", "van").Tinted(Theme.Wood.Shaded(0.8f));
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
        driveOn.Clicked = summary.Owner.Require<Modal>().Close = () => splashes.Dismiss(splashes.gameSummaryPanel);
        mend.Clicked = wreck.Owner.Require<Modal>().Close = () => splashes.Dismiss(splashes.ui_vehicle_damage);
        return Sheet("Splashes", wreck, summary, death, farewell).With(splashes);
    }

    private static Panel Splash(string name, string icon, params Element[] content)
    {
        var paper = Paper([
            CentredRow(0, Icon(icon, 170)),
            Title($"UI.Splash.{name}.Title").Centred(),
            Body($"UI.Splash.{name}.Text").Centred(),
            .. content,
        ]);
        return Backdrop(name, paper.Sized(940)).With(new Modal());
    }

    private static Element Buttons(params Element[] buttons) => CentredRow(Theme.Gap, buttons).Padded(new(0, 12, 0, 0));

    private static Button Leave() => TextButton("main menu", "UI.Settings.MainMenu", "home", Theme.Wood);

    private static Panel Tally(string icon, string name, out Label figure) =>
        Well(CentredRow(12, Icon(icon, 60), figure = Figure("", 48)), Caption($"UI.Splash.{name}").OneLine().Centred())
            .Sized(268);
}
