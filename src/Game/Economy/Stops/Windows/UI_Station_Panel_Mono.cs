/*
 * Shows the station's name, a countdown, and the market and departure buttons, and slides out of
 * the way of certain windows. OnEnter draws everything once and then subscribes: a one-second
 * timer refreshes the countdown, unlock events refresh the buttons, and StationService entering
 * Run closes the board. Clicks go out to the market window or to DepartureRightNow. Sliding
 * depends on lastUITag, which IsHide both reads and updates.
 */
using static Cinderline.Progression.Tutorial.UnlockFunction;

namespace Cinderline.Economy.Stops.Windows;

[UIView(Tags.UI_Station_Panel, 20, GetCusAdressEnum.Entries.UI_Station_Panel, PanelType.BackIndex)]
public sealed class UI_Station_Panel_Logic : WindowLogic;

/// <summary>The board that shows while the train stands at a market's station. It slides away for windows that need the room.</summary>
public sealed class UI_Station_Panel_Mono : UI_Station_Panel_wire
{
    public Vector2 textUnlockPos = new(-5.4f, 65);
    public Vector2 textLockPos = new(-5.4f, 0);
    public Vector2 marketBtnUnlockPos = new(-140, -44.6f);
    public Vector2 marketBtnLockPos = new(0, -44.6f);

    private static readonly ImmutableArray<UnlockFunction> MarketFlags = [IsFirst_OpenMarket, IsFirst_BuyItemInMarket, IsFirst_SellItemInMarket];

    private static readonly ImmutableArray<string> CoveringTags =
    [
        "ProductionAsset_Panel", "UI_Production_Asset_Panel", "ManagerPanel", "UI_AssetEquipTips_Panel", "UI_Asset_Panel",
        "UI_Collect_Asset_Panel", "UI_Collect_Milestone_Popup", "UI_Collect_AllMilestone_Panel", "UI_Consultant_Panel",
    ];

    private string lastUITag = "";
    private string stationName = "";

    public bool isUnlockMarket => MarketFlags.Any(IsUnlocked);

    public bool isUnlockDeparture => IsUnlocked(IsFirst_unLockDepartureBtn);

    private static StationService Stops => Service<StationService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // Must come before CheckUnlockMarket, which passes stationName to the arrow service. With
        // no current station the name is empty.
        text_Title_Text.Text = stationName = Stops.currentSiteConfig is { } site ? Tr(site.StationName, LanguageConfigTypeEnum.Others) : "";
        unlockDepartureBtn();
        CheckUnlockMarket();
        SlideForOtherWindows();
        comp.NowAndEvery(1, UpdateText);
        comp.On(Stops.StationState.Where(stage => stage == StationStage.Run), () => Close());
        comp.On(Service<PlayerGuideService>().unlockSb.Where(MarketFlags.Contains), CheckUnlockMarket);
        // Not filtered like the line above, because a market unlock also moves the countdown text.
        comp.On(Service<PlayerGuideService>().unlockSb, unlockDepartureBtn);
        comp.On(button_Market_Button.Clicked, OpenMarketPlane);
        comp.On(button_Departure_Button.Clicked, departure);
    }

    private static void OpenMarketPlane()
    {
        // A click does nothing when the window manager has no data for the market's tag.
        if (Win.Manager.GetClassData(MarketService.WindowTag) is not null)
        {
            Win.Open(MarketService.WindowTag);
        }
    }

    private static void departure()
    {
        Track("depart_btn_click");
        Stops.DepartureRightNow();
    }

    /// <summary>
    /// In ReadyRun the remaining stay is the departure countdown itself. Before that the check's
    /// share is taken off: 30 seconds left with a check of 10 shows 20, and 5 left shows 0 instead
    /// of -5.
    /// </summary>
    private void UpdateText() => text_Countdown_Text.Text = Stops.CurrentStationStage == StationStage.ReadyRun
        ? TrFormat("autoLaunchCountdown", TimeHelper.NumToMS(Stops.StaySec, hasZero: false))
        : TrFormat("boardCountdown", TimeHelper.NumToMS(Math.Max(0, Stops.OutputStopTime()), hasZero: false));

    private void unlockDepartureBtn()
    {
        button_Departure_Button.SetActive(isUnlockDeparture);
        text_Countdown_Text.Node.Rect!.AnchoredPosition = isUnlockDeparture || isUnlockMarket ? textUnlockPos : textLockPos;
        // Alone, the market button sits at x 0; once the departure button shows, it moves to -140
        // to share the row.
        button_Market_Button.Node.Rect!.AnchoredPosition = isUnlockDeparture ? marketBtnUnlockPos : marketBtnLockPos;
    }

    private void CheckUnlockMarket()
    {
        button_Market_Button.SetActive(IsUnlocked(IsFirst_OpenMarket));
        if (!IsUnlocked(IsFirst_OpenMarket))
        {
            return;
        }

        TradeReports.Once(ref MainRecord<DesignEventData>().isFirstShowTrade, "newPlayer_Trade_Entrance_Show");
        var arrows = Service<ArrowService>();
        // The arrow goes on pointing at the market until all three market flags are unlocked, not
        // just the one that shows the button.
        if (!MarketFlags.All(IsUnlocked) && arrows.IsCanOpenStationArrow(stationName))
        {
            arrows.OpenArrowForce(ArrowTypeEnum.MarketEnter);
        }
    }

    private void SlideForOtherWindows()
    {
        var slide = image_Bg.Node.Require<VxTweenRectTranPosition>();
        lastUITag = Win.Current;
        // Starts from the end of the slide, which is the hidden place, so playing in reverse
        // brings the board in and playing forward takes it away.
        image_Bg.Node.Rect!.AnchoredPosition = slide.To;
        var isHidden = IsHide(lastUITag);
        if (!isHidden)
        {
            slide.PlayReverse();
        }

        // IsHide runs for every change of window, ahead of the filter, so lastUITag stays current
        // even when the board need not move. The filter keeps the slide from replaying when the
        // answer is the same.
        comp.On(Win.CurrentChanged.Select(IsHide).Where(hides => hides != isHidden), hides =>
        {
            isHidden = hides;
            (hides ? (Action)slide.PlayForward : slide.PlayReverse)();
        });
    }

    /// <summary>
    /// Not a pure test: it records the tag for the next call. The shop, or the main screen twice in
    /// a row, gives false at once, even with the production window in the stack, and leaves
    /// lastUITag as it was.
    /// </summary>
    private bool IsHide(string tag)
    {
        if ((tag == Tags.UIMain && lastUITag == Tags.UIMain) || tag == Tags.UI_Shop_Panel)
        {
            return false;
        }

        lastUITag = tag;
        return Win.Manager.StackHasPanel(Tags.UI_Production_Panel) || CoveringTags.Contains(tag);
    }
}
