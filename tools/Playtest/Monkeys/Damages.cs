using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Cinderline.Playtest.Monkeys;

/// <summary>How a stored record is damaged.</summary>
public enum RecordDamage
{
    Truncated,
    Emptied,
    WrongTypes,
    ShortLists,

    /// <summary>An object without its members, as another program might leave it.</summary>
    Hollow,
}

/// <summary>
/// Starts a game on saves damaged in every way we know of, plays it past an auto-save and starts it again. Every start has to
/// play on or say why not, and must never destroy what was there: an unreadable record is kept aside, and so is a damaged file.
/// </summary>
public sealed class Damages(TextWriter output)
{
    /// <summary>Follows a record's key in the key under which the game keeps its unreadable text.</summary>
    internal const string DamagedSuffix = "_Damaged";

    private const string KeysMember = "keys";
    private const string ValuesMember = "values";

    private const double SecondsOfPlay = AutoSaveDataService.IntervalSeconds + 10;

    /// <summary>Each record of a seasoned save in turn, damaged in each way. Returns the faults.</summary>
    public int Records(IEnumerable<RecordDamage> damages)
    {
        var (save, records) = SeasonedSave();
        var failures = 0;
        foreach (var damage in damages)
        {
            var (starts, told) = (0, 0);
            foreach (var (key, text) in save.Where(pair => records.Contains(pair.Key)))
            {
                if (Damage(text, damage) is not { } damaged || damaged == text)
                {
                    continue;
                }

                starts++;
                var fault = StartOn(save, new Dictionary<string, string> { [key] = damaged }, out var wasTold);
                told += wasTold ? 1 : 0;
                if (fault is not null)
                {
                    failures++;
                    output.WriteLine($"{damage} {key}: {fault}");
                }
            }

            output.WriteLine($"{damage}: {starts} starts, {told} of them told the player of a damaged record");
        }

        return failures;
    }

    /// <summary>
    /// Each stored value of a seasoned save made bad in turn (<see cref="BadValues"/>); every <paramref name="share"/>th case
    /// from the <paramref name="first"/>. Each game must load, keep the rest of the record and of the save, play on and start
    /// again. The save is a middle stage's, or the one in the data folder <paramref name="from"/>, as a bot leaves it. Returns the
    /// faults.
    /// </summary>
    public int Values(int share = 1, int first = 0, string? from = null, bool withBackup = false, int actions = 20)
    {
        var save = from is null ? SeasonedSave().Save : new SqliteSettingsStore(from).ReadAll();

        // A folder's save is started on at the time it was written, or every start would find the clock put back.
        var start = (from is null ? new GameOptions() : new GameOptions { Now = SavedAt(save) }) with { Backup = withBackup ? save : null };
        var baseline = LoadedSave(save, start);
        var (tried, failures) = (0, 0);
        var all = BadValues.Of(save, save.Keys).ToList();
        output.WriteLine($"bad values: {all.Count} in all, every {share}th from the {first}th tried");
        foreach (var bad in all.Where((_, index) => index % share == first))
        {
            tried++;
            var fault = PlayOnBadValue(save, baseline, bad, actions, start);
            if (fault is not null)
            {
                failures++;
                output.WriteLine($"{bad}: {fault}");
            }
        }

        output.WriteLine($"bad values: {tried} starts, {failures} failed");
        return failures;
    }

    /// <summary>What a game started on a bad value got wrong: a fault, a loss beyond the value, or a label that reads as none should.</summary>
    public static string? PlayOnBadValue(
        IReadOnlyDictionary<string, string> save, IReadOnlyDictionary<string, string> baseline, BadValue bad, int actions, GameOptions? start = null)
    {
        try
        {
            var given = new Dictionary<string, string>(save) { [bad.Key] = bad.Text };
            using var game = GameDriver.Start((start ?? new()) with { Save = given });
            var loaded = game.Save;
            if (Lost(baseline, loaded, bad) is { } lost)
            {
                return lost;
            }

            // Mended from a backup that holds the record as it was, the record is as it was.
            string? MendedToAnother(IReadOnlyDictionary<string, string> now) =>
                start?.Backup is not null && now.ContainsKey(bad.Key + DamagedSuffix) && now.GetValueOrDefault(bad.Key) != baseline.GetValueOrDefault(bad.Key)
                    ? $"{bad.Key} was mended from its backup to another text"
                    : null;
            if (MendedToAnother(loaded) is { } mended)
            {
                return mended;
            }

            // Being told of the damage is the point; the monkey then wants a game that has nothing more to tell.
            game.Platform.Alerts.Resolve(Alert.RecordDamaged);
            var monkey = new Monkey(game, restarts: false);
            if (ReadWorldOf(game, monkey, bad.Key) is (not WorldRead.No, var asRead))
            {
                // Read only now, the event world's records must keep beside the bad value what they held, as the main world's do,
                // and be mended back to just what they were: as stored when they were read, before play in their world wrote them.
                game.Platform.Alerts.Resolve(Alert.RecordDamaged);
                PlayerDataManager.Inst.SaveAllAtEndOfFrame();
                game.Frames(1);
                var suffix = PlayerDataManager.GetSuffixStr(WorldOf(bad.Key));
                var ofItsWorld = baseline.Where(pair => pair.Key.EndsWith(suffix, StringComparison.Ordinal)).ToDictionary();
                var inItsWorld = game.Save;
                if ((Lost(ofItsWorld, inItsWorld, bad) ?? MendedToAnother(asRead ?? inItsWorld)) is { } lostInItsWorld)
                {
                    return lostInItsWorld;
                }
            }

            monkey.Play(actions);
            game.Restart();
            game.Wait(2);
            return game.LabelComplaint() ?? game.BalanceComplaint() ?? game.StoredFigureComplaint(given);
        }
        catch (Exception fault)
        {
            return PlaytestException.Describe(fault);
        }
    }

    /// <summary>
    /// An event world's records are read only when its world is: the monkey then plays there, having travelled as the player
    /// would, while the event runs; else the world's records are read from home, as its payout after the event reads them. No
    /// for a record of the main world, which the start read. Travelled into, the world's record and the text kept aside from it are
    /// also given as they were stored when the world was read, before the first save wrote what play there had changed.
    /// </summary>
    private static (WorldRead Read, IReadOnlyDictionary<string, string>? AsRead) ReadWorldOf(GameDriver game, Monkey monkey, string key)
    {
        var world = WorldOf(key);
        if (world == WorldCount.normal)
        {
            return (WorldRead.No, null);
        }

        monkey.GoHome();
        var run = Service<GameEventService>().SaveData;
        if (run.Stage != EventSatge.Open || run.EventId != $"{(int)world}" || !game.CanTap("UIMain/ActivityButton"))
        {
            PlayerDataManager.Inst.LoadNewWorldData(world);
            return (WorldRead.FromHome, null);
        }

        var settings = PerGame.Require<StoredSettings>();
        Dictionary<string, string>? asRead = null;
        void Keep() => asRead ??= PlayerDataManager.Inst.Find<PlayerSaveData>(world) is null
            ? null
            : new[] { key, key + DamagedSuffix }.Where(settings.Has).ToDictionary(stored => stored, stored => settings.GetString(stored));
        using (PlayerDataManager.Inst.BeforeSave.Subscribe(_ => Keep()))
        {
            game.EnterEvent();
        }

        Keep();
        return (WorldRead.Entered, asRead);
    }

    /// <summary>The event world whose record the key names, or the main world.</summary>
    private static WorldCount WorldOf(string key) =>
        Enum.GetValues<WorldCount>().FirstOrDefault(world => world != WorldCount.normal && key.EndsWith(PlayerDataManager.GetSuffixStr(world), StringComparison.Ordinal));

    /// <summary>The save as a game started on it has it once loaded: what a game on a damaged copy must match beside the damage.</summary>
    public static IReadOnlyDictionary<string, string> LoadedSave(IReadOnlyDictionary<string, string> save, GameOptions? start = null)
    {
        using var game = GameDriver.Start((start ?? new()) with { Save = save });
        return game.Save;
    }

    /// <summary>When the main world's player record was last saved.</summary>
    private static DateTime SavedAt(IReadOnlyDictionary<string, string> save) =>
        DateTimeOffset.FromUnixTimeSeconds(JsonNode.Parse(save[nameof(PlayerSaveData)])![nameof(PlayerSaveData.UserSaveDateTime)]!.GetValue<long>()).UtcDateTime;

    /// <summary>
    /// The first record that the load lost, or member of a record that it took back to a new player's value beside the damaged
    /// one. A value that the game works out again from the damaged one is not a loss, so only a member that the player had
    /// brought away from a new player's value and that is back at it counts.
    /// </summary>
    internal static string? Lost(IReadOnlyDictionary<string, string> baseline, IReadOnlyDictionary<string, string> loaded, BadValue bad)
    {
        // A dictionary stored as two lists is one member: values whose keys are gone are gone with them.
        var damagedMember = bad.Path.Split('.', '[')[0];
        var damagedMembers = damagedMember is KeysMember or ValuesMember ? [KeysMember, ValuesMember] : new[] { damagedMember };
        foreach (var (key, text) in baseline)
        {
            if (key.EndsWith(DamagedSuffix, StringComparison.Ordinal))
            {
                continue;
            }

            if (!loaded.TryGetValue(key, out var now))
            {
                return $"{key} is gone";
            }

            // A text that is gone as a whole takes the record with it where no backup holds it.
            var isDamaged = key == bad.Key;
            if (now == text || (isDamaged && bad.Path == "") || !NewPlayer.Value.TryGetValue(MainKeyOf(key), out var fresh)
                || !IsObject(text) || !IsObject(now) || !IsObject(fresh))
            {
                continue;
            }

            var (before, after, anew) = (JsonNode.Parse(text)!.AsObject(), JsonNode.Parse(now)!.AsObject(), JsonNode.Parse(fresh)!.AsObject());
            var earned = before.Where(member => !(isDamaged && damagedMembers.Contains(member.Key)) && !JsonNode.DeepEquals(member.Value, anew[member.Key])).ToList();
            var reset = earned.Where(member => JsonNode.DeepEquals(after[member.Key], anew[member.Key]) && !RolledOver(member.Key, before, after))
                .Select(member => member.Key).ToList();

            // Another record may follow the damaged value, as a day's counters follow the day; only losing all it earned is a loss.
            if (reset.Count > 0 && (isDamaged || (reset.Count == earned.Count && earned.Count > 1)))
            {
                return $"{key} lost {string.Join(", ", reset)}{(isDamaged ? " as well" : " though it was not damaged")}";
            }
        }

        return null;
    }

    private static bool IsObject(string text) => text.StartsWith('{');

    /// <summary>The main world's key of a record: an event world's record begins as a new player's does.</summary>
    private static string MainKeyOf(string key) =>
        Enum.GetValues<WorldCount>().Where(world => world != WorldCount.normal).Select(PlayerDataManager.GetSuffixStr)
            .FirstOrDefault(suffix => key.EndsWith(suffix, StringComparison.Ordinal)) is { } suffix ? key[..^suffix.Length] : key;

    /// <summary>A total of money that reached the largest amount starts again from nothing, and counts that it did: no loss.</summary>
    private static bool RolledOver(string member, JsonObject before, JsonObject after) =>
        member == nameof(PlayerSaveData.TotalMoney)
        && after[nameof(PlayerSaveData.totalMoneyUnit)]?.GetValue<double>() > before[nameof(PlayerSaveData.totalMoneyUnit)]?.GetValue<double>();

    /// <summary>The save of a player who has just begun, for the values that a record holds before anything is earned.</summary>
    private static readonly Lazy<IReadOnlyDictionary<string, string>> NewPlayer = new(() =>
    {
        using var game = GameDriver.Start();
        game.Quit();
        return game.Save;
    });

    /// <summary>A record's text damaged in one way; null when the text has nothing for that damage to work on.</summary>
    public static string? Damage(string text, RecordDamage damage) => damage switch
    {
        RecordDamage.Truncated => text[..(text.Length / 2)],
        RecordDamage.Emptied => "",
        _ when !text.StartsWith('{') => null,
        RecordDamage.WrongTypes => Retype(JsonNode.Parse(text))!.ToJsonString(),
        RecordDamage.Hollow => "{}",
        _ => Shorten(JsonNode.Parse(text), share: 0.5)!.ToJsonString(),
    };

    /// <summary>The save file truncated or filled with noise, and then its backup as well. Returns the faults.</summary>
    public int Files()
    {
        var failures = 0;
        foreach (var (name, withBackup) in new[] { ("truncated", false), ("noise", false), ("noise in both", true) })
        {
            using var folder = new ScratchFolder();
            PlayAndQuit(folder.Path);
            var spoiled = Spoil(folder[SqliteSettingsStore.SaveFile], truncate: name == "truncated");
            var backup = withBackup ? Spoil(folder[SqliteSettingsStore.BackupFile], truncate: false) : null;
            using var game = GameDriver.Start(new() { DataFolder = folder.Path });
            var told = game.Platform.Alerts.Told.Keys.ToList();
            var expected = withBackup ? Alert.SaveLost : Alert.SaveRestored;
            var kept = Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllBytes).ToList();
            var fault =
                !told.Contains(expected) ? $"the player was told of {string.Join(", ", told)}, not {expected}" :
                !kept.Any(bytes => bytes.SequenceEqual(spoiled)) ? "the damaged save was not kept" :
                backup is not null && !kept.Any(bytes => bytes.SequenceEqual(backup)) ? "the damaged backup was not kept" :
                !withBackup && !game.Save.ContainsKey(nameof(CommonData)) ? "the backup's records were not used" : null;
            failures += Report($"save file {name}", fault);
        }

        return failures;
    }

    /// <summary>A folder that cannot be written, for the desktop game, and a full disk under a running game. Needs root.</summary>
    public int Disks(string desktopProgram)
    {
        var failures = 0;
        using (var empty = new Mount(readOnly: true))
        {
            using var game = Process.Start(new ProcessStartInfo("dotnet", [desktopProgram, "--data", empty.Path]) { RedirectStandardError = true, Environment = { ["DISPLAY"] = null } })!;
            var said = game.StandardError.ReadToEnd().Trim();
            game.WaitForExit();
            failures += Report($"an empty folder that cannot be written (exit {game.ExitCode}: {said})", game.ExitCode == 1 && said.Length > 0 ? null : "no clear refusal");
        }

        using (var readOnly = new Mount(readOnly: false))
        {
            PlayAndQuit(readOnly.Path);
            var before = File.ReadAllBytes(readOnly[SqliteSettingsStore.SaveFile]);
            readOnly.MakeReadOnly();
            failures += Report("a save in a folder that cannot be written", PlayOn(readOnly, before));
        }

        using (var full = new Mount(readOnly: false))
        {
            PlayAndQuit(full.Path);
            var before = File.ReadAllBytes(full[SqliteSettingsStore.SaveFile]);
            full.Fill();
            failures += Report("a full disk", PlayOn(full, before));
        }

        return failures;
    }

    private static string? PlayOn(Mount mount, byte[] before)
    {
        string[] told;
        using (var game = GameDriver.Start(new() { DataFolder = mount.Path }))
        {
            Wallet.AddOrSubMoney(1e6, isAdd: true);
            game.Wait(SecondsOfPlay);

            // A write's failure is told at the first commit after it.
            game.Platform.Saved.WaitForWrites();
            game.Frames();
            told = [.. game.Platform.Alerts.Told.Keys.Select(alert => $"{alert}")];
        }

        return !told.Contains($"{Alert.SaveNotWritten}") ? $"the player was told of {string.Join(", ", told)}, not that the save was not written"
            : !File.ReadAllBytes(mount[SqliteSettingsStore.SaveFile]).SequenceEqual(before) ? "the old save changed"
            : null;
    }

    /// <summary>A save from the middle of the game, and which of its keys are records.</summary>
    public static (Dictionary<string, string> Save, HashSet<string> Records) SeasonedSave()
    {
        using var game = Stages.Start(Stage.Middle, new());
        game.Wait(1);
        var records = KillTarget.RecordKeys();
        game.Quit();
        return (new(game.Save), records);
    }

    private static void PlayAndQuit(string folder)
    {
        using var game = Stages.Start(Stage.Middle, new() { DataFolder = folder });
        game.Wait(1);
        game.Quit();
    }

    /// <summary>Starts on a save with these records damaged, plays past an auto-save and starts again. Returns what went wrong.</summary>
    /// <param name="told">Whether the player was told that a record was damaged.</param>
    public static string? StartOn(IReadOnlyDictionary<string, string> save, IReadOnlyDictionary<string, string> damaged, out bool told)
    {
        told = false;
        try
        {
            using var game = GameDriver.Start(new() { Save = save.Concat(damaged).GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Last().Value) });
            told = game.Platform.Alerts.Told.ContainsKey(Alert.RecordDamaged);
            game.Wait(SecondsOfPlay);
            game.Restart();
            game.Wait(5);

            // What the game could not read it keeps aside; what it could read it has made its own.
            var lost = damaged.Keys.FirstOrDefault(key => game.Save.GetValueOrDefault(key + DamagedSuffix) is { } kept && kept != damaged[key]);
            var unkept = damaged.Count == 1 && told && !game.Save.ContainsKey(damaged.Keys.Single() + DamagedSuffix);
            return lost is not null || unkept ? $"the damaged text of {lost ?? damaged.Keys.Single()} was not kept" : game.LabelComplaint();
        }
        catch (Exception fault)
        {
            return PlaytestException.Describe(fault);
        }
    }

    private int Report(string what, string? fault)
    {
        output.WriteLine($"{what}: {fault ?? "sound"}");
        return fault is null ? 0 : 1;
    }

    private static byte[] Spoil(string file, bool truncate)
    {
        var bytes = File.ReadAllBytes(file);
        if (truncate)
        {
            bytes = bytes[..(bytes.Length / 2)];
        }
        else
        {
            new Random(1).NextBytes(bytes);
        }

        File.WriteAllBytes(file, bytes);
        return bytes;
    }

    private static JsonNode? Retype(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, Retype(pair.Value)))),
        JsonArray => JsonValue.Create("a list"),
        JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String => JsonValue.Create(7),
        JsonValue => JsonValue.Create("a number"),
        _ => null,
    };

    public static JsonNode? Shorten(JsonNode? node, double share) => node switch
    {
        JsonObject members => new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, Shorten(pair.Value, share)))),
        JsonArray list => new JsonArray([.. list.Take((int)(list.Count * share)).Select(entry => Shorten(entry, share))]),
        _ => node?.DeepClone(),
    };

    private class ScratchFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("cinderline-damage-").FullName;

        public string this[string name] => System.IO.Path.Combine(Path, name);

        public virtual void Dispose() => Directory.Delete(Path, recursive: true);
    }

    /// <summary>A small file system of its own, which can be made read-only or filled to the last byte.</summary>
    private sealed class Mount : ScratchFolder
    {
        private const string Size = "4m";

        public Mount(bool readOnly) => Run("mount", "-t", "tmpfs", "-o", $"size={Size}{(readOnly ? ",ro" : "")}", "tmpfs", Path);

        public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

        public void Fill()
        {
            using var filler = File.Create(this["filler"]);
            var block = new byte[4096];
            try
            {
                while (true)
                {
                    filler.Write(block);
                    filler.Flush();
                }
            }
            catch (IOException)
            {
                // Full, as wanted.
            }
        }

        public override void Dispose()
        {
            Run("umount", Path);
            base.Dispose();
        }

        private static void Run(string program, params string[] arguments)
        {
            using var tool = Process.Start(program, arguments);
            tool.WaitForExit();
            if (tool.ExitCode != 0)
            {
                throw new PlaytestException($"{program} {string.Join(' ', arguments)} failed");
            }
        }
    }
}
