/*
 * Fills the panel each time it is entered: the next shared milestone at the top, each line's level
 * against it, and the list of shared milestones below. The figures come from the static members of
 * the panel's logic class, and each line's button opens the detail popup.
 */
using Book = Cinderline.Progression.MilestoneBook.Windows.UI_Collect_AllMilestone_Panel_Logic;

namespace Cinderline.Progression.MilestoneBook.Windows;

/// <summary>The milestones that all lines reach together, and the way to each line's own.</summary>
public sealed class UI_Collect_AllMilestone_Panel_Mono : UI_Collect_AllMilestone_Panel_wire
{
    public Color CompleteColor { get; set; }

    public Color NotCompleteColor { get; set; }

    public static void OpenDetailPanel(int index) =>
        Win.Open<UI_Collect_Milestone_Popup_Logic>(Tags.UI_Collect_Milestone_Popup, popup => popup.SetData(index));

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var next = Book.TotalNextMilestoneData;
        text_Target.Text = TrFormat("Milestone_whole", next.UnlockCount);
        text_Bonus.Text = LineTexts.Bonus(next.BuffType, next.BuffPower);
        text_Count.Text = MathfDouble.OutOf(Book.GetCurrentMilestone(), Book.GetTotalMilestone());
        // A label's position is its line id, so text_CurrentLevel and button_Line must both stand
        // in line order.
        foreach (var (lineId, label) in text_CurrentLevel.Index())
        {
            var level = Service<ProduceLineService>().GetTotalLevel(lineId);
            label.Text = TrFormat("line_lv", level);
            // The goal is met line by line, so the colour shows which lines still hold the others
            // back.
            label.Color = level >= next.UnlockCount ? CompleteColor : NotCompleteColor;
            comp.On(button_Line[lineId].Clicked, () => OpenDetailPanel(lineId));
        }

        allmilestonemissioncontroller_List.SetCellDataNotCreate(Book.SharedTrack);
        // With five rows reached this is row 3, which keeps the last two reached in view above the
        // next one.
        allmilestonemissioncontroller_List.JumpTopTargetContentPos(Book.GetCompleteIndex());
    }
}
