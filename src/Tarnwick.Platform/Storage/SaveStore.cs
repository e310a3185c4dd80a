using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Platform.Storage;

/// <summary>
/// Typed values under string keys. It never throws: a value that cannot be read counts as absent, a write that fails
/// changes nothing and returns false, and what the player should hear of waits in <see cref="Troubles"/>.
/// </summary>
public sealed class SaveStore : IDisposable
{
    private readonly Dictionary<string, string> rows = [];
    private readonly HashSet<string> reportedUnreadable = [];
    private readonly StoreFile? file;
    private readonly bool isInMemory;
    private readonly StorageTrouble writeTrouble = StorageTrouble.CannotWrite;

    /// <summary>Without a directory the values last as long as the store.</summary>
    public SaveStore(string? directory, string fileName)
    {
        isInMemory = directory is null;
        if (directory is null)
            return;
        file = StoreFile.Open(Path.GetFullPath(Path.Combine(directory, fileName)), rows, out var trouble);
        if (trouble is { } found)
            Troubles.Enqueue(found);
        if (trouble == StorageTrouble.InUse)
            writeTrouble = StorageTrouble.InUse;
    }

    public Queue<StorageTrouble> Troubles { get; } = [];
    public IEnumerable<string> Keys => rows.Keys;

    public bool TryRead<T>(string key, [NotNullWhen(true)] out T? value) => TryRead(key, out value, null);

    public T Read<T>(string key, T whenAbsent) => TryRead<T>(key, out var value) ? value : whenAbsent;

    /// <summary>Sets the fields of <paramref name="record"/> that the stored value holds, and leaves the others.</summary>
    public void ReadInto<T>(string key, T record)
        where T : class => TryRead<T>(key, out _, record);

    public bool Write<T>(string key, T value) => Commit(Changes().Write(key, value));

    /// <summary>Begins a set of changes, to be written together by <see cref="Commit"/>.</summary>
    public ChangeSet Changes() => new(rows);

    public bool Commit(ChangeSet changes)
    {
        if (!isInMemory && file?.TryWrite(changes.Texts) != true)
        {
            Report(writeTrouble);
            return false;
        }
        foreach (var (key, text) in changes.Texts)
        {
            if (text is null)
                rows.Remove(key);
            else
                rows[key] = text;
        }
        return true;
    }

    public void Dispose() => file?.Dispose();

    private void Report(StorageTrouble trouble)
    {
        if (!Troubles.Contains(trouble))
            Troubles.Enqueue(trouble);
    }

    private bool TryRead<T>(string key, [NotNullWhen(true)] out T? value, object? target)
    {
        value = default;
        if (!rows.TryGetValue(key, out var text))
            return false;
        if (StoredJson.TryRead(text, out value, target))
            return true;
        if (reportedUnreadable.Add(key))
        {
            Log.Warning($"[Storage] The value of \"{key}\" cannot be read and counts as absent.");
            Report(StorageTrouble.Unreadable);
        }
        return false;
    }
}
