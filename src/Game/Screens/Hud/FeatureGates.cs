/*
 * Turns unlock flags into the visibility of HUD buttons. ApplyAll passes the gated flags one by
 * one to Apply, which looks up whether the flag is unlocked and switches on it; some cases hand
 * the work to the event, quest and late buttons, and others also refresh red dots or register a
 * tutorial mask. ApplyNetworkState and ApplySaucerView set some of the same buttons again from
 * other conditions, so for the turntable the call that ran last decides what is seen.
 */
using static Cinderline.Progression.Tutorial.UnlockFunction;

namespace Cinderline.Screens.Hud;

/// <summary>Shows each button of the HUD once the flag of its feature is set.</summary>
internal sealed class FeatureGates(UI_Main_Mono hud, EventButton events, QuestButton quests, LateButtons late)
{
    /// <summary>
    /// ApplyAll reaches a flag through this list and Apply acts on it through its switch, so a new
    /// gated button needs an entry in both.
    /// </summary>
    private static readonly ImmutableArray<UnlockFunction> Gated =
    [
        OpenGameEvent, GetFirstProfit, JustUnlock3Line, FirstGetDiamond, Unlock6Line, Reset1, Unlock3LineID, OpenChest, Unlock4Line,
        Unlock5Line, UnlockCounselor, Enough1B, Unlock10Line25,
    ];

    private static RedDotService Dots => Service<RedDotService>();

    public void ApplyAll()
    {
        foreach (var flag in Gated)
        {
            Apply(flag);
        }
    }

    public void Apply(UnlockFunction flag)
    {
        // Read afresh on each call, so Apply can be called again after a flag changes. A flag
        // without a matching case changes nothing.
        var isOn = IsUnlocked(flag);
        switch (flag)
        {
            case GetFirstProfit:
                // The total stays hidden in _World_3 even when the flag is set.
                hud.image_TotalMoney.SetActive(isOn && CurrentWorld != WorldCount._World_3);
                hud.button_Setting.SetActive(isOn);
                // The logbook is the main world's, so an event's world has no portrait to tap.
                hud.button_HeadPortrait.SetActive(isOn && !Service<GameEventService>().IsInEventMap);
                hud.button_Btn_Feedback.SetActive(isOn);
                hud.button_Prop.SetActive(isOn);
                break;
            case Unlock4Line:
                ShowDailyEvents(isOn);
                break;
            case Unlock5Line:
                hud.button_Coal.SetActive(isOn);
                // Runs whether or not the flag is set, so the dot is refreshed when the button is
                // hidden too.
                Dots.SetCoalPoint();
                break;
            case FirstGetDiamond:
                hud.button_Crystal.SetActive(isOn);
                break;
            // Both flags are in Gated, but the numerical test version decides which one drives the
            // triple-profit button. With Ver_Numerical_New, Unlock3LineID matches no case and
            // cannot overwrite what Unlock6Line has set, and the other way round with
            // Ver_Numerical_Old.
            case Unlock6Line when Sdk.GetABTestVersionNumberical() == CustomABTest.Ver_Numerical_New:
            case Unlock3LineID when Sdk.GetABTestVersionNumberical() == CustomABTest.Ver_Numerical_Old:
                ShowAdvertFeature(hud.button_X3buff, isOn, "x3_0");
                break;
            case Enough1B:
                ShowAdvertFeature(hud.button_Turntable, isOn, "turntable_0");
                break;
            // With the flag unset or inside an event the guard fails, and nothing is done.
            case OpenChest when isOn && !Service<GameEventService>().IsInEventMap:
                Dots.SetRedPointNetCdTime();
                break;
            case Unlock10Line25:
                hud.button_Hunt.SetActive(false);
                break;
            case UnlockCounselor:
                hud.button_Ticket.SetActive(isOn);
                break;
            case Reset1:
                // Goes by the reset count, not by isOn: at 0 resets the button is hidden, from 1
                // on it shows in the main world.
                hud.button_ThreadButton.SetActive(Player.ReSetCount >= 1 && InMainWorld);
                late.RetireOrders();
                break;
            case JustUnlock3Line:
                quests.Unlock(isOn);
                break;
            case OpenGameEvent:
                events.Unlock(isOn);
                break;
        }
    }

    /// <summary>The prize wheel needs the network.</summary>
    public void ApplyNetworkState()
    {
        var isOnline = PerGame.Require<IDevice>().IsReachable;
        hud.button_Hunt.SetActive(false);
        hud.button_Turntable.SetActive(isOnline && IsUnlocked(Enough1B));
        // Offline or in an event the activity button keeps the state it had, while the turntable
        // is hidden as soon as the network is gone.
        if (isOnline && InMainWorld)
        {
            hud.button_Btn_Activity.SetActive(IsUnlocked(Unlock4Line));
        }
    }

    /// <summary>The flying-saucer event can put the wheel and the mailbox away.</summary>
    public void ApplySaucerView(bool isSaucerView)
    {
        if (IsUnlocked(Enough1B))
        {
            var firsts = Record<DesignEventData>();
            if (firsts.isFirstShowTurntable)
            {
                // Cleared along with the report, so later calls with the same record do not report
                // the wheel again from here.
                firsts.isFirstShowTurntable = false;
                HudReports.WheelUnlocked();
            }

            hud.button_Turntable.SetActive(!isSaucerView);
        }

        // Set outside the check above, since the mailbox follows the saucer view even while the
        // wheel is locked.
        Service<ActivityUFOService>().isShowMail = !isSaucerView;
    }

    private static void ShowAdvertFeature(Button button, bool isOn, string tutorialStep)
    {
        button.SetActive(isOn);
        // A hidden button gets no mask; the mask takes the button's rectangle as its target.
        if (isOn)
        {
            Dots.SetRedPointNetCdTime();
            Service<PlayerGuideService>().AddCircleMask(tutorialStep, button.Node.Rect);
        }
    }

    private void ShowDailyEvents(bool isOn)
    {
        hud.button_Mail.SetActive(false);
        // The flag alone is not enough: in an event's world the button stays hidden, yet the red
        // dots below are still set up.
        hud.button_Btn_Activity.SetActive(isOn && InMainWorld);
        if (!isOn)
        {
            return;
        }

        if (InMainWorld)
        {
            Service<DailyEventsService>().triggerDailyTypeSub.OnNext(DailyEventsTriggerEnum.FirstWorldUnlock4Line);
        }

        Dots.MailRedPoint();
        Dots.InitActivityRedPoint();
    }
}
