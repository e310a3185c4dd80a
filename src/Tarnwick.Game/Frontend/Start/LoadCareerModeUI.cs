namespace Tarnwick.Game.Frontend;

/// <summary>The start screen that shows how far along the endless road the player has come, and their score.</summary>
public sealed class LoadCareerModeUI : Component
{
    public required FaderUI ui_career_mode_splash;
    public required Label level_text;
    public required Label score_text;
    public required Button StartButton;

    /// <summary>Leads to the save slots, which lie under this screen.</summary>
    public void OnClickStartCareerMode() => ui_career_mode_splash.FadeOut();

    protected override void OnComeUp() => StartButton.Clicked = OnClickStartCareerMode;

    // Each time it opens, since the language may have changed in between.
    protected override void OnEnabled()
    {
        level_text.Text = FormatLocalText("UI.Career.Level", SaveController.Instance?.GamePlayUnlocked.career_level);
        // Blank until the answer comes, rather than a 0 that a player with a score would take for theirs.
        score_text.Text = "";
        FetchScore();
    }

    private async void FetchScore() =>
        ShowScore(LeaderboardManager.Instance is { } leaderboard ? await leaderboard.GetCurrentPlayerScore() : 0);

    private void ShowScore(double score) => score_text.Text = FormatLocalText("UI.Career.Score", score);
}
