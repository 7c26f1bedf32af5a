namespace Cinderline.Engine.Storage;

/// <summary>Where <see cref="StoredSettings"/> keeps its texts between runs.</summary>
public interface ISettingsStore
{
    Dictionary<string, string> ReadAll();

    /// <summary>Applies all of the changes or none; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, string?> changes);

    /// <summary>The key's texts in the backups that hold it, the newest first.</summary>
    IReadOnlyList<string> ReadBackups(string key);

    /// <exception cref="IOException">The old backup was kept.</exception>
    void RefreshBackup();

    /// <summary>Whether writing waits for a disk, so that it is done on a thread of its own and never in a frame.</summary>
    bool IsOnDisk => false;
}
