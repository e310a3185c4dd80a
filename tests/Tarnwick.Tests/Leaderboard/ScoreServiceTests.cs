/*
 * Starts the score service in-process and talks to it over HTTP through LeaderboardClient, and in
 * places through RemoteScores or a bare HttpClient. xUnit makes a new instance for each test, so
 * each has its own temporary folder, database and host, started in InitializeAsync and removed in
 * DisposeAsync. SignIn gives each device name a subfolder that holds its token, and Refused checks
 * that a call fails with a given status and a message.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Tarnwick.Leaderboard;

namespace Tarnwick.Tests;

/// <summary>Plays against the real HTTP host, on a free loopback port.</summary>
[Collection(nameof(RunsAlone))]
public sealed class ScoreServiceTests : IAsyncLifetime
{
    private const string Board = "xp_score";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwick-scores");
    private readonly WebApplication host;

    /// <summary>
    /// Port 0 lets the system choose a free port. The folder is already there when Database is
    /// read, since field initialisers run before the constructor's body.
    /// </summary>
    public ScoreServiceTests() =>
        host = ScoreHost.Create([
            "--urls",
            "http://127.0.0.1:0",
            "--database",
            Database,
            "--Logging:LogLevel:Default",
            "Warning",
        ]);

    private string Database => Path.Combine(folder.FullName, "service.db");
    /// <summary>
    /// The chosen port is known only once the host has started, so this must not be read earlier.
    /// </summary>
    private Uri Address => new(host.Urls.Single());

    public Task InitializeAsync() => host.StartAsync();

    public async Task DisposeAsync()
    {
        // The host goes first, because it may still hold the database open and Windows refuses to
        // delete open files.
        await host.DisposeAsync();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_device_is_the_same_player_next_time_and_keeps_its_token_to_itself(bool online)
    {
        // The first client is disposed before the second signs in, so the player can only be
        // recognised by what was kept in the device's folder.
        using (var first = await SignIn("ada", online))
        {
            await first.Rename("  Ada ");
            await first.Submit(Board, 40);
        }
        using var again = await SignIn("ada", online);

        // The name comes back without its outer spaces, and ranks count from 0.
        Assert.Equal(new LeaderboardEntry(again.Player!.PlayerId, "Ada", 0, 40), await again.OwnEntry(Board));
        // Single also proves that the second sign-in reused the token file instead of adding one.
        var tokenFile = folder.GetFiles("*.token", SearchOption.AllDirectories).Single();
        var database = folder.GetFiles("*.db", SearchOption.AllDirectories).Single();
        Assert.DoesNotContain(File.ReadAllText(tokenFile.FullName), File.ReadAllText(database.FullName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, tokenFile.UnixFileMode);
    }

    [Fact]
    public async Task Two_players_are_ranked_by_their_best_and_a_wrong_token_changes_nothing()
    {
        using var ada = await SignIn("ada");
        using var bo = await SignIn("bo");
        // A name that reads like SQL must come back letter for letter in the ranking below.
        await bo.Rename("');DROP TABLE scores;--");
        await ada.Submit(Board, 50);
        await bo.Submit(Board, 70);
        // The lower score comes last, so keeping the latest instead of the best would show 10 in
        // place of 70.
        await bo.Submit(Board, 10);

        using var intruder = new RemoteScores(Address);
        // This client never signed in, so knowing Ada's real player id must not be enough. Her
        // score of 50 and her empty name below show that nothing was changed.
        await Refused(HttpStatusCode.Unauthorized, () => intruder.Submit(ada.Player!.PlayerId, Board, 999));
        await Refused(HttpStatusCode.Unauthorized, () => intruder.Rename("", "Mallory"));

        var top = await ada.Top(Board, 6);
        Assert.Equal(
            [("');DROP TABLE scores;--", 0, 70), ("", 1, 50d)],
            top.Select(e => (e.PlayerName, e.Rank, e.Score))
        );
    }

    [Fact]
    public async Task What_is_out_of_bounds_is_refused_with_a_reason()
    {
        using var ada = await SignIn("ada");
        // Trimmed, the first name has two characters, one fewer than the accepted "Ada". The
        // others are too long, hold a line break, or hold a character that reverses the direction
        // of text.
        foreach (var name in (string[])[" ab ", new('x', 25), "two\nlines", "abc\u202Edef"])
            await Refused(HttpStatusCode.BadRequest, () => ada.Rename(name));
        foreach (var score in (double[])[-1, 1e300])
            await Refused(HttpStatusCode.BadRequest, () => ada.Submit(Board, score));
        foreach (var limit in (int[])[0, 101])
            await Refused(HttpStatusCode.BadRequest, () => ada.Top(Board, limit));
        // Both scores were refused, so the player must have no entry at all.
        await Refused(HttpStatusCode.NotFound, () => ada.OwnEntry(Board));

        using var http = new HttpClient();
        using var body = new StringContent("{\"name\":null}", Encoding.UTF8, "application/json");
        // Sent without the client to get a null name onto the wire. It carries no token either,
        // yet the answer expected is 400 and not 401.
        Assert.Equal(HttpStatusCode.BadRequest, (await http.PutAsync(new Uri(Address, "players/me"), body)).StatusCode);
    }

    [Fact]
    public async Task With_the_service_gone_calls_fail_and_the_sign_in_is_kept()
    {
        using var ada = await SignIn("ada");
        await host.StopAsync();

        await Refused(HttpStatusCode.ServiceUnavailable, () => ada.Submit(Board, 5));
        // Signing in again fails as well, but the failure must not cost the device its stored
        // token.
        await Refused(HttpStatusCode.ServiceUnavailable, ada.SignInAnonymously);
        Assert.Single(folder.GetFiles("*.token", SearchOption.AllDirectories));
    }

    private static async Task Refused(HttpStatusCode status, Func<Task> call)
    {
        // ThrowsAsync accepts only this exact type, so a raw network exception escaping from the
        // client would fail the test.
        var refusal = await Assert.ThrowsAsync<ScoreServiceException>(call);
        Assert.Equal(status, refusal.Status);
        Assert.NotEmpty(refusal.Message);
    }

    private async Task<LeaderboardClient> SignIn(string device, bool online = true)
    {
        // The same device name leads to the same folder, since CreateSubdirectory returns one that
        // already exists. A null address makes the client work without the service.
        var client = new LeaderboardClient(folder.CreateSubdirectory(device).FullName, online ? Address : null);
        await client.SignInAnonymously();
        return client;
    }
}
