namespace Cinderline.Minigames.DailyEvents;

/// <summary>Lets entries join the list of daily events and counts their runs down.</summary>
[Observer("DailyEventsService")]
public sealed class DailyEventsService : BasicGameService
{
    public readonly Subject<DailyEventsTriggerEnum> triggerDailyTypeSub = new();

    public OrderedDictionary<int, DailyEventsConfig> dailyEventsConfigs => Table<DailyEventsConfigData>()._data;

    public List<DailyEventsSaveData> GetDailySaveDataList() => Record<DailySaveData>()._dailyDataList;

    public void UpdateDailyEventsTime(long seconds)
    {
        // TODO
    }
}
