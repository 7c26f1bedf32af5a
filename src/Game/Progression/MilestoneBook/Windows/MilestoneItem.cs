/*
 * Shows a line's progress towards its next milestone. InitUI attaches the click once, while
 * ShowInfo can run again to refresh the card or change its line; the handler reads lineId at the
 * click, so it follows the latest.
 */
namespace Cinderline.Progression.MilestoneBook.Windows;

/// <summary>A card with one line's next milestone, which opens that line's milestones.</summary>
public sealed class MilestoneItem : Component
{
    private int lineId;

    public void InitUI() => Lifetime.On(Node.Require<Button>().Clicked, () => UI_Collect_AllMilestone_Panel_Mono.OpenDetailPanel(lineId));

    public void ShowInfo(int id)
    {
        lineId = id;
        var lines = Service<ProduceLineService>();
        var (line, next) = (lines.lineDataList[id], lines.NextMilestoneConfig(id));
        // The bonus names its target only when that is not the card's own line.
        var target = next.BuffTarget == id ? "" : LineTexts.Name(next.BuffTarget) + " ";
        Node.Require<Label>("Name").Text = LineTexts.Name(id);
        Node.Require<Label>("Bonus").Text = target + LineTexts.Bonus(next.BuffType, next.BuffPower);
        Node.Require<Label>("Bar/Text").Text = MathfDouble.OutOf(line.TotalLevel(), next.UnlockCount);
        Node.Require<Label>("Post/Level").Text = $"{line.Milestone}";
        Node.Require<Label>("Post/Ahead/Next").Text = $"{line.Milestone + 1}";
        // With 10 levels left of a distance of 25 the bar is 0.6 full. At the last milestone it is
        // full without the division.
        Node.Require<Image>("Bar/Fill").FillAmount =
            MilestoneProgress.isMaxMilestone(line) ? 1 : 1 - (float)MilestoneProgress.LevelsLeft(line) / line.MilestoneTargetDistance;
        Node.Require<Image>("Icon").Sprite = lines.GetProductionIcon(id);
    }
}
