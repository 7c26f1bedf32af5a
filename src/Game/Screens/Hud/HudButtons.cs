/*
 * Connects the HUD's buttons to the windows they open. Wire does this in two ways: buttons that
 * just open a window come from a table of button and tag, and the others get a method that also
 * tracks the tap, records a first use or picks the window from the player's state. Contest is
 * public, so the way into the cup can be taken without tapping its button.
 */
namespace Cinderline.Screens.Hud;

/// <summary>Where the HUD's buttons lead.</summary>
internal static class HudButtons
{
    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    private static bool InEvent => Service<GameEventService>().IsInEventMap;

    public static void Wire(UI_Main_Mono hud)
    {
        (Button Button, string Tag)[] plain =
        [
            (hud.button_Crystal, Tags.UI_Shop_Crystal_Panel),
            (hud.button_Ticket, Tags.UI_GoldTicket_Panel),
            (hud.button_Lottery, Tags.UI_LotteryExchange_Panel),
            (hud.button_Setting, Tags.UI_Setting_Popup),
            (hud.button_Prop, Tags.UI_Prop_Panel),
            (hud.button_Mail, Tags.UI_MailBox_Popup),
            (hud.button_OrderButton, Tags.UI_Order_Panel),
            (hud.button_GameEventAwardBtn, Tags.UI_EventRank_Panel),
            (hud.button_Robber_HintBtn, Tags.UI_RobberEntrance_Popup),
            (hud.button_Trouble_HintBtn, Tags.UI_TroubleDescri_Popup),
        ];
        // Each handler captures its own tag, because a foreach variable is new on every pass.
        foreach (var (button, tag) in plain)
        {
            button.OnClick(() => Win.Open(tag));
        }

        hud.button_Coal.OnClick(Coal);
        hud.button_HeadPortrait.OnClick(Profile);
        hud.button_Btn_Feedback.OnClick(Feedback);
        hud.button_X3buff.OnClick(TripleProfit);
        hud.button_Turntable.OnClick(Wheel);
        hud.button_Btn_Activity.OnClick(DailyEvents);
        hud.button_ThreadButton.OnClick(Story);
        hud.button_RankButton.OnClick(Contest);
        hud.button_btn_StationBuild.OnClick(Station);
    }

    private static void Profile()
    {
        // In an event's world a tap does nothing, in keeping with FeatureGates, which hides the
        // portrait there.
        if (!InEvent)
        {
            Win.Open(Tags.UI_Collect_Statistic_Panel);
            PlaySoundOneShot("PopupOpen");
        }
    }

    private static void Feedback()
    {
        Win.Open(Tags.UI_FeedBackPanel);
        PlaySound("PopupOpen");
    }

    private static void TripleProfit()
    {
        Track("profit3x_icon_click");
        Win.Open(Tags.UI_3xprofit_Popup);
        // The flag is false until the first opening and true from then on, so OpenX3Panel is
        // unlocked from here on the first opening and not on later ones.
        if (!Player.isFirstOpenX3)
        {
            Player.isFirstOpenX3 = true;
            Guide.SetUnlock(UnlockFunction.OpenX3Panel);
        }
    }

    private static void Wheel()
    {
        // The same button serves two wheels. In an event it leads to the event's own wheel and
        // returns before OpenTurntable is unlocked, so that flag waits for the ordinary wheel.
        if (InEvent)
        {
            Track("AssetActivity_slotIcon_click");
            Win.Open(Tags.UI_TurntableAssetEvent_Panel);
            return;
        }

        Track("slot_icon_click");
        Win.Open(Tags.UI_Turntable_Panel);
        Guide.SetUnlock(UnlockFunction.OpenTurntable);
    }

    private static void Coal()
    {
        Record<GuideUnlockData>().isCoalSeen = true;
        // A cooldown of 0 or less means that coal is ready; with 30 left, the cooldown popup opens
        // instead.
        Win.Open(Player.coalCDTime <= 0 ? Tags.UI_Coal_Popup : Tags.UI_CoalCD_Popup);
    }

    private static void DailyEvents()
    {
        Record<GuideUnlockData>().isDailyEventsSeen = true;
        Win.Open(Tags.UI_DailyEventsPanel);
        Track("DailyEvent_IconClick");
    }

    private static void Story()
    {
        Track("Thread_iconClick");
        Win.Open(Tags.UI_Thread_Popup);
        Guide.SetUnlock(UnlockFunction.OpentThread);
    }

    /// <summary>The cup: its prizes, its table, or the way in, whichever is due.</summary>
    public static void Contest()
    {
        var contest = Service<MakeGoldService>();
        // The order of the checks matters. A locked contest gives just the tip with the required
        // level; an unclaimed prize comes next, ahead of the check for an ended contest, which
        // would otherwise lead to the entry panel; the table is left for a player who has joined a
        // contest that is still running.
        if (!Player.isUnMakeGoldContent)
        {
            Win.Open<UI_MakeGoldNotTips_Popup_Logic>(Tags.UI_MakeGoldNotTips_Popup, popup => popup.tips = TrFormat("commonTips_pvpLock", LineAchievements.Unlock10LineTarget_LV));
        }
        else if (contest.JudgeExistRankReward())
        {
            Win.Open(Tags.UI_MakeGoldGiveReward_Panel);
        }
        else
        {
            Win.Open(!contest.JudgeisJoin() || contest.JudgeisEnd() ? Tags.UI_MakeGoldApply_Panel : Tags.UI_MakeGoldRank_Panel);
        }
    }

    private static void Station()
    {
        // Leaves before any broadcast, so a locked station does not hide the HUD.
        if (!StationBuildService.IsOpen)
        {
            Win.Toast("commonTips_buildLock");
            return;
        }

        Service<UFOChestService>().ufoChestHidenSub.OnNext(false);
        Win.Open(Tags.UI_StationMain_Panel);
        // HudCurtains listens for this and plays its hide-all clip forwards; the HUD stays hidden
        // until the same message is sent with false.
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMAINELSEALL, true);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, false);
        Player.FirstClickStationBuildBtn = true;
    }
}
