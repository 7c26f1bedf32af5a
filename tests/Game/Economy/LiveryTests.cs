/*
 * Checks what a livery does to the car that wears it, from profit, speed and price to automation
 * and cooldowns, and how copies turn into chips and levels. The tests run on a small in-memory
 * table, so the expected factors can be read off its rows. They put liveries on through the
 * service or through the windows, and many restart the game to show that a saved effect is neither
 * lost nor applied twice.
 */
namespace Cinderline.Tests.Game.Economy;

public sealed class LiveryTests : IDisposable
{
    private const int Doubler = 0;
    private const int Speeder = 1;
    private const int Lucky = 2;
    private const int HandDriven = 3;
    private const int Impatient = 4;

    /// <summary>
    /// StartNum1 is the effect at level 1 and AddNum1 what a further level adds, so Speeder divides
    /// the cycle by 2, then by 3. The upgrade table asks 2 chips for the step from level 1.
    /// </summary>
    private static readonly AssetCatalog Content = GameContent.With(
        AssetFile.InMemory("tables/economy/AssetsData.json", """
            {"config": [
              {"ID": 0, "Texture": 1, "Type1": "ProfitBoost", "StartNum1": 2, "AddNum1": 1},
              {"ID": 1, "Texture": 2, "Type2": "ProfitSpeed", "StartNum1": 2, "AddNum1": 1},
              {"ID": 2, "Texture": 3, "Quality": 2, "Type1": "RareProb", "StartNum1": 0.25},
              {"ID": 3, "Texture": 4, "Type1": "ProfitStopAuto", "StartNum1": 1, "Type2": "ProductionPriceReduce", "StartNum2": -0.5},
              {"ID": 4, "Texture": 5, "Type1": "CooldownSpeed", "StartNum1": -0.5}]}
            """),
        AssetFile.InMemory("tables/economy/AssetUpgrade.json", """{"config": [{"level": 1, "UpgradePieces": 2}, {"level": 2, "UpgradePieces": 4}]}"""));

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true, Content = Content });

    private static AssetsService Assets => Service<AssetsService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_profit_livery_acts_exactly_once_on_the_car_that_wears_it()
    {
        game.SkipAhead(cars: 3, level: 5, money: 0);
        var (first, second) = (Profit(0), Profit(1));
        Assets.AddAssets(Doubler);

        EquipThroughTheWindows(line: 0);
        Assert.Equal((2 * first, second), (Profit(0), Profit(1)));
        game.WaitForWindow(Tags.UI_AssetEquipTips_Panel);

        EquipThroughTheWindows(line: 1);
        Assert.Equal((first, 2 * second), (Profit(0), Profit(1)));

        // A bonus applied on loading on top of a saved one would show here as four times the
        // profit.
        game.Restart();
        Assert.Equal((first, 2 * second), (Profit(0), Profit(1)));
    }

    [Fact]
    public void A_speed_livery_acts_exactly_once_through_a_level_a_restart_and_a_rebirth()
    {
        var plain = Line(0).OutTime;
        // The first copy is the livery, and the other two become the 2 chips that AssetsLevelUp
        // spends below.
        Array.ForEach([Speeder, Speeder, Speeder], id => Assets.AddAssets(id));
        Assets.InstallationAssets(Speeder, 0);
        Assert.Equal(plain / 2, Line(0).OutTime, 1e-5);

        Assets.AssetsLevelUp(Speeder);
        game.Restart();
        Assert.Equal(plain / 3, Line(0).OutTime, 1e-5);

        Service<ProduceLineService>().opeartion.ReSetAllProductionData();
        Service<RebirthService>().RebirthSubject.OnNext(true);
        game.Restart();
        Assert.Equal(plain / 3, Line(0).OutTime, 1e-5);

        Assets.UninstallAssets(Speeder);
        Assert.Equal(plain, Line(0).OutTime, 1e-5);
    }

    [Fact]
    public void A_hand_driven_livery_keeps_the_manager_out_until_it_comes_off()
    {
        var price = Line(0).OneLevelCost;
        Assets.AddAssets(HandDriven);
        Assets.InstallationAssets(HandDriven, 0);
        Service<BuffsDataService>().VipCurrentLevel[0] = 1;
        // Automation is asked for while the livery is worn and shows only once it comes off, so
        // the request must outlast the restart.
        TrainMessenger.Broadcast(TrainCmd.PRODUCTION_AUTO, 0, true);
        game.Restart();
        Assert.Equal((false, price / 2), (Line(0).Auto, Line(0).OneLevelCost));

        Assets.UninstallAssets(HandDriven);
        Assert.Equal((true, price), (Line(0).Auto, Line(0).OneLevelCost));
    }

    [Fact]
    public void A_discount_livery_is_reported_once_at_the_first_level_bought_on_its_car()
    {
        game.SkipAhead(cars: 1, level: 5, money: 1e9);
        Assets.AddAssets(HandDriven);
        EquipThroughTheWindows(line: 0);
        Win.Manager.CloseAllPanel();

        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.TapWhenReady("Btn_Upgrad");
        game.TapWhenReady("Btn_Upgrad");

        // Single fails on no event as well as on two, so two purchases must give one report.
        Assert.Single(game.Log.AnalyticsEvents, name => name == "asset_ProductionPriceReduce_HT");
    }

    [Fact]
    public void A_cooldown_livery_does_not_shorten_a_running_cooldown_again_at_each_launch()
    {
        var cooldowns = Service<NetworkCDTimeService>();
        // Wants a cooldown that starts before the daily uses run out, and one of at least 120 s:
        // halved once, 120 gives 60, inside the range of 40 to 60 checked below, while a second
        // halving would give 30 and fall out of it.
        var (name, limits) = cooldowns.NetConfig.First(row => row.Value.CDSecond >= 120 && row.Value.DailyMaxUse > row.Value.EachCDUse);
        for (var use = 0; use < limits.EachCDUse; use++)
        {
            cooldowns.UseOnceAddCdTime(name, TimeHelper.GetTimeStamp());
        }

        Assets.AddAssets(Impatient);
        Assets.InstallationAssets(Impatient, 0);
        game.Restart();
        game.Restart();

        Assert.InRange(Service<NetworkCDTimeService>().NetCDSaveData[name].CurrentCD, limits.CDSecond / 2 - 20, limits.CDSecond / 2);
    }

    [Fact]
    public void Replacing_and_moving_publish_the_old_effects_before_the_new()
    {
        Array.ForEach([Doubler, Speeder], id => Assets.AddAssets(id));
        Assets.InstallationAssets(Doubler, 0);
        var seen = new List<string>();
        // Subscribed after the first livery is on, so the list holds only what the replacement and
        // the move publish.
        Assets.SubscribeAssetsProductionEntryService().Subscribe(e => seen.Add($"{e.EquipTypeEnum} on {e.EquipLine} = {e.EquipValue}"));
        Assets.SubscribeAssetsSkinService().Subscribe(e => seen.Add($"skin {e.SkinID} to {e.EquipLine} from {e.UnLoadLine}"));

        Assets.ReplaceAssets(Speeder, 0);
        Assets.ReplaceAssetsEX(Speeder, 0, 4);

        // The first three entries come from the replacement and the other five from the move. An
        // effect value of 0 takes the effect off, and -1 stands for no line.
        Assert.Equal(
            [
                "ProfitBoost on 0 = 0", "skin 2 to 0 from -1", "ProfitSpeed on 0 = 2",
                "skin 2 to -1 from 0", "ProfitSpeed on 0 = 0", "skin 2 to 4 from -1", "ProfitSpeed on 4 = 2", "skin 2 to 4 from 0",
            ],
            seen);
    }

    [Fact]
    public void Duplicates_become_chips_that_buy_levels_up_to_the_cap_and_too_few_lead_to_the_shop()
    {
        // AddAssets returns true for a duplicate: four Doublers give one livery and 3 chips, and
        // the first Lucky is new.
        Assert.Equal([false, true, true, true, false], new[] { Doubler, Doubler, Doubler, Doubler, Lucky }.Select(Assets.AddAssets));
        game.TapWhenReady("Btn_Collect");
        game.WaitUntil(() => game.Shows("2/5"));

        // A card that is still sliding in moves out from under the finger.
        game.Wait(1);
        game.TapWhenReady("UI_Asset_Panel/manager0");
        // In this window Btn_No is the level-up button; it spends 2 of the 3 chips, which leaves
        // level 2 and 1 chip.
        game.TapWhenReady("UI_Collect_Asset_Panel/Btn_No");
        Assert.Equal((2, 1), (Assets.Owned(Doubler)!.Level, Assets.Owned(Doubler)!.ChipCount));
        Assert.Equal("MAX", game.Text("UI_Collect_Asset_Panel/Btn_No/Text"));

        // The next card is Lucky, which has no chips, so the same button now leads to the shop.
        game.Tap("UI_Collect_Asset_Panel/Btn_Right");
        game.Tap("UI_Collect_Asset_Panel/Btn_No");
        game.TapWhenReady("UI_GetMoreAsset_Popup/Btn_Yes");
        game.WaitUntil(() => Win.Logic<UI_Menu_Panel_Logic>()!.currentNavState == NavStates.Shop);
    }

    [Fact]
    public void The_developer_keys_do_nothing_for_a_player()
    {
        Assets.AddAssets(Doubler);

        game.PressKey(Key.E);

        Assert.False(Assets.Owned(Doubler)!.IsEquip);
    }

    /// <summary>The car window's bubble for a car that a livery keeps in hand says why, in the player's language, until tapped again.</summary>
    [Theory]
    [InlineData("CN")]
    [InlineData("KO")]
    public void A_hand_driven_car_says_why_in_the_players_own_language(string language)
    {
        const int PirateGalleon = 13;
        const string Auto = "UI_Production_Panel/Frame/Central/BottonItem/auto";
        // A game of its own, with the language set and without the in-memory table, whose IDs end
        // at 4, so that livery 13 can be had.
        using var local = GameDriver.Start(new() { SkipTutorial = true, Language = language });
        Assets.AddAssets(PirateGalleon);
        Assets.InstallationAssets(PirateGalleon, 0);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        local.Wait(1); // The window slides in first.
        local.TapWhenReady(Auto);
        local.Wait(3);

        var said = local.Text("auto/BigTips");
        // Neither language is written in ASCII letters, so a text left in English would be caught.
        Assert.DoesNotContain(said, char.IsAsciiLetter);
        local.Tap(Auto);
        Assert.False(local.IsOnShow("auto/BigTips"));
    }

    private static SingleProductionLine Line(int id) => Service<ProduceLineService>().lineDataList[id];

    private static double Profit(int line) => Line(line).CurrentProfit;

    private void EquipThroughTheWindows(int line)
    {
        // Picks the first livery in the list, so it suits tests that own a single one.
        Win.Open<ProductionAsset_Panel_Logic>(Tags.ProductionAsset_Panel, list => list.SetData(line));
        game.TapWhenReady("ProductionAsset_Panel/Collect_Asset_Item[0]");
        game.TapWhenReady("UI_Production_Asset_Panel/Btn_Yes");
        game.Wait(0.5);
    }
}
