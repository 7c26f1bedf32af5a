/*
 * Shows the runs of two worlds and the current event as text: Toggle makes or destroys the panel,
 * and Draw, which the service hooks to showEventCB, refills its label from EventSchedule's records
 * while the panel exists.
 */
namespace Cinderline.Events.Calendar;

/// <summary>Lists the calendar's times over the game, for developers.</summary>
internal sealed class EventDebugOverlay
{
    private Node? panel;

    public void Toggle()
    {
        panel?.Destroy();
        // The field still holds the destroyed panel here, so this test picks the opposite state,
        // and the null it stores makes Draw return early.
        panel = panel is null
            ? GameProcess.Current.Content.Get<Template>(nameof(EventDebugOverlay)).Instantiate(Win.Manager.uiSuiteTran.OverlayEffectsTrans)
            : null;
    }

    public void Draw(long now)
    {
        if (panel is null)
        {
            return;
        }

        var current = EventSchedule.Current;
        string[] rows =
        [
            .. Describe("ufo", WorldCount._World_1), "",
            .. Describe("asset", WorldCount._World_2), "", "",
            $"{current.EventId}当前 状态 : {current.Stage}",
            $"当前 预热时间 : {current.CurrentAnnounce}",
            $"当前 活动时间 : {current.CurrentDuration}",
            $"当前 经过时间 : {current.PassTime}", "",
            $"当前时间 : {TimeHelper.GetTimeFormUnix(now)}",
        ];
        panel.Require<Label>().Text = string.Join('\n', rows);
    }

    private static string[] Describe(string name, WorldCount world)
    {
        // An id without a run gets a blank one, shown as Close with zero seconds left; it is not
        // added to Runs, so nothing of it is saved.
        var run = EventSchedule.Runs.GetValueOrDefault(EventSchedule.EventOfWorld(world)) ?? new EventDicSaveData();
        return
        [
            $"{name} 开始时间 : {TimeHelper.GetTimeFormUnix(run.EventStartDataTime)}",
            $"{name} 结束时间 : {TimeHelper.GetTimeFormUnix(run.EventEndDateTime)}",
            $"{name} 状态 : {run.Stage}",
            $"{name} 预热时间 : {run.CurrentAnnounce}",
            $"{name} 活动时间 : {run.CurrentDuration}",
            $"{name} 经过时间 : {run.PassTime}",
        ];
    }
}
