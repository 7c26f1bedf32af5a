/*
 * Fills a reusable shop cell from one booster row and carries its taps to a use popup, a diamond
 * order or an advert. UpdateContent drops what the previous row had bound, draws the new one and,
 * for the advert row, starts a repeating LoopCheckTime. That method derives the advert button, the
 * shop's flag and the red dot from the cooldown and isAsking. WatchAds raises isAsking, and
 * PayAdvert, a failed advert or a failed network check lowers it again.
 */
namespace Cinderline.Growth.Boosters.Windows;

/// <summary>A time jump in the shop: used when owned, else bought with diamonds or an advert.</summary>
public sealed class BoosterCell : Shop_Booster_Item_wire, IPoolable
{
    private const int MinutesPerDay = 1440;

    /// <summary>
    /// Holds what belongs to the current row, so it is emptied at each refill as well as when the
    /// cell's lifetime ends.
    /// </summary>
    private readonly CompositeDisposable disposables = [];
    private BoosterItem data = new();

    /// <summary>From the tap on the advert button until the advert's outcome.</summary>
    private bool isAsking;

    public bool IsInPool { get; set; }

    /// <summary>
    /// Zero for the advert row, whatever the save holds, and for an id without an entry. A positive
    /// count makes BuyItem open the use popup instead of offering an order.
    /// </summary>
    public int hadNum => IsForAdvert ? 0 : Record<BoosterSaveData>().dic.GetValueOrDefault(data.Id);

    private static long Cooldown => Service<NetworkCDTimeService>().NetCDSaveData[NetWorkCdConfig.BoosterAds].CurrentCD;

    private static UI_Shop_Panel_Logic? Shop => Win.Logic<UI_Shop_Panel_Logic>();

    private bool IsForAdvert => data.RewardType == BoosterTypes.AdsMoney;

    public void UpdateContent(BoosterItem _data)
    {
        // Has to come before the new row is bound: a cell refilled with an ordinary booster would
        // otherwise keep the advert row's tick running.
        exit();
        data = _data;
        if (Shop is { } shop)
        {
            // Stops the countdown when the shop signals this, without waiting for a refill.
            disposables.On(shop.finishUpdate, exit);
        }

        text_Name.Text = IsForAdvert ? TimeJumps.AdvertNameOf(data.RewardNum) : TimeJumps.NameOf(data.RewardNum);
        text_Description.Text = MathfDouble.GetDoubleUnitdoubleStr(TimeJumps.MoneyOf(data));
        // Only a Money booster with none owned shows its price. With two owned the button reads
        // "shop_use" with 2; the advert row gets 0 there, but SetFreeChestState hides that button.
        var isForSale = hadNum == 0 && data.RewardType == BoosterTypes.Money;
        text_cost.Text = isForSale ? DiamondPrice.Text(data.DiamondCost) : TrFormat("shop_use", hadNum);
        image_icon.SetActive(hadNum == 0);
        button_Btn_Buy.Image.Sprite = Icon(isForSale ? "ui_button_blue" : "ui_button_gold");
        SetFreeChestState(IsForAdvert);
        if (IsForAdvert)
        {
            disposables.NowAndEvery(1, LoopCheckTime);
        }
    }

    public void SetIconSp(Sprite sp) => image_Icon.Sprite = sp;

    /// <summary>Binds the cell's red dots and translated texts afresh, for a cell that has come back from the pool.</summary>
    public void InitWhenGetInPool()
    {
        foreach (var dot in Node.AllInChildren<RedDotReceiver>())
        {
            dot.InitWhenGetInPool();
        }

        foreach (var text in Node.AllInChildren<TextMulitLanguageStatic>())
        {
            text.InitWhenGetInPool();
        }
    }

    public void BuyItem()
    {
        if (hadNum > 0)
        {
            Win.Open<UI_Shop_Popup4_Logic>(Tags.UI_Shop_Popup4, popup => (popup.data, popup.sprite) = (data, image_Icon.Sprite));
            return;
        }

        // Whole days by integer division: 1440 minutes report click1, 10080 report click7, and
        // anything under a day reports click0.
        ShopAnalytics.InEvent($"Activity_timeJump_click{data.RewardNum / MinutesPerDay}");
        DiamondOrders.Offer(data, image_Icon.Sprite);
    }

    public void WatchAds()
    {
        // Read but not cleared here, so this event repeats for as long as the flag stays set.
        if (Record<DesignEventData>().isFirstOpenShop)
        {
            Track("newPlayer_booster_TimeJumpAds");
        }

        ShopAnalytics.InEvent("Activity_ADsTimeJump_click");
        Track("booster_timeJupeAds_click");
        // Blocks the button before the network check starts, so a second tap cannot ask again
        // while the answer is pending.
        SetAsking(true);
        // The result of Play becomes the new isAsking: false frees the button at once, true holds
        // it until one of the two callbacks runs. The last argument frees it when the check fails.
        Service<NetworkCDTimeService>().CheckNetWorkWithPanel(
            now => SetAsking(RewardedAdvert.Play(() => PayAdvert(now), () => SetAsking(false), "booster_timeJupeAds_start")),
            () => SetAsking(false));
    }

    /// <summary>Ends the cell's countdown until it is filled again.</summary>
    public void exit() => disposables.Clear();

    protected override void OnCreate()
    {
        Lifetime.Add(disposables);
        button_Btn_Buy.OnClick(BuyItem);
        button_Btn_ADBuy.OnClick(WatchAds);
    }

    private static void RedPointIsOpenBooster(bool isOpenBooster)
    {
        var dots = Service<RedDotService>();
        // LoopCheckTime calls this on every tick, so the dot is written only when its value
        // changes.
        if (dots.GetRedPointValue(PointType.Shop_Booster) != isOpenBooster)
        {
            dots.SetRedPointCtrlDic(PointType.Shop_Booster, isOpenBooster);
        }
    }

    private void SetFreeChestState(bool free)
    {
        button_Btn_ADBuy.SetActive(free);
        button_Btn_Buy.SetActive(!free);
        // Hidden for every row first; for the advert row LoopCheckTime shows it again while a
        // cooldown runs.
        image_FreeCDTime.SetActive(false);
    }

    private void PayAdvert(long now)
    {
        Track("booster_timeJupeAds_success");
        ShopAnalytics.InEvent("Activity_ADsTimeJump_success");
        // The advert's use is booked before SetAsking(false) reads the cooldown again, so that
        // redraw works from the state after the use.
        Service<NetworkCDTimeService>().UseOnceAddCdTime(NetWorkCdConfig.BoosterAds, now);
        Service<PurchaseService>().UseBoosterItem(data);
        TimeJumps.FlyMoney(data);
        SetAsking(false);
        TimeJumps.ReportToQuests();
    }

    private void SetAsking(bool asking)
    {
        isAsking = asking;
        // Redraws at once, so the button does not lag behind the flag until the next tick.
        LoopCheckTime();
    }

    private void LoopCheckTime()
    {
        // Both conditions must hold: a cooldown of 0 with an advert still pending keeps the button
        // off. The red dot also needs a ready advert, so the button can be live while the dot is
        // dark.
        var isOffered = Cooldown <= 0 && !isAsking;
        button_Btn_ADBuy.Interactable = isOffered;
        // Skipped when the shop window has no logic to write to.
        Shop?.BtnADBuyStatus = isOffered;
        RedPointIsOpenBooster(isOffered && RewardedAdvert.IsReady);
        image_FreeCDTime.SetActive(Cooldown > 0);
        text_Txt_FreeCDTime.Text = PerGame.Require<IDevice>().IsReachable
            ? TrFormat("freeChest_countdown", TimeHelper.NumToHMSHasZoer(Cooldown))
            : Tr("whirl_loading");
    }
}
