/*
 * Keeps the state of each trophy and turns progress reports into completed trophies. Load must run
 * first: it gives every trophy in the table an entry and links its conditions to the shared
 * objects in progress. OnTrophyProgressChange then updates one condition, and Meet completes the
 * trophy once all its conditions are met. TrouphyActive is a separate second step, which pays the
 * reward of a complete trophy, and GetMultiplying sums the buffs of those activated.
 */
using System.Globalization;

namespace Cinderline.Progression.Trophies;

/// <summary>The player's trophies. Only the main world's copy counts.</summary>
[DataStruct("TrophyDataClass", "ZoRavovUrodu.TrophyDataSystem")]
public sealed class TrophyDataSystem : BasicUserDataEntity
{
    public OrderedDictionary<string, TrophyData> trophyDatas = [];

    /// <summary>Every condition by key: the same objects as the trophies hold.</summary>
    public OrderedDictionary<string, TrophyProgress> progress = [];

    private static OrderedDictionary<string, TrophyConfigInfo> _configData => Table<TrophyConfig>()._data;

    public override void OnLoadNewData() => Load(new TrophySaveDataSerizlizable(), isStored: false);

    public override void OnLoadOldData(string playerJsonStr) =>
        Load(Json.ReadStored<TrophySaveDataSerizlizable>(playerJsonStr), isStored: true);

    /// <summary>
    /// TrophyData leaves its conditions out of the JSON, so progress is stored beside the trophies
    /// and Load links the two again.
    /// </summary>
    public override object OnSaveData() => new TrophySaveDataSerizlizable { dicData = new(trophyDatas), progressData = new(progress) };

    /// <summary>Reports progress on a condition. With <paramref name="_NotRecord"/> the value is only compared, not kept.</summary>
    public void OnTrophyProgressChange(
        string TrophyID, string progressKey, double progressValue, E_TrophyBoolType mode, bool _Save, bool _NotRecord)
    {
        // An id missing from the table is ignored silently, while ConditionOf logs what the record
        // lacks. Past this check the lookups below find their keys, because Load takes the
        // condition keys from the same row.
        if (!_configData.TryGetValue(TrophyID, out var row) || ConditionOf(TrophyID, progressKey) is not { } condition)
        {
            return;
        }

        var target = row.TargetOf(progressKey);
        // With greaterThan the report is added to the kept value, so 30 kept and 20 reported meet
        // a target of 50. With equal the report replaces the kept value and must match the target
        // exactly.
        var (value, isMet) = mode switch
        {
            E_TrophyBoolType.greaterThan => (condition.progress + progressValue, condition.progress + progressValue >= target),
            E_TrophyBoolType.equal => (progressValue, progressValue == target),
            _ => (condition.progress, mode == E_TrophyBoolType.smallThan && condition.progress <= target),
        };
        if (!_NotRecord)
        {
            condition.progress = value;
        }

        // A report that is only compared can still complete the trophy, and a completion is saved
        // even when the caller did not ask for it.
        var hasCompleted = isMet && Meet(trophyDatas[TrophyID], condition);
        if (hasCompleted || _Save)
        {
            SaveTrophyData();
        }
    }

    /// <summary>Activates a complete trophy and grants its reward.</summary>
    public void TrouphyActive(string id)
    {
        if (!InMainWorld || !_configData.TryGetValue(id, out var row) || trophyDatas[id] is not { IsComplet: true, IsActive: false } trophy)
        {
            return;
        }

        // Set before the broadcast, because the trophy panel answers it by summing the buffs of
        // active trophies. It also keeps a second call from paying again.
        trophy.IsActive = true;
        TrainMessenger.Broadcast(TrainCmd.Trouphy_Flush);
        Service<PurchaseService>().BuyMultipItem(row.Buff);
        TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, row.Reward_Number, true);

        // The activation and its rewards are stored together, so that a crash cannot part them.
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        flyDiamond(row.Reward_Number, row.Reward_Type);
    }

    /// <summary>What the activated trophies add to the profit multiplier.</summary>
    public int GetMultiplying() =>
        _configData.Values.Where(row => trophyDatas.GetValueOrDefault(row.ID) is { IsActive: true }).Sum(row => row.Buff);

    public bool GetTrophyIsComplet(string id) => trophyDatas.GetValueOrDefault(id) is { IsComplet: true };

    /// <summary>The trophy's conditions: key to target and number type.</summary>
    public OrderedDictionary<string, List<double>> GeTrophyData(string id) => _configData[id].allData;

    public void SaveTrophyData() => Service<AutoSaveDataService>().SaveTrophyData();

    private static void flyDiamond(int count, string kind)
    {
        var flights = Service<FlyingRewardService>();
        flights.AddChestItemDataToFlyList(
            ItemType.FlySimple_Item, [SimpleItemSprite.Diamond], Destination.Diamond, FlyItemNum.DiamondNum, count, TriggerType.None);
        flights.flySubject.OnNext(kind);
    }

    /// <summary>Marks a condition as met. True when that completes the trophy.</summary>
    private static bool Meet(TrophyData trophy, TrophyProgress condition)
    {
        if (trophy.IsComplet)
        {
            return false;
        }

        // Stays set while other conditions are open, so a trophy's conditions may be met at
        // different times and in any order.
        condition.IsComplet = true;
        if (!trophy.trophyProgress.Values.All(each => each.IsComplet))
        {
            return false;
        }

        trophy.IsComplet = true;
        // The invariant culture fixes the form of the date, which the cabinet later parses back
        // with the same pattern.
        trophy.GetDate = TimeHelper.GetCurrentTime().ToString("d", CultureInfo.InvariantCulture);
        if (InMainWorld)
        {
            Service<RedDotService>().SetRedPointCtrlDic(PointType.Menu_Collect, true);
        }

        return true;
    }

    private TrophyProgress? ConditionOf(string id, string key)
    {
        if (!trophyDatas.TryGetValue(id, out var trophy))
        {
            Log.Error($" 本地没有这个奖杯id {id}");
            return null;
        }

        if (!trophy.trophyProgress.TryGetValue(key, out var condition))
        {
            Log.Error($" 本地没有这个奖杯对应条件的完成度 {key}");
        }

        return condition;
    }

    private void Load(TrophySaveDataSerizlizable stored, bool isStored)
    {
        trophyDatas = stored.dicData.ToDic();
        progress = stored.progressData.ToDic();
        foreach (var (id, row) in _configData)
        {
            // A trophy added to the table after the save was made starts open.
            if (trophyDatas.TryAdd(id, new TrophyData { TrophtID = id }) && isStored)
            {
                Log.Info("Not Keys");
            }

            foreach (var key in row.allData.Keys)
            {
                // Saved progress is kept, and an object is made only for a new key. Trophies that
                // name the same key share one object, so a report for one also moves the other's
                // progress.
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
