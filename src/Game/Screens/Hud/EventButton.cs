/*
 * Runs the HUD's event button, which leads into the event and home again, and its countdown.
 * Follow sets up what depends on the world and subscribes, but leaves the button's visibility to
 * Unlock, which Refresh calls on news of the event. Unlock also starts or stops the countdown. The
 * timer sits in eventTimeDisp, which holds one at a time and is emptied when Follow's bag is
 * disposed.
 */
namespace Cinderline.Screens.Hud;

/// <summary>The way into the current event, with its countdown, and the way home again; also what the HUD adds inside an event world.</summary>
internal sealed class EventButton(UI_Main_Mono hud)
{
    private const string NoNews = "null";
    /// <summary>The world whose event has the lottery, whatever the calendar numbers its runs.</summary>
    private const WorldCount LotteryWorld = WorldCount._World_2;

    private readonly SerialDisposable eventTimeDisp = new SerialDisposable().AddTo(hud);

    private static GameEventService Events => Service<GameEventService>();

    private static bool IsOffered => Sdk.GetABTestVersionEvents() == CustomABTest.Ver_Events_Open;

    public void Follow(CompositeDisposable bag)
    {
        var inEvent = Events.IsInEventMap;
        hud.button_GameEventAwardBtn.SetActive(inEvent);
        hud.button_Lottery.SetActive(inEvent && CurrentWorld == LotteryWorld);
        hud.image_ActivityTips.SetActive(inEvent);
        ShowIcon();
        ShowTip();
        bag.On(LanguageChanged, ShowTip);
        // The time is redrawn in the new language only while a countdown runs; otherwise there is
        // none on show.
        bag.On(LanguageChanged.Where(_ => eventTimeDisp.Disposable is not null), ShowTimeLeft);
        bag.On(hud.button_ActivityButton.Clicked, Enter);
        bag.On(Events.UpdateUIMainRP.Where(news => news != NoNews), Refresh);
        // Emptying the holder stops the timer but leaves the holder usable for the next Follow;
        // disposing it would not.
        bag.Add(Disposable.Create(() => eventTimeDisp.Disposable = null));
    }

    public void Unlock(bool isUnlocked)
    {
        // Inside an event world the button shows even when locked, since it is the way home,
        // though never when events aren't offered.
        var isShown = IsOffered && (isUnlocked || Events.IsInEventMap);
        hud.button_ActivityButton.SetActive(isShown);
        if (isShown)
        {
            SetCountdown(!Events.IsInEventMap);
        }
    }

    private static void Enter()
    {
        var state = Events.SaveData;
        if (!Events.IsInEventMap && (state.CurrentAnnounce > 0 || state.CurrentDuration > 0))
        {
            var stage = state.CurrentAnnounce > 0 ? "Activity_notReady_iconClick" : "Activity_Ready_iconClick";
            Track(Events.GetCurrentEventDataInfo().Name + stage);
        }

        Events.ClickEnterBtn();
        // Done on the first press only; the flag is raised before the unlock is reported.
        if (!Player.isFirsActivityGuideArrow)
        {
            Player.isFirsActivityGuideArrow = true;
            Service<PlayerGuideService>().SetUnlock(UnlockFunction.CloseEventGuide);
        }
    }

    private void Refresh() => Unlock(Events.SaveData.EventId != "" && IsUnlocked(UnlockFunction.OpenGameEvent));

    private void ShowIcon()
    {
        if (Events.IsInEventMap)
        {
            // Inside the event the icon is the one for going back. Outside, an event without a
            // picture leaves the present icon alone.
            hud.image_EventIcon.Sprite = Icon(GetCusAdressEnum.DynamicSprite.Event_fanhuiyuanditu);
        }
        else if (Events.GetCurrentEventDataInfo().EntrancePic is { Length: > 0 } picture)
        {
            hud.image_EventIcon.Sprite = Icon(picture);
        }
    }

    private void ShowTip()
    {
        if (Events.IsInEventMap)
        {
            // The key takes the world's number: number 3 reads event3_desc_mainScene.
            hud.text_ActivityTips_Text.Text = Tr($"event{(int)CurrentWorld}_desc_mainScene");
        }
    }

    private void SetCountdown(bool isOn)
    {
        var stage = Events.SaveData.Stage;
        hud.image_Activite_TimeCountBG.SetActive(isOn);
        hud.particles_gameEventParticle.SetActive(isOn && stage == EventSatge.Open);
        // The old timer is dropped before the early return, so switching off stops it and
        // switching on again never leaves two running.
        eventTimeDisp.Disposable = null;
        if (!isOn)
        {
            return;
        }

        ShowIcon();
        // A closed event starts no clip.
        if (stage != EventSatge.Close)
        {
            hud.clip_ActivityButton.ForwardPlay(stage == EventSatge.Open ? "UIMainActivtyButton_Open" : "UIMainActivtyButton_Idle");
        }

        // Drawn at once, so the label doesn't wait for the timer's first tick.
        ShowTimeLeft();
        eventTimeDisp.Disposable = Every.Seconds(1).Subscribe(_ => ShowTimeLeft());
    }

    private void ShowTimeLeft()
    {
        var state = Events.SaveData;
        // The announcement goes first: with 30 seconds of it left and a duration of 600 the label
        // shows 30, and the duration only once the announcement is at 0. When both are 0 the last
        // text stays.
        var seconds = state.CurrentAnnounce > 0 ? state.CurrentAnnounce : state.CurrentDuration;
        if (state.EventId != "" && seconds > 0)
        {
            hud.text_Activite_TimeCount.Text = TimeHelper.NumToDHMS(seconds, true);
        }
    }
}
