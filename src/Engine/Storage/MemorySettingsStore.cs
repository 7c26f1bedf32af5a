namespace Cinderline.Engine.Storage;

/// <summary>A store without files. Hand the same one to a second game and it finds the first one's save.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    public Dictionary<string, string> Values { get; } = [];

    public Dictionary<string, string> Backup { get; private set; } = [];

    /// <summary>While set, writing fails as it would on a full disk.</summary>
    public bool IsFull { get; set; }

    public Dictionary<string, string> ReadAll() => new(Values);

    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        if (IsFull)
        {
            throw new IOException("The store is full.");
        }

        Values.Apply(changes);
    }

    public IReadOnlyList<string> ReadBackups(string key) => Backup.TryGetValue(key, out var text) ? [text] : [];

    public void RefreshBackup() => Backup = new(Values);
}
