/*
 * Listens for the end of the game and fades in the splash that fits the reason. Show starts the
 * fade and, one fade length later, switches on a shared time hold that stops play. Resume undoes
 * both halves, the waiting stop and the hold itself, and is called by Dismiss and
 * RestartGameSplash before play or the farewell goes on.
 */
namespace Tarnwick.Game.Core;

/// <summary>Shows how a game ended. Play stops once a splash is fully up, so that nothing happens behind it.</summary>
public sealed class GameplaySplashUI : Component
{
    private const float FarewellSeconds = 4;

    public required FaderUI ui_player_death;
    public required FaderUI ui_vehicle_damage;
    public required FaderUI ui_coming_soon;
    public FaderUI? ui_welcome;
    public required FaderUI gameSummaryPanel;
    public required Label gameSummaryInventory;
    public required Label gameSummaryScoreText;
    public required Label gameSummaryCompletionPercentageText;

    /// <summary>
    /// Added to the owner switched off; only Show turns it on and only Resume turns it off.
    /// </summary>
    private readonly TimeHold hold = new() { IsEnabled = false };
    private Tween? pause;

    public void ShowPlayerDeathSplash() => Show(ui_player_death);

    public void ShowVehicleDamageSplash() => Show(ui_vehicle_damage);

    public void ShowGameSummary()
    {
        Show(gameSummaryPanel);
        // Without a score manager the panel still appears, with its labels as they were.
        if (ScoreManager.Instance is not { } score)
            return;
        gameSummaryInventory.Text = $"{score.InventoryItemCount}";
        gameSummaryScoreText.Text = $"{score.CalculateCurrentSessionScore()}";
        gameSummaryCompletionPercentageText.Text = $"{score.GetGameCompletionPercentage()}%";
    }

    /// <summary>Puts away a splash after which play goes on.</summary>
    public void Dismiss(FaderUI splash)
    {
        splash.Owner.IsOn = false;
        Resume();
    }

    public void RestartGameSplash()
    {
        // Lifts the hold before the farewell's wait of four seconds begins.
        Resume();
        ui_coming_soon.FadeIn();
        Owner.After(FarewellSeconds, () => GameManager.Instance?.GoToMainMenu());
    }

    public void HideWelcomeSplash() { }

    protected override void OnComeUp() => Owner.Add(hold);

    protected override void OnStart() => GameManager.Instance?.OnGameEnded += ShowEnd;

    private void ShowEnd(EndGameReason reason)
    {
        if (reason == EndGameReason.PlayerDeath)
            ShowPlayerDeathSplash();
        else if (reason == EndGameReason.VehicleDamage)
            ShowVehicleDamageSplash();
        else if (reason == EndGameReason.GameCompleted)
            ShowGameSummary();
    }

    private void Show(FaderUI splash)
    {
        splash.FadeIn();
        // A second splash within the same second restarts the wait, so that play stops when the
        // newer one is fully up.
        pause?.Cancel();
        pause = Owner.After(FaderUI.Seconds, () => hold.IsEnabled = true);
    }

    private void Resume()
    {
        // A splash put away before its fade ends still has a stop waiting; left alone, it would
        // freeze play with no splash to dismiss.
        pause?.Cancel();
        hold.IsEnabled = false;
    }
}
