/*
 * Checks the story's chapters and the trophies in a running game: when they are met, what a claim
 * pays, and what a restart, a crash or an older save leaves of them. The tests change the player's
 * state or report progress directly, then let the game run or open its windows and read the
 * result. Where a test puts in its own table, the matching record is loaded anew afterwards,
 * because the record is built on the table's rows. Trophies looks the trophy record up at each
 * use, which keeps it valid across restarts.
 */
namespace Cinderline.Tests.Game.Progression;

public sealed class StoryAndTrophyTests
{
    private static TrophyDataSystem Trophies => MainRecord<TrophyDataSystem>();

    [Fact]
    public void The_first_rebirth_brings_the_story_button_and_a_second_quest()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 7);
        Player.LifetimeEarnings = 1e15;
        // Without this the check after the rebirth would also pass for a button that had been
        // there from the start.
        Assert.False(game.IsOnShow("UIMain/ThreadButton"));

        Service<RebirthService>().Rebirth(isReset: true, getExtra: false);
        game.Restart();
        game.Wait(2);

        Assert.True(game.IsOnShow("UIMain/ThreadButton"));
        Assert.Equal(2, Service<MissionService>().currentMissionList.Count);
    }

    [Fact]
    public void Claiming_a_chapter_shows_the_next_and_the_ending_is_never_completed()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // The fields that the three chapters have in common, spliced into each row below. Chapter
        // 3 gets no condition number, plot or reward, and as the last row it is the ending.
        const string Shared = """ "Condition_Type": "RemakeNum", "Conditional_Text": "story_goal1", "Chart": "trophy", "Reward_Icon": "trophy" """;
        DataManager.Inst.Substitute(new ThreadConfig($$"""
            {"config": [{"ID": 1, {{Shared}}, "Condition_Number": 1, "Plot_Text": "story_plot1", "Reward_Type": "Diamond", "Reward_Number": 7},
                        {"ID": 2, {{Shared}}, "Condition_Number": 2, "Plot_Text": "story_plot2"}, {"ID": 3, {{Shared}}}]}
            """));
        // The record must be made for the new rows before InitCurrentThread picks the chapter from
        // it.
        Record<ThreadSaveData>().OnLoadNewData();
        Service<ThreadService>().InitCurrentThread();
        var diamonds = Player.Diamond;
        Player.ReSetCount = 1;
        Win.Open(Tags.UI_Thread_Popup);
        game.Wait(2);

        // One rebirth meets chapter 1, which pays 7. The second tap meets chapter 2, which asks
        // for two rebirths, so it must neither pay nor move on.
        game.Tap("UI_Thread_Popup/Btn_Receive");
        game.Wait(2);
        game.Tap("UI_Thread_Popup/Btn_Receive");
        Assert.Equal(diamonds + 7, Player.Diamond);
        Assert.True(game.Shows(Tr("story_plot2")));

        // Meets chapter 2, whose claim leads to the ending. That has no button, and its record
        // must stay incomplete.
        Player.ReSetCount = 2;
        game.Wait(2);
        game.Tap("UI_Thread_Popup/Btn_Receive");
        game.Wait(2);
        Assert.True(game.Shows(Tr("story_end")));
        Assert.False(game.IsOnShow("UI_Thread_Popup/Btn_Receive"));
        Assert.False(Record<ThreadSaveData>().dicData[3].isComplete);
    }

    /// <summary>
    /// Chapter 11 asked for the contest and chapter 12 for the station; now chapter 11 asks for the station. A save waiting at either
    /// of the two, met but not claimed, goes on from the station's chapter and claims each chapter only once its own condition is met;
    /// one waiting at the station's chapter had claimed the contest's, which it then passes over.
    /// </summary>
    [Theory]
    [InlineData("""
        {"ID": 11, "Conditional_Text": "story_goal11", "Condition_Type": "MakeGoldFinish", "Condition_Number": 1, "Condition_Unit": 0, "Chart": "MainTarget_Img10", "Reward_Type": "TimeJump", "Reward_ID": "4", "Reward_Number": 1, "Reward_Icon": "icon_questReward_timeJump", "Plot_Text": "story_plot11"}
        """, true)]
    [InlineData("""
        {"ID": 12, "Conditional_Text": "story_goal12", "Condition_Type": "TrainLv", "Condition_Number": 10, "Condition_Unit": 0, "Chart": "MainTarget_Img11", "Reward_Type": "Diamond", "Reward_ID": "", "Reward_Number": 200, "Reward_Icon": "icon_questReward_gems", "Plot_Text": "story_plot12"}
        """, false)]
    public void A_save_waiting_at_a_chapter_that_moved_neither_skips_nor_loses_one(string savedChapter, bool contestToClaim)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var waiting = Json.ReadStored<ThreadConfigInfo>(savedChapter).ID;
        // The save marks the waiting chapter itself as complete, since it was met but not claimed:
        // waiting at 11 gives true for 1 to 11 and false for 12 and 13.
        var flags = Enumerable.Range(1, 13).Select(id => $$"""{"isComplete": {{(id <= waiting ? "true" : "false")}}, "ThreadID": 0, "progress": 0}""");
        Record<ThreadSaveData>().OnLoadOldData($$"""
            {"dicData": {"keys": [{{string.Join(",", Enumerable.Range(1, 13))}}], "values": [{{string.Join(",", flags)}}]},
             "_currentThreadList": [{{savedChapter}}]}
            """);
        var stationLevel = (int)Table<ThreadConfig>()._data[11].Target();
        // One level short of what chapter 11 asks, while the contest's condition is already met on
        // the next line. Whatever can be claimed now would have been judged by the wrong
        // condition.
        Service<StationBuildService>().StationBuildSaveData.StationLevel = stationLevel - 1;
        Service<MakeGoldService>().MakeGoldSave.partake = 1;
        var story = Service<ThreadService>();
        game.Wait(2);

        // Both saves arrive at the station's chapter, and neither can claim it yet, although the
        // save called its chapter met.
        Assert.Equal((11, ThreadConditions.TrainLv, false), (story.Chapter!.ID, story.Chapter.Condition_Type, story.CanReceive));

        Service<StationBuildService>().StationBuildSaveData.StationLevel = stationLevel;
        game.Wait(2);
        story.Receive();
        game.Wait(2);
        // The save from the old chapter 11 never claimed the contest, so it gets it as chapter 12,
        // ready at once. The one from the old chapter 12 had claimed it and passes it over.
        if (contestToClaim)
        {
            Assert.Equal((12, ThreadConditions.MakeGoldFinish, true), (story.Chapter!.ID, story.Chapter.Condition_Type, story.CanReceive));
            story.Receive();
        }

        Assert.Null(story.Chapter);
    }

    /// <summary>
    /// Condition "a" asks for 3. With greaterThan the reports add up, 1 + 1 + 1 = 3, unless
    /// onlyCompare is set: then each is judged alone, so 2 and 2 fail, 4 passes and the stored
    /// value stays 0. With equal the last report is stored and only an exact 3 meets the condition:
    /// 1, 2, 4 fails, while 3 followed by 5 stays met although 5 is stored.
    /// </summary>
    [Theory]
    [InlineData(E_TrophyBoolType.greaterThan, false, new[] { 1.0, 1 }, false, 2)]
    [InlineData(E_TrophyBoolType.greaterThan, false, new[] { 1.0, 1, 1 }, true, 3)]
    [InlineData(E_TrophyBoolType.greaterThan, true, new[] { 2.0, 2 }, false, 0)]
    [InlineData(E_TrophyBoolType.greaterThan, true, new[] { 4.0 }, true, 0)]
    [InlineData(E_TrophyBoolType.equal, false, new[] { 1.0, 2, 4 }, false, 4)]
    [InlineData(E_TrophyBoolType.equal, false, new[] { 3.0, 5 }, true, 5)]
    public void A_trophy_needs_all_its_conditions(E_TrophyBoolType mode, bool onlyCompare, double[] reports, bool isMet, double stored)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // The texts and the numbers pair by position, so "a" needs 3 and "b" needs 1.
        DataManager.Inst.Substitute(new TrophyConfig("""
            {"config": [{"ID": "x", "Condition_Text": "a,b", "Condition_Number": "3,1", "NumType": "0,0"}]}
            """));
        Trophies.OnLoadNewData();

        Array.ForEach(reports, value => Trophies.OnTrophyProgressChange("x", "a", value, mode, false, onlyCompare));
        // Even where "a" is met, the trophy must wait for "b", which is reported next.
        Assert.False(Trophies.GetTrophyIsComplet("x"));
        Trophies.OnTrophyProgressChange("x", "b", 1, E_TrophyBoolType.greaterThan, false, false);

        Assert.Equal((isMet, stored), (Trophies.GetTrophyIsComplet("x"), Trophies.progress["a"].progress));
    }

    [Fact]
    public void A_held_trophy_shows_its_condition_and_a_won_one_pays_once_even_across_a_crash()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var row = Table<TrophyConfig>()._data.GetAt(0).Value;
        // Worked out before anything is won, so that it holds the reward and the buff exactly
        // once.
        var expected = (Player.Diamond + row.Reward_Number, Record<BoosterSaveData>().MultNum + row.Buff);
        game.TapWhenReady("Btn_Collect");
        game.Wait(1);
        game.TapWhenReady("Navigation_Panel_Child_3");
        game.Wait(1);
        var button = game.Node(Tags.UI_TrophySystem_Panel).AllInChildren<TrophyItemButton>(false).First(each => each.Id == row.ID).Node;
        var shownWhileHeld = "";
        // Hold returns only after the finger is lifted, so the message has to be read from a
        // callback that runs 0.8 seconds into the hold of 1 second.
        using var look = After.Seconds(0.8).Subscribe(_ => shownWhileHeld = game.Text("TrophyMessage/Message"));

        game.Hold(button, 1);
        // The message has the figures filled in, so only the text before the first placeholder can
        // be compared.
        Assert.StartsWith(Tr(row.Condition_Text).Split('{')[0], shownWhileHeld);
        Assert.False(Win.IsOpen(Tags.TrophyMessage));

        Trophies.OnTrophyProgressChange(row.ID, row.Condition_Text, row.TargetOf(row.Condition_Text), E_TrophyBoolType.equal, false, true);
        // Two taps, a crash and a further claim by code: the first tap must pay and be saved at
        // once, and the other three must add nothing.
        game.Tap(button);
        game.Tap(button);
        game.Crash();
        Trophies.TrouphyActive(row.ID);
        Assert.Equal(expected, (Player.Diamond, Record<BoosterSaveData>().MultNum));
    }

    [Theory]
    [InlineData("EN", "4 Jan 2027")]
    [InlineData("CN", "2027年1月4日")]
    [InlineData("PT", "4 de jan. de 2027")]
    [InlineData("KO", "2027년 1월 4일")]
    public void A_won_trophy_is_dated_with_its_month_named_as_the_players_language_writes_dates(string language, string shown)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Language = language });
        var row = Table<TrophyConfig>()._data.GetAt(0).Value;
        // Won right after the launch, so the date shown is the day on which the driver's clock
        // starts, the same in the four rows.
        Trophies.OnTrophyProgressChange(row.ID, row.Condition_Text, row.TargetOf(row.Condition_Text), E_TrophyBoolType.equal, false, true);
        game.TapWhenReady("Btn_Collect");
        game.Wait(1);
        game.TapWhenReady("Navigation_Panel_Child_3");
        game.Wait(1);
        Assert.True(game.Shows(shown));
    }

    /// <summary>A save whose rebirths already pass the trophy's count, as one kept from a table that asked for more, wins it at its next start, not only at its next rebirth.</summary>
    [Fact]
    public void A_save_with_more_rebirths_than_the_trophy_now_asks_wins_it_when_it_starts()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // Written straight to the player, so no rebirth is reported and the trophy is still open
        // on the next line. Only the start of the game can notice the count.
        Player.ReSetCount = (int)Table<TrophyConfig>()._data["13"].TargetOf("trophy_text13") + 2;
        Assert.False(Trophies.GetTrophyIsComplet("13"));

        game.Restart();
        game.Wait(1);

        Assert.True(Trophies.GetTrophyIsComplet("13"));
        // The trophy is won but not yet activated: claiming is left to the player.
        Assert.False(Trophies.trophyDatas["13"].IsActive);
    }

    [Fact]
    public void Restarts_move_no_trophy()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        // One short of the target, so a restart that counted even a single hire again would win
        // the trophy and change the record.
        Player.totalBuyCounselorCount = (int)Table<TrophyConfig>()._data["12"].TargetOf("trophy_text12") - 1;
        var before = game.Record(nameof(TrophyDataSystem));

        for (var i = 0; i < 3; i++)
        {
            game.Restart();
            game.Wait(1);
        }

        // Compares the whole stored record, so a change to any other trophy would show as well.
        Assert.Equal(before, game.Record(nameof(TrophyDataSystem)));
    }
}
