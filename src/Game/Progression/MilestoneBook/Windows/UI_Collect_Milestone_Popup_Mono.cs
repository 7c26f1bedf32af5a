/*
 * The logic class holds the popup's state and the view draws it. SetData stores whose milestones
 * to show, and OnEnter reads that to fill the grid. A clicked cell calls SetDetailItemInfo, and
 * the changed RPMilestoneCell reaches both Describe and the cells' selection marks.
 */
namespace Cinderline.Progression.MilestoneBook.Windows;

/// <summary>Whose milestones are shown, and which of them is selected.</summary>
[UIView(Tags.UI_Collect_Milestone_Popup, 20, GetCusAdressEnum.Entries.UI_Collect_Milestone_Popup, PanelType.UINormal)]
public sealed class UI_Collect_Milestone_Popup_Logic : WindowLogic
{
    public readonly ReactiveProperty<MilestoneCellInfo?> RPMilestoneCell = new();

    /// <summary>A line, or <see cref="MilestoneData.AllLinesGroup"/>.</summary>
    public int lineId { get; private set; }

    /// <summary>
    /// Drops the selection of an earlier visit, whose info belongs to a list that is built anew.
    /// </summary>
    public override void OnLogicEnter() => RPMilestoneCell.Value = null;

    public void SetData(int index) => lineId = index;

    public void SetDetailItemInfo(MilestoneCellInfo info) => RPMilestoneCell.Value = info;
}

/// <summary>The milestones of one line, each with its story and its bonus.</summary>
public sealed class UI_Collect_Milestone_Popup_Mono : UI_Collect_Milestone_Popup_wire
{
    private static UI_Collect_Milestone_Popup_Logic Logic => LogicOf<UI_Collect_Milestone_Popup_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        milestoneitemcontroller_List.SetLineId(Logic.lineId);
        comp.On(Logic.RPMilestoneCell, Describe);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }

    /// <summary>
    /// Serves two kinds of id: the popup's lineId, which is 10 for all lines, and a bonus target,
    /// where all lines are -1.
    /// </summary>
    private static string NameOf(int lineId) => LineIds.IsLine(lineId) ? LineTexts.Name(lineId) : Tr("Milestone_all");

    /// <summary>
    /// Null means that nothing is selected: the heading is then the line's name and the text a
    /// general hint.
    /// </summary>
    private void Describe(MilestoneCellInfo? info)
    {
        text_Heading.Text = info is null ? NameOf(Logic.lineId) : Tr(info.LanguageKey, LanguageConfigTypeEnum.Milestone);
        text_Description.Text = info is null ? Tr("Milestone_tips") : $"{NameOf(info.BuffTarget)}\n{LineTexts.Bonus(info.BuffType, info.BuffPower)}";
    }
}
