/*
 * Checks the station: buildings bought with build points, the praise they earn, the level and
 * skills that follow from it, and the scene and windows that show them. A test usually prepares
 * saved data or a substituted level table first, so that the windows open on it, and then calls
 * Visit to enter the station as a player would. After that it taps or lets time pass and compares
 * the saved values with what is shown. Several tests end with a restart or a crash to see what the
 * save really holds.
 */
using System.Globalization;

namespace Cinderline.Tests.Game.Economy;

public sealed class StationTests : IDisposable
{
    private const string Main = Tags.UI_StationMain_Panel;
    private const string Build = Tags.UI_StationUP_Panel;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static StationBuildService Station => Service<StationBuildService>();

    private static int Praise => Station.StationBuildSaveData.StationBuildPraiseValue;

    /// <summary>
    /// Fetched at each use, so after a restart or a crash it gives the building as loaded from the
    /// save.
    /// </summary>
    private static StationBuildItemType Entrance => Station.GetStationBuildItemType(StationBuildType.Item_Entrance);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_building_earns_praise_that_raises_the_level_and_the_caps_and_brings_a_lasting_skill()
    {
        // Level 2 needs just 3 praise and is the last row, so one building reaches the top soon
        // and the bar then stands full.
        DataManager.Inst.Substitute(new StationLvUpConfig("""
            {"config": [{"StationLevel": 1, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 2},
                        {"StationLevel": 2, "NeedLikeNum": 3, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 3}]}
            """));
        var (cap, income) = (Station.GetCurrentLineLevelLimits(0), Service<ProduceLineService>().GetTimeJumpMoney(60));
        var view = TrainCameraController.Instance!.GetCameraBounds();
        Player.BuildPointValue = 1;
        Visit();

        game.Tap("540,1200");
        game.TapWhenReady($"{Build}/Button_Build");
        // There is one point for two taps: the second must neither add a level nor take the points
        // below zero.
        game.TapWhenReady($"{Build}/Button_Build");
        game.Wait(2);
        Assert.Equal((1, 0), (Entrance.buildLv, Player.BuildPointValue));
        var building = game.Component<SpriteView>("Item_Entrance/Building");
        Assert.True(building.Node.ActiveSelf);
        Assert.Equal("Item_Entrance_1", building.Sprite?.Key);
        game.TapWhenReady($"{Build}/btn_Close");
        game.FastForward(300);

        Assert.True(Station.GetCurrentLineLevelLimits(0) > cap);
        Assert.Equal(1, game.Component<Image>($"{Main}/ProgressBg/ProgressFill").FillAmount);
        game.TapWhenReady($"{Main}/Btn_Skill");
        game.TapWhenReady("UI_StationSkill_Item[1]/Btn_Activity");
        // The tap has activated the skill already; adding it again must not stack, so income is
        // three times the old and the saved list holds 2 once.
        Station.AddStationBuff(2, StationSkillTypes.AllProfit, 3);
        game.TapWhenReady("UI_StationSkill_Panel/Btn_Close");
        game.TapWhenReady($"{Main}/Btn_Close");
        game.Wait(2);

        Assert.Equal([2], Station.StationBuildSaveData.skillActivationValue);
        Assert.Equal(income * 3, Service<ProduceLineService>().GetTimeJumpMoney(60), 1e-6);
        Assert.True(Vector2.Distance(view.Min, TrainCameraController.Instance.GetCameraBounds().Min) < 0.05f);
        Assert.True(game.CanTap("UIMain/Setting"));
    }

    [Fact]
    public void The_scene_names_no_building_so_that_a_visit_reads_only_the_levels_that_stand()
    {
        // Loading a template reads every drawing it names; all five levels of six buildings made most of a first visit's garbage.
        var named = GameProcess.Current.Content.Get<Template>(StationScene.TemplateKey).Assets.OfType<Sprite>();
        // Keys of building pictures begin with the type's name, as in Item_Entrance_1, so a prefix
        // match covers all levels at once.
        Assert.DoesNotContain(named, sprite => Enum.GetValues<StationBuildType>().Any(type => sprite.Key.StartsWith(type.ToString(), StringComparison.Ordinal)));
    }

    [Fact]
    public void Portuguese_reads_the_praise_a_skill_needs_with_its_own_digit_groups_and_a_build_cost_as_a_count_red_while_the_points_fall_short()
    {
        // 350000 is long enough for the grouping to show and out of reach with no praise, so the
        // second row stays locked and shows its need.
        DataManager.Inst.Substitute(new StationLvUpConfig("""
            {"config": [{"StationLevel": 1, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 2},
                        {"StationLevel": 2, "NeedLikeNum": 350000, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 3}]}
            """));
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT);
        Visit();

        game.TapWhenReady($"{Main}/Btn_Skill");
        game.Wait(1);
        Assert.Equal("350.000", game.Component<Label>("UI_StationSkill_Item[1]/Locked/Amount").Text);
        game.TapWhenReady("UI_StationSkill_Panel/Btn_Close");

        // The skills take the taps on them until they have slid out.
        game.WaitUntil(() => !GameAccess.IsMoving("UI_StationSkill_Panel"));
        game.Tap("540,1200");
        game.WaitForWindow(Build);
        // A cost that the build points do not reach reads red, as a price in diamonds does.
        var cost = game.Component<Label>($"{Build}/Button_Build/Price/Amount");
        // Text carries the colour markup and PlainText leaves it out, so the red and the bare
        // count can both be checked.
        Assert.Equal((0, true, "x1"), (Player.BuildPointValue, cost.Text.Contains("<color=#ff7b6b>"), cost.PlainText));
    }

    [Fact]
    public void A_new_level_announces_every_level_reached_from_the_first_and_a_pass_without_one_announces_none()
    {
        DataManager.Inst.Substitute(new StationLvUpConfig("""
            {"config": [{"StationLevel": 1, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 2},
                        {"StationLevel": 2, "NeedLikeNum": 3, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 3},
                        {"StationLevel": 3, "NeedLikeNum": 5, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 4},
                        {"StationLevel": 4, "NeedLikeNum": 9, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 5}]}
            """));
        List<int> announced = [];
        var dots = 0;
        Callback<int> row = announced.Add;
        Callback dot = () => dots++;
        TrainMessenger.AddListener(TrainCmd.STATION_SKILLITEMUPDATE, row);
        TrainMessenger.AddListener(TrainCmd.STATION_SKILLREDPOINTSTATE, dot);
        // Praise 6 lies between the needs 5 and 9, so the first call lifts the level from 2 to 3
        // and announces 1, 2 and 3, with three dot messages; the second call finds level 3 reached
        // already and stays silent.
        Station.StationBuildSaveData.StationLevel = 2;
        Station.StationBuildSaveData.StationBuildPraiseValue = 6;

        Assert.Equal(3, Station.UpdateStationLv());
        Assert.Equal(3, Station.UpdateStationLv());

        TrainMessenger.RemoveListener(TrainCmd.STATION_SKILLITEMUPDATE, row);
        TrainMessenger.RemoveListener(TrainCmd.STATION_SKILLREDPOINTSTATE, dot);
        Assert.Equal([1, 2, 3], announced);
        Assert.Equal(3, dots);
    }

    [Fact]
    public void A_build_that_is_paid_for_survives_a_quit_before_it_is_finished()
    {
        Player.BuildPointValue = 100;
        Visit();
        game.TapWhenReady($"{Main}/Btn_Build");
        game.TapWhenReady($"{Build}/Button_Build");

        // Restarts right after the tap, without waiting for the building to rise, so the level and
        // the point spent must already be in what the quit saves.
        game.Restart();

        Assert.Equal((1, 99), (Entrance.buildLv, Player.BuildPointValue));
    }

    /// <summary>Killed in any frame of a build, from the tap to past the building's rise: the build is kept with its price or undone with it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(20)]
    [InlineData(44)]
    [InlineData(45)]
    [InlineData(46)]
    [InlineData(47)]
    public void A_kill_in_any_frame_of_a_build_keeps_it_whole_or_not_at_all(int frames)
    {
        Player.BuildPointValue = 100;
        Visit();
        game.TapWhenReady($"{Main}/Btn_Build");
        // Puts the state before the build, level 0 with 100 points, on disk, so that a kill has
        // something whole to fall back to.
        PlayerDataManager.Inst.SaveAllUserData();
        game.Frames(1);
        game.TapWhenReady($"{Build}/Button_Build");
        var built = (1, 99);

        game.Frames(frames);
        var shown = (Entrance.buildLv, Player.BuildPointValue);
        game.Crash();

        var held = (Entrance.buildLv, Player.BuildPointValue);
        // Both (1, 99) and (0, 100) are whole, but (0, 100) passes only if (1, 99) had not been
        // reached before the kill. A mix such as (1, 100), a free building, or (0, 99), a lost
        // point, fails.
        Assert.True(held == built || (held == (0, 100) && shown != built), $"{shown} -> {held}");
    }

    /// <summary>
    /// A save while a build goes up, as the auto-save's or a minimising's, keeps it on disk with its price, and the building still rises
    /// only at the build's end, once.
    /// </summary>
    [Fact]
    public void A_save_during_a_build_keeps_it_and_leaves_its_rise_to_the_builds_end()
    {
        Player.BuildPointValue = 100;
        Visit();
        game.TapWhenReady($"{Main}/Btn_Build");
        game.TapWhenReady($"{Build}/Button_Build");
        var building = game.Component<SpriteView>("Item_Entrance/Building");
        game.Frames(2);
        PlayerDataManager.Inst.SaveAllUserData();
        game.Frames(1);
        // The save in mid-build must not bring the rise forward, so the building is still hidden
        // one frame later.
        Assert.False(building.Node.ActiveSelf);
        Assert.True(game.Save.Count > 0);
        // Save and clock are taken now, in mid-build, so that the second game below can start from
        // this very moment.
        var (saved, now) = (game.Save, game.Machine.Clock.UtcNow.UtcDateTime);

        game.Wait(2);
        Assert.True(building.Node.ActiveSelf);
        Assert.Equal((1, 99, "Item_Entrance_1"), (Entrance.buildLv, Player.BuildPointValue, building.Sprite?.Key));
        game.Crash();
        Assert.Equal((1, 99), (Entrance.buildLv, Player.BuildPointValue));

        game.Dispose();
        // Starts from that save alone, so the finished build proves that it held both the level
        // and its price.
        using var killed = GameDriver.Start(new() { SkipTutorial = true, Save = saved, Now = now });
        Assert.Equal((1, 99), (Entrance.buildLv, Player.BuildPointValue));
    }

    /// <summary>Collected, left to the quit, or killed under its window: the praise is owed from the visit that reckons it.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Three_hours_away_pay_the_praise_of_the_capped_hours_once(bool collects, bool killed)
    {
        // Half a praise a second away, and next to no chance at the rolls of the visits themselves.
        (Entrance.isDefault, Entrance.buildLv) = (true, 1);
        (Entrance.likeProductRate, Entrance.likeProductTime) = (MathF.ScaleB(1, -20), MathF.ScaleB(1, -19));
        Station.StationBuildSaveData.OffTime = TimeHelper.GetTimeStamp() - 3 * 3600;
        // Half a praise a second is 1800 an hour, and the hours away count up to the offline
        // limit: with a limit of 2 h, three hours away owe 2 * 1800 = 3600.
        var owed = (int)(Math.Min(3, Service<OfflineService>().GetUpgradeOfflineTime()) * 1800);
        Visit();
        if (collects)
        {
            // Thousands are grouped as every other count is: "3,600".
            Assert.Equal(owed.ToString("N0", CultureInfo.InvariantCulture), game.Text("UI_StationOffline_Panel/TxtProfit"));
            // The paid time away, its hours unpadded: "2:00:00", not "02:00:00".
            var hours = Math.Min(3, Service<OfflineService>().GetUpgradeOfflineTime());
            Assert.Equal($"{hours:0}:00:00", game.Text("UI_StationOffline_Panel/Frame/Away/Amount"));
            game.TapWhenReady("UI_StationOffline_Panel/Btn_Collect");
            Station.GetStationBuildPraiseValue(default, 0);
        }

        if (killed)
        {
            // The crash comes with nothing collected, so the praise must come from what the visit
            // itself saved.
            game.Crash();
        }
        else
        {
            game.Restart();
        }

        Visit();

        // The second visit must neither pay again nor open the offline window, so the station's
        // main window is on top.
        Assert.Equal((owed, Main), (Praise, Win.Top));
    }

    [Fact]
    public void A_building_tapped_in_the_scene_is_the_one_that_the_open_build_window_shows()
    {
        Visit();
        game.TapWhenReady($"{Main}/Btn_Build");
        game.Wait(1);
        // The build window is already open when the scene is tapped, so it has to follow the
        // choice.
        game.Tap("Item_Hotel");
        game.Wait(1);

        Assert.Equal((StationBuildType.Item_Hotel, Tr("Item_Hotel")), (Station.GetSelectBuildType(), game.Text($"{Build}/Text_title")));
    }

    [Theory]
    [InlineData("btn_Hotel", StationBuildType.Item_Hotel, "HotelHitEffect", "Hotel/Hotel_lv")]
    [InlineData("btn_waitingroom", StationBuildType.Item_WaitingArea, "waitingroomHitEffect", "waitingroom/waiting_room_lv")]
    public void A_tab_chooses_its_own_building_and_lights_and_levels_only_its_own_card(
        string tab, StationBuildType item, string highlight, string level)
    {
        // Three states for three labels: level 2 for the chosen building, the top level for the
        // restaurant and the shop left at 0, which give Lv2, MAX and Lv0.
        Station.GetStationBuildItemType(item).buildLv = 2;
        Station.GetStationBuildItemType(StationBuildType.Item_Restaurant).buildLv = Station.MaxLv;
        Visit();
        game.TapWhenReady($"{Main}/Btn_Build");
        game.TapWhenReady($"{Build}/{tab}");
        game.Wait(0.5);

        // Goes through all rows of the layout and keeps those that are lit, so a highlight left on
        // at another tab fails too.
        var lit = StationTab_Mono.Layout.Where(row => game.Node($"{Build}/{row.Tab}/{row.Highlight}").ActiveSelf).Select(row => row.Highlight);
        Assert.Equal((item, Tr(item.ToString())), (Station.GetSelectBuildType(), game.Text($"{Build}/Text_title")));
        Assert.Equal([highlight], lit);
        Assert.Equal(("Lv2", "MAX", "Lv0"), (game.Text($"{Build}/{tab}/{level}"),
            game.Text($"{Build}/btn_Restaurant/Restaurant/Restaurant_lv"), game.Text($"{Build}/btn_Shop/Shop/Shop_lv")));
    }

    [Fact]
    public void Each_building_rolls_at_the_first_second_of_a_visit_and_then_at_its_own_interval()
    {
        // A rate of 1 makes each roll succeed, so the praise counts the rolls.
        foreach (var (type, interval) in new[] { (StationBuildType.Item_Entrance, 5f), (StationBuildType.Item_Hotel, 3f) })
        {
            var item = Station.GetStationBuildItemType(type);
            (item.isDefault, item.buildLv, item.likeProductRate, item.likeProductTime) = (true, 1, 1, interval);
        }

        Visit();
        // With the second that Visit waits, the visit lasts about 11.5 s, so the entrance's roll
        // at 11 is in and the next ones, at 13 and 16, are not: 3 + 4 = 7.
        game.Wait(10.5);

        // The entrance at seconds 1, 6 and 11, the hotel at 1, 4, 7 and 10.
        Assert.Equal(7, Praise);
    }

    [Fact]
    public void A_visit_ended_by_closing_every_window_still_takes_the_camera_and_the_hud_back_to_the_train()
    {
        var view = TrainCameraController.Instance!.GetCameraBounds();
        Visit();

        // Closes the windows from outside, not by the station's own close button, so the way back
        // must not depend on that button.
        Win.Manager.CloseAllPanel();
        game.Wait(2);

        Assert.True(Vector2.Distance(view.Min, TrainCameraController.Instance.GetCameraBounds().Min) < 0.05f);
        Assert.True(game.CanTap("UIMain/Setting"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_build_dot_asks_only_for_what_an_unfinished_building_costs(int points, bool isOn)
    {
        // The finished buildings cost 0, which any number of points would cover, so at 3 points
        // the dot stays off only if they are left out; the entrance costs 4 and lights it at 4.
        foreach (var item in Station.BuildItemData.Values)
        {
            (item.buildLv, item.isDefault, item.isMaxLv, item.consumption) = (Station.MaxLv, true, true, 0);
        }

        (Entrance.buildLv, Entrance.isMaxLv, Entrance.consumption) = (1, false, 4);
        Player.BuildPointValue = points;

        Service<RedDotService>().SetStationBuildBtnRedPoint();

        Assert.Equal(isOn, Service<RedDotService>().GetRedPointValue(PointType.Btn_BuildPoint));
    }

    [Theory]
    [InlineData(new int[0], "1")]
    [InlineData(new[] { 2 }, "1")]
    [InlineData(new[] { 1, 3 }, "2")]
    [InlineData(new[] { 1, 2, 3 }, "3")]
    public void The_skill_row_opened_on_its_own_shows_the_lowest_skill_not_yet_activated(int[] activated, string shown)
    {
        // No skill needs praise here, so only the list of activated ones decides: with 1 and 3
        // activated the row shows 2, and with all three it stays on the last, 3.
        DataManager.Inst.Substitute(new StationLvUpConfig("""
            {"config": [{"StationLevel": 1, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 2},
                        {"StationLevel": 2, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 3},
                        {"StationLevel": 3, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 4}]}
            """));
        Station.StationBuildSaveData.skillActivationValue.AddRange(activated);

        Win.Open(Tags.UI_StationSkill_Item);
        game.WaitForWindow(Tags.UI_StationSkill_Item);

        Assert.Equal(shown, game.Text($"{Tags.UI_StationSkill_Item}/Level/Text"));
    }

    [Fact]
    public void A_building_saved_beyond_the_top_level_shows_the_top_one()
    {
        Station.GetStationBuildItemType(StationBuildType.Item_Hotel).buildLv = Station.MaxLv + 1;
        Visit();

        Assert.Equal(StationPlot.PictureOf(StationBuildType.Item_Hotel, Station.MaxLv), game.Component<SpriteView>("Item_Hotel/Building").Sprite?.Key);
        Assert.True(game.Node("Item_Shop/floorLock").ActiveSelf);
    }

    /// <summary>
    /// At level 1, 2 praise of the 3 that level 2 needs fill two thirds. Level 2 is the last, so
    /// its need of 3 stays as the divisor and the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "2/3", 2 / 3f)]
    [InlineData(2, 2_177_256, "2,177,256/3", 1f)]
    public void The_praise_bar_counts_toward_the_next_level_and_stands_full_at_the_top_over_the_last_need(int level, int praise, string shown, float fill)
    {
        DataManager.Inst.Substitute(new StationLvUpConfig("""
            {"config": [{"StationLevel": 1, "NeedLikeNum": 0, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 2},
                        {"StationLevel": 2, "NeedLikeNum": 3, "BuffType": "AllProfit", "LanguageKey": "StationSkill_AllProfit", "BuffNum": 3}]}
            """));
        (Station.StationBuildSaveData.StationLevel, Station.StationBuildSaveData.StationBuildPraiseValue) = (level, praise);
        Visit();

        Assert.Equal(shown, game.Component<Label>($"{Main}/ProgressBg/Txt_DemandValue").Text);
        Assert.Equal(fill, game.Component<Image>($"{Main}/ProgressBg/ProgressFill").FillAmount, 3);
    }

    [Fact]
    public void A_scene_that_arrives_after_the_station_closed_stays_hidden_until_it_opens_again()
    {
        (Player.ReSetCount, Player.isUnAllLine) = (2, true);
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        game.TapWhenReady("UIMain/btn_StationBuild");
        game.WaitUntil(() => Win.IsOpen(Main));
        // The window is open before the scene exists; the station has to be closed within this gap
        // for the test to mean anything.
        Assert.Null(Station.Scene);
        Win.Close(Main, withAnim: false);
        game.Wait(2);
        // By now the scene has arrived, or this line would throw, and it must be hidden because
        // the station is closed.
        Assert.False(Station.Scene!.Node.ActiveSelf);

        game.TapWhenReady("UIMain/btn_StationBuild");
        game.Wait(1);
        Assert.True(Station.Scene.Node.ActiveSelf);
    }

    /// <summary>
    /// Enters the station as a player does: the two player fields are set before the broadcast that
    /// shows the station's button, and the last second lets the window open and counts as time for
    /// the praise rolls.
    /// </summary>
    private void Visit()
    {
        (Player.ReSetCount, Player.isUnAllLine) = (2, true);
        TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
        game.TapWhenReady("UIMain/btn_StationBuild");
        game.Wait(1);
    }
}
