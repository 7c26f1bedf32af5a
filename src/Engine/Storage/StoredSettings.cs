using System.Diagnostics;
using System.Globalization;

namespace Cinderline.Engine.Storage;

/// <summary>
/// The key-value store that outlasts the game. All that is written within one frame reaches the disk together, in the order of
/// the frames, and on a disk without the frame waiting for it (see <see cref="SaveWriter"/>).
/// </summary>
public sealed class StoredSettings(ISettingsStore store) : IDisposable
{
    private readonly Dictionary<string, string> values = store.ReadAll();
    private readonly SaveWriter writer = new(store);
    private Dictionary<string, string?> unwritten = [];
    private bool commitWanted;

    /// <summary>Settings that live in memory only.</summary>
    public StoredSettings()
        : this(new MemorySettingsStore())
    {
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>How long commits have kept the game's thread, all told.</summary>
    public TimeSpan CommitTime { get; private set; }

    /// <summary>Whether something that was saved has not reached the store.</summary>
    public bool HasUnwritten => unwritten.Count > 0 || writer.HasWaiting;

    /// <summary>
    /// Whether something that was saved is kept from the store: not committed yet, or committed and failed to write. What was
    /// committed otherwise is on its way, and reaches the store with the rest of its frame.
    /// </summary>
    public bool IsHeldBack => unwritten.Count > 0 || writer.IsHeldBack;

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
    public IReadOnlyList<string> BackupsOf(string key)
    {
        // Not while a backup may be moving them.
        WaitForWrites();
        return store.ReadBackups(key);
    }

    /// <summary>Call once the whole save has loaded without fault: it is backed up at the end of this frame, and then hourly.</summary>
    public void RefreshBackup() => BackupWanted = true;

    /// <summary>
    /// From now on nothing reaches the disk, not even what this frame has written so far; what earlier frames committed still does.
    /// </summary>
    public void Freeze() => IsFrozen = true;

    /// <summary>
    /// Hands what has changed to be written. The engine calls this at the end of every frame. A write's failure is thrown by the
    /// first commit after it, which on a disk may be a later frame's.
    /// </summary>
    /// <param name="retry">Also tries again what failed earlier, though nothing was saved since.</param>
    /// <param name="wait">Returns only once everything committed has been written or has failed, as before the process may end.</param>
    /// <exception cref="IOException">The old data stands; the changes are kept for the next commit.</exception>
    public void Commit(bool retry = false, bool wait = false)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            CommitAndWait(retry, wait);
        }
        finally
        {
            CommitTime += Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>Returns once everything committed has been written, or has failed and waits for the next commit.</summary>
    public void WaitForWrites() => writer.Wait();

    /// <summary>Writes what was committed and has not failed, and ends the writer.</summary>
    public void Dispose() => writer.Dispose();

    /// <summary>Backs up the store once all that was committed before is written.</summary>
    internal void WriteBackup() => writer.BackUp();

    /// <summary>What the last backup that failed threw, once; null when none did.</summary>
    internal Exception? TakeBackupFault() => writer.TakeBackupFault();

    private void CommitAndWait(bool retry, bool wait)
    {
        var due = commitWanted || retry;
        commitWanted = false;
        if (due && !IsFrozen && (unwritten.Count > 0 || writer.IsHeldBack))
        {
            writer.Hand(unwritten);
            unwritten = [];
        }

        if (wait)
        {
            WaitForWrites();
        }

        writer.ThrowWriteFault();
    }
}
