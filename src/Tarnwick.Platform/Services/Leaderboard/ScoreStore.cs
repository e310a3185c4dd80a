/*
 * Keeps players and their best scores in two SQLite tables. A public method hands its steps to
 * Work, which runs them on the thread pool under one lock, so a whole operation finishes before
 * the next touches the shared connection. Within it, PlayerOf turns a token into a player, Demand
 * and Checked refuse bad input, and Query opens the connection on first use and runs the SQL.
 * Ranks are not stored but worked out at each read. Refusals and database faults leave as
 * ScoreServiceException with an HTTP status.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarnwick.Platform.Services;

/// <summary>The score service on SQLite, used both on the device and behind the HTTP host. It works off the caller's thread.</summary>
public sealed class ScoreStore(string path) : IScoreService
{
    public const string InMemory = ":memory:";
    public const int ShortestName = 3;
    public const int LongestName = 24;
    public const int LargestPage = 100;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, token_hash TEXT NOT NULL UNIQUE, name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, player TEXT NOT NULL, score REAL NOT NULL, reached INTEGER NOT NULL,
            PRIMARY KEY (board, player));
        """;

    // Of two equal scores, the one reached first ranks higher.
    private const string Standings = """
        SELECT player, name, ROW_NUMBER() OVER (ORDER BY score DESC, reached) - 1 AS place, score
        FROM scores JOIN players ON players.id = player WHERE board = $0
        """;

    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private bool disposed;

    public Task<SignUp> SignUp() =>
        Work(() =>
        {
            // The table keeps only the token's hash, so a lost token cannot be read back from it.
            // The name stays empty until Rename.
            var (id, token) = (RandomNumberGenerator.GetHexString(20), RandomNumberGenerator.GetHexString(64));
            Execute("INSERT INTO players VALUES ($0, $1, '')", id, Hash(token));
            return new SignUp(new PlayerIdentity(id, ""), token);
        });

    public Task<PlayerIdentity> Identify(string token) => Work(() => PlayerOf(token));

    public Task<PlayerIdentity> Rename(string token, string name) =>
        Work(() =>
        {
            // Trimming comes first, so padding does not count towards the length: " Al " is
            // refused with two characters. Length counts UTF-16 units, so an emoji may take two or
            // more.
            var player = PlayerOf(token) with { PlayerName = name.Trim() };
            Demand(
                player.PlayerName.Length is >= ShortestName and <= LongestName,
                $"A name has {ShortestName} to {LongestName} characters."
            );
            // Spaces inside a name pass, but the zero-width joiner is a format character, so emoji
            // built with it are refused.
            Demand(player.PlayerName.EnumerateRunes().All(IsVisible), "A name has only visible characters.");
            Execute("UPDATE players SET name = $0 WHERE id = $1", player.PlayerName, player.PlayerId);
            return player;
        });

    public Task<LeaderboardEntry> Submit(string token, string board, double score) =>
        Work(() =>
        {
            var player = PlayerOf(token);
            // NaN fails the comparison, so it is refused too.
            Demand(score is >= 0 and <= int.MaxValue, $"A score lies between 0 and {int.MaxValue}.");
            // The reached column is a running number over all boards, not a time. An equal or
            // lower score leaves the row alone: with A at 50 (reached 1) and B at 50 (reached 2),
            // A has rank 0 and B rank 1, and A sending 50 again does not fall behind B.
            Execute(
                """
                INSERT INTO scores VALUES ($0, $1, $2, (SELECT IFNULL(MAX(reached), 0) + 1 FROM scores))
                ON CONFLICT DO UPDATE SET score = excluded.score, reached = excluded.reached WHERE excluded.score > score
                """,
                Checked(board),
                player.PlayerId,
                score
            );
            // This gives the best score, which may not be the one just sent: 40 after 70 gives
            // back 70.
            return EntryOf(player, board);
        });

    public Task<LeaderboardEntry> OwnEntry(string token, string board) => Work(() => EntryOf(PlayerOf(token), board));

    public Task<List<LeaderboardEntry>> Top(string board, int limit) =>
        Work(() =>
        {
            Demand(limit is >= 1 and <= LargestPage, $"A page has 1 to {LargestPage} entries.");
            return Query($"{Standings} ORDER BY place LIMIT $1", ReadEntry, Checked(board), limit);
        });

    public void Dispose()
    {
        // Taking the gate lets running work finish before its connection closes.
        lock (gate)
        {
            disposed = true;
            connection?.Dispose();
        }
    }

    /// <summary>
    /// Players are looked up by this text, so a change to how it is made would lock out those
    /// already stored.
    /// </summary>
    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    // Direction overrides and line breaks would let one name rearrange the rows around it.
    private static bool IsVisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
            );

    private static string Checked(string board)
    {
        Demand(
            board.Length is >= 1 and <= 32 && board.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'),
            "A board's id has 1 to 32 letters, digits and underscores."
        );
        return board;
    }

    private static void Demand(bool condition, string reason)
    {
        if (!condition)
            throw new ScoreServiceException(HttpStatusCode.BadRequest, reason);
    }

    /// <summary>
    /// Reads by position, so it depends on the column order in Standings.
    /// </summary>
    private static LeaderboardEntry ReadEntry(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetDouble(3));

    private PlayerIdentity PlayerOf(string token) =>
        Query(
                "SELECT id, name FROM players WHERE token_hash = $0",
                row => new PlayerIdentity(row.GetString(0), row.GetString(1)),
                Hash(token)
            )
            .FirstOrDefault()
        ?? throw new ScoreServiceException(HttpStatusCode.Unauthorized, "That token is not known.");

    /// <summary>
    /// The player filter stands outside the ranked query; inside it, the numbering would cover a
    /// single row and give everybody rank 0.
    /// </summary>
    private LeaderboardEntry EntryOf(PlayerIdentity player, string board) =>
        Query($"SELECT * FROM ({Standings}) WHERE player = $1", ReadEntry, Checked(board), player.PlayerId)
            .FirstOrDefault()
        ?? throw new ScoreServiceException(HttpStatusCode.NotFound, "This player has no score yet.");

    private Task<T> Work<T>(Func<T> work) =>
        Task.Run(() =>
        {
            lock (gate)
            {
                try
                {
                    return work();
                }
                catch (Exception fault) when (fault is SqliteException or ObjectDisposedException)
                {
                    throw new ScoreServiceException(
                        HttpStatusCode.ServiceUnavailable,
                        "The scores cannot be reached.",
                        fault
                    );
                }
            }
        });

    private void Execute(string sql, params object[] values) => Query(sql, _ => 0, values);

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        // Without this, a store disposed before its first query would open a connection that
        // nothing closes. Work turns the exception into ServiceUnavailable.
        ObjectDisposedException.ThrowIf(disposed, this);
        // The connection stays open between calls, since an in-memory database vanishes with it.
        // If Open throws, the field stays null and the next call tries again.
        connection ??= Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteConnection Open()
    {
        var opened = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
