/*
 * Photographs the leaderboard before it has scores, after seven players have sent theirs, with the
 * name dialog open, and once its client is gone. Refresh reloads the rows through the game's own
 * loop and takes the picture, while Finish waits on the client's calls directly. The order
 * matters: the board must be seen empty before the scores go in, and disposing of the client comes
 * last.
 */
namespace Tarnwick.Playtest;

/// <summary>The leaderboard empty, full and out of reach, and the name dialog.</summary>
public sealed class LeaderboardShots : IShots
{
    /// <summary>
    /// Names that try the layout: right-to-left script, 24 wide letters, and markup, besides plain
    /// ones.
    /// </summary>
    private static readonly string[] Names =
    [
        "Marigold",
        "رحّالة الوادي",
        "WWWWWWWWWWWWWWWWWWWWWWWW",
        "<b>Bear</b>",
        "Old Tom",
        "Fern 42",
    ];

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(TarnwickGame.InstallInMap);
        new Bot(game).Click("career");
        shoot.Seconds(1);
        var board = game.Scenes.Find<LeaderboardUI>()!;
        Refresh("empty");

        var client = game.Leaderboard;
        foreach (var (place, name) in Names.Append("Wanderer").Index())
        {
            // Without the old token, the next sign-in is a new player and not a rename of the last
            // one.
            client.ClearStoredToken();
            Finish(client.SignInAnonymously());
            Finish(client.Rename(name));
            // Whole-number division gives falling scores, 12400, 6200, 4133 and so on to 1771 for
            // Wanderer, who is last and so is the one still signed in when the full board is
            // drawn.
            Finish(client.Submit(LeaderboardManager.LeaderboardId, 12400 / (place + 1)));
        }
        Refresh("full");

        board.OpenUpdateNameUI();
        shoot.Snap("name");
        board.updateNameUI!.Hide();

        client.Dispose();
        Refresh("offline");

        void Refresh(string name)
        {
            // From within a frame, so that the answer comes back to the engine.
            var isDone = false;
            board.Owner.After(
                0,
                async () =>
                {
                    await board.LoadLeaderBoardRows();
                    isDone = true;
                }
            );
            while (!isDone)
                shoot.Frames();
            shoot.Snap(name);
        }
    }

    /// <summary>
    /// Blocks until the call ends and rethrows its own exception, not an AggregateException, so a
    /// failed call stops the run.
    /// </summary>
    private static void Finish(Task call) => call.GetAwaiter().GetResult();
}
