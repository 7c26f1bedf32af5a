/*
 * Fills the popup's grid and draws its cells. SetLineId turns one group of the milestone table
 * into cell infos, and the scroll base hands them to the cells. The cells share one selection, the
 * popup's RPMilestoneCell: a click writes the cell's info there, and each cell's subscription
 * shows or hides its own mark in answer.
 */
namespace Cinderline.Progression.MilestoneBook.Windows;

/// <summary>The grid of one line's milestones.</summary>
public sealed class MilestoneItemController : BasicScrollController<MilestoneCellInfo>
{
    public void SetLineId(int lineId)
    {
        // The id is a group index, so AllLinesGroup works here as well as a line.
        SetCellDataNotCreate([.. Table<MilestoneData>()._data[lineId].Select((row, position) => new MilestoneCellInfo(position, row))]);
        ReductionContentRectTransform();
    }
}

/// <summary>One milestone of a line; grey until it is reached.</summary>
public sealed class MilestoneDetailItem : BasicCell<MilestoneCellInfo>
{
    private readonly SerialDisposable selection = new();
    private MilestoneCellInfo info = null!;

    private static UI_Collect_Milestone_Popup_Logic Popup => Win.Logic<UI_Collect_Milestone_Popup_Logic>()!;

    public override void UpdateContent(MilestoneCellInfo item)
    {
        info = item;
        Node.Require<Label>("Number").Text = MathfDouble.Figure(item.UnlockCount);
        Node.Require<Label>("Level/Text").Text = $"{item.Id + 1}";
        // Rows of all lines carry -1, so they ask for icon 10 instead.
        var icon = item.UnLockID == MilestoneData.AllLines ? MilestoneData.AllLinesGroup : item.UnLockID;
        Node.Require<Image>("Icon").Sprite = Service<ProduceLineService>().GetProductionIcon(icon);
        foreach (var part in (string[])["Bg", "Icon", "Level"])
        {
            Node.Require<Image>(part).Grey = item.ItemState == MilestoneCellInfo.NotReached;
        }

        // Replacing the disposable ends the subscription for the item shown before, which would
        // otherwise go on switching the mark. The comparison is by reference.
        selection.Disposable = Popup.RPMilestoneCell.Subscribe(selected => Node.Require("Select").SetActive(selected == item));
    }

    protected override void OnCellAwake()
    {
        Lifetime.Add(selection);
        Lifetime.On(Node.Require<Button>().Clicked, () => Popup.SetDetailItemInfo(info));
    }
}
