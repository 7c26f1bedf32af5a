/*
 * Turns watched adverts into triple-profit time and, after three of them, into a diamond bonus.
 * WatchAdvert plays the advert and hands it AddStock, which extends the buff, counts the advert in
 * Player and raises the subjects that the window's view listens to. ClaimBonus pays once the count
 * is reached and clears the flag that allows it. Stock is read from the save record on each call,
 * so the steps of AddStock see different values before and after Addx3Buff.
 */
namespace Cinderline.Growth.Boosts.Windows;

/// <summary>Adverts that add to the stock of triple profit, and the daily bonus for watching three.</summary>
[UIView(Tags.UI_3xprofit_Popup, 30, GetCusAdressEnum.Entries.UI_3xprofit_Popup, PanelType.UINormal)]
public sealed class UI_3xprofit_Popup_Logic : WindowLogic
{
    public const int SecondsPerAdvert = 7200;

    /// <summary>The most triple profit that the boiler holds, which the ledger keeps to.</summary>
    public const int MaxStock = BuffLedger.MaxTripleProfitSeconds;

    /// <summary>What the window's texts say an advert adds.</summary>
    public const double HoursPerAdvert = (double)SecondsPerAdvert / SecondsPerHour;
    public const int AdvertsForBonus = 3;
    public const int reward = 10;

    private const int SecondsPerHour = 3600;
    private const int LastBracketHour = 6;

    private readonly Subject<Unit> reactiveFirstAdsOver = new();
    /// <summary>
    /// Raised after the diamonds are added and the claim flag is cleared, so a listener sees the
    /// bonus as taken.
    /// </summary>
    private readonly Subject<Unit> reactiveExtraBonus = new();
    private readonly Subject<Unit> reactiveWatchADSOver = new();

    /// <summary>The seconds of triple profit that are left.</summary>
    public static float Stock => Math.Max(0, Record<BasicBuffSaveData>().TripleProfitSeconds);

    private static DesignEventData designEventData => Record<DesignEventData>();

    /// <summary>An advert has started a new stock.</summary>
    public Observable<Unit> FirstAdsOverSubscription() => reactiveFirstAdsOver;

    public Observable<Unit> ExtraBonusSubscription() => reactiveExtraBonus;

    public Observable<Unit> WatchADSOverSubscription() => reactiveWatchADSOver;

    public override void OnLogicEnter() => Track("profit3x_win_appear");

    /// <summary>
    /// Shares its flag with AddStock, which passes it for a different event after a watched advert.
    /// </summary>
    public override void OnLogicExit() => TrackOnce(ref designEventData.isFirstOpenX3, "newPlayer_x3buff_closePanel");

    public void WatchAdvert()
    {
        if (designEventData.isFirstOpenX3)
        {
            Track("newPlayer_x3buff_adsBtn_click");
        }

        if (RewardedAdvert.Play(AddStock, startEvent: "profit3x_Ads_start"))
        {
            ShopAnalytics.InEvent("Activity_x3buff_adsBtnClick");
            Track("profit3x_adsBtn_click");
        }
    }

    /// <summary>Pays the daily bonus, unless it has been paid or a new day has begun since it was earned.</summary>
    public void ClaimBonus(long networkTime)
    {
        // Both must hold: the flag is still set and three adverts are counted. A second tap after
        // a payment stops here, because the first cleared the flag.
        if (!Player.CanGetx3BuffExtraBonus || Player.Watchx3ADSCount < AdvertsForBonus)
        {
            return;
        }

        Service<NetworkCDTimeService>().UseOnceAddCdTime(NetWorkCdConfig.x3Buff, networkTime);
        Wallet.AddOrSubDiamond(reward, isAdd: true);
        Service<FlyingRewardService>().AddChestItemDataToFlyList(
            ItemType.FlySimple_Item, [SimpleItemSprite.Diamond], Destination.Diamond, FlyItemNum.DiamondNum, reward, TriggerType.None);
        Player.CanGetx3BuffExtraBonus = false;
        reactiveExtraBonus.OnNext(Unit.Default);
        PlaySound("getGem_m");
        Service<GiftService>().SecondTriggerSub.OnNext(SeondTriggerEnum.X3Diamond);
        Track("profit3x_Reward_Issue");
    }

    public void ClosePanel()
    {
        PlaySound("Popupclose");
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenX3Panel);
        Track("profit3x_closeBtn_click");
        Win.Close(Tags.UI_3xprofit_Popup);
    }

    /// <summary>
    /// Names the stock's bracket in hours, rounded up. 7200 seconds give 2 and "1h_2h", 14400 give
    /// 4 and "3h_4h", and 21601 give 7, which is past the last bracket and becomes "6h". The floor
    /// of 2 puts everything up to two hours in the first bracket.
    /// </summary>
    private static string BracketEvent()
    {
        var hours = Math.Max(2, (int)Math.Ceiling(Stock / SecondsPerHour));
        return hours > LastBracketHour ? $"profit3x_time_{LastBracketHour}h" : $"profit3x_time_{hours - 1}h_{hours}h";
    }

    private void AddStock()
    {
        // Looks at the stock before the addition: exactly 7200 seconds left shows no toast,
        // anything above does.
        if (Stock > SecondsPerAdvert)
        {
            Win.ToastWith("x3buff_boost", (double)MaxStock / SecondsPerHour);
        }

        Track("profit3x_adsBtn_show");
        // Must be tested before Addx3Buff, since afterwards a new stock could no longer be told
        // from an extended one.
        if (Stock <= 0)
        {
            reactiveFirstAdsOver.OnNext(Unit.Default);
        }

        Service<BuffsDataService>().Addx3Buff(SecondsPerAdvert);
        PlaySound("Success_l");
        // Comes after the addition, so the bracket includes the advert just watched.
        Track(BracketEvent());
        // Keeps the highest stock reached; the view sets it back to 0 when the stock runs out.
        Player.Lastx3BuffMaxValue = Math.Max(Player.Lastx3BuffMaxValue, Stock);
        // Holds the count at three: a fourth advert before the claim makes it 4, and it is set
        // back to 3.
        if (++Player.Watchx3ADSCount >= AdvertsForBonus)
        {
            Track("profit3x_Reward_Reach");
            Player.Watchx3ADSCount = AdvertsForBonus;
        }

        reactiveWatchADSOver.OnNext(Unit.Default);
        Service<MissionService>().SetMisstionProgress(MissionType.x3buffCount, MissionService.NoTarget, 0);
        // Sent after the count has changed, because the view answers it by redrawing the bonus
        // from that count.
        TrainMessenger.Broadcast(TrainCmd.X3BUFFADSCOUNT);
        TrackOnce(ref designEventData.isFirstOpenX3, "newPlayer_x3buff_ads_success");
        ShopAnalytics.InEvent("Activity_x3buff_adsShow");
    }
}
