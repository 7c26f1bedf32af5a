/*
 * Lists the milestones of all lines straight from the table's rows, with no copy between, so each
 * redraw of a cell reads the row's present Complete. That flag alone picks the colours, the mark
 * and whether the "Reached" node shows.
 */
namespace Cinderline.Progression.MilestoneBook.Windows;

/// <summary>The list of the milestones of all lines.</summary>
public sealed class AllMilestoneMissionController : BasicScrollController<MilestoneData.BasicData>;

/// <summary>One milestone of all lines.</summary>
public sealed class MilestoneMissionItem : BasicCell<MilestoneData.BasicData>
{
    /// <summary>
    /// The colours ending in Com are for reached milestones, those ending in Not for the others;
    /// they have to be set before a cell is drawn.
    /// </summary>
    public Color titleColorCom { get; set; }

    public Color nameColorCom { get; set; }

    public Color titleColorNot { get; set; }

    public Color nameColorNot { get; set; }

    public override void UpdateContent(MilestoneData.BasicData item)
    {
        var (level, name) = (Node.Require<Label>("Level"), Node.Require<Label>("Name"));
        level.Text = TrFormat("Milestone_whole", item.UnlockCount);
        name.Text = LineTexts.Bonus(item.BuffType, item.BuffPower);
        (level.Color, name.Color) = item.Complete ? (titleColorCom, nameColorCom) : (titleColorNot, nameColorNot);
        Node.Require("Reached").SetActive(item.Complete);
        Node.Require<Image>("Mark").Sprite = item.Complete ? Icon("milestone_passed") : Icon("milestone_ahead");
    }
}
