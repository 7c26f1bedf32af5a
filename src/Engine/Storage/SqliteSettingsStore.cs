namespace Cinderline.Engine.Storage;

/// <summary>
/// The save database of a data folder, and its backups. A damaged file is set aside, never overwritten. The backups are the saves
/// of the last <see cref="Generations"/> runs that backed up, the newest first; only the newest is refreshed during a run. A run's
/// first backup is written whole as <see cref="NextBackupFile"/> before any older one moves, and every move is a rename: a kill
/// at any point leaves only whole files, and the next start finishes the rotation. Writes and backups come from the save's writer
/// thread, one at a time; the game's thread reads the backups only while that thread is idle.
/// </summary>
public sealed class SqliteSettingsStore : ISettingsStore
{
    public const string SaveFile = "save.db";
    public const string BackupFile = "backup.db";
    public const int Generations = 3;

    /// <summary>The next generation of the backup, whole, waiting to take the newest one's place.</summary>
    public const string NextBackupFile = "backup.db.next";

    private readonly SettingsDatabase save;
    private readonly SettingsDatabase[] backups;
    private readonly SettingsDatabase nextBackup;
    private readonly string shownAs;
    private Dictionary<string, string> committed;
    private bool hasBackedUp;

    /// <summary>The save of a data folder that the game holds, reached through the folder it holds.</summary>
    /// <exception cref="IOException">The save is there but cannot be opened, so nothing can be said about it.</exception>
    public SqliteSettingsStore(DataFolder folder)
        : this(folder.HeldPath, shownAs: folder.Path)
    {
    }

    /// <param name="shownAs">The folder's name in what the player is told, where it is reached by another.</param>
    /// <exception cref="IOException">The save is there but cannot be opened, so nothing can be said about it.</exception>
    public SqliteSettingsStore(string folder, string? shownAs = null)
    {
        this.shownAs = shownAs ?? folder;
        save = new(Path.Combine(folder, SaveFile));
        backups = [.. Enumerable.Range(1, Generations).Select(number => new SettingsDatabase(Path.Combine(folder, BackupFileOf(number))))];
        nextBackup = new(Path.Combine(folder, NextBackupFile));
        FinishRotation();
        if (ReadOrSetAside(save) is { } intact)
        {
            committed = intact;
            return;
        }

        var restored = backups.Select(ReadOrSetAside).FirstOrDefault(values => values is not null);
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

    public bool IsOnDisk => true;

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

    /// <summary>The name of a generation of the backup: 1 is the newest.</summary>
    public static string BackupFileOf(int generation) => generation == 1 ? BackupFile : $"backup-{generation}.db";

    public IReadOnlyList<string> ReadBackups(string key) =>
        [.. backups.Select(TryRead).Select(values => values?.GetValueOrDefault(key)).OfType<string>()];

    /// <summary>A run's first backup makes the others a generation older and drops the oldest; its later ones refresh it.</summary>
    public void RefreshBackup() => AsFileWork(() =>
    {
        if (hasBackedUp)
        {
            backups[0].Replace(committed);
            return;
        }

        nextBackup.Replace(committed);
        Rotate();

        // Trying again after a failure above writes the next generation afresh, and goes on from where the rotation stopped.
        hasBackedUp = true;
    });

    /// <summary>
    /// Puts the next generation in as the newest. The older ones each move down one place as far as the first that is missing,
    /// which a killed rotation or a hand left; only when none is missing is the oldest dropped. Each step is a rename that leaves
    /// exactly one place empty, so the rotation can be taken up again after any of them.
    /// </summary>
    private void Rotate()
    {
        if (!nextBackup.Exists)
        {
            return;
        }

        var gap = Array.FindIndex(backups, backup => !backup.Exists);
        for (var older = gap < 0 ? backups.Length - 1 : gap; older > 0; older--)
        {
            backups[older - 1].MoveTo(backups[older]);
        }

        nextBackup.MoveTo(backups[0]);
    }

    /// <summary>A folder that cannot be written now keeps the whole next generation for a start that can.</summary>
    private void FinishRotation()
    {
        try
        {
            Rotate();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static Dictionary<string, string>? TryRead(SettingsDatabase database)
    {
        try
        {
            return database.Exists ? database.Read() : null;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return null;
        }
    }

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
            var target = Path.Combine(shownAs, Path.GetFileName(database.SetAside()));
            SetAsideAs = SetAsideAs.Length > 0 ? SetAsideAs : target;
            return null;
        }
    }
}
