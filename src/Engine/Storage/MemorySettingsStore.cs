namespace Cinderline.Engine.Storage;

/// <summary>A store without files. Hand the same one to a second game and it finds the first one's save.</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private const int Generations = 3;

    private readonly List<Dictionary<string, string>> older = [];
    private bool hasBackedUp;

    public Dictionary<string, string> Values { get; } = [];

    /// <summary>The newest backup; the older ones stay behind it, as many as a data folder keeps.</summary>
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

    public IReadOnlyList<string> ReadBackups(string key) =>
        [.. older.Prepend(Backup).Select(backup => backup.GetValueOrDefault(key)).OfType<string>()];

    /// <summary>A game starts on the store: its first backup makes the others a generation older, as a data folder's does.</summary>
    public void BeginRun() => hasBackedUp = false;

    /// <summary>A run's first backup keeps the older ones behind it, so that a record that it holds damaged (one of a world not
    /// read at the start) is still found whole in one before it; its later ones refresh it.</summary>
    public void RefreshBackup()
    {
        if (!hasBackedUp && Backup.Count > 0)
        {
            older.Insert(0, Backup);
            if (older.Count == Generations)
            {
                older.RemoveAt(Generations - 1);
            }
        }

        (Backup, hasBackedUp) = (new(Values), true);
    }
}
