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

    private const double WaitingWindowLingers = 1;
    internal const int OfflineHoursForAdvert = 1;

    private readonly BoosterStock boosters;
    private readonly ShopChests chests;
    private readonly StoreSales store;

    public PurchaseService() => (boosters, chests, store) = (new(UpdateCtrlDataSub), new(this), new(this));

    /// <summary>A rewarded advert is ready.</summary>
    public bool HasAds => RewardedAdvert.IsReady;

    /// <summary>The cooldown of the free chest.</summary>
    public NetWorkCD netWorkCD => Record<NetWorkCDSaveData>().dic[NetWorkCdConfig.FreeChest];

    public List<DiamondItem> DiamondShopInfoList => Table<DiamondShopConfig>().configs;

    public List<DiamondAds_data> DiamondAdsDataList => Record<ShopDiamondAdsData>().DiamondAdsList;

    public override void OnInit()
    {
        if (Table<ShopBannerConfig>().configs is [var newPlayerPack, ..] && Record<BannerSaveData>().IsSoldOut(newPlayerPack))
        {
            Player.IsAlreadyBuyNewPlayerGift = true;
        }

        CustomSDKSupervisorDemo.IsSkinAds = Player.IsSkinVedioAds;
    }

    public override void OnStart()
    {
        OwedRewards.PayOwed();
        Subscriptions.On(Service<OfflineService>().DvalueBroadcast.Where(seconds => seconds > 0), FreeDeluxeTimeReduce);
        TrainMessenger.AddListener<bool>(TrainCmd.UI_LOADINGPANEL, UpdateLoadingPanel);
    }

    /// <summary>Whether goods are sold for adverts and diamonds instead of through the store.</summary>
    public bool IsBuild() => false;

    /// <summary>Grants a reward of one of the <see cref="RewardTypes"/>; any other type grants nothing.</summary>
    public void getReward(string type, string argument, int count) => getReward(new RewardTriple(type, argument, count));

    public void getReward(RewardTriple reward) => RewardDispatcher.Grant(reward);

    public void GetPayRebateReward(PayRebateConfigInfo info)
    {
        if (RewardDispatcher.GrantBundle(info.rewards))
        {
            Track("deluxeChest_open");
        }
    }

    public void BuyBoosterItem(int dataIndex, bool isUseNow) =>
        BuyBoosterItem(Table<BoosterItemConfig>().BoosterItemsList[dataIndex], isUseNow);

    public void BuyBoosterItem(BoosterItem data, bool isUseNow) => boosters.Gain(data, isUseNow);

    /// <summary>Pays a time jump, and takes one from the stock if there is one.</summary>
    public void UseBoosterItem(BoosterItem data) => boosters.Use(data);

    public void AddMailBoosterItem(int minutes) => boosters.GainByLength(minutes);

    public void BuyMultipItem(BoosterItem data) => BuyMultipItem(data.RewardNum);

    public void BuyMultipItem(int amount) => boosters.RaiseMultiple(amount);

    /// <summary>Asks the player to confirm an order that is paid in diamonds.</summary>
    public void OpenDiamondCost(BoosterItem data, Sprite? sprite) =>
        Win.Open<UI_Shop_Popup3_Logic>(Tags.UI_Shop_Popup3, popup => (popup.data, popup.sprite) = (data, sprite));

    /// <summary>Offers the deluxe chest for diamonds.</summary>
    public void OpenDeluxeChest(Sprite? sprite)
    {
        Track("deluxeChest_btn_click");
        DiamondOrders.Offer(DiamondOrders.DeluxeChest(), sprite, DiamondOrders.TooDearEvent);
    }

    /// <summary>Offers to skip the rebirth cooldown for diamonds.</summary>
    public void BuyAccelerateRemake() => DiamondOrders.Offer(
        DiamondOrders.RebirthSkip(), Icon(GetCusAdressEnum.DynamicSprite.Reincarnation_RebirthIcon), DiamondOrders.TooDearEvent);

    /// <summary>Offers a timed pack for diamonds.</summary>
    public void BuyPayGiftCN(int packId, PayGiftData data)
    {
        if (Table<DiscountPackConfig>().Data.TryGetValue(packId, out var pack))
        {
            DiamondOrders.Offer(DiamondOrders.Pack(pack), null, DiamondOrders.TooDearEvent);
        }
    }

    public void GetPayGiftCN(int packId) => RewardDispatcher.GrantBundle(Table<DiscountPackConfig>().Data[packId].rewardList);

    public void OpenFreeChest() => chests.AskForFree();

    /// <summary>Opens so many deluxe chests one after another, and always at least one. Nothing calls it at present.</summary>
    public void openChest(int count)
    {
        var queue = Service<ChestService>();
        for (var i = 0; i < Math.Max(1, count); i++)
        {
            queue.AddChestInPool(ChestTypeEnum.special, 0);
        }

        queue.InChestPoolOpenChest_Void();
    }

    /// <summary>Opens a free chest; with a time, it also counts as one of the day's.</summary>
    public void FreeChestUse(long? networkTime = null) => chests.OpenFree(networkTime);

    public void OpenFreeDeluxeChest() => chests.OpenFreeDeluxe();

    public void FreeDeluxeTimeReduce(long seconds) => Player.currentDeluxeTime -= seconds;

    /// <summary>Opens a deluxe chest that has been paid for.</summary>
    public void BuyChest() => ShopChests.OpenDeluxe();

    public void PruchasingItem(DiamondItem item, Vector3 pos, bool isMainShop) => PruchasingItem(item, pos, isMainShop, IsBuild());

    /// <summary>Sells the bundle, or <paramref name="forAdverts"/> counts a watched advert towards it; the advert grants nothing itself.</summary>
    public void PruchasingItem(DiamondItem item, Vector3 pos, bool isMainShop, bool forAdverts)
    {
        if (!forAdverts)
        {
            store.SellDiamonds(item);
            return;
        }

        RewardedAdvert.Play(() =>
        {
            DiamondAddAdsCount(item.Id, isMainShop);
            UpdateDiamondItemSub.OnNext(item.Id);
            Track($"{(isMainShop ? "ShopDiamond" : "DiamondWin")}_AdsShow_{item.Id + 1}");
        });
    }

    public void PruchasingBannerItem(BannerData data, Callback? succeedCB) => store.SellBanner(data, succeedCB);

    /// <summary>Sells the banner's pack, or <paramref name="forAdverts"/> counts a watched advert and closes the banner.</summary>
    public void PruchasingBannerItem(BannerData data, Callback? succeedCB, bool forAdverts)
    {
        if (!forAdverts)
        {
            store.SellBanner(data, succeedCB);
            return;
        }

        RewardedAdvert.Play(() =>
        {
            if (++Record<BannerSaveData>().WatchBannerAdsNum == 1)
            {
                Track("NewPack_AdsNumStartCount");
            }

            Track("NewPack_AdsShow");
            BoughtIndexSub.OnNext(data.Id);
        });
    }

    /// <summary>Sells a timed pack through the store.</summary>
    public void GetGiftReward(int packId, PayGiftData data, Callback? successCB) => store.SellPack(packId, data, successCB);

    /// <summary>Sells a gift offer through the store.</summary>
    public void GetGiftReward(string giftType, PayGiftData data, Callback? successCB) => store.SellGift(giftType, data, successCB);

    public void BuyOfflineTime(Callback? callback) => store.SellOfflineTime(callback);

    /// <summary>
    /// Sells the night shift's hours of offline earnings, or <paramref name="forAdverts"/> gives <see cref="OfflineHoursForAdvert"/>
    /// for a watched advert.
    /// </summary>
    public void BuyOfflineTime(Callback? callback, bool forAdverts)
    {
        if (!forAdverts)
        {
            store.SellOfflineTime(callback);
            return;
        }

        // Without the network clock nothing is given, and the waiting window says so.
        RewardedAdvert.Play(() => Service<NetworkCDTimeService>().CheckNetWorkWithPanel(_ =>
        {
            MainRecord<PlayerSaveData>().UpgradeOfflineTime += OfflineHoursForAdvert;
            ShowTips("commonTips_offlineUp");
            callback?.Invoke();
        }));
    }

    public bool IsCanGetAdsDiamondReward(int index) =>
        DiamondShopInfoList.ElementAtOrDefault(index) is { } item && GetCurrentShowAdsNum(index) >= item.AdsWatchNum;

    public int GetCurrentShowAdsNum(int index) => DiamondAdsDataList.ElementAtOrDefault(index)?.CurrentShowAdsNum ?? 0;

    public void DiamondAddAdsCount(int index, bool isMainShop)
    {
        if (DiamondAdsDataList.ElementAtOrDefault(index) is { } counter && ++counter.CurrentShowAdsNum == 1)
        {
            Track($"{(isMainShop ? "ShopDiamond" : "DiamondWin")}_AdsNumStartCount_{index + 1}");
        }
    }

    public void ResetDiamondCount(int index) => DiamondAdsDataList.ElementAtOrDefault(index)?.CurrentShowAdsNum = 0;

    public void ShowTips(string key) => Win.Toast(key);

    /// <summary>Shows or hides the window that covers a store request.</summary>
    public void SetLoadingState(bool isAction) => TrainMessenger.Broadcast(TrainCmd.UI_LOADINGPANEL, isAction);

    private void UpdateLoadingPanel(bool isAction)
    {
        if (isAction)
        {
            Win.Open<UI_Loading_Panel_Logic>(Tags.UI_Loading_Panel, waiting => waiting.isAction = true, withAnim: false);
        }
        else
        {
            // In no bag: a change of world within the second must not leave the window standing.
            After.Seconds(WaitingWindowLingers).Subscribe(_ => Win.Close(Tags.UI_Loading_Panel, withAnim: false));
        }
    }
}
