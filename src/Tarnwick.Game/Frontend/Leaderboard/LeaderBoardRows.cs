/*
 * Writes one entry into a row's labels and sets the highlight both ways, because LeaderboardUI
 * takes rows from a pool and a used one keeps its old state.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>One player's row on the leaderboard.</summary>
public sealed class LeaderBoardRows : Component
{
    public required Label rankText;
    public required Label nameText;
    public required Label scoreText;
    public SceneObject? GreenBg;

    public void LoadLeaderBoardRow(int rank, string name, double score, bool isPlayerRow)
    {
        rankText.Text = $"#{rank}";
        nameText.Text = name;
        scoreText.Text = $"{score}";
        GreenBg?.IsOn = isPlayerRow;
    }
}
