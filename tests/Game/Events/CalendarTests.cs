/*
 * Checks which event is current as time passes, is slept through or is set back. Most tests start
 * a game on a fixed calendar and morning, move its clock with Away or Restart, and compare the
 * event id and stage, or the start and end kept in the record for each run. The countdown test
 * needs no game and works on a bare save object.
 */
namespace Cinderline.Tests.Game.Events;

public sealed class CalendarTests
{
    private const long Day = TimeSpan.SecondsPerDay;

    private static GameEventService Events => Service<GameEventService>();

    private static (string, EventSatge) Current => (Events.SaveData.EventId, Events.SaveData.Stage);

    [Fact]
    public void One_event_is_current_on_any_date_of_the_next_ten_years()
    {
        using var game = Start();
        var now = TimeHelper.GetTimeStamp();
        // Steps of 53 hours are two days and five hours, so the samples drift through every hour
        // of the day instead of testing the same one; 366 days a year leave room for leap years.
        for (var hours = 0; hours < 10 * 366 * 24; hours += 53)
        {
            Events.GetGameEventData(now + hours * TimeSpan.SecondsPerHour, isInit: false);
            Assert.NotEqual("", Events.SaveData.EventId);
        }
    }

    [Fact]
    public void The_first_event_opens_at_once_and_the_next_only_after_its_warm_up()
    {
        using var game = Start();
        Assert.Equal(("1", EventSatge.Open), Current);

        // Stops five seconds short of the end of the day's warm-up, so event 2 is current but
        // still Ready. The wait of 7 seconds further down carries it over the border while its
        // panel is open.
        game.Away(Events.SaveData.CurrentDuration + Day - 5);
        Assert.Equal(("2", EventSatge.Ready), Current);
        // Asking to travel during the warm-up must neither start a journey nor arrive.
        Events.ChangeEventMap();
        Assert.False(Events.IsChangingEventMap || Events.IsInEventMap);

        game.TapWhenReady("UIMain/ActivityButton");
        game.WaitForWindow(Tags.UI_ActivityPanel);
        Assert.True(game.IsOnShow("WarmUp"));
        game.Wait(7);
        Assert.Equal(("2", EventSatge.Open), Current);
        game.Tap("Btn_Start");
        game.WaitForWorld();
        Assert.Equal(WorldCount._World_2, CurrentWorld);
    }

    /// <summary>
    /// The run has 100 seconds left and 50 passed. 30 seconds give 70 and 80; three days take only
    /// the 100 that were left, so PassTime stops at 150 and the remainder at 0.
    /// </summary>
    [Theory]
    [InlineData(30, 70, 80, false)]
    [InlineData(100, 0, 150, true)]
    [InlineData(3 * Day, 0, 150, true)]
    public void A_run_counts_down_only_the_time_it_had_left(long seconds, long left, long passed, bool isOver)
    {
        var run = new EventDicSaveData { Stage = EventSatge.Open, CurrentDuration = 100, PassTime = 50 };

        var ended = run.CountDown(seconds);

        Assert.Equal((left, passed, isOver), (run.CurrentDuration, run.PassTime, ended));
    }

    [Fact]
    public void A_run_that_ended_unseen_reports_its_close_before_the_next_run_opens()
    {
        using var game = Start();
        List<EventSatge> stages = [];
        // The stage is read from the record at the moment of each notice, so the list shows what a
        // listener would find then. Two Opens in a row would mean that a run was replaced without
        // its close being told.
        using var listener = Events.EventDicSaveDataSub.Skip(1).Where(change => change!.key == "1")
            .Subscribe(_ => stages.Add(MainRecord<GEDicSaveData>()._dicData["1"].Stage));

        game.Away(16 * Day);
        game.Away(8 * Day);

        Assert.Equal([EventSatge.Close, EventSatge.Open, EventSatge.Close, EventSatge.Open], stages);
    }

    [Fact]
    public void An_event_that_ends_while_the_game_is_minimised_on_the_way_there_is_over_on_arrival()
    {
        using var game = Start();
        Events.ChangeEventMap();
        // One second is enough to be on the way but not there, so the absence falls within the
        // journey.
        game.Wait(1);
        game.Away(4 * Day);
        game.WaitForWorld();

        Assert.True(Win.IsOpen(Tags.UI_EventOver_Panel));
        Assert.True(Service<ActivityRankService>().HasActivityReward());
    }

    // A year ahead, every run has moved on a year; the clock set right takes them back to the one under way, as it does cooldowns,
    // but for a player who was in the run and whom the start ahead sent home to its prizes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_right_after_a_year_ahead_finds_the_running_event_again(bool inItsWorld)
    {
        using var game = Start(EventTrips.SaucerMorning.AddDays(2));
        if (inItsWorld)
        {
            game.EnterEvent();
        }

        var under = Run("1");
        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow += TimeSpan.FromDays(365));
        // Without this shift the equality after the clock is set right would prove nothing.
        Assert.NotEqual(under, Run("1"));

        game.Restart(meanwhile: () => game.Machine.Clock.UtcNow -= TimeSpan.FromDays(365));

        Assert.Equal(under, Run("1"));
        Assert.Equal((under.Start + 4 * Day, under.End + 4 * Day), Run("2"));
        if (inItsWorld)
        {
            // The start a year ahead saw the player's run end: it stays ended for them, and what it won is offered at once.
            Assert.Equal(("", EventSatge.Close), Current);
            Assert.True(Service<ActivityRankService>().HasActivityReward());
            Assert.True(Win.IsOpen(Tags.UI_EventEnd_Panel));
        }
        else
        {
            Assert.Equal(("1", EventSatge.Open), Current);
            game.TravelToEvent();
            Assert.Equal(WorldCount._World_1, CurrentWorld);
        }
    }

    /// <summary>
    /// Returns two plain numbers read from one lookup, so a result already held does not change
    /// when the record moves the run.
    /// </summary>
    private static (long Start, long End) Run(string id) =>
        MainRecord<GEDicSaveData>()._dicData[id] is var run ? (run.EventStartDataTime, run.EventEndDateTime) : default;

    private static GameDriver Start(DateTime? now = null) =>
        GameDriver.Start(new() { SkipTutorial = true, Now = now ?? EventTrips.SaucerMorning, Content = EventTrips.Calendar });
}
