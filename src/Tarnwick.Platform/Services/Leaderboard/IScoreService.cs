using System.Net;

namespace Tarnwick.Platform.Services;

/// <summary>Keeps each player's best score. A token, given once at sign-up, stands for its player.</summary>
public interface IScoreService : IDisposable
{
    Task<SignUp> SignUp();
    Task<PlayerIdentity> Identify(string token);
    Task<PlayerIdentity> Rename(string token, string name);
    Task<LeaderboardEntry> Submit(string token, string board, double score);
    Task<LeaderboardEntry> OwnEntry(string token, string board);
    Task<List<LeaderboardEntry>> Top(string board, int limit);
}

/// <summary>A player as the score service knows them.</summary>
public sealed record PlayerIdentity(string PlayerId, string PlayerName);

/// <summary>A new player and their token, which is kept out of any text that might be logged.</summary>
public sealed record SignUp(PlayerIdentity Player, string Token)
{
    public override string ToString() => $"SignUp of {Player.PlayerId}";
}

/// <summary>A player's place on a board; the best has rank 0.</summary>
public sealed record LeaderboardEntry(string PlayerId, string PlayerName, int Rank, double Score);

/// <summary>The score service refused a request or could not be reached.</summary>
public sealed class ScoreServiceException(HttpStatusCode status, string reason, Exception? cause = null)
    : Exception(reason, cause)
{
    public HttpStatusCode Status => status;
}
