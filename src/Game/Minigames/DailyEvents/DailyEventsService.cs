/*
 * Keeps the player's saved list of daily events moving. A trigger pushed into the subject adds the
 * table rows whose conditions are all reached, and an entry with both a time limit and a cooldown
 * then alternates between the two. One method moves both clocks, fed by a one-second tick and by
 * the seconds that OfflineService broadcasts. It changes the very objects held in DailySaveData,
 * which the notice board also reads.
 */
namespace Cinderline.Minigames.DailyEvents;

/// <summary>Lets entries join the list of daily events and counts their runs down.</summary>
[Observer("DailyEventsService")]
public sealed class DailyEventsService : BasicGameService
{
    public readonly Subject<DailyEventsTriggerEnum> triggerDailyTypeSub = new();

    private const int FourthLineCondition = 1;

    public OrderedDictionary<int, DailyEventsConfig> dailyEventsConfigs => Table<DailyEventsConfigData>()._data;

    public override void OnStart()
    {
        Subscriptions.On(triggerDailyTypeSub, Reach);
        // A negative number of seconds would lengthen the runs, since the clock subtracts it, so
        // such values are dropped here.
        Subscriptions.On(Service<OfflineService>().DvalueBroadcast.Where(seconds => seconds > 0), UpdateDailyEventsTime);
        Subscriptions.On(Every.Seconds(1).Where(_ => TrainLauncher.Inst.isFinishLogicLoading), () => UpdateDailyEventsTime(1));
    }

    public List<DailyEventsSaveData> GetDailySaveDataList() => Record<DailySaveData>()._dailyDataList;

    public DailyEventsSaveData? GetDailyEventsSaveData(int id) => GetDailySaveDataList().Find(entry => entry.DailyEventId == id);

    /// <summary>
    /// Each call moves one clock per entry. With 10 seconds left and 60 passed, the run stops at 0
    /// and the cooldown starts with the next call. A duration of -1 fits neither branch, so an
    /// unlimited run stays as it is, and a finished run whose cooldown is -1 stays finished.
    /// </summary>
    public void UpdateDailyEventsTime(long seconds)
    {
        foreach (var entry in GetDailySaveDataList())
        {
            if (entry.CurrentDuration > 0)
            {
                entry.CurrentDuration = Math.Max(0, entry.CurrentDuration - seconds);
            }
            else if (entry is { CurrentDuration: 0, CurrentColdDownTime: not DailyEventsConfig.Never })
            {
                CoolDown(entry, seconds);
            }
        }
    }

    /// <summary>A dated row's first run is longer by the time since its date.</summary>
    private static long FirstRunOf(DailyEventsConfig row) =>
        row.Duration == DailyEventsConfig.Never || row.AppearTime_true == DailyEventsConfig.Never
            ? row.Duration
            : Math.Max(0, row.Duration + TimeHelper.GetTimeStamp() - row.AppearTime_true);

    /// <summary>
    /// The subtraction can land on -1, the mark for no further run, as with 5 left and 6 passed;
    /// both clocks are refilled from the table in the same call, so that value does not stay.
    /// </summary>
    private void CoolDown(DailyEventsSaveData entry, long seconds)
    {
        entry.CurrentColdDownTime -= seconds;
        if (entry.CurrentColdDownTime <= 0)
        {
            var row = dailyEventsConfigs[entry.DailyEventId];
            (entry.CurrentDuration, entry.CurrentColdDownTime) = (row.Duration, row.ColdDownTime);
        }
    }

    private void Reach(DailyEventsTriggerEnum trigger)
    {
        var record = Record<DailySaveData>();
        if (trigger != DailyEventsTriggerEnum.FirstWorldUnlock4Line || !record._triggerDic.ContainsKey(trigger.ToString()))
        {
            return;
        }

        // The condition is recorded once, however often the trigger comes, and before the rows are
        // tested against it.
        if (!record._limits.Contains(FourthLineCondition))
        {
            record._limits.Add(FourthLineCondition);
        }

        foreach (var row in dailyEventsConfigs.Values)
        {
            // With only condition 1 reached, a row needing 1 joins and a row needing 1 and 2 does
            // not. The null check keeps an entry that has already joined from being added again
            // with fresh clocks.
            if (row.limits.TrueForAll(record._limits.Contains) && GetDailyEventsSaveData(row.DailyEventId) is null)
            {
                record._dailyDataList.Add(new()
                {
                    DailyEventId = row.DailyEventId,
                    Name = row.Name,
                    EntrancePic = row.EntrancePic,
                    CurrentDuration = FirstRunOf(row),
                    CurrentColdDownTime = row.ColdDownTime,
                });
            }
        }
    }
}
