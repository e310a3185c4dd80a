/*
 * Holds changed values in memory until Save passes them to the store as one set of changes. Get
 * looks among them first and then in the store, so a new value is seen before it is saved. Dispose
 * saves first, while the store is still open.
 */
namespace Tarnwick.Platform.Storage;

/// <summary>Small values of this device. What is set holds at once, and reaches the disk with <see cref="Save"/>.</summary>
public sealed class Preferences(SaveStore store) : IDisposable
{
    private readonly Dictionary<string, object> unsaved = [];

    public Queue<StorageTrouble> Troubles => store.Troubles;

    public int GetInt(string key) => Get(key, 0);

    public string GetString(string key) => Get(key, "");

    public void Set(string key, int value) => unsaved[key] = value;

    public void Set(string key, string value) => unsaved[key] = value;

    public bool Save()
    {
        if (unsaved.Count == 0)
            return true;
        var changes = store.Changes();
        foreach (var (key, value) in unsaved)
            _ = value is int number ? changes.Write(key, number) : changes.Write(key, (string)value);
        // After a failed commit the values stay in unsaved, so they are still read back and a
        // later Save tries them again.
        if (!store.Commit(changes))
            return false;
        unsaved.Clear();
        return true;
    }

    public void Dispose()
    {
        Save();
        store.Dispose();
    }

    private T Get<T>(string key, T whenAbsent) =>
        unsaved.GetValueOrDefault(key) is T value ? value : store.Read(key, whenAbsent);
}
