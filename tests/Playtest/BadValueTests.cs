using System.Text.Json.Nodes;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>
/// A share of the `damage` verb's bad values: a seasoned save with one stored value made bad, as a disk or an older build could
/// leave it, must load, keep the rest of that record and of the save, and play on. The cases come from the save's own texts.
/// </summary>
public sealed class BadValueTests : IClassFixture<BadValueTests.Seasoned>
{
    private const int Actions = 20;

    private readonly Seasoned seasoned;

    public BadValueTests(Seasoned seasoned) => this.seasoned = seasoned;

    // Each of these once crashed the start or a later frame, or cost the whole record: an event id that is no number, a story
    // chapter of no row, a car whose id is not its place, a cars' list longer than the table, levels that overflow when added,
    // a null or a text where a value belongs, a member gone, a key given twice, a quest's progress kept under an id of no quest, and an event's run of no event or whose start
    // disagrees with its end.
    [Theory]
    [InlineData("GameEventDicSaveData", "EventId", "text")]
    [InlineData("ThreadSaveData", "_currentThreadList[0].ID", "missing")]
    [InlineData("ZoRavovUrodu.ProduceData+ProductionDataClass", "productionDataList.config[0].ID", "int max")]
    [InlineData("ZoRavovUrodu.ProduceData+ProductionDataClass", "productionDataList.config", "tenfold")]
    [InlineData("ZoRavovUrodu.ProduceData+ProductionDataClass", "productionDataList.config[0].Level", "int max")]
    [InlineData("ZoRavovUrodu.ProduceData+ProductionDataClass", "productionDataList.config[0].AssetLevel", "int max")]
    [InlineData("PlayerSaveData", "CurrentMilestoneCount", "int max")]
    [InlineData("DesignEventData", "isFirstOpenShop", "null")]
    [InlineData("PlayerSaveData", "GameTime", "object")]
    [InlineData("PlayerSaveData", "Lastx3BuffMaxValue", "missing")]
    [InlineData("DailySaveData", "dailyDicData.keys", "first twice")]
    [InlineData("GEDicSaveData", "eventDic.keys[0]", "text")]
    [InlineData("ZoRavovUrodu.MissionPlayerData", "_targetProgressDic.keys[0]", "far past")]
    [InlineData("GEDicSaveData", "eventDic.values[0].EventStartDataTime", "far past")]
    public void OneBadValueCostsOnlyItself(string key, string path, string damage)
    {
        var bad = seasoned.Cases.Single(found => (found.Key, found.Path, found.Damage) == (key, path, damage));

        Assert.Null(Damages.PlayOnBadValue(seasoned.Save, seasoned.Loaded, bad, Actions));
    }

    // Each of these was once mended from the backup to another text: a key given twice where the backup holds another.
    [Theory]
    [InlineData("ChestUnLuckData", "keys[0]", "far past")]
    public void OneBadValueIsMendedFromTheBackupToWhatItWas(string key, string path, string damage)
    {
        var bad = seasoned.Cases.Single(found => (found.Key, found.Path, found.Damage) == (key, path, damage));

        Assert.Null(Damages.PlayOnBadValue(seasoned.Save, seasoned.LoadedWithBackup, bad, Actions, seasoned.WithBackup));
    }

    // Fame so huge that the trains' first takings bring the total earned to the largest amount: the total starts again from
    // nothing and counts that it did, which is no loss, while a total gone back without that count is.
    [Theory]
    [InlineData(1, null)]
    [InlineData(0, "PlayerSaveData lost TotalMoney as well")]
    public void ATotalThatRollsOverOnAHugeFameIsNoLoss(int rolledOver, string? lost)
    {
        var bad = seasoned.Cases.Single(found => (found.Key, found.Path, found.Damage) == (nameof(PlayerSaveData), "CurrentPrestige", "huge"));
        var loaded = JsonNode.Parse(seasoned.Loaded[nameof(PlayerSaveData)])!.AsObject();
        (loaded["TotalMoney"], loaded["totalMoneyUnit"], loaded["CurrentPrestige"]) = (0, rolledOver, 1e300);
        var after = new Dictionary<string, string>(seasoned.Loaded) { [nameof(PlayerSaveData)] = loaded.ToJsonString() };

        Assert.Equal(lost, Damages.Lost(seasoned.Loaded, after, bad));
    }

    // An event world's record begins as a new player's does: a member that it had earned and that is back at that value is lost.
    [Fact]
    public void AnEventWorldsRecordCanLoseAMemberToo()
    {
        var key = nameof(PlayerSaveData) + PlayerDataManager.GetSuffixStr(WorldCount._World_2);
        var record = seasoned.Loaded[nameof(PlayerSaveData)];
        var reset = JsonNode.Parse(record)!.AsObject();
        reset["ReSetCount"] = 0;
        var before = new Dictionary<string, string>(seasoned.Loaded) { [key] = record };
        var after = new Dictionary<string, string>(seasoned.Loaded) { [key] = reset.ToJsonString() };

        Assert.Equal($"{key} lost ReSetCount as well", Damages.Lost(before, after, new(key, "CurrentPrestige", "huge", "")));
    }

    // An event world's record is read only when the player goes there or its payout reads it: mended then from a backup that holds
    // it as it was, it must be just what it was there too, and one mended to another text is told.
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "was mended from its backup to another text")]
    public void AnEventWorldsRecordIsMendedFromTheBackupToWhatItWasToo(bool backupDiffers, string? fault)
    {
        var key = nameof(PlayerSaveData) + PlayerDataManager.GetSuffixStr(WorldCount._World_2);
        var record = seasoned.Save[nameof(PlayerSaveData)];
        var other = JsonNode.Parse(record)!.AsObject();
        other["CurrentPrestige"] = other["CurrentPrestige"]!.GetValue<double>() + 1;
        var save = new Dictionary<string, string>(seasoned.Save) { [key] = record };
        var start = new GameOptions { Backup = new Dictionary<string, string>(save) { [key] = backupDiffers ? other.ToJsonString() : record } };
        var bad = BadValues.Of(save, [key]).First(found => (found.Path, found.Damage) == ("CurrentPrestige", "text"));

        var found = Damages.PlayOnBadValue(save, Damages.LoadedSave(save, start), bad, Actions, start);

        Assert.Equal(fault is null ? null : $"{key} {fault}", found);
    }

    // Every fiftieth of all the cases, so that a record or a member added later is tried too.
    [Fact]
    public void AShareOfEveryBadValueCostsOnlyItself()
    {
        var failures = seasoned.Cases.Where((_, index) => index % 50 == 0)
            .Select(bad => Damages.PlayOnBadValue(seasoned.Save, seasoned.Loaded, bad, Actions) is { } fault ? $"{bad}: {fault}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // With the save as it was in the backup, as a player's nearly always is, a damaged record is mended back to just what it was:
    // every hundredth of the cases, others than those tried without a backup.
    [Fact]
    public void AShareOfEveryBadValueIsMendedFromTheBackupToWhatItWas()
    {
        var failures = seasoned.Cases.Where((_, index) => index % 100 == 25)
            .Select(bad => Damages.PlayOnBadValue(seasoned.Save, seasoned.LoadedWithBackup, bad, Actions, seasoned.WithBackup) is { } fault ? $"{bad}: {fault}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // What a middle stage's save holds empty or at its start: chests in the bar (a money chest whose money its window has drawn,
    // and a timed one with its wait) and the first rebirth's gift waiting for the launch. Every bad value of them costs only itself.
    [Fact]
    public void EveryBadValueOfTheChestBarAndTheWaitingGiftCostsOnlyItself()
    {
        Dictionary<string, string> save;
        using (var game = Stages.Start(Stage.Middle, new()))
        {
            Player.GuideChestState = GuideGifts.ChestReady;
            Service<UFOChestService>().AddUFOChest(EUFOType.VideoChest, Screen.Size / 2);
            game.WaitForWindow(Tags.UI_UFOChest_Regular_Popup);
            Service<UFOChestService>().AddUFOChest(EUFOType.ufo2Chset, Screen.Size / 2);
            game.Wait(2);
            Assert.True(Record<UFOUserData>().uFOBaseUserDatas is [{ money: > 0 }, { Type: EUFOType.ufo2Chset }]);
            game.Quit();
            save = new(game.Save);
        }

        var loaded = Damages.LoadedSave(save);
        var cases = BadValues.Of(save, ["ZoRavovUrodu.UFOUserData"])
            .Concat(BadValues.Of(save, [nameof(PlayerSaveData)]).Where(bad => bad.Path == nameof(PlayerSaveData.GuideChestState)))
            .ToList();
        var failures = cases
            .Select(bad => Damages.PlayOnBadValue(save, loaded, bad, Actions) is { } fault ? $"{bad}: {fault}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(cases.Count > 30, $"{cases.Count} cases");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    // A record that the seasoned save lacks would have no cases at all.
    [Fact]
    public void EveryRecordOfTheMainWorldIsInTheSave()
    {
        var records = ClassScan.RegisteredClasses
            .SelectMany(type => type.GetCustomAttributes(typeof(DataStructAttribute), inherit: false).OfType<DataStructAttribute>())
            .Select(record => record.StoreKey)
            .ToList();

        Assert.NotEmpty(records);
        Assert.Equal([], records.Where(key => !seasoned.Save.ContainsKey(key)));
    }

    public sealed class Seasoned
    {
        public Seasoned()
        {
            Save = Damages.SeasonedSave().Save;
            Loaded = Damages.LoadedSave(Save);
            WithBackup = new GameOptions { Backup = Save };
            LoadedWithBackup = Damages.LoadedSave(Save, WithBackup);
            Cases = [.. BadValues.Of(Save, Save.Keys)];
        }

        public GameOptions WithBackup { get; }

        public IReadOnlyDictionary<string, string> LoadedWithBackup { get; }

        public IReadOnlyDictionary<string, string> Save { get; }

        public IReadOnlyDictionary<string, string> Loaded { get; }

        public IReadOnlyList<BadValue> Cases { get; }
    }
}
