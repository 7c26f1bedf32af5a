/*
 * Builds the HUD's helpers once, in OnCreate, and connects them to the game each time the view is
 * entered. OnCreate must have run before OnEnter, which uses the helper fields without a null
 * check. Most subscriptions made on entry go into comp, the bag handed to each Follow, while those
 * tied to the view's whole life are made in OnCreate. Feature gates are applied in full at
 * creation, then again in part as unlocks, focus and event signals arrive.
 */
namespace Cinderline.Screens.Hud.Windows;

/// <summary>The HUD. It only assembles its helpers: they listen for as long as the view lives, and follow while it is shown.</summary>
public sealed class UI_Main_Mono : UI_Main_wire
{
    private const int EnteredSaucerEvent = 1;

    private HudBalances balances = null!;
    private HudCountdowns countdowns = null!;
    private HudCurtains curtains = null!;
    private FeatureGates gates = null!;
    private EventButton eventButton = null!;
    private QuestButton questButton = null!;
    private FlightBridge flights = null!;
    private MilestoneTip milestoneTip = null!;
    private ChestBar chestBar = null!;
    private GiftIcons giftIcons = null!;
    private TrainEnds trainEnds = null!;

    /// <summary>The colour of the money and the rate for each step of the permanent multiplier.</summary>
    public List<Color> mulColorArray { get; set; } = [];

    /// <summary>
    /// A permission for one showing: PlayRebirthTip clears it before playing, so repeated messages
    /// play nothing until it is set again.
    /// </summary>
    public bool canReincarnationTipsPalyAnim { get; set; }

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_Main_Logic>();
        giftIcons.Follow(comp);
        chestBar.Follow(comp);
        balances.Follow(comp);
        countdowns.Follow(comp);
        eventButton.Follow(comp);
        questButton.Follow(comp);
        milestoneTip.Follow(comp);
        trainEnds.Follow(comp);
        curtains.Listen();
        TrainMessenger.AddListener(TrainCmd.PLAYREINCARNATIONTIPSANIM, PlayRebirthTip);

        comp.On(Service<PlayerGuideService>().unlockSb, HudReports.FlagChanged);
        comp.On(Service<PlayerGuideService>().unlockSb, gates.Apply);
        // The prepended true applies the network state at once on entry, without waiting for the
        // focus to change. After that it is applied each time focus returns, and a loss of focus
        // is filtered out.
        comp.On(PerGame.Get<Lifecycle>().Focused.Prepend(true).Where(isFocused => isFocused), gates.ApplyNetworkState);
        comp.On(logic.activityUFO, gates.ApplySaucerView);
        comp.On(logic.activityEntrance.Where(id => id == EnteredSaucerEvent), () => Service<ActivityUFOService>().isInActivityUFO = true);

        flights.Follow(comp, logic);
        RefreshDots();
        HudReports.Login();
        if (IsUnlocked(UnlockFunction.GetFirstProfit))
        {
            curtains.RevealMoney();
        }
    }

    protected override void OnCreate()
    {
        // Moves the layout down by the height of the notch. The shift is relative, so it belongs
        // here and not in OnEnter, where it would add up with each showing.
        uirect_FixedAspect.AnchoredPosition -= new Vector2(0, Sdk.GetNotchHeight());
        var lateButtons = new LateButtons(this);
        balances = new(this);
        countdowns = new(this);
        curtains = new(clip_FixedAspect);
        eventButton = new(this);
        questButton = new(this);
        // The gates take the event button, the quest button and the late buttons as arguments, so
        // those three must be built first.
        gates = new(this, eventButton, questButton, lateButtons);
        flights = new(this);
        milestoneTip = new(this);
        chestBar = new(trans_UFOChestList.Node);
        giftIcons = new(uirect_RightLayerOut.Node);
        trainEnds = new(this);

        HudButtons.Wire(this);
        flights.Listen();
        trainEnds.Listen();
        lateButtons.Listen();
        new MoneyPulse(clip_MoneyText).Listen();
        new PlayerAvatar(image_PlayerIcon).Listen();
        new IncidentHints(this, balances).Listen();

        Service<MissionService>().SetOlderPlayerData();
        gates.ApplyAll();
        HudReports.RunningTotals();

        // Not held at zero: its readers take anything below as the end of the wait.
        var player = Player;
        // Takes one off each second for the view's lifetime, shown or not: a value of 2 becomes 1,
        // 0, -1 and so on.
        Lifetime.Every(1, () => player.coalCDTime--);
    }

    /// <summary>
    /// Recomputes the dots on each entry, since what they depend on may have changed while the HUD
    /// was away.
    /// </summary>
    private void RefreshDots()
    {
        if (Service<GameEventService>().IsInEventMap)
        {
            reddotreceiver_Head.SetPointType(PointType.Empty);
            reddotreceiver_Head.SetActiveForce(false);
        }

        var dots = Service<RedDotService>();
        // The login dot needs three things at once: the feature unlocked, no login recorded, and
        // isFirstLoginFb still set. Passing false also clears a dot left from an earlier entry.
        var offersLogin = IsUnlocked(UnlockFunction.Unlock5Line) && !MainRecord<GuideUnlockData>().IsLoginInFB && Player.isFirstLoginFb;
        dots.SetRedPointCtrlDic(PointType.UIMain_FB, offersLogin);
        dots.MailRedPoint();
        dots.CheckRebirthTip();
        dots.SetCoalPoint();
        dots.SetStationSkillRedPoint();
    }

    private void PlayRebirthTip()
    {
        if (canReincarnationTipsPalyAnim)
        {
            canReincarnationTipsPalyAnim = false;
            clip_ReincarnationTips.Play();
            // Keeps the arrow service quiet for as long as the tip's clip lasts, or for zero when
            // there is no default clip.
            Service<ArrowService>().QuietFor(clip_ReincarnationTips.DefaultClip?.Length ?? 0);
        }
    }
}
