/*
 * Builds the lessons for later features from GuideStep's patterns: pointing at a target, or
 * speaking until a tap. The methods return at once, and gifts, unlocks and the end of the step
 * follow in callbacks. Flags in the shared GuideUnlockData record carry state between steps, as
 * where CounselorStep0 raises a jump flag that CounselorStep1 lowers. The choice of ending decides
 * whether a gift comes before or after the guide's exit, and whether the overlay stays.
 */
namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>The scripts that introduce the later features. The tutorial in use leaves all of these to the hint arrows.</summary>
public static class LaterLessons
{
    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    private static GuideUnlockData Marks => Record<GuideUnlockData>();

    public static void BoosterStep0(GuideStep step)
    {
        Track("newPlayer_booster_unlock");
        step.PointWithFinger(FingerDirection.down);
    }

    public static void BoosterStep1(GuideStep step)
    {
        Track("newPlayer_booster_winAppear");
        // If there is no shop logic the jump is skipped and the guide speaks all the same.
        Win.Logic<UI_Shop_Panel_Logic>()?.jumpIndex.OnNext(ShopRoot.TimeJumpRoot);
        step.ClearDialogue(() => step.DismissAfter(() =>
        {
            // The flag is raised before the gift, so playing the step again gives no second one.
            if (!Player.IsAleardyGetFreeDiamond)
            {
                Player.IsAleardyGetFreeDiamond = true;
                Guide.FreeDiamond();
            }
        }));
    }

    /// <summary>
    /// Either tap ends the step; only the tracked event differs. Without a target, every tap counts
    /// as outside.
    /// </summary>
    public static void X3BuffStep0(GuideStep step) => step.Point(
        inside: () => step.DismissAfter(() => Track("newPlayer_x3buff_clickBtn")),
        outside: () => step.DismissAfter(() => Track("newPlayer_x3buff_clickNull")));

    /// <summary>
    /// The pointer appears only after the long wait, together with the highlight, while
    /// PointWithFinger shows it from the start.
    /// </summary>
    public static void X3BuffStep1(GuideStep step) => step.Point(whenLit: () => step.View.Finger.SetFingerPos(step.Key, FingerDirection.up));

    public static void TurntableStep0(GuideStep step)
    {
        Track("newPlayer_slot_unlock");
        step.Point();
    }

    public static void TurntableStep1(GuideStep step) => step.ClearDialogue(step.Dismiss);

    public static void RebirthStep0(GuideStep step)
    {
        Track("newPlayer_reset_unlcok");
        step.PointWithFinger(FingerDirection.down);
    }

    public static void RebirthStep1(GuideStep step)
    {
        Track("newPlayer_reset_winAppear");
        step.ClearDialogue(step.Dismiss, GuideStep.LongWait);
    }

    public static void RebirthStep2(GuideStep step) => step.PointWithFinger(FingerDirection.down);

    public static void AssetStep0(GuideStep step)
    {
        Track("newPlayer_chestGirl_show");
        Marks.ShopJumpChest = false;
        step.ClearDialogue(Tapped, GuideStep.LongWait);

        void Tapped()
        {
            // GiveChest waits for the guide's exit, so the flag below is normally raised first. If
            // the row has no exit clip, GiveChest runs inside this call, before the flag.
            step.FinishThen(GiveChest);
            Marks.ShopJumpChest = true;
        }

        void GiveChest()
        {
            step.View.FinishStep(isClose: true);
            Guide.FreeGuideChest();
            Guide.SetUnlock(UnlockFunction.OpenChest);
            Guide.SetUnlock(UnlockFunction.UnlockAssetToUpgrade);
        }
    }

    public static void AssetStep1(GuideStep step)
    {
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN_IGNOREALLOW, 0);
        // The pointer is placed once, from where the target stands at that moment, so the camera
        // must not be dragged afterwards. FinishStep allows panning again.
        step.View.ForbidPanning();
        step.PointWithFinger(FingerDirection.up);
    }

    public static void AssetStep2(GuideStep step) => step.PointWithFinger(FingerDirection.up);

    public static void AssetStep3(GuideStep step)
    {
        step.View.Finger.SetFingerPos(step.Key, FingerDirection.up);
        // The tap callback is set at once, but the clear mask that receives the tap comes up only
        // after the wait.
        step.Speak(GuideStep.LongWait, () => step.View.SetFullMask(isBlack: false, isPlayAnim: true));
        step.View.clickFullCB = step.Dismiss;
    }

    public static void ChestStep0(GuideStep step) => step.PointWithFinger(FingerDirection.down);

    public static void ExchangeTicketStep0(GuideStep step) => step.ClearDialogue(step.Dismiss);

    public static void CounselorStep0(GuideStep step)
    {
        Track("newPlayer_advisor_unlock");
        Marks.ManagerJumpToCounselor = true;
        step.PointWithFinger(FingerDirection.down, step.DismissAndStay);
    }

    public static void CounselorStep1(GuideStep step)
    {
        Marks.ManagerJumpToCounselor = false;
        // The ticket is given at the tap, before the guide leaves.
        step.ClearDialogue(() => step.DismissAfter(Guide.FreeGoldTicket));
    }

    /// <summary>
    /// Finish, unlike Dismiss, leaves the highlight up until the guide has gone.
    /// </summary>
    public static void ChangeMapStep0(GuideStep step) => step.Point(step.Finish);

    public static void FameStep0(GuideStep step)
    {
        Marks.ManagerJumpToFame = true;
        step.PointWithFinger(FingerDirection.down, step.DismissAndStay);
    }

    public static void FameStep1(GuideStep step)
    {
        Marks.ManagerJumpToFame = false;
        step.Point();
    }
}
