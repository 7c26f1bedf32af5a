/*
 * Answers the two questions of GuideTracks: LockToUnlock for a track still locked, ExcuteStep for
 * an unlocked one with steps left while nothing runs. The answers come from the player's progress,
 * the flags and the window on top, and are worked out afresh at each call. FollowLastLine is the
 * exception to plain reading, since it also sets flags.
 */
namespace Cinderline.Progression.Tutorial;

/// <summary>When a tutorial track unlocks, and when each of its steps may start.</summary>
public sealed class TrackConditions(PlayerGuideService guide)
{
    private const double WheelEarnings = 1e9;
    /// <summary>
    /// A zero-based index, so the list needs ten lines before this one exists.
    /// </summary>
    private const int LastLine = 9;
    private const int HuntEndLevel = 25;
    private const int ConsultantLevel = 50;

    private static bool IsRebirthOver => Record<GuideUnlockData>().isFirstResetFinish;

    private bool IsHomeOrAtLine => guide.IsHome || currentPanelIs(Tags.UI_Production_Panel);

    /// <summary>
    /// GuideTracks stores a true answer and stops asking, so a track stays unlocked when its
    /// condition later fails, as when the money for Vip is spent. Tracks without an arm, such as
    /// Chest and Hunt, are not unlocked from here.
    /// </summary>
    public bool LockToUnlock(GuideType type) => type switch
    {
        GuideType.Normal or GuideType.ExchangeGoldTickets => true,
        GuideType.Milestone => guide.GetUnlock(UnlockFunction.GetFirstMilestone),
        GuideType.Vip => Player.CurrentMoney >= PlayerGuideService.StaffLessonMoney,
        GuideType.Mission => guide.GetUnlock(UnlockFunction.JustUnlock3Line),
        GuideType.Booster => guide.GetUnlock(UnlockFunction.Unlock4Line) || guide.GetUnlock(UnlockFunction.GetFirstBooster),
        GuideType.X3Buff => guide.GetUnlock(UnlockFunction.Unlock6Line) || guide.GetUnlock(UnlockFunction.Unlock3LineID),
        GuideType.Rebirth => guide.GetUnlock(UnlockFunction.Unlock7Line),
        GuideType.Asset => Player.ReSetCount > 0,
        GuideType.Counselor => FollowLastLine(),
        GuideType.Fame => guide.GetUnlock(UnlockFunction.FameEnough1000),
        GuideType.Turntable => Player.LifetimeEarnings >= WheelEarnings,
        _ => false,
    };

    /// <summary>
    /// The order of the arms matters: Normal's first step stands above the variant test so that it
    /// runs in both variants. The arms after that test are reached only in the longer one.
    /// </summary>
    public bool ExcuteStep(GuideType type, int step) => (type, step) switch
    {
        (GuideType.Normal, 0) => true,
        _ when guide.TestTypeIsA => false,
        (GuideType.Normal, 1) => guide.IsHome,
        (GuideType.Booster, 0) => currentPanelIs(Tags.UI_Shop_Panel) && Win.Logic<UI_Shop_Panel_Logic>() is not null,
        (GuideType.Rebirth, 0) => currentPanelIs(Tags.UIReincarnation),
        (GuideType.Asset, 0) => guide.IsHome && IsRebirthOver && Player.ResetOnceCollectNum >= CollectReports.CollectsForGuideReward,
        (GuideType.Counselor, 0) => currentPanelIs(Tags.UI_Consultant_Panel),
        _ => false,
    };

    // The tracks below have no steps in either variant, so nothing asks for these at present.
    public bool ExcuteMilestone(int step) =>
        currentPanelIs(Tags.UI_Production_Panel) && (step == 1 || (step == 0 && guide.GetUnlock(UnlockFunction.GetFirstMilestone)));

    /// <summary>
    /// Step 0 needs the money or the cheat, step 1 the staff window on top, and step 2 the mark of
    /// the first hire.
    /// </summary>
    public bool ExcuteVIP(int step) => step switch
    {
        0 => CheatExcute(PlayerGuideService.StaffLessonMoney) && IsHomeOrAtLine,
        1 => currentPanelIs(Tags.ManagerPanel),
        2 => Record<DesignEventData>().isFirstBuyEmploye && IsHomeOrAtLine,
        _ => false,
    };

    public bool ExcuteMission(int step) => step == 0 ? IsHomeOrAtLine : step == 1 && Record<DesignEventData>().AlreadyGetMissionReward;

    public bool ExcuteX3Buff(int step) => step == 0 && IsOnHud("x3_0");

    public bool ExcuteTurntable(int step) => step == 0 ? IsOnHud("turntable_0") : step == 1 && currentPanelIs(Tags.UI_Turntable_Panel);

    public bool ExcuteChest(int step) => step == 0 && HasTarget("chest_0") && IsHomeOrAtLine;

    public bool ExcuteFame(int step) => step switch
    {
        0 => HasTarget("fame_0") && guide.IsHome && IsRebirthOver,
        1 => HasTarget("fame_1") && currentPanelIs(Tags.FamePanel) && guide.isFinishPanelOpenAnim,
        _ => false,
    };

    public bool ExcuteGoldTicket(int step) => step == 0 && currentPanelIs(Tags.UI_GoldTicket_Panel);

    public bool ExcuteChangeMap(int step) => step == 0 && HasTarget("map_0") && currentPanelIs(Tags.UIReincarnation);

    private bool currentPanelIs(string tag) => guide.CurrentPanel == tag;

    /// <summary>
    /// The cheat waives the price only; callers still test the window.
    /// </summary>
    private bool CheatExcute(double money) => guide.isCheat || Player.CurrentMoney >= money;

    /// <summary>
    /// The key has to equal the one given to AddCircleMask. An entry counts even when its rectangle
    /// is null.
    /// </summary>
    private bool HasTarget(string stepKey) => guide.CircleMaskRectDic.ContainsKey(stepKey);

    private bool IsOnHud(string stepKey) => HasTarget(stepKey) && guide.IsHome && !guide.RebirthIsInBlack;

    /// <summary>Sets the flags that the last line's level earns; true once it is high enough for consultants.</summary>
    private bool FollowLastLine()
    {
        var lines = Service<ProduceLineService>().opeartion.lineDataList;
        // With fewer than ten lines the level is 0, which reaches neither threshold.
        var level = lines.Count > LastLine ? lines[LastLine].TotalLevel() : 0;
        if (level >= ConsultantLevel)
        {
            guide.SetUnlock(UnlockFunction.UnlockCounselor);
            guide.SetUnlock(UnlockFunction.Unlock10Line50);
        }

        // Tested on its own, not as an alternative to the block above. If the level jumps from 20
        // to 60 between rounds, the true result unlocks the track and this method is not asked
        // again, so this flag has to be set in the same call. At level 30 only this flag is set
        // and the result is false.
        if (level >= HuntEndLevel)
        {
            guide.SetUnlock(UnlockFunction.Unlock10Line25);
        }

        return level >= ConsultantLevel;
    }
}
