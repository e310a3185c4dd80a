/*
 * Turns score service calls into HTTP requests with JSON bodies. The public methods choose a verb,
 * a path and a token, and pass them to Send, which makes the exchange and reads the reply as the
 * wanted type. A refusal keeps the status that the server gave, while a timeout, a lost connection
 * or an unreadable reply becomes ServiceUnavailable.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Tarnwick.Platform.Services;

/// <summary>The score service, reached over HTTP.</summary>
public sealed class RemoteScores(Uri address) : IScoreService
{
    /// <summary>
    /// A reply that lacks a constructor parameter, or has null where the record allows none, raises
    /// JsonException instead of giving a half-filled record.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The base needs its closing slash because a relative path replaces whatever follows the last
    /// one: on /api/, players becomes /api/players, but on /api it would become /players. A reply
    /// over 1 MiB or later than ten seconds fails, and Send reports that as ServiceUnavailable.
    /// </summary>
    private readonly HttpClient http = new()
    {
        BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + "/"),
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 1 << 20,
    };

    public Task<SignUp> SignUp() => Send<SignUp>(HttpMethod.Post, "players");

    public Task<PlayerIdentity> Identify(string token) => Send<PlayerIdentity>(HttpMethod.Get, "players/me", token);

    public Task<PlayerIdentity> Rename(string token, string name) =>
        Send<PlayerIdentity>(HttpMethod.Put, "players/me", token, new NameChange(name));

    public Task<LeaderboardEntry> Submit(string token, string board, double score) =>
        Send<LeaderboardEntry>(HttpMethod.Put, $"{PathOf(board)}/me", token, new ScoreClaim(score));

    public Task<LeaderboardEntry> OwnEntry(string token, string board) =>
        Send<LeaderboardEntry>(HttpMethod.Get, $"{PathOf(board)}/me", token);

    public Task<List<LeaderboardEntry>> Top(string board, int limit) =>
        Send<List<LeaderboardEntry>>(HttpMethod.Get, $"{PathOf(board)}?limit={limit}");

    public void Dispose() => http.Dispose();

    private static string PathOf(string board) => $"boards/{Uri.EscapeDataString(board)}";

    // Even starting a request can take a frame's time, so all of it runs on the thread pool.
    private Task<T> Send<T>(HttpMethod method, string path, string? token = null, object? body = null) =>
        Task.Run(async () =>
        {
            try
            {
                using var request = new HttpRequestMessage(method, path);
                request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
                request.Content = body is null ? null : JsonContent.Create(body, options: Format);
                using var response = await http.SendAsync(request);
                // This exception is not among those caught below, so the server's status reaches
                // the caller unchanged; LeaderboardClient relies on Unauthorized to tell an
                // unknown token from an outage.
                if (!response.IsSuccessStatusCode)
                    throw new ScoreServiceException(response.StatusCode, await response.Content.ReadAsStringAsync());
                return await response.Content.ReadFromJsonAsync<T>(Format) ?? throw new JsonException();
            }
            catch (Exception fault)
                when (fault is HttpRequestException or TaskCanceledException or JsonException or ObjectDisposedException
                )
            {
                throw new ScoreServiceException(
                    HttpStatusCode.ServiceUnavailable,
                    "The score service does not answer.",
                    fault
                );
            }
        });
}

/// <summary>The body of a request to rename a player.</summary>
public sealed record NameChange(string Name);

/// <summary>The body of a request to submit a score.</summary>
public sealed record ScoreClaim(double Score);
