/*
 * Starts one anonymous sign-in as the component comes up and keeps its task in signingIn. The
 * methods that read or write scores or change the name wait for that task first, so they can be
 * called before the sign-in is done. Score submission and the top list pass service faults on,
 * while the player's own entry and renaming turn them into null or false.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>
/// Signs the device in once and makes the game's calls to the score service. Those without a fallback throw
/// <see cref="ScoreServiceException"/>.
/// </summary>
public sealed class LeaderboardManager : Component
{
    public const string LeaderboardId = "xp_score";

    /// <summary>
    /// Completed from the start, so calls do not wait when the client is already signed in.
    /// </summary>
    private Task signingIn = Task.CompletedTask;

    public static LeaderboardManager? Instance => Instances.Get<LeaderboardManager>();

    public string? PlayerId => Client.Player?.PlayerId;

    private static LeaderboardClient Client => Engine.Current.Leaderboard;

    public async Task SubmitScore(double score)
    {
        await signingIn;
        await Client.Submit(LeaderboardId, score);
    }

    public async Task<List<LeaderboardEntry>> GetTopScores(int limit)
    {
        await signingIn;
        return await Client.Top(LeaderboardId, limit);
    }

    public async Task<List<LeaderboardEntry>> GetTopScoresIncludingPlayer(int limit)
    {
        var entries = await GetTopScores(limit);
        // The player's entry comes on top of the limit, so a limit of 6 can give 7 entries. A
        // fault in fetching it only leaves it out, while a fault in the top list reaches the
        // caller.
        if (!IsCurrentPlayerInTopList(entries) && await GetLocalPlayerScore() is { } own)
            entries.Add(own);
        return entries;
    }

    public bool IsCurrentPlayerInTopList(List<LeaderboardEntry> entries) =>
        entries.Exists(entry => entry.PlayerId == PlayerId);

    public async Task<LeaderboardEntry?> GetLocalPlayerScore()
    {
        await signingIn;
        try
        {
            return await Client.OwnEntry(LeaderboardId);
        }
        catch (ScoreServiceException)
        {
            return null;
        }
    }

    /// <summary>
    /// A 0 can be a real score, no entry or a service that failed.
    /// </summary>
    public async Task<double> GetCurrentPlayerScore() => (await GetLocalPlayerScore())?.Score ?? 0;

    public string GetCurrentPlayerName() => Client.Player?.PlayerName ?? "";

    public async Task<bool> SetPlayerName(string newName)
    {
        await signingIn;
        try
        {
            await Client.Rename(newName);
            return true;
        }
        catch (ScoreServiceException fault)
        {
            Log.Warning($"[Leaderboard] The name was not changed. {fault.Message}");
            return false;
        }
    }

    public void Logout()
    {
        Client.SignOut();
        Client.ClearStoredToken();
        Engine.Current.Scenes.Load(Engine.Current.Scenes.Root.Name);
    }

    protected override void OnComeUp()
    {
        // A second manager stops here, so it neither outlives its scene nor starts another
        // sign-in.
        if (!Instances.ClaimOrLeave(this))
            return;
        Owner.KeepAcrossScenes();
        if (!Client.IsSignedIn)
            signingIn = SignIn();
    }

    private static async Task SignIn()
    {
        try
        {
            await Client.SignInAnonymously();
        }
        catch (ScoreServiceException fault)
        {
            // The fault ends here, so those who wait on signingIn go on and their own call to the
            // service decides what happens.
            Log.Warning($"[Leaderboard] Could not sign in. {fault.Message}");
        }
    }
}
