/*
 * Follows a player through the end of an event to the prizes collected at home. The constructor
 * puts in three small tables, notes what the player owns and enters the event; each test then
 * earns money, lets the event end in its own way and checks the windows and the payout.
 * CollectSecondPlaceAndTwoStages holds the shared ending and measures from the amounts noted at
 * the start. Tests that restart or crash the game and then count the prizes put the small tables
 * in again before the ranking is worked out.
 */
namespace Cinderline.Tests.Game.Events;

public sealed class EventRewardTests : IDisposable
{
    private const long FourDays = 4 * TimeSpan.SecondsPerDay;

    /// <summary>
    /// The rivals end at 1e9 and 1e12. Earning 1e10 therefore gives second place, and 1e13 gives
    /// first.
    /// </summary>
    private const string Opponents = """
        {"config": [
          {"ID": 1, "AppearTime": 0, "StartFame": 1, "AccelNum": 1, "AccelPower": 3, "EndNum": 1, "EndPower": 9},
          {"ID": 2, "AppearTime": 4000, "StartFame": 1, "AccelNum": 1, "AccelPower": 9, "EndNum": 1, "EndPower": 12}
        ]}
        """;

    private const string Bands = """
        {"config": [
          {"ID": 1, "StartPostion": 1, "EndPostion": 1, "Type": "chest", "Parameter": "ufo2", "Count": 1},
          {"ID": 2, "StartPostion": 2, "EndPostion": -1, "Type": "crystal", "Count": 100}
        ]}
        """;

    /// <summary>
    /// Conditions are powers of ten: 1e3, 1e6 and 1e20. Both amounts that the tests earn pass the
    /// first two stages and miss the third.
    /// </summary>
    private const string Stages = """
        {"config": [
          {"ID": 1, "Type": "crystal", "Count": 7, "Condition": 1, "ConditionPow": 3},
          {"ID": 2, "Type": "ticket", "Count": 3, "Condition": 1, "ConditionPow": 6},
          {"ID": 3, "Type": "crystal", "Count": 5000, "Condition": 1, "ConditionPow": 20}
        ]}
        """;

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });
    private readonly (int Diamonds, int Tickets, int BuildPoints) atFirst;

    public EventRewardTests()
    {
        UseSmallTables();
        // Read before the event is entered, so every later sum is compared with what the player
        // had at home.
        atFirst = Owned;
        game.EnterEvent();
    }

    private static (int Diamonds, int Tickets, int BuildPoints) Owned => (Wallet.GetDiamond(), Player.GoldTicket, Player.BuildPointValue);

    /// <summary>
    /// The world counts as saved while any key of the save ends with its name; collecting the last
    /// prizes must remove it.
    /// </summary>
    private bool EventWorldIsSaved => game.Save.Keys.Any(key => key.EndsWith(nameof(WorldCount._World_1), StringComparison.Ordinal));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_event_that_ends_under_the_player_sends_them_home_to_their_rewards()
    {
        Wallet.AddOrSubMoney(1e10, isAdd: true);
        // Leaves three seconds to run, so the event ends while the player is in its world and not
        // during the absence.
        game.Away(Service<GameEventService>().SaveData.CurrentDuration - 3);
        game.TapWhenReady("UI_EventOver_Panel/Btn_Ok");
        game.WaitForWorld();
        CollectSecondPlaceAndTwoStages();
    }

    // The calendar goes back with the clock to the run that the player has already finished, whether its prizes were collected
    // before or still wait: it stays over for them, so that its world and its prizes do not come again, and the next run opens as
    // it would have.
    [Theory]
    [InlineData(1, true)]
    [InlineData(24, true)]
    [InlineData(1, false)]
    public void A_clock_set_back_into_a_run_played_to_its_end_finds_it_over(int hoursBack, bool collectedFirst)
    {
        Wallet.AddOrSubMoney(1e10, isAdd: true);
        game.Away(Service<GameEventService>().SaveData.CurrentDuration - 3);
        game.TapWhenReady("UI_EventOver_Panel/Btn_Ok");
        game.WaitForWorld();
        if (collectedFirst)
        {
            CollectSecondPlaceAndTwoStages();
        }

        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow -= TimeSpan.FromHours(hoursBack));
        Assert.NotEqual("1", Service<GameEventService>().SaveData.EventId);
        if (!collectedFirst)
        {
            game.TapWhenReady("UI_EventEnd_Panel/Btn_Collect");
            game.TapWhenReady("UI_EventStageReward_Panel/Btn_Collect");
            game.Wait(3);
            Assert.False(EventWorldIsSaved || Service<ActivityRankService>().HasActivityReward());
        }

        // From here on nothing more may be paid: not by asking to travel, which must leave the
        // player at home, nor when the clock is put right and the run's end passes a second time.
        var paid = Owned;
        Service<GameEventService>().ChangeEventMap();
        game.Wait(3);
        Assert.True(InMainWorld);

        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow += TimeSpan.FromHours(hoursBack));
        game.Away(FourDays);
        Assert.Equal(paid, Owned);
        Assert.NotEqual("", Service<GameEventService>().SaveData.EventId);
    }

    [Fact]
    public void Rewards_of_an_event_that_ended_while_the_game_was_closed_come_before_the_next_event()
    {
        Wallet.AddOrSubMoney(1e10, isAdd: true);
        game.Restart(FourDays + TimeSpan.SecondsPerDay);
        UseSmallTables();
        // Closes the ended event against the small tables just put in, so the rank and prizes
        // checked below come from them.
        Service<ActivityRankService>().ActivityEndSaveMainData();

        // The prizes still wait, so travelling does not leave the main world. Only after they are
        // collected does EnterEvent lead to the second event.
        game.TravelToEvent();
        Assert.True(InMainWorld);
        CollectSecondPlaceAndTwoStages();
        game.EnterEvent();
        Assert.Equal(WorldCount._World_2, CurrentWorld);
        // The new event starts with its own small purse; the 1e10 earned in the last one must not
        // carry over.
        Assert.True(MainRecord<ActivityUserData>().data.activityPlayerLTE < 1e3);
    }

    /// <summary>What the event's world still owed after a kill ends with it, but for its diamonds, which the main world keeps.</summary>
    [Fact]
    public void Diamonds_that_an_event_world_still_owes_when_its_event_ends_unvisited_are_paid_at_home()
    {
        Wallet.AddOrSubMoney(1e10, isAdd: true);
        // The debt is made in the event's world and must outlive a crash. Of its two parts only
        // the 40 diamonds are added to the sum checked at the end.
        OwedRewards.Owe(new() { money = 5, diamonds = 40 });
        game.Frames();
        game.Crash(FourDays + TimeSpan.SecondsPerDay);
        UseSmallTables();
        Service<ActivityRankService>().ActivityEndSaveMainData();

        game.TravelToEvent();
        CollectSecondPlaceAndTwoStages(owedDiamonds: 40);
    }

    [Fact]
    public void An_event_that_ends_while_the_player_is_at_home_is_announced_there_and_a_chest_comes_before_the_stages()
    {
        // 1e13 beats the rival at 1e12, and first place wins a chest, whose opening has to be
        // finished before the stage prizes are shown.
        Wallet.AddOrSubMoney(1e13, isAdd: true);
        game.LeaveEvent();
        game.Away(FourDays);
        game.CollectTimeAway();
        game.TapWhenReady("UI_EventOver_Panel/Btn_Ok");
        game.TapWhenReady("UI_EventEnd_Panel/Btn_Collect");
        game.TapWhenReady("SkipBtn");
        game.TapWhenReady("UI_OpenChest_Panel/Btn_Continue");
        game.WaitForWindow(Tags.UI_EventStageReward_Panel);
    }

    private static void UseSmallTables()
    {
        DataManager.Inst.Substitute(new ActivityUFORankAIConfig(Opponents));
        DataManager.Inst.Substitute(new ActivityUFORankRewardConfig(Bands));
        DataManager.Inst.Substitute(new ActivityUFOStageRewardConfig(Stages));
    }

    /// <summary>
    /// Expects an ended event in which the player earned 1e10, with the small tables in use. The
    /// order is fixed: the rank prize first, then the stages, and only then is the event's world
    /// deleted.
    /// </summary>
    private void CollectSecondPlaceAndTwoStages(int owedDiamonds = 0)
    {
        var ranking = Service<ActivityRankService>();
        Assert.True(ranking.CheckActivityReward(isAwake: false));
        Assert.Equal(2, MainRecord<ActivityUserData>().data.playerRank);
        game.TapWhenReady("UI_EventEnd_Panel/Btn_Collect");
        // The button has already paid this prize, so the second call must add nothing; the same
        // holds for the stage prize below. A double payment would show in the final sum.
        ranking.GetRankReward();
        game.WaitForWindow(Tags.UI_EventStageReward_Panel);
        Assert.False(Win.IsOpen(Tags.UI_EventOver_Panel));
        Assert.True(EventWorldIsSaved);

        game.TapWhenReady("UI_EventStageReward_Panel/Btn_Collect");
        ranking.GetRankStageReward();
        game.Wait(3);
        Assert.False(EventWorldIsSaved);
        // A crash right after collecting shows that the payout was already saved.
        game.Crash();
        // 107 diamonds are 100 for second place and 7 for the first stage; the 3 tickets come from
        // the second stage.
        Assert.Equal((atFirst.Diamonds + 107 + owedDiamonds, atFirst.Tickets + 3, atFirst.BuildPoints + EventPayout.BuildPoints), Owned);
        Assert.False(EventWorldIsSaved || Service<ActivityRankService>().HasActivityReward());
    }
}
