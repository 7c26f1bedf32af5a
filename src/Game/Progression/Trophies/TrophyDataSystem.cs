namespace Cinderline.Progression.Trophies;

/// <summary>The player's trophies. Only the main world's copy counts.</summary>
[DataStruct("TrophyDataClass", "ZoRavovUrodu.TrophyDataSystem")]
public sealed class TrophyDataSystem : BasicUserDataEntity
{
    public OrderedDictionary<string, TrophyData> trophyDatas = [];

    /// <summary>Every condition by key: the same objects as the trophies hold.</summary>
    public OrderedDictionary<string, TrophyProgress> progress = [];

    private static OrderedDictionary<string, TrophyConfigInfo> _configData => Table<TrophyConfig>()._data;

    public override void OnLoadNewData() => Load(new TrophySaveDataSerizlizable());

    public override void OnLoadOldData(string playerJsonStr) => Load(Json.Read<TrophySaveDataSerizlizable>(playerJsonStr));

    public override object OnSaveData() => new TrophySaveDataSerizlizable { dicData = new(trophyDatas), progressData = new(progress) };

    /// <summary>Reports progress on a condition. With <paramref name="_NotRecord"/> the value is only compared, not kept.</summary>
    public void OnTrophyProgressChange(
        string TrophyID, string progressKey, double progressValue, E_TrophyBoolType mode, bool _Save, bool _NotRecord)
    {
        // TODO
    }

    /// <summary>Activates a complete trophy and grants its reward.</summary>
    public void TrouphyActive(string id)
    {
        // TODO
    }

    /// <summary>What the activated trophies add to the profit multiplier.</summary>
    public int GetMultiplying() =>
        _configData.Values.Where(row => trophyDatas.GetValueOrDefault(row.ID) is { IsActive: true }).Sum(row => row.Buff);

    public bool GetTrophyIsComplet(string id) => trophyDatas.GetValueOrDefault(id) is { IsComplet: true };

    /// <summary>The trophy's conditions: key to target and number type.</summary>
    public OrderedDictionary<string, List<double>> GeTrophyData(string id) => _configData[id].allData;

    public void SaveTrophyData() => Service<AutoSaveDataService>().SaveTrophyData();

    private void Load(TrophySaveDataSerizlizable stored)
    {
        trophyDatas = stored.dicData.ToDic();
        progress = stored.progressData.ToDic();
        foreach (var (id, row) in _configData)
        {
            trophyDatas.TryAdd(id, new TrophyData { TrophtID = id });
            foreach (var key in row.allData.Keys)
            {
                progress.TryAdd(key, new TrophyProgress());
                trophyDatas[id].trophyProgress[key] = progress[key];
            }
        }

        SendLoadingCompletedMsg();
    }

    private sealed class TrophySaveDataSerizlizable
    {
        public SerializationDictionary<string, TrophyData> dicData = new();
        public SerializationDictionary<string, TrophyProgress> progressData = new();
    }
}
