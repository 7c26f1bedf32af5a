namespace Cinderline.Ui.Lists;

/// <summary>The live cells of a list, bound to consecutive rows: it keeps just enough of them to cover the view.</summary>
internal sealed class CellChain<T>(BasicScrollController<T> list, ListGeometry<T> geometry)
{
    private readonly CellSource<T> source = new(list);

    public LinkedList<BasicCell<T>> Cells { get; } = new();

    private int HeadRow => Cells.First!.Value.dataIndex;

    private int TailRow => Cells.Last!.Value.dataIndex;

    private int LastRow => list.CellData.Count - 1;

    private bool HasRoomAtTail => geometry.StartOf(TailRow + 1) <= list.ActiveTailEdge;

    /// <summary>Shows a row in a cell, or hides the cell when there is no such row.</summary>
    public void UpdateCell(BasicCell<T> cell, int row)
    {
        cell.dataIndex = row;
        var exists = row >= 0 && row <= LastRow;
        if (exists)
        {
            geometry.Resize(cell, row);
            cell.UpdateContent(list.CellData[row]);
        }

        cell.Node.SetActive(exists);
    }

    public void UpdateCells()
    {
        if (Cells.Count > 0)
        {
            BindFrom(HeadRow);
        }
    }

    /// <summary>Adds cells at the tail until the active window is covered.</summary>
    public void FillCells()
    {
        if (list.cellObject is null)
        {
            Log.Warning("----------- 循环列表需要生成的item 为null  无法填充 -------------");
            return;
        }

        if ((Cells.Count == 0 && !CreateCell()) || TailRow >= LastRow)
        {
            return;
        }

        // A grid completes its line and stops after the last row. A single line covers the whole window, with hidden cells if need be.
        while (Cells.Count % geometry.Columns != 0 || (HasRoomAtTail && (!geometry.IsGrid || TailRow < LastRow)))
        {
            if (!CreateCell())
            {
                return;
            }
        }
    }

    /// <summary>Moves the cells that have left the active window to its other end.</summary>
    public void ReuseCells()
    {
        if (Cells.Count == 0)
        {
            return;
        }

        var furthest = Math.Max(HeadRow, LastRow + 1 - Cells.Count);
        var wanted = Math.Min(geometry.FirstRowBeyond(list.ActiveHeadEdge), furthest);
        if (Math.Abs(wanted - HeadRow) >= Cells.Count)
        {
            // After a jump no cell keeps its row, and the rows in between are never shown.
            foreach (var cell in Cells)
            {
                cell.OnReuse();
            }

            BindFrom(wanted);
        }

        while (HeadRow < wanted)
        {
            MoveCellFirstToLast();
        }

        while (HeadRow > wanted)
        {
            MoveCellLastToFirst();
        }
    }

    public void DestroyCells()
    {
        foreach (var cell in Cells)
        {
            cell.Node.Destroy();
        }

        Cells.Clear();
    }

    public void ReturnCells() => source.Return([.. Cells]);

    private void MoveCellFirstToLast()
    {
        var link = Cells.First!;
        link.Value.OnReuse();
        Bind(link.Value, TailRow + 1);
        Cells.Remove(link);
        Cells.AddLast(link);
    }

    private void MoveCellLastToFirst()
    {
        var link = Cells.Last!;
        link.Value.OnReuse();
        Bind(link.Value, HeadRow - 1);
        Cells.Remove(link);
        Cells.AddFirst(link);
    }

    private void BindFrom(int row)
    {
        foreach (var cell in Cells)
        {
            Bind(cell, row++);
        }
    }

    private void Bind(BasicCell<T> cell, int row)
    {
        UpdateCell(cell, row);
        geometry.Place(cell, row);
    }

    /// <summary>False when the cell did not come at once; filling goes on when it does.</summary>
    private bool CreateCell() => source.Request(Cells.Count == 0 ? 0 : TailRow + 1, CellPostProcessing, FillCells);

    private void CellPostProcessing(BasicCell<T> cell)
    {
        cell.mController = list;
        cell.Wake();
        cell.SetAnchors(geometry.Anchors.Min, geometry.Anchors.Max);
        Bind(cell, Cells.Count == 0 ? 0 : TailRow + 1);
        Cells.AddLast(cell);
    }
}
