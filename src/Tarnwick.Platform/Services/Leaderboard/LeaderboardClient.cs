using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Platform.Services;

/// <summary>This device's player on the score service. A call that fails throws <see cref="ScoreServiceException"/>.</summary>
public sealed class LeaderboardClient : IDisposable
{
    private readonly IScoreService service;
    private readonly TokenFile stored;
    private string? token;

    /// <summary>Uses the service at <paramref name="address"/>, or without one a store on the device.</summary>
    public LeaderboardClient(string? dataDirectory, Uri? address)
    {
        service = address is null
            ? new ScoreStore(Stored("scores.db") ?? ScoreStore.InMemory)
            : new RemoteScores(address);

        // Each service has a token of its own, so that none is ever shown another's.
        var owner = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address?.AbsoluteUri ?? "device")));
        stored = new TokenFile(Stored($"sign-in-{owner[..8]}.token"));

        string? Stored(string name) => dataDirectory is null ? null : Path.Combine(dataDirectory, name);
    }

    /// <summary>Who is signed in, if anyone.</summary>
    public PlayerIdentity? Player { get; private set; }

    public bool IsSignedIn => Player is not null;

    private string Token =>
        token ?? throw new ScoreServiceException(HttpStatusCode.Unauthorized, "Nobody is signed in.");

    /// <summary>Signs in as the device's player, or as a new one when the service knows none.</summary>
    public async Task SignInAnonymously()
    {
        try
        {
            if (stored.Read() is { } known && await Recognise(known) is { } player)
            {
                (Player, token) = (player, known);
                return;
            }
            var signUp = await service.SignUp();
            stored.Write(signUp.Token);
            (Player, token) = signUp;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ScoreServiceException(
                HttpStatusCode.Unauthorized,
                "The sign-in cannot be kept on this device.",
                fault
            );
        }
    }

    public void SignOut() => (Player, token) = (null, null);

    public void ClearStoredToken() => stored.Clear();

    public async Task Rename(string name) => Player = await service.Rename(Token, name);

    public async Task<LeaderboardEntry> Submit(string board, double score) => await service.Submit(Token, board, score);

    public async Task<LeaderboardEntry> OwnEntry(string board) => await service.OwnEntry(Token, board);

    public Task<List<LeaderboardEntry>> Top(string board, int limit) => service.Top(board, limit);

    public void Dispose() => service.Dispose();

    private async Task<PlayerIdentity?> Recognise(string known)
    {
        try
        {
            return await service.Identify(known);
        }
        catch (ScoreServiceException refusal) when (refusal.Status == HttpStatusCode.Unauthorized)
        {
            return null;
        }
    }
}
