namespace Cinderline.Ui.Lists;

/// <summary>
/// Where the rows of a list lie. Along the scroll axis it counts in depths: distances from the content's edge at row 0.
/// A grid always runs from the top down.
/// </summary>
internal sealed class ListGeometry<T>(BasicScrollController<T> list)
{
    /// <summary>The depth at which each line of cells starts, and then that of the line after the last.</summary>
    private readonly List<float> lineStarts = [];

    public bool IsMeasured => lineStarts.Count > 0;

    public bool IsGrid => list.layoutMode == LayoutMode.GridLayout;

    public bool IsHorizontal => !IsGrid && list.scrollDirection == Direction.Horizontal;

    public int Columns => IsGrid ? Math.Max(1, list.permutationCount) : 1;

    public int Axis => IsHorizontal ? 0 : 1;

    public Anchors Anchors => (IsGrid, IsHorizontal, IsReversed) switch
    {
        (true, _, _) => new(new(0, 1), new(0, 1)),
        (_, false, false) => new(new(0, 1), new(1, 1)),
        (_, false, true) => new(new(0, 0), new(1, 0)),
        (_, true, false) => new(new(0, 0), new(0, 1)),
        (_, true, true) => new(new(1, 0), new(1, 1)),
    };

    /// <summary>The way in which depth grows.</summary>
    public Vector2 Forward => (IsHorizontal ? Vector2.UnitX : -Vector2.UnitY) * (IsReversed ? -1 : 1);

    /// <summary>The depth of the viewport's head edge.</summary>
    public float Offset
    {
        get => HeadShift - Forward[Axis] * Content.AnchoredPosition[Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, (HeadShift - value) * Forward[Axis]);
    }

    public float ViewLength => list.scrollRect.Viewport.Size[Axis];

    public float ContentLength => Content.Size[Axis];

    /// <summary>The offset at which the last row has come into view.</summary>
    public float EndOffset => Math.Max(0, ContentLength - ViewLength);

    private bool IsReversed => !IsGrid && list.scrollReverse;

    private UiRect Content => list.contentRectTransform;

    private Margins Padding => list.contentPadding;

    // The content's pivot is its top left corner in every mode, which for a reversed list is the far end.
    private float HeadShift => IsReversed ? ContentLength : 0;

    private float HeadPadding => IsHorizontal ? (IsReversed ? Padding.Right : Padding.Left) : (IsReversed ? Padding.Bottom : Padding.Top);

    private float DefaultPitch => Math.Max(1, (IsGrid ? list.defaultCellSizeY : list.defaultCellSizeX) + list.spacing);

    /// <summary>Works out the lines from the rows' sizes and gives the content's size delta.</summary>
    public Vector2 Measure()
    {
        lineStarts.Clear();
        lineStarts.Add(HeadPadding);
        for (var row = 0; row < list.CellData.Count; row += Columns)
        {
            lineStarts.Add(lineStarts[^1] + list.GetCellSize(row)[Axis] + list.spacing);
        }

        var length = lineStarts[^1] - HeadPadding - (list.CellData.Count > 0 ? list.spacing : 0) + Padding.Total[Axis];
        return IsGrid
            ? new(list.GetCellSize(0).X * Columns + list.spacing * (Columns + 1), length + 2 * list.spacing)
            : Content.SizeDelta.WithElement(Axis, Math.Max(length, ViewLength));
    }

    /// <summary>The depth at which a row starts; rows past the end carry on at the default size.</summary>
    public float StartOf(int row)
    {
        var line = row / Columns;
        var known = Math.Clamp(line, 0, lineStarts.Count - 1);
        return lineStarts[known] + (line - known) * DefaultPitch;
    }

    /// <summary>The first row of the first line that reaches beyond a depth.</summary>
    public int FirstRowBeyond(float depth)
    {
        var found = lineStarts.BinarySearch(depth + list.spacing);
        return Math.Max(0, found >= 0 ? found : ~found - 1) * Columns;
    }

    public void Resize(BasicCell<T> cell, int row)
    {
        var size = list.GetCellSize(row);
        cell.rectTransform.SizeDelta = IsGrid ? size : cell.rectTransform.SizeDelta.WithElement(Axis, size[Axis]);
    }

    /// <summary>Puts a cell where a row belongs.</summary>
    public void Place(BasicCell<T> cell, int row)
    {
        var depth = StartOf(row);
        if (IsGrid)
        {
            cell.SetTopLeft(-depth, Padding.Left + row % Columns * (cell.Width + list.spacing));
            return;
        }

        switch (IsHorizontal, IsReversed)
        {
            case (false, false):
                cell.Top = -depth;
                break;
            case (false, true):
                cell.Bottom = depth;
                break;
            case (true, false):
                cell.Left = depth;
                break;
            case (true, true):
                cell.Right = -depth;
                break;
        }

        if (IsHorizontal)
        {
            cell.SetOffsetVertical(Padding.Top, Padding.Bottom);
        }
        else
        {
            cell.SetOffsetHorizontal(Padding.Left, Padding.Right);
        }
    }
}
