namespace Cinderline.Tests.Game.Framework;

public class TableTests
{
    [Theory]
    [InlineData("UFO", 2)]
    [InlineData("Asset", 1)]
    [InlineData("ufo", 1)]
    public void A_world_reload_rebuilds_tables_from_that_worlds_assets(string world, int expected)
    {
        var options =
            SmallGame.WithOnly(("UFOSlotData.json", """{"config":[1]}"""), ("UFOSlotData_ActivityUFO.json", """{"config":[2]}"""));
        using var game = SmallGame.Of(options, typeof(Slots));
        var before = Table<Slots>();
        var seen = new List<int>();

        DataManager.Inst.ReLoadConfig(world, () => seen.AddRange(Table<Slots>().Values));
        game.Frames(2);

        Assert.Equal([expected], seen);
        Assert.NotSame(before, Table<Slots>());
    }

    [Theory]
    [InlineData("Ver_Numerical_Old", """{"config":[1],"config2":[2]}""", 2)]
    [InlineData("Ver_Numerical_Old", """{"config":[1]}""", 1)]
    [InlineData("Ver_Numerical_New", """{"config":[1],"config2":[2]}""", 1)]
    [InlineData("no such group", """{"config":[1],"config2":[2]}""", 1)]
    public void Only_the_old_numerical_group_reads_the_second_rows(string group, string json, int expected)
    {
        var settings = new GameSettings { Groups = new Dictionary<string, string> { ["numerical"] = group } };
        using var game = SmallGame.Of(SmallGame.WithOnly(("UFOSlotData.json", json)) with { Settings = settings }, typeof(Slots));

        Assert.Equal([expected], Table<Slots>().Values);
    }

    [Theory]
    [InlineData("Other.json", "{}")]
    [InlineData("UFOSlotData.json", """{"config":[""")]
    public void A_missing_or_unreadable_table_is_named_and_the_save_is_left_alone(string file, string text)
    {
        using var game = SmallGame.Of(SmallGame.WithOnly((file, text)) with { AllowFaults = true }, typeof(Slots), typeof(PlayerSaveData));

        PlayerDataManager.Inst.SaveAllUserData();
        game.Frames();

        Assert.Equal("UFOSlotData", game.Platform.Alerts.Told[Alert.LoadFailed]);
        Assert.Null(DataManager.Inst.GetInstanceData<Slots>());
        Assert.Empty(game.Save);
    }

    [Fact]
    public void The_early_table_is_reported_once_when_both_of_its_loads_overlap()
    {
        using var game = new GameDriver(SmallGame.WithOnly(("LanguageConfigs_System.json", "{}")) with { Launch = false });
        ClassScan.Run(typeof(SystemTexts));

        using var progress = DataManager.Inst.BroadcastingStation().Select(status => status._hasFinish).ToLiveList();
        game.Frames(2);

        Assert.Equal([false, true], progress);
    }

    [Fact]
    public void A_stored_dictionary_keeps_its_order_drops_unpaired_keys_and_refuses_repeated_ones()
    {
        var read = Json.Read<DicIntInt>("""{"keys":[9,2,5],"values":[1,2]}""");
        read.ToDic()[4] = 3;

        Assert.Equal("""{"keys":[9,2,4],"values":[1,2,3]}""", Json.Write(read));
        Assert.ThrowsAny<Exception>(() => Json.Read<DicIntInt>("""{"keys":[1,1],"values":[1,2]}"""));
    }

    [ConfigStruct("UFOSlotData", GetCusAdressEnum.Entries.UFOSlotData)]
    private sealed class Slots(string json) : BasicDataEntity
    {
        public List<int> Values { get; } = VariantRows<int>(json);
    }

    [ConfigStruct("LanguageConfigs_System", GetCusAdressEnum.Entries.LanguageConfigs_System)]
    private sealed class SystemTexts(string json) : BasicDataEntity
    {
        public List<int> Values { get; } = Rows<int>(json);
    }
}
