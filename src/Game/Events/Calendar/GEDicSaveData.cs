namespace Cinderline.Events.Calendar;

/// <summary>The runs of all events by id. Only the main world's copy counts.</summary>
[DataStruct("GEDicSaveData", "GEDicSaveData")]
public sealed class GEDicSaveData : BasicUserDataEntity
{
    public OrderedDictionary<string, EventDicSaveData> _dicData = [];

    public override void OnLoadNewData() => Load([]);

    public override void OnLoadOldData(string playerJsonStr) => Load(Json.ReadStored<Stored>(playerJsonStr).eventDic.ToDic());

    public override object OnSaveData() => new Stored { eventDic = new(_dicData) };

    private void Load(OrderedDictionary<string, EventDicSaveData> runs)
    {
        // Only the table's events have runs; and a run is as long as its event, or it is scheduled again, so that a start or an
        // end that a damaged text changed cannot leave a run with more time left than it has.
        var rows = Table<GameEventConfig>()._data;
        _dicData = runs = new(runs.Where(run => rows.ContainsKey(run.Key)));
        foreach (var (id, row) in rows)
        {
            if (runs.TryAdd(id, new EventDicSaveData()) || runs[id].Version != row.Version
                || runs[id].EventEndDateTime - runs[id].EventStartDataTime != row.Duration)
            {
                runs[id].ScheduleFrom(row);
            }
        }

        SendLoadingCompletedMsg();
    }

    private sealed class Stored
    {
        public SerializationDictionary<string, EventDicSaveData> eventDic = new();
    }
}
