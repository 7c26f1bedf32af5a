namespace Cinderline.Growth.Chests;

/// <summary>Draws and grants what chests hold, and keeps the queue of chests still to be opened.</summary>
[Observer("ChestService")]
public sealed class ChestService : BasicGameService
{
    private readonly List<ContinuousOpenChestData> chestPool = [];

    /// <summary>Runs once, when the queue has been worked off.</summary>
    public Callback? chestOpenedCallBack;

    public Dictionary<ChestTypeEnum, ChestWeightsConfig> chestWeightsConfigs => Table<ChestWeightsConfigs>().configs;

    public override void OnStart()
    {
        // TODO
    }

    /// <summary>Draws one chest and grants its rewards.</summary>
    public List<ChestItemData> RangeReward(ChestTypeEnum typeEnum, bool isGuide)
    {
        // TODO
        return [];
    }

    /// <summary>The pity steps left on deluxe chests.</summary>
    public int GetMaxNum()
    {
        // TODO
        return 0;
    }

    public void AddChestInPool(ChestTypeEnum typeEnum, int mapID) => chestPool.Add(new(mapID, typeEnum));

    public int GetChestPoolCount() => chestPool.Count;

    /// <summary>Opens the chest window on the first queued chest.</summary>
    public ContinuousOpenChestData InChestPoolOpenChest()
    {
        // TODO
        return ContinuousOpenChestData.None;
    }

    /// <summary>The same, without marking a region's chest as taken.</summary>
    public void InChestPoolOpenChest_Void()
    {
        // TODO
    }

    /// <summary>Takes the next chest off the queue for the open chest window.</summary>
    public ContinuousOpenChestData CheckChestPool()
    {
        // TODO
        return ContinuousOpenChestData.None;
    }

    public void CheckOpenedCallBack()
    {
        var callback = chestOpenedCallBack;
        chestOpenedCallBack = null;
        callback?.Invoke();
    }
}
