/*
 * Plays the opening lessons and the first milestone, VIP and mission lessons, one method per step.
 * GuideScripts picks a method by track and step number and hands it a GuideStep. A method only
 * sets the scene and returns; the rest runs in callbacks, after a tap, the camera's reply or the
 * guide's exit. Every path has to reach FinishStep, which clears the current step and either
 * closes the overlay or leaves it open for the next one.
 */
namespace Cinderline.Progression.Tutorial.Windows;

/// <summary>The scripts of the first minutes. The tutorial in use plays only the first: the camera's sweep along the train.</summary>
public static class FirstLessons
{
    private const int SecondCar = 1;

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    public static void NormalStep0(GuideStep step)
    {
        // No tap callback is set in this step, so taps on the clear mask do nothing and only the
        // broadcast's callback can end it.
        step.View.SetFullMask(isBlack: false, isPlayAnim: false);
        Track("newPlayer_Browse_start");
        TrainMessenger.Broadcast<Callback>(TrainCmd.CAMERA_BROWSE, () =>
        {
            step.View.CloseOtherItem();
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_GUIDE_CLICK_LINEINFO, 0);
            step.View.FinishStep(isClose: false);
            Track("newPlayer_Browse_end");
        });
    }

    public static void NormalStep1(GuideStep step)
    {
        Track("newPlayer_goldCollectGuide1");
        step.View.SetFullMask(isBlack: true, isPlayAnim: true);
        // The text waits for the guide's entrance here, whereas DarkDialogue starts both together.
        step.View.Speaker.SetGuideHuman(step.Key, 1, () => step.View.Speaker.SetGuideTipsText(step.Key));
        step.View.clickFullCB = step.Finish;
    }

    public static void NormalStep2(GuideStep step)
    {
        Track("newPlayer_goldCollectGuide2");
        step.DarkDialogue(step.Finish, fadesIn: false);
    }

    public static void NormalStep3(GuideStep step) => step.DarkDialogue(step.Finish);

    public static void NormalStep4(GuideStep step)
    {
        var marks = Record<DesignEventData>();
        // The flag limits the tracking to the first showing; the dialogue below plays each time.
        if (!marks.isNoFirstShowLine2Guide)
        {
            marks.isNoFirstShowLine2Guide = true;
            Track("newPlayer_line2Unlock_guide");
            Track(Guide.currentUiTag.Contains("production") ? "newPlayer_line2Unlock_formUppanel" : "newPlayer_line2Unlock_formMain");
        }

        // The tap only sends the guide out. The camera moves once the exit calls back, and the
        // overlay closes last.
        step.DarkDialogue(() => step.FinishThen(() =>
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN_IGNOREALLOW, SecondCar);
            if (Guide.IsHome)
            {
                TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
            }

            step.View.FinishStep(isClose: true);
        }));
    }

    public static void NormalStep5(GuideStep step)
    {
        Track("newPlayer_line2UnlockFinish_guide");
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_CAMERAFOCUSTRAIN_IGNOREALLOW, SecondCar);
        step.DarkDialogue(step.Finish);
    }

    /// <summary>
    /// Neither guide nor mask is removed at the end, so if the overlay stays open the screen is
    /// already dark and MilestonStep1 skips the fade.
    /// </summary>
    public static void MilestonStep0(GuideStep step)
    {
        Track("newPlayer_milestone_unlcok");
        step.DarkDialogue(() => step.View.FinishStep(isClose: false));
    }

    public static void MilestonStep1(GuideStep step)
    {
        Track("newPlayer_milestone_guide2");
        // The broadcast goes out at the tap, before the guide leaves.
        step.DarkDialogue(() => step.DismissAfter(() => TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT_GUIDE, false)), fadesIn: false);
    }

    public static void VipStep0(GuideStep step)
    {
        Track("newPlayer_vip_unlock");
        // The unlock is published last, after the guide has left and the overlay has closed.
        step.DarkDialogue(() => step.DismissThen(() => Guide.unlockEmployBtn.OnNext(true)));
    }

    public static void VipStep1(GuideStep step)
    {
        Track("newPlayer_vip_guide2");
        step.DarkDialogue(step.Dismiss);
    }

    public static void VipStep2(GuideStep step)
    {
        Track("newPlayer_vip_guide3");
        Track(Guide.CurrentPanel == Tags.UIMain ? "newPlayer_vip_guide3_atMain" : "newPlayer_vip_guide3_atProduction");
        step.DarkDialogue(step.Dismiss);
    }

    public static void MissionStep0(GuideStep step)
    {
        Track("newPlayer_task_guide");
        step.DarkDialogue(() => step.DismissThen(() => Guide.unlockMissionBtn.OnNext(true)));
    }

    public static void MissionStep1(GuideStep step) => step.DarkDialogue(step.Dismiss);
}
