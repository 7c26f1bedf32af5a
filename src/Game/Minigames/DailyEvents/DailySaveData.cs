/*
 * Holds the daily events part of the save and fits it to the current table. A new player's record
 * and an old one take the same path: Load fills the live collections from a Stored, which is empty
 * for a new player, and OnSaveData wraps them in a Stored again. DailyEventsService reads and
 * changes these collections directly, so whatever it does to an entry goes into the next save.
 */
namespace Cinderline.Minigames.DailyEvents;

/// <summary>The player's list of daily events and the opening conditions reached.</summary>
[DataStruct("DailyEventsData", "DailySaveData")]
public sealed class DailySaveData : BasicUserDataEntity
{
    public OrderedDictionary<int, DailyEventsSaveData> _dicDailyData = [];

    /// <summary>The names of the triggers that are listened to, each mapped to itself.</summary>
    public OrderedDictionary<string, string> _triggerDic = [];

    /// <summary>The entries in the order they joined.</summary>
    public List<DailyEventsSaveData> _dailyDataList = [];

    public List<int> _limits = [];

    public override void OnLoadNewData() => Load(new Stored());

    public override void OnLoadOldData(string playerJsonStr) => Load(Json.ReadStored<Stored>(playerJsonStr));

    public override object OnSaveData() => new Stored
    {
        dailyDicData = new(_dicDailyData),
        triggerDic = new(_triggerDic),
        dailyDataList = new(_dailyDataList),
        dailyLimits = new(_limits),
    };

    /// <summary>
    /// The time left of the run is not touched, so an entry whose event was replaced finishes its
    /// run on the old clock and takes the table's duration at the next one.
    /// </summary>
    private static void FollowTable(DailyEventsSaveData entry, DailyEventsConfig row)
    {
        // A new picture means that the id now stands for another event.
        if (entry.EntrancePic != row.EntrancePic)
        {
            entry.EntrancePic = row.EntrancePic;
            entry.Name = row.Name;
            entry.CurrentColdDownTime = row.ColdDownTime;
        }
    }

    /// <summary>
    /// Reads the table, so the table has to be available before this record loads.
    /// </summary>
    private void Load(Stored stored)
    {
        var rows = Table<DailyEventsConfigData>()._data;
        _dicDailyData = stored.dailyDicData.ToDic();
        foreach (var id in rows.Keys)
        {
            _dicDailyData.TryAdd(id, new DailyEventsSaveData());
        }

        _triggerDic = stored.triggerDic.ToDic();
        // Names added to the enum since the save was written get their entry here;
        // DailyEventsService ignores a trigger whose name is missing.
        foreach (var trigger in Enum.GetNames<DailyEventsTriggerEnum>())
        {
            _triggerDic.TryAdd(trigger, trigger);
        }

        _limits = stored.dailyLimits.ToList();
        // Entries whose id has left the table are dropped, because the service and the notice
        // board look rows up by id without checking. Of two entries with one id, the first stays.
        var known = stored.dailyDataList.ToList().Where(entry => rows.ContainsKey(entry.DailyEventId));
        _dailyDataList = [.. known.DistinctBy(entry => entry.DailyEventId)];
        foreach (var entry in _dailyDataList)
        {
            FollowTable(entry, rows[entry.DailyEventId]);
        }

        SendLoadingCompletedMsg();
    }

    private sealed class Stored
    {
        public SerializationDictionary<int, DailyEventsSaveData> dailyDicData = new();
        public SerializationDictionary<string, string> triggerDic = new();
        public SerializationArray<DailyEventsSaveData> dailyDataList = new();
        public SerializationArray<int> dailyLimits = new();
    }
}
