/*
 * Runs the leaderboard screen against the engine's score service, which answers on threads of its
 * own. Open loads a scene with the managers and the screen, and Until steps frames until a
 * condition holds, so the tests wait for results and not for a fixed time. The cases cover
 * ranking, choosing a name, a service that is gone, and logging out.
 */
using System.Diagnostics;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The leaderboard screen against a score service.</summary>
public sealed class LeaderboardTests : EngineTest
{
    /// <summary>
    /// Carries a text tag and a format placeholder, so a name read as markup or as a format string
    /// would not come out as typed.
    /// </summary>
    private const string Hostile = "<size=900%>{0}";

    private LeaderboardUI Board => Engine.Scenes.Find<LeaderboardUI>()!;
    private List<LeaderBoardRows> Rows => Board.leaderTableGO.AllBelow<LeaderBoardRows>();

    /// <summary>
    /// The rivals hold 10 to 110. A score of 5 ranks twelfth, so the own row is added below the
    /// first six; 95 ranks third, behind 110 and 100, and is marked where it stands.
    /// </summary>
    [Theory]
    [InlineData(5, "#1 #2 #3 #4 #5 #6 [#12]")]
    [InlineData(95, "#1 #2 [#3] #4 #5 #6")]
    public void Own_row_is_marked_and_shown_once_however_refreshes_overlap(int score, string expected)
    {
        var entered = Task.Run(async () =>
        {
            // Clearing the token makes the next sign-in a new player. The own score is entered
            // last, so the player still signed in afterwards is the one whose row gets marked.
            foreach (var each in Enumerable.Range(1, 11).Select(rival => rival * 10).Append(score))
            {
                Engine.Leaderboard.ClearStoredToken();
                await Engine.Leaderboard.SignInAnonymously();
                await Engine.Leaderboard.Submit(LeaderboardManager.LeaderboardId, each);
            }
        });
        Until(() => entered.IsCompleted);
        Open();
        var done = Task.CompletedTask;
        // Both loads start together so that they overlap; if each added its rows regardless of the
        // other, ranks would appear twice.
        Root.After(0, () => done = Task.WhenAll(Board.LoadLeaderBoardRows(), Board.LoadLeaderBoardRows()));
        Until(() => done.IsCompleted);
        var ranks = Rows.Select(row => row.GreenBg!.IsOn ? $"[{row.rankText.Text}]" : row.rankText.Text);
        Assert.Equal(expected, string.Join(' ', ranks));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Growing_score_takes_a_row_under_the_name_chosen_in_plain_text(bool touch)
    {
        var bot = new Bot(Engine, new() { Touch = touch });
        Open();
        Assert.True(Board.emptyNotice!.IsOn);
        Root.After(0, () => ScoreManager.Instance!.PushCareerLevelIncrementalScore());
        // The score reaches the service at an unknown moment, so the board is refreshed after each
        // failed check.
        Until(() => Rows.Count == 1, () => Refresh(bot));
        Assert.Equal(("Campervan", "10"), (Rows[0].nameText.Text, Rows[0].scoreText.Text));

        bot.Click("rename");
        // Three spaces and two letters are turned down and the dialog stays open with its text.
        // The rest, typed below, completes the name, and the outer spaces are dropped.
        Engine.Input.Devices.Type("   <s");
        bot.Click("submit name");
        Assert.True(bot.Sees("submit name"));
        bot.Click("name");
        Engine.Input.Devices.Type($"{Hostile[2..]}#12 ");
        bot.Click("submit name");
        Until(() => Rows is [{ nameText.Text: $"{Hostile}#12" }]);
        Assert.True(Rows[0].nameText.Fitted.IsPlain);

        bot.Click("rename");
        // The board shows the typed #12, but the reopened field holds just what stands before it.
        Assert.Equal(Hostile, Board.updateNameUI!.textInput.Text);
    }

    [Fact]
    public void The_name_field_takes_a_long_paste_up_to_its_limit_at_once_and_then_its_enter()
    {
        var bot = new Bot(Engine, new());
        Open();
        bot.Click("rename");
        Frames();
        var field = Board.updateNameUI!.textInput;
        // Ten thousand letters, typed by a script within one frame, then Enter.
        var paste = string.Concat(Enumerable.Repeat("Wayfen ", 1500));
        // Text already in the field counts towards the limit, so the paste fills only what is
        // left.
        var expected = (field.Text + paste)[..ScoreStore.LongestName];
        foreach (var letter in paste)
        {
            // Relies on the letter keys being numbered in alphabetical order: W is lowered to w,
            // 22 places after a, which gives Key.A + 22.
            var key = letter == ' ' ? Key.Space : Key.A + (char.ToLower(letter) - 'a');
            Engine.Input.Devices.KeyDown(key);
            Engine.Input.Devices.Type($"{letter}");
            Engine.Input.Devices.KeyUp(key);
        }
        Engine.Input.Devices.KeyDown(Key.Enter);
        Engine.Input.Devices.KeyUp(Key.Enter);
        Frames();
        Assert.Equal(expected, field.Text);

        Until(() => !Board.updateNameUI.dialog.IsOn);
        // The cut at the limit may leave a space at the end, and the manager's name may carry a #
        // suffix, so both are removed before comparing.
        Assert.Equal(expected.Trim(), LeaderboardManager.Instance!.GetCurrentPlayerName().Split('#')[0]);
    }

    [Fact]
    public void Absent_service_is_a_warning_and_is_said_on_the_screen()
    {
        Engine.Leaderboard.Dispose();
        Open();
        Assert.True(Board.offlineNotice!.IsOn);

        Engine.Click("rename");
        Engine.Input.Devices.Type("Marigold");
        Engine.Tap(Key.Enter);
        Until(() => Board.updateNameUI!.refusalNotice!.IsActive);
        Assert.NotNull(Engine.Ui.FindButton("submit name"));
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("sign in"));
    }

    [Fact]
    public void Logging_out_forgets_the_player_and_reloads_the_scene()
    {
        Open();
        var (before, player) = (Board, LeaderboardManager.Instance!.PlayerId);
        LeaderboardManager.Instance.Logout();
        // The old board has to be gone first, because its title could satisfy IsLoaded before the
        // scene is replaced.
        Until(() => before.IsDestroyed && IsLoaded());
        Assert.Null(LeaderboardManager.Instance.PlayerId);

        var signedIn = Task.Run(Engine.Leaderboard.SignInAnonymously);
        Until(() => signedIn.IsCompletedSuccessfully);
        Assert.NotEqual(player, LeaderboardManager.Instance.PlayerId);
    }

    private void Open()
    {
        Engine.Scenes.Register(
            "Board",
            root =>
            {
                Component[] managers =
                [
                    new SaveController(),
                    new LeaderboardManager(),
                    new ScoreManager(),
                    new ScoreReporter(),
                ];
                Array.ForEach(managers, manager => root.Add(Managers.Host(manager)));
                // List elements are evaluated from left to right, so Build has already set dialog
                // when it is added as the second child.
                root.Add(new Canvas { Children = [LeaderboardScreen.Build(out var dialog), dialog] }.Owner);
            }
        );
        Engine.Scenes.Load("Board");
        Until(IsLoaded);
    }

    private void Refresh(Bot bot)
    {
        bot.Click("refresh");
        Until(IsLoaded);
    }

    private bool IsLoaded() => Engine.TextsShown().Contains("Global Leaderboard");

    // The service works on other threads, so this waits by the wall clock.
    private void Until(Func<bool> done, Action? retry = null)
    {
        var waited = Stopwatch.StartNew();
        // A frame runs before the first check and after each failed one. A condition that never
        // holds fails the test after 30 seconds, and the short sleep leaves time to the service's
        // threads.
        for (Frames(); !done(); Frames())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, "The leaderboard never got there.");
            retry?.Invoke();
            Thread.Sleep(1);
        }
    }
}
