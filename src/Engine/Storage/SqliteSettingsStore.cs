namespace Cinderline.Engine.Storage;

/// <summary>The save database of a data folder, and its backup. A damaged file is set aside, never overwritten.</summary>
public sealed class SqliteSettingsStore : ISettingsStore
{
    public const string SaveFile = "save.db";
    public const string BackupFile = "backup.db";

    private readonly SettingsDatabase save;
    private readonly SettingsDatabase backup;
    private Dictionary<string, string> committed;

    /// <exception cref="IOException">The save is there but cannot be opened, so nothing can be said about it.</exception>
    public SqliteSettingsStore(string folder)
    {
        save = new(Path.Combine(folder, SaveFile));
        backup = new(Path.Combine(folder, BackupFile));
        if (ReadOrSetAside(save) is { } intact)
        {
            committed = intact;
            return;
        }

        var restored = ReadOrSetAside(backup);
        committed = restored ?? [];
        if (restored is not null)
        {
            Trouble = Alert.SaveRestored;
        }
        else if (SetAsideAs.Length > 0)
        {
            Trouble = Alert.SaveLost;
        }
    }

    /// <summary>What the player has to be told about how the save was found, if anything.</summary>
    public Alert? Trouble { get; }

    /// <summary>Where the first damaged file went; empty when there was none.</summary>
    public string SetAsideAs { get; private set; } = "";

    public Dictionary<string, string> ReadAll() => new(committed);

    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        var next = new Dictionary<string, string>(committed);
        next.Apply(changes);
        AsFileWork(() =>
        {
            if (!save.Exists || !TryApply(changes))
            {
                save.Replace(next);
            }
        });
        committed = next;
    }

    public string? ReadBackup(string key)
    {
        try
        {
            return backup.Exists ? backup.Read().GetValueOrDefault(key) : null;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return null;
        }
    }

    public void RefreshBackup() => AsFileWork(() => backup.Replace(committed));

    private static void AsFileWork(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (fault is UnauthorizedAccessException or InvalidDataException)
        {
            throw new IOException(fault.Message, fault);
        }
    }

    /// <summary>A file that was damaged under a running game costs nothing: all of it is still in memory.</summary>
    private bool TryApply(IReadOnlyDictionary<string, string?> changes)
    {
        try
        {
            save.Apply(changes);
            return true;
        }
        catch (InvalidDataException)
        {
            save.SetAside();
            return false;
        }
    }

    private Dictionary<string, string>? ReadOrSetAside(SettingsDatabase database)
    {
        try
        {
            return database.Exists ? database.Read() : null;
        }
        catch (InvalidDataException)
        {
            var target = database.SetAside();
            SetAsideAs = SetAsideAs.Length > 0 ? SetAsideAs : target;
            return null;
        }
    }
}
