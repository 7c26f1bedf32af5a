using System.Reflection;
using System.Text.Json;

namespace Cinderline.Tests.Game.Framework;

public sealed class SaveRoundTripTests
{
    // These two bring an older save up to date as they read it.
    private static readonly Type[] Migrating = [typeof(GuideUnlockData), typeof(GuideSaveStringDicData.GuideSaveData)];

    private static IEnumerable<Type> Records =>
        ClassScan.RegisteredClasses.Where(type => type.IsSubclassOf(typeof(BasicUserDataEntity))).Except(Migrating);

    [Fact]
    public void EveryRecordReadsBackWhatItWrote()
    {
        using var game = new GameDriver(new() { Launch = false });
        ClassScan.Run();
        var tablesLeft = ClassScan.RegisteredClasses.Count(type => type.IsSubclassOf(typeof(BasicDataEntity)));
        DataManager.Inst.BroadcastingStation().Where(status => status._hasFinish).Subscribe(_ => tablesLeft--);
        game.WaitUntil(() => tablesLeft == 0);
        PlayerDataManager.Inst.BroadcastingStation().Subscribe();

        Assert.All(Records, type =>
        {
            var (written, read) = (Create(type), Create(type));
            written.OnLoadNewData();
            if (written.OnSaveData() is { } stored)
            {
                var text = Json.Write(stored);
                read.OnLoadOldData(text);
                Assert.Equal(text, Json.Write(read.OnSaveData()!));
            }
        });
    }

    // A list wrapper's second rows may be missing; its rows may not.
    [Theory]
    [InlineData("""{"config":[1]}""", true)]
    [InlineData("""{"config2":[1]}""", false)]
    public void A_stored_list_wrapper_needs_its_rows_alone(string text, bool isWhole) =>
        Assert.Equal(isWhole, Xunit.Record.Exception(() => Json.ReadStored<SerializationArray<int>>(text)) is null);

    // The game writes a value for each key: a plain read drops a key without one, a stored text that has one is damage.
    [Fact]
    public void A_stored_dictionary_needs_a_value_for_each_key()
    {
        const string Unpaired = """{"keys":[1,2],"values":[10]}""";

        Assert.Equal([1], Json.Read<SerializationDictionary<int, int>>(Unpaired).ToDic().Keys);
        Assert.Throws<JsonException>(() => Json.ReadStored<SerializationDictionary<int, int>>(Unpaired));
    }

    // A stored dictionary with a bad value (a whole number below zero), mended from an older copy of it: each key keeps its own
    // value, or the copy's value for that key, and one new since the copy keeps its own. A bad pair is the copy's pair in its place
    // while the keys are the copy's elsewhere (of a key given twice, the one where the copy holds another), and else goes; where
    // no value can be told whose it is, the copy stays whole.
    [Theory]
    [InlineData("""{"keys":[1,2,3],"values":[11,-1,31]}""", "1:11 2:20 3:31")]
    [InlineData("""{"keys":[1,3],"values":[11,-1]}""", "1:11 3:30")]
    [InlineData("""{"keys":[3,4,1],"values":[-1,41,11]}""", "3:30 4:41 1:11")]
    [InlineData("""{"keys":[1,-2,3],"values":[11,21,31]}""", "1:11 2:20 3:31")]
    [InlineData("""{"keys":[1,-2,4],"values":[11,21,41]}""", "1:11 4:41")]
    [InlineData("""{"keys":[1,4],"values":[11,-1]}""", "1:11")]
    [InlineData("""{"keys":[2,2,3],"values":[21,22,-1]}""", "1:10 2:22 3:30")]
    [InlineData("""{"keys":[2,2,3],"values":[11,21,31]}""", "1:10 2:21 3:31")]
    [InlineData("""{"keys":[1,2,3],"values":[-1,21]}""", "1:10 2:20 3:30")]
    [InlineData("""{"keys":[],"values":[11,21,31]}""", "1:10 2:20 3:30")]
    [InlineData("""{"keys":"1,2,3","values":[11,21,31]}""", "1:10 2:20 3:30")]
    public void A_stored_dictionary_mended_from_an_older_copy_keeps_each_value_with_its_key(string damaged, string mended)
    {
        const string Sound = """{"keys":[1,2,3],"values":[10,20,30]}""";
        var read = Json.ReadStored<SerializationDictionary<int, int>>(SoundGraft.Mend(damaged, Sound, IsSound)!).ToDic();

        Assert.Equal(mended, string.Join(' ', read.Select(pair => $"{pair.Key}:{pair.Value}")));

        static bool IsSound(string text) => Xunit.Record.Exception(() => Json.ReadStored<SerializationDictionary<int, int>>(text)) is null;
    }

    // Inside a record, in a list, and beside members of its own, as the lines' stored days and the chests' pity counters are kept.
    [Fact]
    public void A_dictionary_inside_a_record_is_mended_by_key_too()
    {
        const string Sound = """{"days":[{"keys":[1,2],"values":[10,20],"name":"old"}]}""";
        const string Damaged = """{"days":[{"keys":[2,3],"values":[-1,31],"name":"new"}]}""";

        var read = Json.ReadStored<Days>(SoundGraft.Mend(Damaged, Sound, text => Xunit.Record.Exception(() => Json.ReadStored<Days>(text)) is null)!);

        Assert.Equal(("2:20 3:31", "new"), (string.Join(' ', read.days[0].ToDic().Select(pair => $"{pair.Key}:{pair.Value}")), read.days[0].name));
    }

    // Mended from a copy that holds nothing of the player's, a dictionary of two lengths keeps the pairs its reader would pair, in
    // either direction, and each kept pair is judged as any other: a bad value of a key the copy holds is the copy's, of one new
    // since it goes.
    [Theory]
    [InlineData("""{"keys":[2,3,4],"values":[21,31]}""", "2:21 3:31")]
    [InlineData("""{"keys":[2,3],"values":[21,31,41]}""", "2:21 3:31")]
    [InlineData("""{"keys":[2,3,4],"values":[-1,31]}""", "2:20 3:31")]
    [InlineData("""{"keys":[2,3],"values":[21,-1,41]}""", "2:21")]
    public void A_dictionary_of_two_lengths_mended_from_a_new_copy_keeps_what_pairs(string damaged, string mended)
    {
        const string Sound = """{"days":[{"keys":[1,2],"values":[10,20],"name":"old"}]}""";
        var text = SoundGraft.Mend($$"""{"days":[{{damaged[..^1]}},"name":"new"}]}""", Sound, IsSound, keepsPairs: true)!;

        var day = Json.ReadStored<Days>(text).days[0];
        Assert.Equal((mended, "new"), (string.Join(' ', day.ToDic().Select(pair => $"{pair.Key}:{pair.Value}")), day.name));

        static bool IsSound(string text) => Xunit.Record.Exception(() => Json.ReadStored<Days>(text)) is null;
    }

    [Fact]
    public void A_seasoned_save_reads_back_to_the_same_text()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 10, level: 300, money: 1e40, managed: true);
        game.FastForward(AutoSaveDataService.IntervalSeconds + 1);
        var save = game.Save;

        Assert.All(Records, type =>
        {
            if (save.TryGetValue(type.GetCustomAttribute<DataStructAttribute>()!.StoreKey, out var text))
            {
                var read = Create(type);
                read.OnLoadOldData(text);
                Assert.Equal(text, read.OnSaveData() is { } stored ? Json.Write(stored) : text);
            }
        });
        Assert.Contains("PlayerSaveData", save.Keys);
    }

    private static BasicUserDataEntity Create(Type type) => (BasicUserDataEntity)Activator.CreateInstance(type)!;

    private sealed class Days
    {
        public List<Day> days = [];
    }

    private sealed class Day : SerializationDictionary<int, int>
    {
        public string name = "";
    }
}
