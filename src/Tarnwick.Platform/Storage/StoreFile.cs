using Microsoft.Data.Sqlite;

namespace Tarnwick.Platform.Storage;

/// <summary>An SQLite file of key and text rows, held by this process alone for as long as it is open.</summary>
internal sealed class StoreFile : IDisposable
{
    private const int Busy = 5;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>Rows keep their number when rewritten, and a game writes a few dozen keys.</summary>
    private const int RowsWorthProbing = 512;

    /// <summary>The newest writes lie in a log beside the file, which has to go wherever the file goes.</summary>
    private static readonly string[] Suffixes = ["-wal", ""];

    private readonly SqliteConnection connection;

    private StoreFile(string path) =>
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );

    /// <summary>Reads all that can be read into <paramref name="rows"/>. Gives no file if it cannot be held.</summary>
    public static StoreFile? Open(string path, Dictionary<string, string> rows, out StorageTrouble? trouble)
    {
        trouble = null;
        try
        {
            // SQLite would take a file cut down to nothing for a new one.
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                throw new SqliteException("The file is empty.", Corrupt);
            var file = OpenSound(path, rows);
            trouble = file.HasRoom() ? null : StorageTrouble.CannotWrite;
            return file;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Log.Warning($"[Storage] Cannot open {path}: {fault.Message}");
            trouble = (fault as SqliteException)?.SqliteErrorCode switch
            {
                Busy => StorageTrouble.InUse,
                Corrupt or NotADatabase => StorageTrouble.Damaged,
                _ => StorageTrouble.CannotWrite,
            };
        }

        try
        {
            Salvage(path, rows);
            return trouble == StorageTrouble.Damaged ? Replace(path, rows) : null;
        }
        catch (Exception fault) when (IsStorageFault(fault))
        {
            Log.Warning($"[Storage] Cannot recover {path}: {fault.Message}");
            trouble = StorageTrouble.CannotWrite;
            return null;
        }
    }

    /// <summary>Writes all of the changes or none. A null text deletes its key.</summary>
    public bool TryWrite(IEnumerable<KeyValuePair<string, string?>> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, text) in changes)
            {
                using var command = Command(
                    text is null
                        ? "DELETE FROM entries WHERE key = $key"
                        : "INSERT INTO entries VALUES ($key, $text) ON CONFLICT (key) DO UPDATE SET value = $text"
                );
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$text", text ?? "");
                command.ExecuteNonQuery();
            }
            transaction.Commit();
            return true;
        }
        catch (SqliteException fault)
        {
            Log.Warning($"[Storage] Cannot write {connection.DataSource}: {fault.Message}");
            return false;
        }
    }

    public void Dispose() => connection.Dispose();

    private static bool IsStorageFault(Exception fault) =>
        fault is SqliteException or IOException or UnauthorizedAccessException;

    private static StoreFile OpenSound(string path, Dictionary<string, string> rows)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var file = new StoreFile(path);
        try
        {
            file.connection.Open();
            file.Ask("PRAGMA locking_mode = EXCLUSIVE");
            if (file.Ask("PRAGMA quick_check") is not "ok")
                throw new SqliteException("The file fails its check.", Corrupt);
            // With a write-ahead log a save is whole or absent after a crash, and no frame waits for the disk.
            file.Ask("PRAGMA journal_mode = WAL");
            file.Ask("PRAGMA synchronous = NORMAL");
            file.Ask("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
            file.Read("SELECT key, value FROM entries", rows);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Reads a private copy, which no lock or permission stands in the way of, row by row.</summary>
    private static void Salvage(string path, Dictionary<string, string> rows)
    {
        if (!File.Exists(path))
            return;
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var copyPath = Path.Combine(scratch.FullName, "copy");
            foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
                File.WriteAllBytes(copyPath + suffix, ReadShared(path + suffix));
            using var copy = new StoreFile(copyPath);
            copy.connection.Open();
            for (var row = 1; row <= RowsWorthProbing; row++)
            {
                try
                {
                    // This also makes SQLite put up with a file that is shorter than its header says.
                    copy.Ask("PRAGMA writable_schema = ON");
                    copy.Read($"SELECT key, value FROM entries WHERE rowid = {row}", rows);
                }
                catch (SqliteException)
                {
                    // This row is lost; the next may lie on a sound page.
                }
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static byte[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static StoreFile Replace(string path, Dictionary<string, string> rows)
    {
        var aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        Log.Warning($"[Storage] Kept the damaged file as {aside}; {rows.Count} entries could be read.");
        var file = OpenSound(path, []);
        file.TryWrite(rows.Select(row => new KeyValuePair<string, string?>(row.Key, row.Value)));
        return file;
    }

    /// <summary>A full disk is better heard of before playing than at the first save.</summary>
    private bool HasRoom()
    {
        try
        {
            Ask("PRAGMA user_version = 0");
            return true;
        }
        catch (SqliteException fault)
        {
            Log.Warning($"[Storage] Cannot write {connection.DataSource}: {fault.Message}");
            return false;
        }
    }

    private object? Ask(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private void Read(string sql, Dictionary<string, string> rows)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader[0] is string key && reader[1] is string text)
                rows[key] = text;
        }
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
