/*
 * Plays rebirths by tapping through the game's windows, then checks what resets, what is paid once
 * and what survives. Tests set up a state, often through PrepareRebirth, and go through BeReborn,
 * which confirms by way of ConfirmRebirth and asserts the count and build points; tests that need
 * the middle of the sequence tap or confirm by themselves. The game's state is reached through
 * static members such as Player and Service, so readings taken before a rebirth must be kept in
 * locals to compare with later ones.
 */
namespace Cinderline.Tests.Journeys;

/// <summary>Rebirths played through the windows, together with what must outlast them.</summary>
public sealed class RebirthJourneyTests : IDisposable
{
    private const int ConsultantTab = 3;
    private const string Chest = Tags.UI_OpenChest_Panel;

    /// <summary>
    /// A single entry makes the item at index 0 on the skill page this all-profit skill, which the
    /// livery test relies on when it taps UI_StationSkill_Item[0].
    /// </summary>
    private const string OneProfitSkill = """
        {"config": [{"StationLevel": 1, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 2}]}
        """;

    /// <summary>
    /// Static, so built once and shared by the tests, unlike the game below.
    /// </summary>
    private static readonly AssetCatalog Content = GameContent.With(EventTrips.CalendarTable, AssetFile.InMemory("tables/economy/StationLvUp.json", OneProfitSkill));

    /// <summary>
    /// xUnit creates the class anew for each test and each theory case, so each starts its own
    /// game, which Dispose then ends.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = Content });

    /// <summary>The fame that the earnings of a rebirth are worth here, whatever the figure that sets their worth.</summary>
    private const double Fame = 150;

    /// <summary>
    /// Looked up at each use, so it still gives the current line after a rebirth, a restart or a
    /// change of world.
    /// </summary>
    private static SingleProductionLine Engine => Service<ProduceLineService>().lineDataList[0];

    /// <summary>
    /// Profit divided by this leaves the other bonuses comparable across a rebirth, which changes
    /// the fame.
    /// </summary>
    private static double FameMultiplier => Service<ProduceLineService>().opeartion.Multipliers[0][MultiplierKeys.PrestigeProfit];

    /// <summary>
    /// The query is lazy and walks the scene again at each assertion. A playing source without a
    /// clip yields null.
    /// </summary>
    private IEnumerable<string?> Sounds =>
        game.Process.Scene.Root.AllInChildren<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip?.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_rebirth_changes_the_tune_gives_one_gift_and_shuts_the_gate_for_two_hours()
    {
        // Read before the line is levelled up: the ratio below then holds only if the rebirth has
        // undone those levels and left the fame bonus alone.
        var profit = Engine.CurrentProfit;
        game.SkipAhead(cars: 7, level: 10);
        (Player.LifetimeEarnings, Player.isFirstOpenRebirthPanel) = (RebirthService.EarningsWorth(Fame), false);
        Assert.Contains("bgm1", Sounds);

        BeReborn();
        Assert.Equal(1 + (Fame + RebirthService.NewPlayerFame) * RebirthSteps.BaseConversion, Engine.CurrentProfit / profit, 3);
        Assert.Contains("bgm2", Sounds);

        // Openings are recorded as they happen, so a second chest would count even if it had
        // closed again by the time of the assertion. The five seconds after Continue leave it time
        // to come.
        var chests = new List<string>();
        using var watch = Win.Opened(Chest).Subscribe(_ => chests.Add(Chest));
        Service<PlayerGuideService>().OpenGetGuideReward();
        DoubleClick($"{Tags.UI_RebirthReward_Popup}/Confirm_Button");
        game.TapWhenReady($"{Chest}/Btn_Continue", within: 30);
        game.Wait(5);
        Assert.Single(chests);

        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("Floor/Button");
        game.WaitForWindow(Tags.UI_RefoemPanel2);
        // The label counts down, so a minute is taken off and the seconds are left out. A wait of
        // 7200 seconds gives the prefix "1:59:", which holds through the first minute.
        var wait = TimeSpan.FromSeconds(RebirthStaging.CooldownSeconds - 60);
        Assert.StartsWith($"{(int)wait.TotalHours}:{wait.Minutes:D2}:", game.Text("UI_RefoemPanel2/time"));
        Assert.True(game.IsOnShow("UI_RefoemPanel2/MoneyWrong"));
    }

    /// <summary>The map used to show a region's chest as the purple crowned chest, and the chest that came was the blue one.</summary>
    [Fact]
    public void A_regions_chest_on_the_map_looks_like_the_chest_that_opens_for_it()
    {
        game.PrepareRebirth(from: 1, to: 2);
        game.TapWhenReady("Btn_Reset");
        game.WaitForWindow(Tags.UIReincarnation);
        // Kept now because the rebirth leaves the map behind before the chest opens. Comparing the
        // two keys avoids fixing a sprite name here.
        var onMap = game.Component<Image>($"{Tags.UIReincarnation}/Region_2/Chest_Img").Sprite?.Key;

        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("btn_Ok");
        DoubleClick($"{Tags.UIReinstatementConfirmation}/Refit");
        game.WaitForWindow(Chest, within: 20);
        Assert.Equal(game.Component<Image>($"{Chest}/Closed").Sprite?.Key, onMap);
    }

    [Fact]
    public void Two_new_regions_open_two_chests_in_turn_whose_cards_fly_to_the_hud()
    {
        game.PrepareRebirth(from: 1, to: 3);
        BeReborn();

        game.WaitForWindow(Chest, within: 20);
        // The range 2..4 takes indexes 2 and 3, the two new regions. A region is marked when its
        // own chest opens, so the second is still false while the first chest shows.
        Assert.Equal([true, false], Record<MapUnlockUserData>().mapUnlockUserDatas[2..4]);
        game.TapWhenReady($"{Chest}/Btn_Continue", within: 40);
        game.TapWhenReady($"{Chest}/Btn_Continue", within: 40);
        game.Wait(0.5);

        Assert.Equal([true, true], Record<MapUnlockUserData>().mapUnlockUserDatas[2..4]);
        Assert.False(Win.IsOpen(Chest));
        Assert.NotEmpty(game.Node("FlyRoot").AllInChildren<Shop_Collection_Item_Mono>(includeInactive: false));
    }

    [Fact]
    public void A_livery_a_consultant_and_a_station_skill_each_act_once_after_a_rebirth_and_a_restart()
    {
        game.PrepareRebirth(from: 1, to: 1);
        // The fame is settled before the first reading, and each reading is then divided by its
        // multiplier, so the steps below differ only by the bonus just added.
        Player.CurrentRebirthMoney *= 100;
        Service<RebirthService>().CalculationPrestigeAndAddIt();
        var plain = Engine.CurrentProfit / FameMultiplier;
        Service<AssetsService>().AddAssets(0);
        Service<AssetsService>().InstallationAssets(0, 0);
        var withLivery = Engine.CurrentProfit / FameMultiplier;

        OpenStaffPage(ConsultantTab);
        Player.GoldTicket = 100_000;
        game.TapWhenReady("UI_Consultant_Panel/manager0/purchase");
        DoubleClick("UI_Consultant_Popup/Btn_Yes");
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        Assert.Equal(1, Service<BuffsDataService>().Consultants.GetAdvisorCount());
        var withConsultant = Engine.CurrentProfit / FameMultiplier;

        // The flag and the broadcast come before the tap on the station button, which opens the
        // way to the skill page.
        Player.isUnAllLine = true;
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        game.TapWhenReady("UIMain/btn_StationBuild");
        game.TapWhenReady("UI_StationMain_Panel/Btn_Skill");
        game.TapWhenReady("UI_StationSkill_Item[0]/Btn_Activity");
        game.TapWhenReady("UI_StationSkill_Panel/Btn_Close");
        game.TapWhenReady("UI_StationMain_Panel/Btn_Close");
        var withAll = Engine.CurrentProfit / FameMultiplier;
        // Each bonus must raise the profit by itself; otherwise the ratios of 1 below could pass
        // with a bonus that never acted. After the rebirth and the restart, a bonus lost or
        // applied twice would move the ratio.
        Assert.True(plain < withLivery && withLivery < withConsultant && withConsultant < withAll);

        BeReborn();
        Assert.Equal(1, Engine.CurrentProfit / FameMultiplier / withAll, 4);
        game.Restart();
        Assert.Equal(1, Engine.CurrentProfit / FameMultiplier / withAll, 4);
    }

    [Theory]
    [InlineData(0, eRegionType.Activity_UFO)]
    [InlineData(5, eRegionType.Activity_Asset)]
    public void A_rebirth_in_an_event_starts_only_that_world_over(int days, eRegionType scenery)
    {
        // The days become seconds away: 5 gives 432,000, which brings the calendar to the other
        // event.
        game.Restart(TimeSpan.FromDays(days).TotalSeconds);
        game.SkipAhead(cars: 2, level: 5);
        game.EnterEvent();
        game.SkipAhead(cars: 3, level: 10);
        (Player.LifetimeEarnings, Player.isFirstOpenRebirthPanel) = (RebirthService.EarningsWorth(Fame), false);

        BeReborn();
        // The fame is exactly the 150 earned, without the newcomer's extra that the first test
        // adds, and the line is back from level 10 to 1.
        Assert.Equal((Fame, 1, scenery), (Player.CurrentPrestige, Engine.Level, BackGroupManager.ins!.Regions.regionType));

        game.LeaveEvent();
        // The main world keeps the level 5 reached before the event, with no fame and no rebirth
        // counted.
        Assert.Equal((0, 0, 5), (Player.CurrentPrestige, Player.ReSetCount, Engine.Level));
    }

    [Fact]
    public void The_extra_fame_popup_reads_alone_and_the_multiplier_follows_it_before_the_chests()
    {
        const string Popup = Tags.UI_Reincarnation_GetFame_Popup;
        const string Burst = "SpecialEffects_reform/Text";
        const string Tip = "UIMain/ReincarnationTips";
        game.PrepareRebirth(from: 1, to: 2);
        // Settles the fame first, so that the ratio checked against the burst covers only what
        // this rebirth adds.
        Service<RebirthService>().CalculationPrestigeAndAddIt();
        var before = FameMultiplier;
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("btn_Ok");
        game.TapWhenReady($"{Tags.UIReinstatementConfirmation}/ADS", within: 20);
        game.WatchAdvert();

        game.WaitForWindow(Popup, within: 30);
        // The second gives a burst or tip that came too early time to show under the popup.
        game.Wait(1);
        Assert.False(game.IsOnShow(Burst) || game.IsOnShow(Tip));

        DoubleClick($"{Popup}/OK_Btn");
        game.Wait(0.5);
        Assert.True(game.IsOnShow(Burst) && game.IsOnShow(Tip));

        // The burst tells what the rebirth gave with the advert's extra, not the preview read before the advert.
        Assert.Equal(TrFormat("reform_panel3", FameTexts.Ratio(FameMultiplier / before)), game.Text(Burst));
        game.WaitForWindow(Chest, within: 10);
        Assert.False(game.IsOnShow(Burst));
    }

    [Fact]
    public void Quitting_while_the_marker_travels_neither_starts_the_wait_nor_pays_build_points()
    {
        game.PrepareRebirth(from: 1, to: 2);
        var before = (Player.ReSetCount, Player.BuildPointValue, Player.CurrentRebirthTimeCD > 0);
        // BeReborn would wait for the count to rise, and the quit must come before that.
        ConfirmRebirth();
        game.Wait(1);

        game.Restart();

        Assert.Equal(before, (Player.ReSetCount, Player.BuildPointValue, Player.CurrentRebirthTimeCD > 0));
    }

    [Fact]
    public void The_rebirth_that_reaches_the_trophys_count_completes_it_even_after_a_journey()
    {
        var trophies = MainRecord<TrophyDataSystem>();
        game.PrepareRebirth(from: 1, to: 2);
        // One short of the trophy's target: a target of 10 would give 9, and the rebirth below
        // makes it 10. The assertion before it shows that the trophy was not already complete.
        Player.ReSetCount = (int)trophies.GeTrophyData("13")["trophy_text13"][0] - 1;
        Assert.False(trophies.GetTrophyIsComplet("13"));
        BeReborn();
        Assert.True(trophies.GetTrophyIsComplet("13"));
    }

    private void OpenStaffPage(int tab)
    {
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        game.TapWhenReady($"Navigation_Panel_Child_{tab}");
        game.Wait(3);
    }

    /// <summary>
    /// Waits for the count to rise, then five seconds more before comparing, so that a second count
    /// or a double payment from the double tap would fail the exact match.
    /// </summary>
    private void BeReborn()
    {
        var (count, points) = (Player.ReSetCount, Player.BuildPointValue);
        ConfirmRebirth();
        game.WaitUntil(() => Player.ReSetCount > count, within: 10);
        game.Wait(5);
        Assert.Equal((count + 1, points + RebirthStaging.BuildPoints), (Player.ReSetCount, Player.BuildPointValue));
    }

    private void ConfirmRebirth()
    {
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("btn_Ok");
        DoubleClick($"{Tags.UIReinstatementConfirmation}/Refit");
    }

    /// <summary>
    /// Taps twice to show that an impatient player sets the action off only once. The point is
    /// found once, after the node can be tapped and has had 0.6 seconds more, because the first tap
    /// may close the window and leave nothing to look up for the second.
    /// </summary>
    private void DoubleClick(string path)
    {
        game.WaitUntil(() => game.CanTap(path), within: 20);
        game.Wait(0.6);
        var point = Reach.PointOn(game.Node(path))!.Value;
        game.Tap(point);
        game.Tap(point);
    }
}
