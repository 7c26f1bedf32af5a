using System.Globalization;

namespace Cinderline.Engine.Storage;

/// <summary>The key-value store that outlasts the game. All that is written within one frame reaches the disk together.</summary>
public sealed class StoredSettings(ISettingsStore store)
{
    private readonly Dictionary<string, string> values = store.ReadAll();
    private readonly Dictionary<string, string?> unwritten = [];
    private bool commitWanted;

    /// <summary>Settings that live in memory only.</summary>
    public StoredSettings()
        : this(new MemorySettingsStore())
    {
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Whether something that was saved has not reached the store.</summary>
    public bool HasUnwritten => unwritten.Count > 0;

    /// <summary>Whether the game has vouched for the save and asked for it to be backed up.</summary>
    internal bool BackupWanted { get; set; }

    internal bool IsFrozen { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            unwritten[key] = value;
        }

        // Even a save that changes nothing retries what an earlier one failed to write.
        commitWanted = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            unwritten[key] = null;
            commitWanted = true;
        }
    }

    public void DeleteAll()
    {
        foreach (var key in values.Keys.ToArray())
        {
            Delete(key);
        }
    }

    /// <summary>The key's texts in the backups of the last good saves, the newest first.</summary>
    public IReadOnlyList<string> BackupsOf(string key) => store.ReadBackups(key);

    /// <summary>Call once the whole save has loaded without fault: it is backed up at the end of this frame, and then hourly.</summary>
    public void RefreshBackup() => BackupWanted = true;

    /// <summary>From now on nothing reaches the disk, not even what this frame has written so far.</summary>
    public void Freeze() => IsFrozen = true;

    /// <summary>Writes what has changed. The engine calls this at the end of every frame.</summary>
    /// <param name="retry">Also tries again what failed earlier, though nothing was saved since.</param>
    /// <exception cref="IOException">The old data stands; the changes are kept for the next commit.</exception>
    public void Commit(bool retry = false)
    {
        var due = commitWanted || retry;
        commitWanted = false;
        if (due && !IsFrozen && unwritten.Count > 0)
        {
            store.Write(unwritten);
            unwritten.Clear();
        }
    }

    internal void WriteBackup() => store.RefreshBackup();
}
