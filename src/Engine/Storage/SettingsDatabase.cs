using Microsoft.Data.Sqlite;

namespace Cinderline.Engine.Storage;

/// <summary>One SQLite file with one table of keys and texts. It is open only while it is read or written.</summary>
internal sealed class SettingsDatabase(string path)
{
    private const string JournalSuffix = "-journal";
    private const int NoSuchTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    public bool Exists => File.Exists(path);

    private string Location => path;

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public Dictionary<string, string> Read()
    {
        var values = new Dictionary<string, string>();
        Use(path, SqliteOpenMode.ReadWrite, connection =>
        {
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            if (check.ExecuteScalar() is not "ok")
            {
                throw new InvalidDataException($"{path} fails its integrity check.");
            }

            using var select = new SqliteCommand("SELECT key, value FROM settings", connection);
            using var rows = select.ExecuteReader();
            while (rows.Read())
            {
                // A row that the game could not have written, as one without a key or a text, must not stop the start. Without its
                // key it belongs to nothing; its missing text is read as an empty one, which no record takes for its own, so that
                // the record is mended from a backup and the player told.
                if (!rows.IsDBNull(0))
                {
                    values[rows.GetString(0)] = rows.IsDBNull(1) ? "" : rows.GetString(1);
                }
            }
        });
        return values;
    }

    /// <summary>Applies the changes in one transaction; a null value deletes its key.</summary>
    public void Apply(IEnumerable<KeyValuePair<string, string?>> changes) =>
        Use(path, SqliteOpenMode.ReadWrite, connection => Write(connection, changes));

    /// <summary>
    /// Builds a new file beside this one and then swaps it in, so that there is never half a database. A draft that fails, as on a
    /// full disk, is taken away again: it would hold the room that the save's own writes need.
    /// </summary>
    public void Replace(IEnumerable<KeyValuePair<string, string>> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        File.Delete(draft + JournalSuffix);
        try
        {
            Use(draft, SqliteOpenMode.ReadWriteCreate, connection =>
            {
                using var create = new SqliteCommand("CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)", connection);
                create.ExecuteNonQuery();
                Write(connection, values!);
            });
            File.Delete(path + JournalSuffix);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            TryDelete(draft);
            TryDelete(draft + JournalSuffix);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} stays until the next backup: {fault.Message}");
        }
    }

    /// <summary>Puts this file in the place of another, if there is a file; the other is lost.</summary>
    public void MoveTo(SettingsDatabase other)
    {
        if (Exists)
        {
            File.Move(path, other.Location, overwrite: true);
        }
    }

    /// <summary>Moves the file to a name that nothing else has, and returns it.</summary>
    public string SetAside()
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Move(path, target);
        if (File.Exists(path + JournalSuffix))
        {
            File.Move(path + JournalSuffix, target + JournalSuffix, overwrite: true);
        }

        return target;
    }

    private static void Write(SqliteConnection connection, IEnumerable<KeyValuePair<string, string?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            var sql = value is null ? "DELETE FROM settings WHERE key = $key" : "REPLACE INTO settings (key, value) VALUES ($key, $value)";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static void Use(string file, SqliteOpenMode mode, Action<SqliteConnection> work)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        try
        {
            using var connection = new SqliteConnection(address.ToString());
            connection.Open();
            work(connection);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
        catch (SqliteException fault)
        {
            throw new IOException($"{file}: {fault.Message}", fault);
        }
    }
}
