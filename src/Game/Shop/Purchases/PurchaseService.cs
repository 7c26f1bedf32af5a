namespace Cinderline.Shop.Purchases;

/// <summary>Grants every configured reward and carries out the purchases of the shop.</summary>
[Observer("PurchasService")]
public sealed class PurchaseService : BasicGameService
{
    /// <summary>A diamond item whose advert was watched.</summary>
    public readonly Subject<int> UpdateDiamondItemSub = new();

    public readonly Subject<int> UpdateFreeChestAdsSub = new();

    /// <summary>A banner that has sold out.</summary>
    public readonly Subject<int> BoughtIndexSub = new();

    /// <summary>Raised after every change of the stored time jumps or the profit multiple.</summary>
    public readonly Subject<int> UpdateCtrlDataSub = new();

    public readonly ReactiveProperty<bool> reactiveOpenChestOver = new();
    public readonly ReactiveProperty<bool> reactiveOpenDeluxeOver = new();

    /// <summary>A rewarded advert is ready.</summary>
    public bool HasAds { get; private set; }

    public List<DiamondItem> DiamondShopInfoList => Table<DiamondShopConfig>().configs;

    public List<DiamondAds_data> DiamondAdsDataList => Record<ShopDiamondAdsData>().DiamondAdsList;

    public override void OnInit()
    {
        // TODO
    }

    public override void OnStart()
    {
        // TODO
    }

    /// <summary>Whether goods are sold for adverts and diamonds instead of through the store.</summary>
    public bool IsBuild() => false;

    /// <summary>Grants a reward of one of the <see cref="RewardTypes"/>; any other type grants nothing.</summary>
    public void getReward(string type, string argument, int count)
    {
        // TODO
    }

    public void getReward(RewardTriple reward) => getReward(reward.Argu1, reward.Argu2, reward.Argu3);

    public void BuyBoosterItem(int dataIndex, bool isUseNow) =>
        BuyBoosterItem(Table<BoosterItemConfig>().BoosterItemsList[dataIndex], isUseNow);

    public void BuyBoosterItem(BoosterItem data, bool isUseNow)
    {
        // TODO
    }

    public void UseBoosterItem(BoosterItem data)
    {
        // TODO
    }

    public void BuyMultipItem(BoosterItem data) => BuyMultipItem(data.RewardNum);

    public void BuyMultipItem(int amount)
    {
        // TODO
    }

    public void AddMailBoosterItem(int minutes)
    {
        // TODO
    }

    /// <summary>Asks the player to confirm an order that is paid in diamonds.</summary>
    public void OpenDiamondCost(BoosterItem data, Sprite? sprite)
    {
        // TODO
    }

    /// <summary>Offers the deluxe chest for diamonds.</summary>
    public void OpenDeluxeChest(Sprite? sprite)
    {
        // TODO
    }

    public void OpenFreeDeluxeChest()
    {
        // TODO
    }

    public void FreeDeluxeTimeReduce(long seconds) => Player.currentDeluxeTime -= seconds;

    public void OpenFreeChest()
    {
        // TODO
    }

    public void FreeChestUse(long? networkTime = null)
    {
        // TODO
    }

    /// <summary>Opens a deluxe chest that has been paid for.</summary>
    public void BuyChest()
    {
        // TODO
    }

    /// <summary>Offers to skip the rebirth cooldown for diamonds.</summary>
    public void BuyAccelerateRemake()
    {
        // TODO
    }

    public void PruchasingItem(DiamondItem item, Vector3 pos, bool isMainShop)
    {
        // TODO
    }

    public void PruchasingBannerItem(BannerData data, Callback? succeedCB)
    {
        // TODO
    }

    /// <summary>Sells a timed pack through the store.</summary>
    public void GetGiftReward(int packId, PayGiftData data, Callback? successCB)
    {
        // TODO
    }

    /// <summary>Sells a gift offer through the store.</summary>
    public void GetGiftReward(string giftType, PayGiftData data, Callback? successCB)
    {
        // TODO
    }

    public void BuyOfflineTime(Callback? callback)
    {
        // TODO
    }

    /// <summary>Offers a timed pack for diamonds.</summary>
    public void BuyPayGiftCN(int packId, PayGiftData data)
    {
        // TODO
    }

    public void GetPayGiftCN(int packId)
    {
        // TODO
    }

    public void GetPayRebateReward(PayRebateConfigInfo info)
    {
        // TODO
    }

    public bool IsCanGetAdsDiamondReward(int index)
    {
        // TODO
        return false;
    }

    public int GetCurrentShowAdsNum(int index) => DiamondAdsDataList.ElementAtOrDefault(index)?.CurrentShowAdsNum ?? 0;

    public void ShowTips(string key)
    {
        // TODO
    }

    /// <summary>Shows or hides the window that covers a store request.</summary>
    public void SetLoadingState(bool isAction)
    {
        // TODO
    }
}
