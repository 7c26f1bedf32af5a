/*
 * Drives the event panel from the saved event state. `Stage` is worked out anew at each read, and
 * `ShowStage` redraws from it at once and then every second, so a panel left open follows the
 * event from countdown to open to ended. The buttons do not rely on what was last drawn: `Go`
 * reads `Stage` again, and `Report` tags each tracked action with the stage of that moment.
 */
namespace Cinderline.Events.Calendar.Windows;

[UIView(Tags.UI_ActivityPanel, 20, GetCusAdressEnum.Entries.UI_ActivityPanel, PanelType.UINormal)]
public sealed class UI_ActivityPanel_Logic : WindowLogic;

/// <summary>The lobby: the current event's poster and countdown, and the way in once it is open.</summary>
public sealed class UI_ActivityPanel_Mono : UI_ActivityPanel_wire
{
    private static GameEventService Events => Service<GameEventService>();

    /// <summary>
    /// The arms are tried in order: the event's id is checked before the countdown, so a countdown
    /// left without an event does not count as `Ready`.
    /// </summary>
    private static EventSatge Stage => Events.SaveData switch
    {
        { EventId: "" } => EventSatge.Close,
        { CurrentAnnounce: > 0 } => EventSatge.Ready,
        _ => EventSatge.Open,
    };

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.NowAndEvery(1, ShowStage);
        Report("panelShow");
        comp.On(button_Btn_Start.Clicked.Take(1), Go);
        comp.On(button_Btn_Close.Clicked.Take(1), Leave);
    }

    /// <summary>
    /// The tag's "Ready" stands for `EventSatge.Open`, while `EventSatge.Ready` is sent as
    /// "notReady": an open event named X gives "XActivity_Ready_goBtnClick".
    /// </summary>
    private static void Report(string what)
    {
        if (Stage != EventSatge.Close)
        {
            Track($"{Events.GetCurrentEventDataInfo().Name}Activity_{(Stage == EventSatge.Open ? "Ready" : "notReady")}_{what}");
        }
    }

    private void ShowStage()
    {
        var state = Events.SaveData;
        if (Events.GetCurrentEventDataInfo() is { EventId: not "" } row)
        {
            text_Title.Text = Tr(row.EventName);
            text_Story.Text = Tr($"event{row.EventId}_desc");
            image_Picture.Sprite = Icon(row.Pic);
        }

        image_WarmUp.SetActive(Stage == EventSatge.Ready);
        text_Time.Text = Stage switch
        {
            EventSatge.Ready => TrFormat("event_notice", TimeHelper.NumToDHMS(state.CurrentAnnounce, true)),
            EventSatge.Open => TrFormat("event_notice_endCountDown", TimeHelper.NumToDHMS(state.CurrentDuration, true)),
            _ => Tr("event_ended"),
        };
        text_Start.Text = Tr(
            Stage != EventSatge.Open ? "confirmBtn" : Events.IsInEventMap ? "notice_confirmBtn__return" : "notice_confirmBtn__start");
    }

    private void Go()
    {
        // Until the event is open this button only confirms, so the press is reported and handled
        // as a plain exit.
        if (Stage != EventSatge.Open)
        {
            Leave();
            return;
        }

        Report("goBtnClick");
        Close();
        Events.ChangeEventMap();
    }

    private void Leave()
    {
        Report("exitClick");
        Close();
    }
}
