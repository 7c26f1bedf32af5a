using System.Globalization;

namespace Cinderline.Events.Calendar;

/// <summary>Works out the stage of every event at a given moment, and which event is the current one.</summary>
internal sealed class EventSchedule(GameEventService news)
{
    private const long WarmUpSeconds = GameEvent.WarmUpSeconds;

    public static OrderedDictionary<string, GameEvent> Rows => Table<GameEventConfig>()._data;

    public static OrderedDictionary<string, EventDicSaveData> Runs => MainRecord<GEDicSaveData>()._dicData;

    public static GameEventSaveData Current => MainRecord<GameEventDicSaveData>()._CurrentData;

    /// <summary>An event's id is the number of its world, as the shipped calendar numbers them.</summary>
    public static string IdOf(WorldCount world) => ((int)world).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The event whose world this is: the row numbered as the world where it leads there, else the current event where it does,
    /// else the first row that does. A calendar numbered otherwise still joins the world's ranking and prizes to its run.
    /// </summary>
    public static string EventOfWorld(WorldCount world)
    {
        var numbered = IdOf(world);
        if (Rows.TryGetValue(numbered, out var row) && GameEventService.WorldOf(row.Name) == world)
        {
            return numbered;
        }

        if (Rows.TryGetValue(Current.EventId, out var current) && GameEventService.WorldOf(current.Name) == world)
        {
            return Current.EventId;
        }

        foreach (var (id, other) in Rows)
        {
            if (GameEventService.WorldOf(other.Name) == world)
            {
                return id;
            }
        }

        return numbered;
    }

    public void Compute(long now, bool isInit)
    {
        SetActivityADTime();
        foreach (var (id, row) in Rows)
        {
            if (Runs.TryGetValue(id, out var run))
            {
                checkGameEventStage(row, run, now, isInit);
            }
            else
            {
                Log.Error("字典没有key " + id);
            }
        }

        setSaveData();
    }

    /// <summary>A player's first event opens at once; only later ones keep them waiting through a warm-up.</summary>
    private void SetActivityADTime()
    {
        var player = MainRecord<PlayerSaveData>();
        if (player.isEndFirstActivity)
        {
            return;
        }

        player.isEndFirstActivity = player.FirstActivityID != 0 && Current.EventId != IdOf((WorldCount)player.FirstActivityID);
        foreach (var row in Rows.Values)
        {
            row.AnnounceDuration = player.isEndFirstActivity ? WarmUpSeconds : 0;
        }

        if (player.isEndFirstActivity)
        {
            setSaveData();
            return;
        }

        if (player.FirstActivityID == 0 && Current.EventId != "")
        {
            player.FirstActivityID = int.TryParse(Current.EventId, CultureInfo.InvariantCulture, out var first) ? first : 0;
        }

        if (player.FirstActivityID is 1 or 2)
        {
            var otherRow = player.FirstActivityID == 1 ? 1 : 0;
            Rows.GetAt(otherRow).Value.AnnounceDuration = WarmUpSeconds;
        }
    }

    /// <summary>
    /// Moves a looping event's run to the one that the clock is in or that comes next, on the run's own round of periods: on when
    /// the clock has passed the run's end, and back when the clock was set back from ahead of it, as cooldowns go back with it.
    /// </summary>
    private void checkGameEventStage(GameEvent row, EventDicSaveData run, long now, bool isInit)
    {
        var period = row.Duration + row.CooldownDuration;
        if (row.IsLoop && period > 0 && (now >= run.EventEndDateTime || now < run.EventStartDataTime))
        {
            // The latest start at or before now; a clock set back before the event's first run goes no further back than that.
            var latest = run.EventStartDataTime + (long)Math.Floor((double)(now - run.EventStartDataTime) / period) * period;
            var first = Math.Min(TableDate.ToUnixSeconds(row.AppearTime), run.EventStartDataTime);
            var start = Math.Max(first, now < latest + row.Duration ? latest : latest + period);
            if (start != run.EventStartDataTime)
            {
                // The run that was saved has ended, or was never reached, even if another is already under way.
                setEventData(row, run, elapsed: null, isInit);
                run.EventStartDataTime = start;
                run.EventEndDateTime = start + row.Duration;
            }
        }

        var isOn = run.EventStartDataTime <= now && now < run.EventEndDateTime && !PlayedToItsEnd(run);
        setEventData(row, run, isOn ? now - run.EventStartDataTime : null, isInit);
    }

    /// <summary>
    /// The run that the player last played to its end, whose prizes wait or have been paid: a clock set back into it finds it over
    /// for them, so that neither its world nor its prizes come a second time.
    /// </summary>
    private static bool PlayedToItsEnd(EventDicSaveData run) =>
        MainRecord<ActivityUserData>().data is var standing && standing.curActivityEndTime == run.EventEndDateTime
        && (standing.isCanGetActivityReward || !standing.isJoinActivity);

    /// <param name="elapsed">The seconds since the run's start; null outside a run.</param>
    private void setEventData(GameEvent row, EventDicSaveData run, long? elapsed, bool isInit)
    {
        var before = run.Stage;
        (run.Stage, run.CurrentDuration, run.CurrentAnnounce, run.PassTime) = elapsed switch
        {
            null => (EventSatge.Close, 0L, 0L, row.Duration),
            { } seconds when seconds < row.AnnounceDuration => (EventSatge.Ready, 0, row.AnnounceDuration - seconds, 0),
            { } seconds => (EventSatge.Open, row.Duration - seconds, 0, seconds - row.AnnounceDuration),
        };
        if (run.Stage != before)
        {
            news.EventDicSaveDataSub.Value = new(row.EventId, isInit);
        }
    }

    private void setSaveData()
    {
        var current = Current;
        var before = current.Stage;
        foreach (var (id, run) in Runs)
        {
            current.Mirror(run);
            current.EventId = run.Stage == EventSatge.Close ? "" : id;
            if (run.Stage != EventSatge.Close)
            {
                break;
            }
        }

        if (current.Stage != before)
        {
            news.EventSatgeSub.Value = current with { };
        }

        news.UpdateUIMainRP.Value = "null";
        news.UpdateUIMainRP.Value = current.EventId;
    }
}
