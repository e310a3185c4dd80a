namespace Tarnwick.Platform.Storage;

/// <summary>Writes and deletions that reach a store together or not at all.</summary>
public sealed class ChangeSet
{
    private readonly IReadOnlyDictionary<string, string> stored;

    internal ChangeSet(IReadOnlyDictionary<string, string> stored) => this.stored = stored;

    /// <summary>Null deletes.</summary>
    internal Dictionary<string, string?> Texts { get; } = [];

    public ChangeSet Write<T>(string key, T value)
    {
        // What this version cannot read, somebody may yet be able to mend.
        if (stored.TryGetValue(key, out var old) && !StoredJson.TryRead<T>(old, out _))
            Texts[$"Unreadable/{key}/{DateTime.UtcNow:o}"] = old;
        Texts[key] = StoredJson.Write(value);
        return this;
    }

    public ChangeSet Delete(string key)
    {
        Texts[key] = null;
        return this;
    }
}
