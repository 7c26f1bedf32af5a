/*
 * Checks how a chest's weights become rewards, and how queued chests are opened, granted and
 * saved. The odds are tested as plain arithmetic without a game; the other tests start one and use
 * its chest service and opening window. Holding replaces the table of weights so that a draw has a
 * certain band and a chest a known number of rewards, which lets the tests count props exactly.
 * Restart quits the game properly, whereas Crash kills it, and the queue is treated differently in
 * the two cases.
 */
using static Cinderline.Growth.Chests.eChestRewardQuality;

namespace Cinderline.Tests.Game.Growth;

public sealed class ChestOddsTests
{
    /// <summary>
    /// The numbers are the rolls at which the rare, epic and legend bands begin, then the end of
    /// the range. Epic luck of 0.05 adds 500 to the epic weight of 800, and the common band gives
    /// up the whole new width: 7000 - 1300 = 5700. The range thus shrinks by the old 800 to 9200.
    /// Legend luck of 0.03 likewise makes 200 into 500, common 6500 and the range 9800.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7000, 9000, 9800, 10000)]
    [InlineData(0.05, 0, 5700, 7700, 9000, 9200)]
    [InlineData(0, 0.03, 6500, 8500, 9300, 9800)]
    public void Luck_widens_its_band_at_the_cost_of_the_common_one(double epic, double legend, int rare, int epics, int legends, int range)
    {
        var odds = ChestOdds.Of(new() { CommonChance = 7000, RareChance = 2000, EpicChance = 800, LegendChance = 200 }, epic, legend);

        Assert.Equal(range, odds.Range);
        // Takes the rolls on both sides of each border. A band includes its first roll, and the
        // end of the range is itself no valid roll.
        Assert.Equal([R, SR, SR, SSR, SSR, UR, UR], new[] { rare - 1, rare, epics - 1, epics, legends - 1, legends, range - 1 }.Select(odds.BandOf));
    }
}

public sealed class ChestTests : IDisposable
{
    private const string Window = Tags.UI_OpenChest_Panel;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static ChestService Chests => Service<ChestService>();

    private static int PropCount => Record<PropsUserData>().propsBaseUserDatas.Sum(stack => stack.count);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pity_replaces_the_seventh_asset_of_each_nine_and_the_player_keeps_both()
    {
        // With only SSR weighted, a UR can come from nothing but pity, so its positions in the
        // draws can be foretold.
        Holding(SSR, count: 1);

        var drawn = Enumerable.Range(0, 18).Select(_ => Chests.RangeReward(ChestTypeEnum.special, isGuide: false).Single()).ToList();

        // Index counts from zero: 6 is the seventh draw, and 15 is the seventh of the second nine.
        Assert.Equal([6, 15], drawn.Index().Where(draw => draw.Item.Quality == UR).Select(draw => draw.Index));
        // An asset counts once for itself and once per chip from a duplicate. The 18 draws make 20
        // because both pity draws also leave the player the asset they replaced.
        Assert.Equal(20, Service<AssetsService>().AssetsUserDatas.Sum(asset => 1 + asset.ChipCount));
        // Sixteen SSR draws bring 2 points each and the two UR draws 3 each; the replaced assets
        // bring none.
        Assert.Equal(16 * 2 + 2 * 3, Player.BuildPointValue);
        Assert.All(drawn.Where(item => item.Quality == SSR).GroupBy(item => item.ID), copies =>
            Assert.DoesNotContain(copies.Skip(1), copy => copy.IsNew));
        Assert.Equal(2, Chests.GetMaxNum());
    }

    [Fact]
    public void Luck_that_was_equipped_before_the_game_started_counts()
    {
        var row = new ChestWeightsConfig { CommonChance = 10000 };
        var lucky = Service<AssetsService>().AssetsConfigs.First(asset => asset.EntryType.Contains(AssetsEntryTypeEnum.RareProb));
        Service<AssetsService>().AddAssets(lucky.ID);
        Service<AssetsService>().InstallationAssets(lucky.ID, 0);

        // The luck has to be rebuilt from the saved equipment, as nothing installs the asset again
        // after the start.
        game.Restart();

        // 9999 is the last roll of a common band of 10000, so without luck it would be R. Any
        // narrowing of that band pushes it out.
        Assert.NotEqual(R, Chests.GetRewardQuality(9999, row));
    }

    [Fact]
    public void Queued_chests_open_in_turn_in_one_window_and_a_regions_chest_only_once()
    {
        Holding(R, count: 3);
        var finished = 0;
        Chests.chestOpenedCallBack = () => finished++;
        // Region 2 is queued twice and must count once, which leaves two chests of three rewards:
        // the six props below.
        Array.ForEach([2, 2, 3], region => Chests.AddChestInPool(ChestTypeEnum.map, region));
        Chests.InChestPoolOpenChest();
        // The second call comes while the first chest is opening and must not open another window
        // or skip a chest.
        Chests.InChestPoolOpenChest();

        game.TapWhenReady($"{Window}/Btn_Continue", within: 15);
        // The callback belongs to the end of the queue, not to a single chest, so it has not run
        // after the first.
        Assert.Equal(0, finished);
        game.TapWhenReady($"{Window}/SkipBtn");
        game.TapWhenReady($"{Window}/Btn_Continue");
        game.Wait(0.5);

        Assert.Equal((1, 6, false), (finished, PropCount, Win.IsOpen(Window)));
        Assert.Equal([true, false, true, true, false], Record<MapUnlockUserData>().mapUnlockUserDatas.Take(5));
        Assert.Equal(6, game.Node("FlyRoot").AllInChildren<Shop_Collection_Item_Mono>(includeInactive: false).Count());
    }

    [Fact]
    public void Quitting_grants_the_queued_chests_except_those_that_the_map_still_offers()
    {
        Holding(R, count: 3);
        Array.ForEach([ChestTypeEnum.special, ChestTypeEnum.special, ChestTypeEnum.free], kind => Chests.AddChestInPool(kind, 0));
        Chests.AddChestInPool(ChestTypeEnum.map, 2);
        Chests.InChestPoolOpenChest_Void();
        game.WaitForWindow(Window);

        game.Restart();

        // The two special chests and the free one give 3 × 3 = 9 props. The map's chest gives
        // none, and its region stays locked, so the player can still claim it there.
        Assert.Equal(9, PropCount);
        Assert.False(Record<MapUnlockUserData>().mapUnlockUserDatas[2]);
    }

    /// <summary>The start after the kill opens the next of them, with the shipped odds; the quit after it grants the others.</summary>
    [Fact]
    public void Chests_still_queued_when_the_game_is_killed_are_owed_after_it_and_granted_once()
    {
        Holding(R, count: 3);
        // Queues five chests, two special and three free. The first opens at once, and its three
        // props are the ones counted before the crash.
        Service<PurchaseService>().GetPayRebateReward(new() { rewards = RewardTriple.ParseList("Chest,special,2/Chest,free,3") });
        game.WaitForWindow(Window);
        game.Wait(1);
        Assert.Equal(3, PropCount);

        game.Crash();

        game.WaitForWindow(Window);
        // The replaced table is gone after the crash, so this chest holds an unforeseen number of
        // props, and the count has to be noted here.
        var afterTheFirst = PropCount;
        Assert.Equal(3, Chests.GetChestPoolCount());
        // Must come before the quit, so that the three chests left are granted with three props
        // each, the nine expected below.
        Holding(R, count: 3);
        game.Restart();
        // A kill right after the start shows that the grant and the emptied queue were both saved;
        // otherwise the chests would be paid again or lost.
        game.Crash();
        Assert.Equal((afterTheFirst + 9, 0), (PropCount, Chests.GetChestPoolCount()));
    }

    [Fact]
    public void The_tutorials_chest_begins_with_the_first_livery_and_cannot_be_skipped_at_once()
    {
        Holding(R, count: 2);
        Win.Open<UI_OpenChest_Panel_Logic>(Window, chest => chest.OpenGuideChest());
        game.Wait(2.5);

        // At 2.5 seconds the skip button must still refuse a tap, yet it has to accept one within
        // the second that follows.
        Assert.False(game.CanTap($"{Window}/SkipBtn"));
        Assert.Equal(Tr("Assets_1_Name"), game.Text($"{Window}/ProductionName"));
        game.TapWhenReady($"{Window}/SkipBtn", within: 1);
        game.TapWhenReady($"{Window}/Btn_Continue");
        Assert.NotNull(Service<AssetsService>().Owned(0));
        // Of the chest's two rewards one is the livery, which brings the build point, and the
        // other is the single prop.
        Assert.Equal((1, 1), (PropCount, Player.BuildPointValue));
    }

    /// <summary>The odds' window gives each band its share of the chest's weights, whatever they add up to, as the draw takes them.</summary>
    [Fact]
    public void The_odds_window_shows_each_bands_share_of_the_weights_that_the_draw_uses()
    {
        DataManager.Inst.Substitute(new ChestWeightsConfigs($$"""
            {"config": [{"ChestType": "free", "CommonChance": 700, "RareChance": 240, "EpicChance": 52, "LegendChance": 8, "ItemCount": 3},
                        {"ChestType": "special", "CommonChance": 45, "RareChance": 35, "EpicChance": 16, "LegendChance": 4, "ItemCount": 8}]}
            """));
        Win.Open(Tags.UI_Chest_Explain_Popup);
        game.WaitForWindow(Tags.UI_Chest_Explain_Popup);

        string[] bands = ["CommonChanceNum", "RareChanceNum", "EpicChanceNum", "LegendChanceNum"];
        // The window lists the special chest first although the table has it second. Its weights
        // add up to 100, the free chest's to 1000, so there 52 is shown as 5.2%.
        Assert.Equal(["45%", "35%", "16%", "4%"], bands.Select(band => game.Text($"Chest1/Figures/{band}")));
        Assert.Equal(["70%", "24%", "5.2%", "0.8%"], bands.Select(band => game.Text($"Chest2/Figures/{band}")));
    }

    /// <summary>Makes every kind of chest hold so many rewards, all of one band.</summary>
    private static void Holding(eChestRewardQuality band, int count)
    {
        // Only R and SSR have a weight here; another band would leave the rows with no weight at
        // all. The low UnluckyNumMax brings pity within a few draws.
        var rows = Enum.GetNames<ChestTypeEnum>().Select(kind => new ChestWeightsConfig
        {
            ChestType = kind,
            CommonChance = band == R ? 10000 : 0,
            EpicChance = band == SSR ? 10000 : 0,
            ItemCount = count,
            UnluckyNumMax = 2,
        });
        DataManager.Inst.Substitute(new ChestWeightsConfigs($"{{\"config\":{Json.Write(rows.ToList())}}}"));
    }
}
