namespace Cinderline.Growth.Chests;

/// <summary>Draws and grants what chests hold, and keeps the queue of chests still to be opened.</summary>
[Observer("ChestService")]
public sealed class ChestService : BasicGameService
{
    private const int AssetsPerPityStep = 3;

    private readonly List<ContinuousOpenChestData> chestPool = [];

    /// <summary>Runs once, when the queue has been worked off.</summary>
    public Callback? chestOpenedCallBack;

    private ChestRewardPools pools = new([], []);

    /// <summary>The assets drawn from deluxe chests since the service started.</summary>
    private int num;

    public Dictionary<ChestTypeEnum, ChestWeightsConfig> chestWeightsConfigs => Table<ChestWeightsConfigs>().configs;

    private static double curEpicProb => Service<AssetsService>().GlobalTotal(AssetsEntryTypeEnum.RareProb);

    private static double curLegendProb => Service<AssetsService>().GlobalTotal(AssetsEntryTypeEnum.LegendProb);

    /// <summary>The pity counters of the world that is being played, taken again at every switch of worlds.</summary>
    private OrderedDictionary<ChestTypeEnum, int> chestUnLuckData = [];

    private static List<bool> mapUnlockUserData => Record<MapUnlockUserData>().mapUnlockUserDatas;

    public override void OnStart()
    {
        pools = new(Table<AssetsData>().assetsBaseDatas, Table<PropsData>().configs);
        num = 0;
        chestPool.Clear();
        chestPool.AddRange(Record<ChestUnLuckData>().queuedChests.Select(kind => new ContinuousOpenChestData(0, kind)));
        chestOpenedCallBack = null;
        chestUnLuckData = Record<ChestUnLuckData>().chestUnLuckData;
        Subscriptions.On(PlayerDataManager.Inst.ChangeWorldDataSub, _ => chestUnLuckData = Record<ChestUnLuckData>().chestUnLuckData);
        Subscriptions.On(PlayerDataManager.Inst.BeforeSave, KeepQueue);
        Subscriptions.On(GameProcess.Current.Lifecycle.Quitting, GrantQueuedChests);
    }

    /// <summary>Draws one chest and grants its rewards.</summary>
    public List<ChestItemData> RangeReward(ChestTypeEnum typeEnum, bool isGuide)
    {
        var row = chestWeightsConfigs[typeEnum];
        var rewards = new List<ChestItemData>();
        for (var i = 0; i < row.ItemCount; i++)
        {
            var band = GetRewardQuality(Dice.Range(0, OddsOf(row).Range), row);
            var reward = !isGuide ? DrawWithPity(typeEnum, band) : i == 0 ? ChestRewardPools.GetGuideReward() : pools.GetRangeReward(band);
            GetBuildPoint(reward);
            rewards.Add(reward);
        }

        Service<AutoSaveDataService>().SaveAssetPrpsData();
        return rewards;
    }

    public eChestRewardQuality GetRewardQuality(int random, ChestWeightsConfig config) => OddsOf(config).BandOf(random);

    /// <summary>The pity steps left on deluxe chests.</summary>
    public int GetMaxNum()
    {
        var limit = chestWeightsConfigs[ChestTypeEnum.special].UnluckyNumMax;
        var left = limit - chestUnLuckData[ChestTypeEnum.special];
        return left < 0 ? limit : left;
    }

    /// <summary>Queues a chest, which is saved with whatever won it at the end of this frame.</summary>
    public void AddChestInPool(ChestTypeEnum typeEnum, int mapID)
    {
        chestPool.Add(new(mapID, typeEnum));
        PlayerDataManager.Inst.SaveAllAtEndOfFrame();
    }

    public int GetChestPoolCount() => chestPool.Count;

    /// <summary>The chests still to be opened, map chests apart: what a save keeps of the queue.</summary>
    public IEnumerable<ChestTypeEnum> QueuedChests =>
        chestPool.Where(chest => chest.ChestTypeEnum != ChestTypeEnum.map).Select(chest => chest.ChestTypeEnum);

    /// <summary>Opens the chest window on the first queued chest.</summary>
    public ContinuousOpenChestData InChestPoolOpenChest()
    {
        var first = OpenFirst(marksRegion: true);
        if (first.ChestTypeEnum == ChestTypeEnum.none)
        {
            Log.Error("宝箱池中无任何值");
            CheckOpenedCallBack();
        }

        return first;
    }

    /// <summary>The same, without marking a region's chest as taken.</summary>
    public void InChestPoolOpenChest_Void()
    {
        if (OpenFirst(marksRegion: false).ChestTypeEnum == ChestTypeEnum.none)
        {
            CheckOpenedCallBack();
        }
    }

    /// <summary>
    /// Opens, at a start, the chests that a game ended too soon left in the queue, which the save keeps: won and not yet seen, they
    /// would otherwise wait unshown for the next quit.
    /// </summary>
    public void OpenLeftQueued()
    {
        if (QueuedChests.Any())
        {
            InChestPoolOpenChest_Void();
        }
    }

    /// <summary>Takes the next chest off the queue for the open chest window.</summary>
    public ContinuousOpenChestData CheckChestPool()
    {
        var next = Peek();
        Take(next, marksRegion: true);
        return next;
    }

    public void CheckOpenedCallBack()
    {
        var callback = chestOpenedCallBack;
        chestOpenedCallBack = null;
        callback?.Invoke();
    }

    /// <summary>
    /// Comes before the save at a quit or a world switch, which starts with an empty queue. Map chests stay on offer on the map.
    /// </summary>
    public void GrantQueuedChests()
    {
        foreach (var chest in chestPool.FindAll(chest => chest.ChestTypeEnum != ChestTypeEnum.map))
        {
            chestPool.Remove(chest);
            RangeReward(chest.ChestTypeEnum, isGuide: false);
        }
    }

    public void TestChest(ChestTypeEnum typeEnum) => Subscriptions.Add(new ChestTrial(this, typeEnum).Start());

    /// <summary>Puts the queue into every full save, so that a game killed before the chests were opened still owes them.</summary>
    private void KeepQueue() => Record<ChestUnLuckData>().queuedChests = [.. QueuedChests];

    private static ChestOdds OddsOf(ChestWeightsConfig row) => ChestOdds.Of(row, curEpicProb, curLegendProb);

    /// <summary>One point for each band above the common one.</summary>
    private static void GetBuildPoint(ChestItemData item) => Player.BuildPointValue += item.Quality - eChestRewardQuality.R;

    /// <summary>The player also keeps a reward that pity replaces, though only the replacement is shown.</summary>
    private ChestItemData DrawWithPity(ChestTypeEnum kind, eChestRewardQuality band)
    {
        var limit = chestWeightsConfigs[kind].UnluckyNumMax;
        if (num % AssetsPerPityStep == 0 && chestUnLuckData[kind] > limit)
        {
            chestUnLuckData[kind] = 0;
        }

        var reward = pools.GetRangeReward(band);
        if (kind == ChestTypeEnum.special && reward.RewardType == eChestRewardType.Assets && ++num % AssetsPerPityStep == 0)
        {
            chestUnLuckData[kind]++;
        }

        return chestUnLuckData[kind] == limit && num % AssetsPerPityStep == 1 ? pools.GetFixedReward() : reward;
    }

    private ContinuousOpenChestData OpenFirst(bool marksRegion)
    {
        var first = Peek();

        // A chest window that is open or on its way works the queue off by itself.
        if (first.ChestTypeEnum != ChestTypeEnum.none && !Win.Manager.StackHasPanel(Tags.UI_OpenChest_Panel))
        {
            Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel, window =>
            {
                window.OpenChest(first.ChestTypeEnum);
                Take(first, marksRegion);
            });
        }

        return first;
    }

    private ContinuousOpenChestData Peek()
    {
        chestPool.RemoveAll(chest => chest.ChestTypeEnum == ChestTypeEnum.map && mapUnlockUserData[chest.MapID]);
        return chestPool.FirstOrDefault(ContinuousOpenChestData.None);
    }

    private void Take(ContinuousOpenChestData chest, bool marksRegion)
    {
        if (chestPool.Remove(chest) && marksRegion)
        {
            mapUnlockUserData[chest.MapID] = true;
        }
    }
}
