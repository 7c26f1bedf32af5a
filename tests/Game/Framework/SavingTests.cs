/*
 * Checks that what the player has survives being stored as text and read back, and what happens
 * when that text is damaged. The tests change records through Player or Record, store them with
 * SaveAllUserData or by letting the autosave timer run, and look at the texts in game.Save. The
 * damage tests go the other way: they write a stored text by hand, mostly with PlayerWith, load
 * the game on it and check the alert, the copy set aside and the values left. Shelf is a record of
 * the tests' own, which can be made to fail while it is saved. A save asked for by hand needs some
 * frames before its text can be read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Cinderline.Playtest.Driving;

namespace Cinderline.Tests.Game.Framework;

public class SavingTests
{
    /// <summary>
    /// A small game made of these has records to store and the service that stores them on a timer.
    /// A test that loads again by hand passes the same list, so that the second game reads the
    /// records that the first one wrote.
    /// </summary>
    private static readonly Type[] Classes = [typeof(CommonData), typeof(Shelf), typeof(PlayerSaveData), typeof(AutoSaveDataService)];

    // A stored id is held to the rows of the running game's table: an asset or a market's item that the tables lack is damage.
    [Fact]
    public void A_stored_id_that_names_no_row_of_its_table_is_damage()
    {
        // A whole game is started here because the ids are checked against the tables of the
        // running game.
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // The last row's id plus 1000 names no row as long as the table has no other row with just
        // that id; a table that grew into it would break the test.
        var (asset, goods) = (Table<AssetsData>().assetsBaseDatas[^1].ID, Table<MarketGoodsConfigs>().configs[^1].ID);

        // The sound ids are read first, so a refusal further down comes from the id and not from
        // the class failing to be read at all.
        Assert.Equal(asset, Json.ReadStored<AssetsBasicUserData>(Json.Write(new AssetsBasicUserData { AssetsID = asset })).AssetsID);
        Assert.Equal(goods, Json.ReadStored<TradeBase>(Json.Write(new TradeBase { GoodsId = goods })).GoodsId);
        var (noAsset, noGoods) = (new AssetsBasicUserData { AssetsID = asset + 1000 }, new TradeBase { GoodsId = goods + 1000 });
        Assert.Throws<JsonException>(() => Json.ReadStored<AssetsBasicUserData>(Json.Write(noAsset)));
        Assert.Throws<JsonException>(() => Json.ReadStored<TradeBase>(Json.Write(noGoods)));
    }

    [Fact]
    public void After_an_autosave_a_killed_game_has_every_world_back()
    {
        using var game = SmallGame.Of(Classes);
        // The sum is 0.30000000000000004, which a text with rounded digits would bring back as
        // 0.3; the other world takes the largest double.
        Player.CurrentMoney = 0.1 + 0.2;
        // The normal world's money now belongs to a world that is no longer the current one, so
        // the autosave has to store more than the record in use.
        SmallGame.EnterWorld(WorldCount._World_2);
        Player.CurrentMoney = double.MaxValue;
        // The extra second carries the clock past the moment at which the timer fires.
        game.FastForward(AutoSaveDataService.IntervalSeconds + 1);

        game.Crash();
        // The launcher is off in a small game, so the test itself has to take the restarted game
        // through loading.
        game.Load(Classes);

        Assert.Equal(0.1 + 0.2, Player.CurrentMoney);
        // Loading leaves the normal world current, as the assertion before this shows; the second
        // balance can be read through Player after the change of world.
        PlayerDataManager.Inst.ChangeWorld(WorldCount._World_2);
        Assert.Equal(double.MaxValue, Player.CurrentMoney);
        // The world's name is added to the record's key, which keeps the two balances in separate
        // texts.
        Assert.Contains("PlayerSaveData_World_2", game.Save.Keys);
    }

    [Fact]
    public void A_record_that_fails_to_save_keeps_its_text_and_stops_neither_the_rest_nor_the_timer()
    {
        using var game = SmallGame.Of(Classes);
        // This save gives Shelf a text that the failing one later could spoil.
        PlayerDataManager.Inst.SaveAllUserData();
        game.Frames();
        var oldText = game.Save["Shelf"];
        // From here on OnSaveData of Shelf throws, in the middle of a save that has other records
        // to write too.
        Record<Shelf>().Jammed = true;
        game.FastForward(AutoSaveDataService.IntervalSeconds + 1);

        // The count is set after the first failing autosave, so it can reach the store only if the
        // timer fires once more.
        Player.ReSetCount = 3;
        // Together with the step before this makes two intervals and one second, so the second
        // firing falls within it.
        game.FastForward(AutoSaveDataService.IntervalSeconds);

        // A failed save must neither remove nor blank the text that is there; the other record's
        // new count shows that the rest was written.
        Assert.Equal(oldText, game.Save["Shelf"]);
        Assert.Contains("\"ReSetCount\":3", game.Save["PlayerSaveData"]);
    }

    /// <summary>
    /// The rows cover a text cut short with a sound backup, a text that is valid JSON but no record
    /// with a damaged backup, and a damaged text without a backup. The first takes its 7 from the
    /// backup, and the others end up with a new record.
    /// </summary>
    [Theory]
    [InlineData("""{"Levels":[4,""", """{"Levels":[7]}""", 7)]
    [InlineData("null", "also damaged", 1)]
    [InlineData("", null, 1)]
    public void A_damaged_record_is_set_aside_and_mended_alone(string damaged, string? backup, int expectedLevel)
    {
        var save = new Dictionary<string, string> { ["Shelf"] = damaged, ["PlayerSaveData"] = PlayerWith("ReSetCount", "5") };
        // The game is not launched or loaded yet, so a backup can be put on the disk before the
        // records are read.
        using var game = new GameDriver(new() { Launch = false, Save = save });
        if (backup is not null)
        {
            game.Machine.Disk.Backup["Shelf"] = backup;
        }

        game.Load(Classes);

        // AfterLoad pads the list to three rows of 1: the backup's [7] becomes [7, 1, 1], and a
        // new record's empty list becomes [1, 1, 1].
        Assert.Equal([expectedLevel, 1, 1], Record<Shelf>().Levels);
        Assert.Equal(5, Player.ReSetCount);
        // The damaged text is kept as it was under a key of its own, while the mended record goes
        // on under the old key.
        Assert.Equal(damaged, game.Save["Shelf_Damaged"]);
        Assert.Equal([Alert.RecordDamaged], game.Platform.Alerts.Told.Keys);
        // Mending one record must not touch the backup of a sound one: the player's record had no
        // backup before and has none now.
        Assert.DoesNotContain("PlayerSaveData", game.Machine.Disk.Backup.Keys);
    }

    // The damaged record is read before the player's own, which holds the language.
    [Theory]
    [InlineData("CN", "zh")]
    [InlineData("PT", "pt")]
    [InlineData("KO", "ko")]
    public void A_damaged_record_is_reported_in_the_players_language_on_a_system_in_another(string language, string code)
    {
        // Declared outside the block, because the first game has to be disposed before the second
        // one starts with its save.
        Dictionary<string, string> save;
        using (var first = SmallGame.Of(new GameOptions { Language = language }, Classes))
        {
            PlayerDataManager.Inst.SaveAllUserData();
            first.Frames();
            // A copy of the first game's save, with the player's record and its language intact
            // and the text of Shelf replaced by a damaged one.
            save = new(first.Save) { ["Shelf"] = "" };
        }

        // The system speaks English here, so a report sent before the player's record is read
        // would come out in the wrong language.
        using var game = SmallGame.Of(new GameOptions { Language = "EN", Save = save }, Classes);

        // The expected text is looked up with the language code fixed by the row, apart from the
        // running game. The message may go on after it, hence the comparison of its start alone.
        var expected = new Cinderline.Platform.PlatformTexts(GameContent.Shipped, () => code)["alert_RecordDamaged"];
        Assert.StartsWith(expected, Assert.Single(game.Machine.Shell.Messages));
    }

    /// <summary>
    /// Each value here is valid JSON, so parsing lets it through: some have the wrong type, some
    /// are not finite, and others lie outside the range that the member may have. The alert has to
    /// come from a check of the value itself.
    /// </summary>
    [Theory]
    [InlineData("DiamondStr", "\"many\"")]
    [InlineData("MaxRegion", "\"7\"")]
    [InlineData("CurrentMoney", "\"NaN\"")]
    [InlineData("CurrentMoney", "-5e9")]
    [InlineData("LifetimeEarnings", "\"Infinity\"")]
    [InlineData("TotalMoney", "1e300")]
    [InlineData("CurrentPrestige", "\"-Infinity\"")]
    [InlineData("CurrentPrestige", "-3")]
    [InlineData("ExtraPrestige", "-1")]
    public void Well_formed_text_with_a_senseless_value_is_damage_and_without_a_backup_costs_only_that_value(string member, string value)
    {
        var save = new Dictionary<string, string> { ["PlayerSaveData"] = PlayerWith(member, value) };
        using var game = SmallGame.Of(new GameOptions { Save = save }, Classes);

        Assert.Equal("PlayerSaveData", game.Platform.Alerts.Told[Alert.RecordDamaged]);
        // The count of 5 comes from PlayerWith; it would be 0 if the whole record had been
        // replaced by a new one.
        Assert.Equal(5, Player.ReSetCount);
        // The comparison goes through the written JSON because the member is given by its stored
        // name, which need not be the name of a property: DiamondStr, for example, holds what the
        // code sets as Diamond.
        string Stored(PlayerSaveData record) => JsonNode.Parse(Json.Write(record))![member]!.ToJsonString();
        Assert.Equal(Stored(new PlayerSaveData()), Stored(Player));
    }

    // Without a backup a new player's record stands in for one: a dictionary with a bad value keeps the others, each its own, and
    // one whose last key lost its value keeps the pairs it has, as its reader pairs them.
    [Theory]
    [InlineData("""{"keys":[2,0,1],"values":[5,3,-1],"queuedChests":[1]}""")]
    [InlineData("""{"keys":[2,0,1],"values":[5,3],"queuedChests":[1]}""")]
    public void Without_a_backup_a_stored_dictionary_loses_only_its_bad_value(string text)
    {
        var save = new Dictionary<string, string> { ["ChestUnLuckData"] = text };
        // The chest record is added to the usual classes, as a record outside the list would not
        // be loaded.
        using var game = SmallGame.Of(new GameOptions { Save = save }, [.. Classes, typeof(ChestUnLuckData)]);

        Assert.Equal("ChestUnLuckData", game.Platform.Alerts.Told[Alert.RecordDamaged]);
        var (counts, queued) = (Record<ChestUnLuckData>().chestUnLuckData, Record<ChestUnLuckData>().queuedChests);
        // Key 2 is special, 0 is free and 1 is regular. In the first row the pairs are 2 with 5, 0
        // with 3 and 1 with the refused -1; in the second, key 1 has no value. Both times regular
        // reads 0, the two others keep their counts and the queue keeps its one chest.
        Assert.Equal((5, 3, 0, ChestTypeEnum.regular), (counts[ChestTypeEnum.special], counts[ChestTypeEnum.free], counts[ChestTypeEnum.regular], Assert.Single(queued)));
    }

    // A total just under its roll-over is still one.
    [Theory]
    [InlineData("TotalMoney", "1.79e299")]
    public void A_value_that_the_wallet_can_leave_loads(string member, string value)
    {
        var save = new Dictionary<string, string> { ["PlayerSaveData"] = PlayerWith(member, value) };
        using var game = SmallGame.Of(new GameOptions { Save = save }, Classes);

        // 1.79e299 passes here, while 1e300 is refused for the same member in the test of
        // senseless values, so the limit lies between them. A tighter check would report a
        // player's honest total as damage.
        Assert.Empty(game.Platform.Alerts.Told);
        Assert.Equal(5, Player.ReSetCount);
    }

    // Another record's text, one cut down to a member, or an empty list in its place; CommonData has its own first-start time.
    [Theory]
    [InlineData("PlayerSaveData", "{}")]
    [InlineData("PlayerSaveData", """{"Levels":[1,2,3]}""")]
    [InlineData("PlayerSaveData", """{"CurrentMoney":5}""")]
    [InlineData("PlayerSaveData", "[]")]
    [InlineData("Shelf", "{}")]
    [InlineData("CommonData", """{"keys":["FirstTime"]}""")]
    [InlineData("CommonData", """{"keys":[],"values":[]}""")]
    public void A_record_without_what_its_class_writes_counts_as_damage(string key, string text)
    {
        // The player's record starts out sound; the next line replaces it in the rows that name it
        // and adds a second text in the others.
        var save = new Dictionary<string, string> { ["PlayerSaveData"] = PlayerWith("ReSetCount", "5") };
        save[key] = text;
        using var game = new GameDriver(new() { Launch = false, Save = save });
        // The backup counts 4 and the stored text 5, so the number read at the end tells which of
        // them was used.
        game.Machine.Disk.Backup["PlayerSaveData"] = PlayerWith("ReSetCount", "4");

        game.Load(Classes);

        Assert.Equal(key, game.Platform.Alerts.Told[Alert.RecordDamaged]);
        Assert.Equal(text, game.Save[key + "_Damaged"]);
        // A damaged player's record comes back from its backup with 4. Damage to another record
        // leaves the stored 5 alone, although an older backup is at hand.
        Assert.Equal(key == "PlayerSaveData" ? 4 : 5, Player.ReSetCount);
    }

    [Fact]
    public void The_player_record_keeps_its_stored_shape()
    {
        using var game = SmallGame.Of(new GameOptions { Language = "KO" }, Classes);
        (Player.Diamond, Player.totalBuyCounselorCount, Player.isCoalCD, Player.isFirstGame) = (12, 4, true, false);
        // Both members get the same region because they are stored in different forms: the first
        // by its name and the second by its number.
        Player.MaxRegion = Player.CurrentRegion = eRegionType.Map3_WildPlains;

        var text = Json.Write(Player.OnSaveData()!);
        var stored = JsonNode.Parse(text)!.AsObject();
        var restored = new PlayerSaveData();
        restored.OnLoadOldData(text);

        // The count guards the stored shape as a whole: a member added to the record or dropped
        // from it has to be a deliberate change, made here as well.
        Assert.Equal(120, stored.Count);
        string[] asText = ["DiamondStr", "MaxRegion", "CurrentLanguageType"];
        Assert.Equal(["12", "Map3_WildPlains", "KO"], asText.Select(name => stored[name]!.GetValue<string>()));
        // The counselor count is stored under a name that differs from the property's, so renaming
        // either must not break the reading of old saves.
        Assert.Equal(((int)eRegionType.Map3_WildPlains, 4), ((int)stored["CurrentRegion"]!, (int)stored["buyCounselorCount"]!));
        Assert.Equal(text, Json.Write(restored));
        // It was true when the text was written and is false after reading, yet both write the
        // same text: the flag is not part of what is stored.
        Assert.False(restored.isCoalCD);
    }

    [Fact]
    public void A_deleted_event_world_leaves_no_key_and_starts_afresh()
    {
        using var game = SmallGame.Of(Classes);
        var saves = PlayerDataManager.Inst;
        saves.ChangeWorld(WorldCount._World_1);
        Player.ReSetCount = 2;
        // This value is stored under a key of its own, beside the records, and has to go together
        // with the world.
        game.Platform.Saved.SetInt("OfflineGatherIndex1", 1);
        saves.SaveAllUserData();
        // The world is left before its save is removed, so the record that goes is not the current
        // one.
        saves.ChangeWorld(WorldCount.normal);

        saves.RemoveSaveData(WorldCount._World_1);
        // The same call for the normal world must not cost the player the main record, whose key
        // is still expected below.
        saves.RemoveSaveData(WorldCount.normal);
        // A second save would bring the deleted world's key back if its record were still held in
        // memory.
        saves.SaveAllUserData();
        game.Frames();

        Assert.Equal(["CommonData", "PlayerSaveData", "Shelf"], game.Save.Keys.Order());
        saves.ChangeWorld(WorldCount._World_1);
        // The count was 2 before the removal, so 0 shows that a new record was made on return.
        Assert.Equal(0, Player.ReSetCount);
    }

    [Fact]
    public void A_loaded_event_world_does_not_overwrite_the_texts_that_all_worlds_share()
    {
        using var game = SmallGame.Of(Classes);
        // The event world is loaded beside the main one, without becoming the current world.
        PlayerDataManager.Inst.LoadNewWorldData(WorldCount._World_3);

        // The change is made in the main world's record after the load. If the event world brought
        // a copy of CommonData along, saving it under the shared key would lose this entry.
        MainRecord<CommonData>().data["Later"] = "yes";
        PlayerDataManager.Inst.SaveAllUserData();
        game.Frames();

        Assert.Contains("Later", game.Save["CommonData"]);
    }

    /// <summary>A whole player record as the game writes it, with a rebirth count of 5 and one member set to a JSON value.</summary>
    private static string PlayerWith(string member, string value)
    {
        // Starting from what the game writes gives the record its full set of members; a text
        // without them would count as damage for that reason and hide the value under test.
        var record = JsonNode.Parse(Json.Write(new PlayerSaveData { ReSetCount = 5 }))!.AsObject();
        // The value is parsed as JSON, so a string needs its own quotes: "\"7\"" stores a text, -3
        // a number and null a null.
        record[member] = JsonNode.Parse(value);
        return record.ToJsonString();
    }

    /// <summary>
    /// The second argument is the key under which the tests find the record's text in the save.
    /// </summary>
    [DataStruct("ArrowSaveData", "Shelf")]
    private sealed class Shelf : PlainRecord
    {
        public List<int> Levels = [];

        public bool Jammed { get; set; }

        /// <summary>
        /// Throwing here stands for a record whose own code fails during a save; otherwise the
        /// record itself is what gets written.
        /// </summary>
        public override object? OnSaveData() => Jammed ? throw new InvalidOperationException() : this;

        protected override void AfterLoad() => PadRows(Levels, rowCount: 3, _ => 1);
    }
}
