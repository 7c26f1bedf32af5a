/*
 * Shows one running event and keeps a reference to its saved entry rather than a copy of the time.
 * DailyEventsService counts that entry down, so ShowTimeLeft only has to read it again.
 */
namespace Cinderline.Minigames.DailyEvents.Windows;

/// <summary>One notice on the board; it opens the window that its table row names.</summary>
public sealed class DailyEventsItem_Mono : DailyEventsItem_wire, IPoolable
{
    private DailyEventsSaveData entry = new();
    private string panel = "";

    public bool IsInPool { get; set; }

    /// <summary>
    /// An unlimited run stands at -1 and so does not count as run out.
    /// </summary>
    public bool HasRunOut => entry.CurrentDuration == 0;

    public void Show(DailyEventsSaveData running, DailyEventsConfig row)
    {
        (entry, panel) = (running, row.Panel);
        text_Title.Text = Tr(row.Name);
        text_Blurb.Text = Tr($"{row.Name}_text");
        image_Icon.Sprite = Icon(row.EntrancePic);
        ShowTimeLeft();

        // Type must name a member of PointType, or the parse throws.
        var dot = Enum.Parse<PointType>(row.Type);
        reddotreceiver_RedPoint.SetPointType(dot);
        reddotreceiver_RedPoint.InitWhenGetInPool();
        Service<RedDotService>().InitDailyItemRedPoint(dot);
    }

    public void ShowTimeLeft() =>
        text_Time.Text = entry.CurrentDuration < 0 ? "" : TimeHelper.NumToDHMS(entry.CurrentDuration, autoConversion: true);

    /// <summary>
    /// The tag is read at the click, so a row reused from the pool opens the window of the entry it
    /// shows now.
    /// </summary>
    protected override void OnCreate() => Lifetime.On(Node.Require<Button>().Clicked, () =>
    {
        Win.Open(panel);
        Track($"{panel}_IconClick");
    });
}
