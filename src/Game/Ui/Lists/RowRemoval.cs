namespace Cinderline.Ui.Lists;

/// <summary>The animation of rows leaving a list: their cells jump behind the tail, and the others slide up to close the gap.</summary>
internal sealed class RowRemoval<T>(BasicScrollController<T> list, ListGeometry<T> geometry, CellChain<T> chain)
{
    private readonly List<BasicCell<T>> moveCellList = [];
    private bool isPlayAnim = true;

    /// <summary>The row that the next moved cell shows, and the row at whose place it is put.</summary>
    private (int Row, int Place)? next;
    private Tween? slide;
    private Callback? pendingFinish;

    private LinkedList<BasicCell<T>> Cells => chain.Cells;

    /// <summary>Notes the cell that is about to leave and every cell after it, as those that a single removal slides.</summary>
    public void Remember(BasicCell<T> chosen)
    {
        moveCellList.Clear();
        moveCellList.AddRange(Cells.SkipWhile(cell => cell != chosen));
    }

    /// <summary>Puts the cell of one of <paramref name="count"/> removed rows behind the tail.</summary>
    public void MoveToLast(BasicCell<T> chosen, int count)
    {
        if (Cells.Find(chosen) is not { } link)
        {
            return;
        }

        if (link.Next is not { } following)
        {
            chain.UpdateCell(chosen, chosen.dataIndex);
            isPlayAnim = false;
            return;
        }

        var tail = Cells.Last!.Value.dataIndex;
        var (row, place) = next ?? (tail > count ? tail + 1 - (count < 2 ? 0 : count) : 0, tail + 1);
        next = (row + 1, place + 1);

        var index = chosen.dataIndex;
        chosen.OnReuse();
        chain.UpdateCell(chosen, row);
        geometry.Place(chosen, place);
        Cells.Remove(link);
        Cells.AddLast(link);
        for (var renumbered = following; renumbered is not null; renumbered = renumbered.Next)
        {
            renumbered.Value.dataIndex = index++;
        }
    }

    /// <summary>Closes the gap of <paramref name="count"/> rows. Whatever happens, <paramref name="finish"/> runs exactly once.</summary>
    public void Slide(int count, Callback? finish, bool isQuickBuy)
    {
        Abandon();
        next = null;
        if (!isPlayAnim)
        {
            isPlayAnim = true;
            finish?.Invoke();
            return;
        }

        pendingFinish = finish;
        IEnumerable<BasicCell<T>> moving = count > 1 || isQuickBuy ? Cells : count == 1 ? moveCellList : [];
        var starts = moving.Select(cell => (Rect: cell.rectTransform, From: cell.rectTransform.AnchoredPosition)).ToList();
        if (starts.Count == 0 || list.IsDestroyed)
        {
            Complete();
            return;
        }

        // More rows can leave than there are cells; sliding further than the cells reach would empty the view.
        var distance = -geometry.Forward * (list.defaultCellSizeX + list.spacing) * Math.Min(count, Cells.Count);
        slide = Tween.To(Vector2.Zero, distance, list.moveSpeed, moved =>
        {
            foreach (var (rect, from) in starts)
            {
                rect.AnchoredPosition = from + moved;
            }
        }).OnComplete(Complete);
    }

    /// <summary>Stops a slide under way and lets its caller go on.</summary>
    public void Abandon()
    {
        slide?.Kill();
        var finish = pendingFinish;
        pendingFinish = null;
        finish?.Invoke();
    }

    private void Complete()
    {
        moveCellList.Clear();
        Abandon();
        if (!list.IsDestroyed)
        {
            list.ReloadData(false);
        }
    }
}
