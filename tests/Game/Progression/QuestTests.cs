/*
 * Checks how quests are dealt to slots, counted, claimed and followed by the next, both through
 * MissionService and through the quest window. Start launches a game, puts a small table made with
 * Quest in place of its own and deals from it; tests about the shipped rows launch the game
 * directly. Reach opens further slots, Current lists the quests by slot, and ProgressOf reads the
 * saved count of a quest, dealt or still waiting. These helpers work on the running game through
 * static lookups, so a game must be launched before they are used.
 */
namespace Cinderline.Tests.Game.Progression;

public sealed class QuestTests
{
    /// <summary>
    /// The path names the slot and not the quest, so after a claim it leads to the button of the
    /// quest that has moved into slot 0.
    /// </summary>
    private const string Claim = "UI_MainTask_Popup/Quest_0/Btn_Reward";

    private static MissionService Quests => Service<MissionService>();

    /// <summary>
    /// IDs in slot order, so a comparison checks both which quests are dealt and where they stand.
    /// </summary>
    private static int[] Current => [.. Quests.currentMissionList.Select(quest => quest.ID)];

    [Fact]
    public void A_claimed_quest_pays_once_and_the_next_takes_its_slot_until_none_is_left()
    {
        // Both rows are in group 0 and so share one slot: quest 2 waits until quest 1 is claimed.
        using var game = Start(Quest(1, 0, MissionType.productionLevel, 5, target: 0), Quest(2, 0, MissionType.cashCollect, 50));
        game.SkipAhead(cars: 3, level: 5);
        game.TapWhenReady("UIMain/MissionButton");
        game.TapWhenReady(Claim);
        // Calls the handler directly, past any block on the pointer, while the first claim is
        // still running. A second payment would make the money 200.
        game.Component<MainTask_Item_Mono>("UI_MainTask_Popup/Quest_0").OnButtonClick();

        Assert.False(game.CanTap("UI_MainTask_Popup/Btn_Close"));
        // One reward is 100. That it is cash must not count towards quest 2, which collects cash
        // but was not yet dealt when quest 1 was claimed, so its progress stays 0.
        Assert.Equal((100, 0), (Player.CurrentMoney, ProgressOf(2)));
        game.Wait(1);
        // Quest 2 stands at 0 of 50 here, so the tap must leave it in its slot.
        game.Tap(Claim);
        Assert.Equal([2], Current);

        Wallet.AddOrSubMoney(50, isAdd: true);
        game.Wait(1.1);
        Assert.False(game.IsOnShow("UI_MainTask_Popup/AllFinished"));
        game.Tap(Claim);
        game.Wait(1);
        Assert.True(game.IsOnShow("UI_MainTask_Popup/AllFinished"));
        Assert.False(Quests.redPointReactive.Value);
    }

    // The next quest appears on the claimed one's card, where the finger is, the moment the card is back: a tap then is the end
    // of the claim, not a claim of a quest that the player has not seen; a tap a moment later claims it.
    [Fact]
    public void A_quest_that_takes_a_claimed_ones_card_is_claimed_only_once_it_can_have_been_seen()
    {
        // Level 5 meets both goals, 5 and 3, so quest 2 can be claimed from the moment it appears
        // and a stray tap would do it.
        using var game = Start(Quest(1, 0, MissionType.productionLevel, 5, target: 0), Quest(2, 0, MissionType.productionLevel, 3, target: 0));
        game.SkipAhead(cars: 3, level: 5);
        game.TapWhenReady("UIMain/MissionButton");
        game.WaitForWindow(Tags.UI_MainTask_Popup);
        game.Wait(1);
        var claim = ScreenGeometry.BoxOf(game.Node(Claim))!.Value.Center;
        var pointer = game.Process.Get<PointerRouter>();

        game.TapWhenReady(Claim);
        // Stops at the earliest moment when the second quest is dealt and a tap at this point
        // would reach its button. A fixed wait could pass over that moment and test nothing.
        game.WaitUntil(() => Current is [2] && pointer.TapTarget(claim) == game.Node(Claim));
        game.Tap(claim);
        game.Wait(1);
        Assert.Equal([2], Current);

        game.Tap(claim);
        game.Wait(1);
        Assert.Empty(Current);
    }

    [Fact]
    public void Closing_the_window_during_a_claim_gives_the_input_back()
    {
        using var game = Start(Quest(1, 0, MissionType.productionLevel, 5, target: 0));
        game.SkipAhead(cars: 3, level: 5);
        game.TapWhenReady("UIMain/MissionButton");
        game.TapWhenReady(Claim);

        // A claim holds the input back while it runs. Closing the window by code cuts it short,
        // and the button on the main screen must then take taps again.
        Win.Close(Tags.UI_MainTask_Popup);
        game.Wait(1);

        Assert.True(game.CanTap("UIMain/MissionButton"));
    }

    [Fact]
    public void Regions_add_slots_and_a_spent_group_borrows_from_another()
    {
        // The position in the array becomes the ID: quest 0 is in group 0, quests 1 and 2 in group
        // 1, quest 3 in group 2.
        using var game = Start([.. new[] { 0, 1, 1, 2 }.Select((group, id) => Quest(id, group, MissionType.chestCount, 1))]);
        Assert.Equal([0], Current);
        Reach(1);
        Assert.Equal([0, 1], Current);
        Reach(5);
        Assert.Equal([0, 1, 3], Current);

        // One report meets the goal of 1 for the quests in the slots, so they can be claimed in
        // turn.
        Quests.SetMisstionProgress(MissionType.chestCount, MissionService.NoTarget, 0);
        // Group 0 has no row left, so slot 0 takes quest 2, the one still waiting in group 1.
        Quests.GetNextMissionProcess(Quests.currentMissionList[0], 0);
        Assert.Equal([2, 1, 3], Current);
        // Now no quest is waiting in any group, so the slot itself goes and quest 3 moves up from
        // index 2 to 1.
        Quests.GetNextMissionProcess(Quests.currentMissionList[1], 1);
        Assert.Equal([2, 3], Current);
    }

    [Fact]
    public void One_cash_report_completes_one_quest()
    {
        using var game = Start(Quest(1, 0, MissionType.cashCollect, 50), Quest(2, 1, MissionType.cashCollect, 1000));
        Reach(1);

        // The first report goes to quest 1 whole, 100 against a goal of 50, and the surplus is not
        // passed on. Quest 1 is then complete, so the 30 go to quest 2.
        Wallet.AddOrSubMoney(100, isAdd: true);
        Wallet.AddOrSubMoney(30, isAdd: true);

        Assert.Equal((100, 30), (ProgressOf(1), ProgressOf(2)));
    }

    [Fact]
    public void A_cash_quest_short_of_its_goal_reads_short_of_it_until_it_can_be_claimed()
    {
        const string Bar = "UI_MainTask_Popup/Quest_0/Bar/Text", Finished = "UI_MainTask_Popup/Quest_0/Portrait/FinishIcon";
        using var game = Start(Quest(1, 0, MissionType.cashCollect, 1000));
        game.SkipAhead(cars: 3, level: 5);
        // 999.96 rounded to one decimal would read as 1000, that is 1K, while the quest is still
        // unmet. The text must be cut to 999.9 instead.
        Record<MissionPlayerData>().singleMissionProgressDic[1].progress = 999.96;
        game.TapWhenReady("UIMain/MissionButton");
        game.WaitForWindow(Tags.UI_MainTask_Popup);
        Assert.Equal(("999.9/1K", false), (game.Text(Bar), game.IsOnShow(Finished)));

        Wallet.AddOrSubMoney(1, isAdd: true);
        // Gives the open window time to show the new progress, 1000.96, which is past the goal.
        game.Wait(1.1);
        Assert.Equal(("1K/1K", true), (game.Text(Bar), game.IsOnShow(Finished)));
    }

    [Fact]
    public void Reports_count_by_type_and_mode_and_showing_the_HUD_counts_for_nothing()
    {
        var whileCurrent = Quest(2, 1, MissionType.UFOCount, 9);
        whileCurrent.statistics = "countWhenStart";
        using var game = Start(Quest(1, 0, MissionType.upgradeCount, 9), whileCurrent, Quest(3, 1, MissionType.UFOCount, 9));
        Reach(1);

        // This is the call made when the HUD shows. Coming before the reports, it must leave
        // nothing behind in the counts checked below.
        Quests.SetOlderPlayerData();
        // The two types treat the number differently: an upgrade report of 5 adds 5, while a UFO
        // report adds 1 whatever number it carries.
        Quests.SetMisstionProgress(MissionType.upgradeCount, MissionService.NoTarget, 5);
        Quests.SetMisstionProgress(MissionType.UFOCount, MissionService.NoTarget, 5);
        Assert.Equal((5, 0, 1), (ProgressOf(1), ProgressOf(2), ProgressOf(3)));

        // With ReSetCount at 0 the report passed over quest 2, marked countWhenStart, and counted
        // for quest 3, which has no mark. From 1 on, the same report moves both.
        Player.ReSetCount = 1;
        Quests.SetMisstionProgress(MissionType.UFOCount, MissionService.NoTarget, 0);
        Assert.Equal((1, 2), (ProgressOf(2), ProgressOf(3)));
    }

    [Fact]
    public void A_current_quest_that_counts_each_report_from_the_start_is_not_counted_again_when_dealt_or_when_the_HUD_shows()
    {
        using var game = Start(Quest(1, 0, MissionType.chestCount, 3));
        Assert.Equal([1], Current);

        Quests.SetMisstionProgress(MissionType.chestCount, MissionService.NoTarget, 0);
        // Called twice, because a count added at each showing of the HUD would turn the single
        // report into 2 or 3.
        Quests.SetOlderPlayerData();
        Quests.SetOlderPlayerData();

        Assert.Equal(1, ProgressOf(1));
    }

    [Fact]
    public void A_consultant_hired_in_its_popup_completes_a_quest_that_counts_the_levels_of_every_line()
    {
        using var game = Start(Quest(1, 0, MissionType.advisorCount, 20));
        var levels = Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList;
        for (var line = 0; line < levels.Count; line++)
        {
            levels[line] = line == 0 ? 1 : 2;
        }

        var price = Table<ConsultantConfigs>().configs[1].price;
        // Just the price of the purchase made below, with nothing to spare.
        Player.GoldTicket = price;
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        game.TapWhenReady("Navigation_Panel_Child_3");
        game.Wait(3);
        game.TapWhenReady("UI_Consultant_Panel/manager0/purchase");
        game.WaitForWindow(Tags.UI_Consultant_Popup);

        game.TapWhenReady("UI_Consultant_Popup/Btn_Yes");
        // Read straight after the tap, without a wait: the purchase itself must report the new
        // level.
        Assert.Equal(20, ProgressOf(1));
        Assert.True(Quests.CanClaim(Quests.currentMissionList[0]));
    }

    /// <summary>The goals of the table's last level quests: every car, and the tenth car alone.</summary>
    [Theory]
    [InlineData(MissionService.AllLines, 5000)]
    [InlineData(9, 2000)]
    public void The_last_level_quests_are_met_when_the_window_shows_them_and_not_before_every_line_they_count_is_there(int target, int goal)
    {
        using var game = Start(Quest(1, 0, MissionType.productionLevel, goal, target));
        game.SkipAhead(cars: 10, level: goal - 1);
        // Ten cars stand one level short of the goal, and this lifts only nine of them. The tenth
        // still fails both rows: the one that asks for all lines, and the one whose target 9,
        // counted from 0, is the tenth car.
        game.SkipAhead(cars: 9, level: goal);
        game.TapWhenReady("UIMain/MissionButton");
        game.WaitForWindow(Tags.UI_MainTask_Popup);
        Assert.False(Quests.CanClaim(Quests.currentMissionList[0]));

        Win.Close(Tags.UI_MainTask_Popup, withAnim: false);
        // Now the tenth car has the level too. The test sends no report of its own, so opening the
        // window must be enough for the claim.
        game.SkipAhead(cars: 10, level: goal);
        game.TapWhenReady("UIMain/MissionButton");
        game.TapWhenReady(Claim);
        Assert.Empty(Current);
    }

    [Fact]
    public void Every_shipped_quest_can_be_shown_and_its_reward_granted()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        Win.Open(Tags.UI_MainTask_Popup);
        game.WaitForWindow(Tags.UI_MainTask_Popup);
        var quests = Table<MissionConfigData>()._allData_MissionID.Values;
        var card = game.Component<MainTask_Item_Mono>("UI_MainTask_Popup/Quest_0");
        // Has no assertion of its own: a row that the card cannot show would end the test with an
        // exception.
        foreach (var quest in quests)
        {
            card.UpdateInfo(quest, 0);
        }

        // One quest for each type of reward is enough, since the type decides how the reward is
        // granted.
        foreach (var quest in quests.DistinctBy(quest => quest.reward_type))
        {
            var before = Holdings();
            QuestRewards.JudgeRewardType(quest);
            game.Wait(0.5);
            Assert.NotEqual(before, Holdings());
            // The open chest window is part of Holdings. Left open, it would already be true
            // before the next reward and could hide that reward's effect.
            Win.Close(Tags.UI_OpenChest_Panel, withAnim: false);
        }

        // Returns a tuple as an object, which compares by value, so a change in any one of its
        // parts makes two results differ.
        static object Holdings() => (Player.CurrentMoney, Player.Diamond, Player.GoldTicket, Player.BuildPointValue,
            Record<BoosterSaveData>().dic.Values.Sum(), Win.IsOpen(Tags.UI_OpenChest_Panel));

        // Quests about different cars, which the list may show side by side, have names of their own.
        var aboutCars = quests.Where(quest => quest.quest_type is MissionType.unlockProduction or MissionType.managerLevel);
        // Groups the quests by translated name; a group with two different pairs of type and
        // target would mean that two goals share a name.
        Assert.All(
            aboutCars.GroupBy(quest => Tr(quest.languageID_name)),
            named => Assert.Single(named.Select(quest => (quest.quest_type, quest.target_id)).Distinct()));
    }

    [Fact]
    public void The_wheels_free_spin_meets_the_first_wheel_quest_though_it_came_before_the_quest()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // The wheel quest's group needs its slot open before DealFirstWheelQuest can find it
        // there.
        Player.ReSetCount = 1;
        Reach(5);

        // The one spin that needs no advert, taken as soon as the wheel shows.
        Quests.SetMisstionProgress(MissionType.turntableCount, MissionService.NoTarget, 0);

        var slot = DealFirstWheelQuest();
        Assert.True(Quests.CanClaim(Quests.currentMissionList[slot]));
    }

    [Fact]
    public void A_save_left_waiting_at_the_first_wheel_quest_after_its_free_spin_meets_it_when_the_game_loads()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        Player.ReSetCount = 1;
        Reach(5);
        var slot = DealFirstWheelQuest();

        // As an earlier build stored it: the free spin taken before the quest came, which the row then did not count.
        UI_Turntable_Panel_Logic.Cooldown.IsFirstTime = false;
        var wheel = Quests.currentMissionList[slot];
        Record<MissionPlayerData>().singleMissionProgressDic[wheel.ID].progress = 0;
        // Judges the quest again with its progress at 0, to make sure that it cannot be claimed
        // before the restart. Otherwise the check after loading would prove nothing.
        Quests.JudgeMissionState();
        Assert.False(Quests.CanClaim(wheel));

        game.Restart();

        Assert.Equal(wheel.ID, Quests.currentMissionList[slot].ID);
        Assert.True(Quests.CanClaim(Quests.currentMissionList[slot]));
        Assert.True(Quests.redPointReactive.Value);
    }

    /// <summary>For the test group whose map swaps two regions, a quest names a region as the map does, and so in the other group.</summary>
    [Theory]
    [InlineData("Ver_Map_Change", 1)]
    [InlineData("Ver_Map_Change", 9)]
    [InlineData("Ver_Map_Default", 1)]
    public void A_quest_to_reach_a_region_names_it_as_the_map_shows_it(string group, int region)
    {
        var settings = new GameSettings { Groups = new Dictionary<string, string> { ["map"] = group } };
        using var game = GameDriver.Start(new() { SkipTutorial = true, Settings = settings });
        // The region is given both as the goal and as the target, so the description finds it in
        // either field.
        var quest = Quest(1, 0, MissionType.unlockMapID, region, target: region);
        quest.languageID_describe = "quest_region_goal";

        Assert.Contains(RegionLooks.NameOf(region), QuestTexts.Description(quest), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Claims the rows before the first wheel quest in its group's slot, and returns the slot.</summary>
    private static int DealFirstWheelQuest()
    {
        // The group is found by its content, so the helper does not depend on the group's number
        // in the shipped table. If none of its quests is dealt, FindIndex gives -1 and the loop
        // below throws.
        var group = Table<MissionConfigData>()._allData_MissionGroup.Values.First(rows => rows.Any(row => row.quest_type == MissionType.turntableCount));
        var slot = Quests.currentMissionList.FindIndex(quest => group.Contains(quest));
        // Each round fills the current row's progress up to its goal and then claims it, which
        // puts the next row of the group into the same slot, until the wheel quest stands there.
        while (Quests.currentMissionList[slot] is { quest_type: not MissionType.turntableCount } before)
        {
            Record<MissionPlayerData>().singleMissionProgressDic[before.ID].progress = before.Goal();
            Quests.GetNextMissionProcess(before, slot);
        }

        return slot;
    }

    private static double ProgressOf(int id) => Record<MissionPlayerData>().singleMissionProgressDic[id].progress;

    private static void Reach(int region)
    {
        // Setting the region alone deals nothing; the call after it adds the slots that the region
        // opens.
        Player.MaxRegion = (eRegionType)region;
        Quests.GetMoreMission();
    }

    /// <summary>
    /// Fills a row with one fixed cash reward, worth 100 when paid, and texts that exist, so a test
    /// names only what it is about. Without a target the quest is tied to no particular line.
    /// </summary>
    private static JsonData_Mission Quest(int id, int group, string type, double goal, int target = MissionService.NoTarget) => new()
    {
        ID = id,
        group_id = MissionConfigData.GroupId(group),
        quest_type = type,
        target_id = target,
        targetNum = goal,
        reward_type = QuestRewards.Cash,
        reward_num = 1,
        reward_unit = 2,
        reward_icon_id = "icon_coin",
        languageID_name = "quest_cash",
        languageID_describe = "quest_cash_goal",
    };

    private static GameDriver Start(params JsonData_Mission[] quests)
    {
        var game = GameDriver.Start(new() { SkipTutorial = true });
        // The order matters: first the table, then a fresh record built on its rows, then the
        // deal. Dealing first would use the quests and the progress of the table that the game
        // launched with.
        DataManager.Inst.Substitute(new MissionConfigData($$"""{"config": {{Json.Write(quests)}}}"""));
        Record<MissionPlayerData>().OnLoadNewData();
        Quests.OnStart();
        return game;
    }
}
