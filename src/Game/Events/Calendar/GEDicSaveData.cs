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
        _dicData = runs;
        foreach (var (id, row) in Table<GameEventConfig>()._data)
        {
            if (runs.TryAdd(id, new EventDicSaveData()) || runs[id].Version != row.Version)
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
