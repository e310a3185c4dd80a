namespace Tarnwick.Game.Frontend;

/// <summary>Sends the total score to the leaderboard whenever it grows.</summary>
public sealed class ScoreReporter : Component
{
    protected override void OnStart()
    {
        var scores = Instances.Require<ScoreManager>();
        scores.OnTotalScoreGrew += Submit;

        // It may have grown last time while the service was away.
        if (scores.GetTotalScore() > 0)
            Submit(scores.GetTotalScore());
    }

    private static async void Submit(int total)
    {
        try
        {
            await Instances.Require<LeaderboardManager>().SubmitScore(total);
        }
        catch (ScoreServiceException fault)
        {
            Log.Warning($"[Leaderboard] The score was not sent. {fault.Message}");
        }
    }
}
