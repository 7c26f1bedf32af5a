namespace Cinderline.Progression.MilestoneBook.Windows;

/// <summary>Where the train as a whole stands among its milestones.</summary>
[UIView(Tags.UI_Collect_AllMilestone_Panel, 20, GetCusAdressEnum.Entries.UI_Collect_AllMilestone_Panel, PanelType.UnderMenu)]
public sealed class UI_Collect_AllMilestone_Panel_Logic : WindowLogic
{
    private const int ReachedRowsInView = 2;

    public static List<MilestoneData.BasicData> SharedTrack => Table<MilestoneData>()._data[MilestoneData.AllLinesGroup];

    /// <summary>The next milestone of all lines, or the last when every one is reached.</summary>
    public static MilestoneData.BasicData TotalNextMilestoneData => SharedTrack.Find(row => !row.Complete) ?? SharedTrack[^1];

    public static int GetTotalMilestone() => Table<MilestoneData>()._allBaseData.Count;

    public static int GetCurrentMilestone() => Player.CurrentMilestoneCount;

    /// <summary>The row to scroll to the top.</summary>
    public static int GetCompleteIndex() => Math.Max(0, SharedTrack.Count(row => row.Complete) - ReachedRowsInView);
}
