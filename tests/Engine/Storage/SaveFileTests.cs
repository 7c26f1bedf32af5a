/*
 * Checks that a player's save survives kills, damaged files and refused writes. Most tests start a
 * game on a temporary folder, change settings, step frames so that they are written, then harm the
 * files and restart to see what is read back and which alert is told. The kill test instead runs
 * KeepSaving in a child process and opens the folder it leaves behind.
 */
namespace Cinderline.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private const int Records = 40;

    private readonly TemporaryFolder folder = new();

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new game's settings and not those of
    /// the closed one.
    /// </summary>
    private static StoredSettings Saved => PerGame.Require<StoredSettings>();

    /// <summary>
    /// Runs in a child process: saves every record anew in every frame, until it is killed. It prints the first generation once
    /// that is on disk and backed up, and each later one as soon as it is handed to the writer, which the frames do not wait for.
    /// </summary>
    internal static int KeepSaving(string folder)
    {
        using var process = new GameProcess(new() { Content = new AssetCatalog([]) });
        _ = new SaveKeeper(process, new StoredSettings(new SqliteSettingsStore(folder)));
        // Counts on from the generation already stored, so numbers keep rising when several
        // children use the same folder in turn.
        for (int first = Saved.GetInt("generation") + 1, generation = first; ; generation++)
        {
            Saved.SetInt("generation", generation);
            for (var record = 0; record < Records; record++)
            {
                Saved.SetString($"record{record}", RecordText(generation));
            }

            Saved.RefreshBackup();
            process.Tick(1);
            if (generation == first)
            {
                // Only the first generation is waited for, so the first number printed is a
                // promise that the parent can hold the disk to.
                Saved.WaitForWrites();
            }

            Console.WriteLine(generation);
        }
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void BeingKilledWhileSavingLeavesOneWholeSave()
    {
        // The rounds share one folder, so each also starts from what the last kill left. The kill
        // comes 0 to 21 milliseconds after a journal is seen, to hit different points of a write.
        for (var round = 0; round < 8; round++)
        {
            int reported;
            using (var saver = new ChildProcess("dotnet", [ChildProcess.TestsFile, "keep-saving", folder.Path]))
            {
                // Blocks until the first generation is on disk. If the child ends without
                // printing, parsing its error text fails and shows that text in the exception.
                reported = int.Parse(saver.Output.ReadLine() ?? saver.Errors);

                // The journal exists only while a transaction is under way.
                SpinWait.SpinUntil(() => File.Exists(folder["save.db-journal"]), TimeSpan.FromSeconds(5));
                Thread.Sleep(round * 3);
            }

            var store = new SqliteSettingsStore(folder.Path);
            var save = store.ReadAll();
            var generation = int.Parse(save["generation"]);
            Assert.Null(store.Trouble);
            // Later generations may have reached the disk before the kill, so the stored one can
            // be higher than reported but not lower.
            Assert.InRange(generation, reported, int.MaxValue);
            // All 40 records must carry the same generation as the counter; a save mixed from two
            // generations would fall short.
            Assert.Equal(Records, save.Values.Count(text => text == RecordText(generation)));
            Assert.NotEmpty(store.ReadBackups("generation"));
        }
    }

    [Theory]
    [InlineData("scribbled")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    public void ADamagedSaveIsSetAsideAndTheBackupIsUsed(string damage)
    {
        using var game = NewGame();
        Saved.SetString("gold", "backed up");
        Saved.RefreshBackup();
        game.Frames();
        // Set after the backup, so the value read later tells whether the save or the backup was
        // used.
        Saved.SetString("gold", "newer");
        byte[] damaged = [];

        game.Restart(meanwhile: () =>
        {
            var good = File.ReadAllBytes(folder["save.db"]);
            // Reversing keeps the length but ruins the header, cutting keeps the header but loses
            // later pages, and the last case leaves no bytes.
            damaged = damage switch { "scribbled" => [.. good.Reverse()], "cut short" => good[..5000], _ => [] };
            File.WriteAllBytes(folder["save.db"], damaged);
        });

        Assert.Equal("backed up", Saved.GetString("gold"));
        Assert.Equal([Alert.SaveRestored], game.Platform.Alerts.Told.Keys);
        Saved.SetInt("level", 2);
        // The second restart has no damage: the restored save must hold by itself, without another
        // alert, and the file set aside must still have its bytes.
        game.Restart();
        Assert.Equal(("backed up", 2), (Saved.GetString("gold"), Saved.GetInt("level")));
        Assert.Empty(game.Platform.Alerts.Told);
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-1"]));
    }

    [Fact]
    public void WithoutABackupANewGameBeginsAndNoDamagedFileIsOverwritten()
    {
        // The first free name is already taken, so the new damaged file has to go to the next
        // number.
        File.WriteAllText(folder["save.db.damaged-1"], "an older accident");
        File.WriteAllText(folder["save.db"], "this is not a database");

        using var game = NewGame();

        Assert.Equal([Alert.SaveLost], game.Platform.Alerts.Told.Keys);
        Assert.Equal("an older accident", File.ReadAllText(folder["save.db.damaged-1"]));
        Assert.Equal("this is not a database", File.ReadAllText(folder["save.db.damaged-2"]));
    }

    [Fact]
    public void DamageUnderARunningGameLosesNothing()
    {
        using var game = NewGame();
        Saved.SetFloat("volume", 0.1f);
        game.Frames();
        File.WriteAllText(folder["save.db"], "this is not a database");
        // The volume is not set again after the damage, so a write of the changed level alone
        // would lose it.
        Saved.SetInt("level", 2);

        game.Restart();

        Assert.Equal((0.1f, 2), (Saved.GetFloat("volume"), Saved.GetInt("level")));
    }

    [Fact]
    public void AFolderThatRefusesTheSaveIsReportedAsAFailedWriteInThePlayersWords()
    {
        // A directory under the name of the save's draft makes writing that draft fail.
        Directory.CreateDirectory(folder["save.db.new"]);
        using var game = NewGame();

        Saved.SetInt("level", 1);
        game.Frames();
        Saved.WaitForWrites();
        // The write fails in the writer, outside the frame; a further frame lets the game pick up
        // the failure and tell it.
        game.Frames();

        Assert.Equal([Alert.SaveNotWritten], game.Platform.Alerts.Told.Keys);
        Assert.Equal("", game.Platform.Alerts.Told[Alert.SaveNotWritten]);
        Assert.True(game.Log.Contains("The save was not written"));
    }

    // A backup whose draft cannot be put in place, as on a full disk, takes the draft away: it would hold the save's room.
    [Fact]
    public void ABackupThatFailsLeavesNoDraft()
    {
        // A directory in the backup's place lets the draft be written but not moved over it.
        Directory.CreateDirectory(folder["backup.db"]);

        Assert.ThrowsAny<IOException>(() => new SettingsDatabase(folder["backup.db"]).Replace([new("gold", "5")]));

        Assert.Equal(["backup.db"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void OnlyOneGameAtATimeHoldsADataFolder()
    {
        using (var first = DataFolder.Take(folder.Path))
        {
            // While the first holder is undisposed a second Take gives null instead of throwing or
            // waiting.
            Assert.Null(DataFolder.Take(folder.Path));
        }

        using var next = DataFolder.Take(folder.Path);
        Assert.NotNull(next);
    }

    /// <summary>
    /// At least 20,000 characters a record, so 800,000 for the 40, which keeps a transaction open
    /// long enough to be killed within.
    /// </summary>
    private static string RecordText(int generation) => string.Concat(Enumerable.Repeat($"{generation},", 10_000));

    private GameDriver NewGame() => new(new() { Launch = false, DataFolder = folder.Path });
}
