/*
 * Checks how tables are built from JSON files, which text a world's reload picks, and when a built
 * table is used again or made anew. Small games with in-memory files hold one of the test tables:
 * Slots is tied to the running game and PlainSlots depends on its text alone, though both read the
 * same file. Reloads finish over frames, so the tests let some pass before they look. The last
 * test leaves the small games aside and builds the shipped tables on a thread without a game.
 */
using System.Reflection;

namespace Cinderline.Tests.Game.Framework;

public class TableTests
{
    /// <summary>
    /// With UFO the world's own file is read, which holds 2. Asset has no file of its own here and
    /// falls back to the plain one with 1, as does ufo, because the name is matched by its case.
    /// </summary>
    [Theory]
    [InlineData("UFO", 2)]
    [InlineData("Asset", 1)]
    [InlineData("ufo", 1)]
    public void A_world_reload_rebuilds_the_tables_that_read_the_game_from_that_worlds_assets(string world, int expected)
    {
        var options =
            SmallGame.WithOnly(("UFOSlotData.json", """{"config":[1]}"""), ("UFOSlotData_ActivityUFO.json", """{"config":[2]}"""));
        using var game = SmallGame.Of(options, typeof(Slots));
        // Kept so that the end can show that a new table took its place, even where the text read
        // is the same.
        var before = Table<Slots>();
        var seen = new List<int>();

        // The callback reads the table through Table, so the new one has to be in place before the
        // callback runs; a single value in the list also shows that it ran once.
        DataManager.Inst.ReLoadConfig(world, () => seen.AddRange(Table<Slots>().Values));
        game.Frames(2);

        Assert.Equal([expected], seen);
        Assert.NotSame(before, Table<Slots>());
    }

    /// <summary>
    /// The second rows count when the group is the old one and the file has them. Without config2
    /// the old group falls back to config, and a new or unknown group stays with config.
    /// </summary>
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
        // The load is meant to fail, so the driver is told to allow faults. The player's record is
        // among the classes to show what becomes of the save.
        using var game = SmallGame.Of(SmallGame.WithOnly((file, text)) with { AllowFaults = true }, typeof(Slots), typeof(PlayerSaveData));

        // After a failed load the records may not hold what the player had, so a save asked for
        // now has to write nothing.
        PlayerDataManager.Inst.SaveAllUserData();
        game.Frames();

        // The alert names the table by its asset, without the file's ending, in both rows: for the
        // missing file and for the one cut short.
        Assert.Equal("UFOSlotData", game.Platform.Alerts.Told[Alert.LoadFailed]);
        Assert.Null(DataManager.Inst.GetInstanceData<Slots>());
        Assert.Empty(game.Save);
    }

    [Fact]
    public void The_early_table_is_reported_once_when_both_of_its_loads_overlap()
    {
        // The stages are run by hand instead of through SmallGame, because the test has to watch
        // the progress that loading reports.
        using var game = new GameDriver(SmallGame.WithOnly(("LanguageConfigs_System.json", "{}")) with { Launch = false });
        ClassScan.Run(typeof(SystemTexts));

        using var progress = DataManager.Inst.BroadcastingStation().Select(status => status._hasFinish).ToLiveList();
        game.Frames(2);

        // One report for the single table and one for the finish; a second load reporting too
        // would add another entry.
        Assert.Equal([false, true], progress);
    }

    [Fact]
    public void A_stored_dictionary_keeps_its_order_drops_unpaired_keys_and_refuses_repeated_ones()
    {
        // Key 5 has no value to go with it and is dropped. The dictionary handed out is the live
        // one, so the pair 4 and 3 added to it is written at the end, and the keys stay in the
        // order 9, 2, 4 instead of being sorted.
        var read = Json.Read<DicIntInt>("""{"keys":[9,2,5],"values":[1,2]}""");
        read.ToDic()[4] = 3;

        Assert.Equal("""{"keys":[9,2,4],"values":[1,2,3]}""", Json.Write(read));
        // ThrowsAny accepts whichever exception the reader raises, since the refusal counts here
        // and not its type.
        Assert.ThrowsAny<Exception>(() => Json.Read<DicIntInt>("""{"keys":[1,1],"values":[1,2]}"""));
    }

    /// <summary>
    /// A table built from its text alone is built once for each text: the home's serves a world that reads the same text, and the
    /// way home again, while a world with a text of its own has its own. A language's reload asks for the tables anew, and what it
    /// builds is what serves from then on.
    /// </summary>
    [Fact]
    public void A_table_built_from_its_text_alone_serves_every_world_that_reads_the_same_text()
    {
        var options =
            SmallGame.WithOnly(("UFOSlotData.json", """{"config":[1]}"""), ("UFOSlotData_ActivityUFO.json", """{"config":[2]}"""));
        using var game = SmallGame.Of(options, typeof(PlainSlots));
        var seen = new List<PlainSlots>();
        foreach (var world in new[] { WorldTables.Asset, WorldTables.Ufo, "", "reload", WorldTables.Asset })
        {
            // The table is noted before each step, so an entry shows what the step before it left
            // in use; the last step's result is added after the loop.
            seen.Add(Table<PlainSlots>());
            if (world == "reload")
            {
                // The word reload is a marker of this test and not a world: it asks for the table
                // anew, as a change of language does.
                DataManager.Inst.ReloadConfigs(null, "UFOSlotData");
            }
            else
            {
                DataManager.Inst.ReLoadConfig(world, null);
            }

            game.Frames(2);
        }

        seen.Add(Table<PlainSlots>());
        Assert.Equal([1, 1, 2, 1, 1, 1], seen.Select(table => table.Values.Single()));
        // The numbers give the place where the same table first appears. The first table still
        // serves after the first and third steps, the second step brings one of its own at place
        // 2, and the reload makes a new one at place 4, which then serves the last world too.
        Assert.Equal([0, 0, 2, 0, 4, 4], seen.Select(table => seen.IndexOf(table)));
    }

    /// <summary>
    /// A table not tied to the running game serves every world that reads the same text, so its build must need nothing but that
    /// text: each is built from every world's text on a thread where no game runs, as asking one fails there.
    /// </summary>
    [Fact]
    public void Every_table_that_serves_more_than_one_world_builds_from_its_text_alone()
    {
        var failed = new List<string>();
        // A new thread has no running game, so a constructor that asks for one fails here. The
        // list needs no lock, because it is read after Join.
        var thread = new Thread(() =>
        {
            foreach (var table in ShippedTables.Where(table => !table.Declared.TiedToTheGame))
            {
                // Worlds that have no text of their own give the same key, and Distinct keeps the
                // table from being built twice from it.
                foreach (var key in new[] { "", WorldTables.Ufo, WorldTables.Asset }.Select(world => WorldTables.KeyFor(world, table.Declared.AddressAsset)).Distinct())
                {
                    try
                    {
                        Activator.CreateInstance(table.Type, GameContent.Shipped.Get<TextAsset>(key.ToString()).Text);
                    }
                    catch (Exception fault)
                    {
                        // Reflection wraps what a constructor throws, so the inner message is the
                        // useful one; a fault outside the constructor has its own. Collecting them
                        // shows the failing tables together instead of stopping at the first.
                        failed.Add($"{table.Type.Name} from {key}: {(fault as TargetInvocationException)?.InnerException?.Message ?? fault.Message}");
                    }
                }
            }
        });
        thread.Start();
        thread.Join();

        Assert.Empty(failed);
    }

    /// <summary>
    /// The tables are found by their attribute, so a newly declared one comes under the test
    /// without being listed here.
    /// </summary>
    private static IEnumerable<(Type Type, ConfigStructAttribute Declared)> ShippedTables =>
        typeof(DataManager).Assembly.GetTypes()
            .Select(type => (type, type.GetCustomAttribute<ConfigStructAttribute>()))
            .Where(table => table.Item2 is not null)
            .Select(table => (table.type, table.Item2!));

    /// <summary>
    /// Tied to the game because VariantRows picks its rows by the numerical group in the game's
    /// settings, so the text alone does not settle the result.
    /// </summary>
    [ConfigStruct("UFOSlotData", GetCusAdressEnum.Entries.UFOSlotData, TiedToTheGame = true)]
    private sealed class Slots(string json) : BasicDataEntity
    {
        public List<int> Values { get; } = VariantRows<int>(json);
    }

    /// <summary>
    /// Built by Rows from the text and nothing else, which is what allows one table to serve
    /// several worlds.
    /// </summary>
    [ConfigStruct("UFOSlotData", GetCusAdressEnum.Entries.UFOSlotData)]
    private sealed class PlainSlots(string json) : BasicDataEntity
    {
        public List<int> Values { get; } = Rows<int>(json);
    }

    [ConfigStruct("LanguageConfigs_System", GetCusAdressEnum.Entries.LanguageConfigs_System)]
    private sealed class SystemTexts(string json) : BasicDataEntity
    {
        public List<int> Values { get; } = Rows<int>(json);
    }
}
