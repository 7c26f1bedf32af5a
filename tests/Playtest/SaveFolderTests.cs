using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>A save on a real data folder, damaged between starts as a careless or hostile player could, and started as games are.</summary>
public sealed class SaveFolderTests : IDisposable
{
    private const string Player = nameof(PlayerSaveData);
    private const string DamagedSuffix = "_Damaged";
    private const string Lines = "ZoRavovUrodu.ProduceData+ProductionDataClass";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // An empty object, another record's text, balances that the wallet never leaves, values outside what their types hold (a region
    // that is none, counts below nothing, numbers that are not finite), a member given twice, and a row whose text is NULL.
    [Theory]
    [InlineData(Player, "{}")]
    [InlineData(Player, """{"CurrentRegion":999,"CurrentRegion":999}""")]
    [InlineData(Player, "DesignEventData")]
    [InlineData(Player, "CurrentMoney=\"NaN\"")]
    [InlineData(Player, "CurrentMoney=-5e9")]
    [InlineData(Player, "CurrentRegion=999")]
    [InlineData(Player, "DiamondStr=\"-5000\"")]
    [InlineData(Player, "CurrentEventLottery=-3")]
    [InlineData(Player, "UpgradeOfflineTime=\"NaN\"")]
    [InlineData(Player, "PrestigeConversionProfitMul=1e309")]
    [InlineData(Player, null)]
    [InlineData("ZoRavovUrodu.PlayerBuyUpgradeData", "{}")]
    public void ARecordThatTheGameNeverWroteIsTakenFromTheBackupWhichSurvivesIt(string key, string? damage)
    {
        using var game = PlayedTwice();
        var backup = BackupText(key);
        var diamonds = Wallet.GetDiamond();
        var damaged = damage is null ? null : Damaged(game.Save, key, damage);

        game.Restart(meanwhile: () => Write(SqliteSettingsStore.SaveFile, key, damaged));

        Assert.Equal(key, game.Platform.Alerts.Told[Alert.RecordDamaged]);
        Assert.Equal(damaged ?? "", game.Save[key + DamagedSuffix]);
        Assert.Equal(backup, BackupText(key));
        Assert.Equal(diamonds, Wallet.GetDiamond());

        // The player's record changes with every second of play; the others are as the backup has them.
        Assert.True(key == Player || game.Save[key] == backup);
        game.Restart();
        Assert.Empty(game.Platform.Alerts.Told);
        Assert.Equal(diamonds, Wallet.GetDiamond());
    }

    // With the region 999 in the save and in every backup, what else the player's record holds is kept: the start plays on in the
    // region that a new player's record has, tells the player, keeps the damaged text aside and stores what it kept at once.
    [Fact]
    public void ARecordThatNoSaveHoldsWholeKeepsAllButTheValuesThatTheGameNeverWrites()
    {
        using var game = PlayedTwice();
        var before = Wallet.GetUserNormalWorldSaveData();
        var (money, diamonds, rebirths, lines) = (before.CurrentMoney, before.Diamond, before.ReSetCount, before.unLineNum);
        Assert.NotEqual(eRegionType.Map1_Suburbs, before.CurrentRegion);
        var damaged = Damaged(game.Save, Player, "CurrentRegion=999");

        game.Restart(meanwhile: () =>
        {
            foreach (var file in Enumerable.Range(0, SqliteSettingsStore.Generations + 1)
                .Select(generation => generation == 0 ? SqliteSettingsStore.SaveFile : SqliteSettingsStore.BackupFileOf(generation))
                .Where(file => File.Exists(folder[file])))
            {
                Write(file, Player, damaged);
            }
        });
        game.Wait(1);

        var kept = Wallet.GetUserNormalWorldSaveData();
        Assert.Equal(Player, game.Platform.Alerts.Told[Alert.RecordDamaged]);
        Assert.Equal(damaged, game.Save[Player + DamagedSuffix]);
        Assert.Equal(eRegionType.Map1_Suburbs, kept.CurrentRegion);
        Assert.InRange(kept.CurrentMoney, money, double.MaxValue);
        Assert.Equal((diamonds, rebirths, lines), (kept.Diamond, kept.ReSetCount, kept.unLineNum));

        // Killed before it saves, the game finds what it kept all the same.
        game.Crash();
        Assert.Empty(game.Platform.Alerts.Told);
        Assert.Equal((eRegionType.Map1_Suburbs, diamonds), (Wallet.GetUserNormalWorldSaveData().CurrentRegion, Wallet.GetDiamond()));
    }

    // A record whose text still reads as JSON keeps all that it holds soundly, which is newer than the backup and agrees with the
    // other records: only the bad value (a balance that is not finite, a region that is none, a member that is gone or holds an
    // object, a row of the cars' list) comes from the backup. The diamonds earned since the backup stay earned.
    [Theory]
    [InlineData(Player, "PrestigeConversionProfitMul=\"NaN\"", "PrestigeConversionProfitMul")]
    [InlineData(Player, "CurrentRegion=999", "CurrentRegion")]
    [InlineData(Player, "-MaxRegion", "MaxRegion")]
    [InlineData(Player, "TotalDiamonds={}", "TotalDiamonds")]
    [InlineData(Lines, "Level=-4", "Level")]
    public void ABadValueInARecordNewerThanItsBackupTakesOnlyThatValueFromIt(string key, string damage, string member)
    {
        using var game = PlayedTwice();
        var backup = JsonNode.Parse(BackupText(key)!)!;
        Wallet.AddOrSubDiamond(123, isAdd: true);
        game.Quit();
        var diamonds = Wallet.GetDiamond();
        var save = game.Save;
        var damaged = key == Lines ? DamagedFirstLine(save[key], damage) : Damaged(save, key, damage);

        game.Crash(meanwhile: () => Write(SqliteSettingsStore.SaveFile, key, damaged));

        Assert.Equal(key, game.Platform.Alerts.Told[Alert.RecordDamaged]);
        Assert.Equal(diamonds, Wallet.GetDiamond());
        var mended = JsonNode.Parse(game.Save[key])!;
        var (expected, kept) = key == Lines
            ? (backup["productionDataList"]!["config"]![0]![member], mended["productionDataList"]!["config"]![0]![member])
            : (backup[member], mended[member]);
        Assert.True(JsonNode.DeepEquals(expected, kept), $"{member} is {kept}, not the backup's {expected}");
    }

    [Fact]
    public void TheBackupsAreTheSavesOfTheLastThreeSoundStartsAndEachIsUsedWhenTheNewerOnesAreDamaged()
    {
        using var game = GameDriver.Start(new() { DataFolder = folder.Path });
        for (var run = 1; run <= 4; run++)
        {
            game.Platform.Saved.SetInt("run", run);
            Wallet.GetUserNormalWorldSaveData().ReSetCount = run;
            game.Restart();
        }

        // A record damaged in the newest backup as well comes from the one before; the start leaves the generations as they were.
        game.Restart(meanwhile: () =>
        {
            Write(SqliteSettingsStore.SaveFile, Player, "{}");
            Write(SqliteSettingsStore.BackupFile, Player, "{}");
        });
        Assert.Equal(3, Wallet.GetUserNormalWorldSaveData().ReSetCount);
        Assert.Equal([4, 3, 2], Enumerable.Range(1, SqliteSettingsStore.Generations).Select(RunInBackup));

        game.Restart(meanwhile: () =>
        {
            File.WriteAllText(folder[SqliteSettingsStore.SaveFile], "not a database");
            File.WriteAllText(folder[SqliteSettingsStore.BackupFileOf(1)], "not a database either");
        });

        Assert.Equal([Alert.SaveRestored], game.Platform.Alerts.Told.Keys);
        Assert.Equal(3, game.Platform.Saved.GetInt("run"));
    }

    /// <summary>
    /// A kill at any point of a start's rotation of the backups leaves only whole files, and the next start finishes the rotation
    /// before it makes its own, so that no generation is lost. A gap that an older build's killed rotation left is filled in the same
    /// way: the generations below it stay where they are.
    /// </summary>
    [Theory]
    [InlineData(0, true, new[] { 5, 4, 3 })]
    [InlineData(1, true, new[] { 5, 4, 3 })]
    [InlineData(2, true, new[] { 5, 4, 3 })]
    [InlineData(2, false, new[] { 5, 3, 2 })]
    [InlineData(1, false, new[] { 5, 3, 2 })]
    public void ABackupRotationCutShortAfterAnyOfItsRenamesIsFinishedByTheNextStart(int renamesDone, bool nextWritten, int[] runs)
    {
        const int Generations = SqliteSettingsStore.Generations;
        using var game = GameDriver.Start(new() { DataFolder = folder.Path });
        game.Platform.Saved.SetInt("run", 5);

        game.Restart(meanwhile: () =>
        {
            foreach (var generation in Enumerable.Range(0, Generations + 1))
            {
                var file = generation == 0 ? SqliteSettingsStore.NextBackupFile : SqliteSettingsStore.BackupFileOf(generation);
                new SettingsDatabase(folder[file]).Replace([KeyValuePair.Create("run", $"{4 - generation}")]);
            }

            if (!nextWritten)
            {
                File.Delete(folder[SqliteSettingsStore.NextBackupFile]);
            }

            // As the rotation renames: the second generation over the third, then the first over the second.
            foreach (var older in Enumerable.Range(Generations - renamesDone, renamesDone).Reverse())
            {
                File.Move(folder[SqliteSettingsStore.BackupFileOf(older)], folder[SqliteSettingsStore.BackupFileOf(older + 1)], overwrite: true);
            }
        });

        Assert.Empty(game.Platform.Alerts.Told);
        Assert.Equal(runs, Enumerable.Range(1, Generations).Select(RunInBackup));
        Assert.False(File.Exists(folder[SqliteSettingsStore.NextBackupFile]));
    }

    /// <summary>Runs in a child process: takes the data folder and holds it until it is killed.</summary>
    internal static int HoldFolder(string path)
    {
        using var held = DataFolder.Take(path);
        Console.WriteLine(held is null ? "refused" : "held");
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    [Fact]
    public void ADataFolderIsHeldByTheRunningGameEvenWithoutItsLockFileAndFreedWhenItIsKilled()
    {
        using (var holder = new ChildProcess("dotnet", [ChildProcess.TestsFile, "hold-folder", folder.Path]))
        {
            Assert.Equal("held", holder.Output.ReadLine());
            File.Delete(folder["lock"]);

            Assert.Throws<PlaytestException>(() => GameDriver.Start(new() { DataFolder = folder.Path }));
            Assert.Null(DataFolder.Take(folder.Path));
        }

        using var game = GameDriver.Start(new() { DataFolder = folder.Path });
        Assert.Empty(game.Platform.Alerts.Told);
    }

    /// <summary>
    /// A folder moved while its game plays, with another made in its old place and a copy of the save put there for a second game,
    /// goes on getting the first game's play, and the other folder is left to the second game.
    /// </summary>
    [Fact]
    public void AFolderMovedWhileItsGamePlaysGetsItsPlayWhereItIsNow()
    {
        var (place, moved) = (folder["lk"], folder["lk-moved"]);
        string RunIn(string data) => new SettingsDatabase(Path.Combine(data, SqliteSettingsStore.SaveFile)).Read()["run"];
        using var game = GameDriver.Start(new() { DataFolder = place });
        game.Platform.Saved.SetInt("run", 1);
        game.Frames();
        game.Platform.Saved.WaitForWrites();

        Directory.Move(place, moved);
        Directory.CreateDirectory(place);
        File.Copy(Path.Combine(moved, SqliteSettingsStore.SaveFile), Path.Combine(place, SqliteSettingsStore.SaveFile));
        using (var second = DataFolder.Take(place))
        {
            Assert.NotNull(second);
        }

        game.Platform.Saved.SetInt("run", 2);
        game.Quit();

        Assert.Equal(("2", "1"), (RunIn(moved), RunIn(place)));
        Assert.Empty(game.Platform.Alerts.Told);
    }

    // Saves that the build before the checks of shape and amounts wrote: a late game, and one in the middle of an event; and saves
    // of the build the day before, of two days played sensibly and of the other event.
    [Theory]
    [InlineData("late")]
    [InlineData("fair")]
    [InlineData("twodays")]
    [InlineData("saucer")]
    public void ASaveOfAnEarlierBuildLoadsUnchanged(string name)
    {
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Playtest", "Saves", name + ".json")))!
            .AsObject()
            .ToDictionary(pair => pair.Key, pair => pair.Value!.GetValue<string>());
        new SqliteSettingsStore(folder.Path).Write(save!);
        var player = JsonNode.Parse(save[Player])!;

        using var game = GameDriver.Start(new() { DataFolder = folder.Path });

        // The event worlds' records hold what the main world's may not, such as the rows of an event under way.
        foreach (var world in new[] { WorldCount._World_1, WorldCount._World_2, WorldCount._World_3 })
        {
            PlayerDataManager.Inst.LoadNewWorldData(world);
        }

        game.Frames();
        Assert.Empty(game.Platform.Alerts.Told);
        Assert.DoesNotContain(game.Save.Keys, key => key.EndsWith(DamagedSuffix, StringComparison.Ordinal));
        var main = Wallet.GetUserNormalWorldSaveData();
        Assert.Equal(((int)player["ReSetCount"]!, (double)player["CurrentPrestige"]!), (main.ReSetCount, main.CurrentPrestige));

        // Cars run by managers earn while the game loads.
        Assert.InRange(main.CurrentMoney, (double)player["CurrentMoney"]!, double.MaxValue);
        Assert.Equal((string)player["DiamondStr"]!, $"{main.Diamond}");
        Settled();
        Assert.True(File.Exists(folder[SqliteSettingsStore.BackupFile]));
    }

    /// <summary>A game in the middle, saved, and started again so that the backup holds its progress too.</summary>
    private GameDriver PlayedTwice()
    {
        using (var first = Stages.Start(Stage.Middle, new() { DataFolder = folder.Path }))
        {
            first.Wait(20);
            first.Quit();
        }

        var game = GameDriver.Start(new() { DataFolder = folder.Path });
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The record's text with the damage done: a text in its place, another record's, one member set to a JSON value, or with a
    /// minus before its name, one member gone.
    /// </summary>
    private static string Damaged(IReadOnlyDictionary<string, string> save, string key, string damage)
    {
        if (save.TryGetValue(damage, out var other))
        {
            return other;
        }

        var record = JsonNode.Parse(save[key])!.AsObject();
        if (damage.StartsWith('-') && !damage.Contains('='))
        {
            record.Remove(damage[1..]);
            return record.ToJsonString();
        }

        if (damage.Split('=') is not [var member, var value])
        {
            return damage;
        }

        record[member] = JsonNode.Parse(value);
        return record.ToJsonString();
    }

    /// <summary>The cars' list with one member of its first car set to a JSON value.</summary>
    private static string DamagedFirstLine(string text, string damage)
    {
        var record = JsonNode.Parse(text)!;
        var (member, value) = damage.Split('=') is [var name, var json] ? (name, json) : throw new ArgumentException(damage);
        record["productionDataList"]!["config"]![0]![member] = JsonNode.Parse(value);
        return record.ToJsonString();
    }

    private string? BackupText(string key)
    {
        Settled();
        return new SqliteSettingsStore(folder.Path).ReadBackups(key).FirstOrDefault();
    }

    private int RunInBackup(int generation)
    {
        Settled();
        return int.Parse(new SettingsDatabase(folder[SqliteSettingsStore.BackupFileOf(generation)]).Read()["run"], CultureInfo.InvariantCulture);
    }

    /// <summary>Lets the running game's writer finish, whose backup may be moving the files that are then read from outside.</summary>
    private static void Settled() => PerGame.Require<StoredSettings>().WaitForWrites();

    /// <summary>
    /// Stores the text under the key. A null is stored as NULL, which the game's table refuses, as a program that rebuilt the table
    /// without that rule could have done.
    /// </summary>
    private void Write(string file, string key, string? text)
    {
        if (text is not null)
        {
            new SettingsDatabase(folder[file]).Apply([KeyValuePair.Create(key, (string?)text)]);
            return;
        }

        using var connection = new SqliteConnection($"Data Source={folder[file]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            """
            ALTER TABLE settings RENAME TO kept;
            CREATE TABLE settings (key TEXT PRIMARY KEY NOT NULL, value TEXT);
            INSERT INTO settings SELECT key, value FROM kept;
            DROP TABLE kept;
            UPDATE settings SET value = NULL WHERE key = $key;
            """,
            connection);
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }
}
