namespace Cinderline.Framework.Saving;

/// <summary>Moves records to and from the stored settings, so that trouble with one of them never costs the player the others.</summary>
internal sealed class RecordStore
{
    /// <summary>Follows a record's key in the key under which its unreadable text is kept.</summary>
    public const string DamagedSuffix = "_Damaged";

    private bool foundDamage;
    private string? untoldDamage;

    private static StoredSettings Settings => PerGame.Require<StoredSettings>();

    /// <summary>
    /// The stored record; failing that the stored text with what it holds wrongly taken from the newest backup that holds the record
    /// whole, or that backup's if the text cannot be read as the record at all; failing that the stored text with what it holds
    /// wrongly taken from a new player's record, or else what of it can be read, with a new player's values for the rest; and
    /// failing that a new player's.
    /// </summary>
    public BasicUserDataEntity Read(string key, Func<BasicUserDataEntity> create)
    {
        if (Settings.Has(key) && (Restore(key, Settings.GetString(key), create) ?? Recover(key, create)) is { } restored)
        {
            return restored;
        }

        var record = create();
        record.OnLoadNewData();
        return record;
    }

    public void Write(string key, BasicUserDataEntity record)
    {
        try
        {
            if (record.OnSaveData() is { } shape)
            {
                Settings.SetString(key, Json.Write(shape));
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{key} cannot be saved and keeps its old text: {failure}");
        }
    }

    public void Delete(string key) => Settings.Delete(key);

    /// <summary>
    /// Tells the player of the first damaged record once the world it was in has been read, by when the player's own language is
    /// known: a record read before the player's would otherwise be reported in the system's.
    /// </summary>
    public void TellOfDamage()
    {
        if (untoldDamage is { } key)
        {
            untoldDamage = null;
            PerGame.Find<IPlayerAlerts>()?.Tell(Alert.RecordDamaged, key);
        }
    }

    /// <summary>A save that held damage must not replace the backup that mended it.</summary>
    public void BackUpIfSound()
    {
        if (!foundDamage)
        {
            Settings.RefreshBackup();
        }
    }

    // Every attempt gets an object of its own: a failed one may be half filled.
    private static BasicUserDataEntity? Restore(string key, string text, Func<BasicUserDataEntity> create, bool quietly = false)
    {
        var record = create();
        try
        {
            record.OnLoadOldData(text);
            return record;
        }
        catch (Exception failure)
        {
            if (!quietly)
            {
                Log.Error(key + "读取老用户存档出错 " + failure);
            }

            return null;
        }
    }

    /// <summary>The text of a new player's record; null for a record that stores nothing.</summary>
    private static string? NewText(Func<BasicUserDataEntity> create)
    {
        var record = create();
        record.OnLoadNewData();
        return record.OnSaveData() is { } shape ? Json.Write(shape) : null;
    }

    private BasicUserDataEntity? Recover(string key, Func<BasicUserDataEntity> create)
    {
        var damaged = Settings.GetString(key);
        Settings.SetString(key + DamagedSuffix, damaged);
        Settings.Delete(key);
        if (!foundDamage)
        {
            foundDamage = true;
            untoldDamage = key;
        }

        // A backup refreshed while the game ran may hold what went wrong in that run; an older one was taken at a start. What the
        // damaged text holds soundly is newer than the backup and agrees with the other records, so only the rest is taken from it.
        foreach (var backup in Settings.BackupsOf(key))
        {
            if (Restore(key, backup, create) is { } record)
            {
                var mended = SoundGraft.Mend(damaged, backup, text => Restore(key, text, create, quietly: true) is not null);
                var text = mended ?? backup;
                Settings.SetString(key, text);
                return mended is not null ? Restore(key, mended, create)! : record;
            }
        }

        // One value that the game never writes must not cost the player the whole record: a new player's record stands in for the
        // backup (a dictionary whose keys and values differ in number keeps the pairs it has, as its reader pairs them), and failing
        // that what can be read is kept. What is kept is stored at once, so that a start that ends before the next save finds it.
        if (NewText(create) is { } fresh
            && SoundGraft.Mend(damaged, fresh, text => Restore(key, text, create, quietly: true) is not null, keepsPairs: true) is { } grafted)
        {
            Settings.SetString(key, grafted);
            return Restore(key, grafted, create)!;
        }

        if (Json.ReadingShapeOnly(() => Restore(key, damaged, create)) is { } kept)
        {
            Write(key, kept);
            return kept;
        }

        return null;
    }
}
