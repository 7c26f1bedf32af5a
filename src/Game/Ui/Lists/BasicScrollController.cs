namespace Cinderline.Ui.Lists;

/// <summary>A list of any length that keeps only the cells in view alive, and binds them to other rows as it scrolls.</summary>
[Needs(typeof(ScrollView))]
public abstract class BasicScrollController<T> : Component
{
    private readonly ListGeometry<T> geometry;
    private readonly CellChain<T> chain;
    private readonly RowRemoval<T> removal;
    private List<T> cellData = [];
    private IDisposable? scrollListener;
    private bool isSetUp;

    protected BasicScrollController()
    {
        geometry = new(this);
        chain = new(this, geometry);
        removal = new(this, geometry, chain);
    }

    [TemplateName("cell")]
    public Template? cellObject { get; set; }

    /// <summary>A cell's width in a grid; otherwise its length along the scroll axis, even a vertical one.</summary>
    [TemplateName("cellSize")]
    public float defaultCellSizeX { get; set; } = 200;

    /// <summary>A cell's height in a grid.</summary>
    [TemplateName("cellHeight")]
    public float defaultCellSizeY { get; set; } = 200;

    public float spacing { get; set; } = 20;

    [TemplateName("padding")]
    public Margins contentPadding { get; set; }

    /// <summary>How far beyond each end of the viewport cells are kept.</summary>
    public float activePadding { get; set; }

    public Direction scrollDirection { get; set; }

    /// <summary>Starts the list at the bottom or on the right.</summary>
    public bool scrollReverse { get; set; }

    public LayoutMode layoutMode { get; set; }

    /// <summary>The columns of a grid.</summary>
    public int permutationCount { get; set; } = 4;

    public ScrollAlignment scrollAlignment { get; set; }

    /// <summary>Takes cells from the pool that has the cell template's name.</summary>
    public bool usePool { get; set; }

    /// <summary>The seconds in which cells close the gap after a removal.</summary>
    public float moveSpeed { get; set; } = 0.5f;

    public UiRect rectTransform => Node.Rect!;

    public ScrollView scrollRect => field ??= Node.Require<ScrollView>();

    public UiRect contentRectTransform => scrollRect.Content;

    /// <summary>The live cells, head first; those past the last row are hidden.</summary>
    public LinkedList<BasicCell<T>> Cells => chain.Cells;

    public LinkedList<BasicCell<T>> CurrentCells => Cells;

    /// <summary>The rows, not copied. Setting them rebuilds the list from row 0.</summary>
    public List<T> CellData
    {
        get => cellData;
        set
        {
            cellData = value;
            ReloadData(true);
        }
    }

    public float ActiveHeadEdge => geometry.Offset - activePadding;

    public float ActiveTailEdge => geometry.Offset + geometry.ViewLength + activePadding;

    /// <summary>Shows new rows in the cells there are, keeping the scroll position. An inactive list ignores them.</summary>
    public virtual void SetCellDataNotCreate(List<T> rows)
    {
        if (Node.ActiveSelf)
        {
            cellData = rows;
            ReloadData(false);
        }
    }

    /// <summary>Takes new rows and leaves the cells as they are, for a removal to animate. An inactive list ignores them.</summary>
    public virtual void SetCellDataAndNoReload(List<T> rows)
    {
        if (Node.ActiveSelf)
        {
            cellData = rows;
        }
    }

    public virtual Vector2 GetCellSize(int index) => new(defaultCellSizeX, geometry.IsGrid ? defaultCellSizeY : defaultCellSizeX);

    public void ReloadData(bool isReset)
    {
        SetUp();
        var (offset, oldEnd) = (isReset || !geometry.IsMeasured ? 0 : geometry.Offset, geometry.EndOffset);
        contentRectTransform.SizeDelta = geometry.Measure();
        geometry.Offset = geometry.EndOffset < oldEnd ? Math.Min(offset, geometry.EndOffset) : offset;
        if (isReset)
        {
            chain.DestroyCells();
            scrollRect.StopMovement();
            scrollRect.Announce();
        }
        else
        {
            chain.UpdateCells();
            chain.ReuseCells();
            chain.FillCells();
        }

        if (geometry.IsGrid)
        {
            SetContentAlignment(contentRectTransform.SizeDelta.X);
        }
    }

    /// <summary>Goes back to the first row.</summary>
    public virtual void ReductionContentRectTransform() => ScrollTo(0);

    /// <summary>Brings a row to the head of the view, as far as the list's end allows.</summary>
    public virtual void JumpTopTargetContentPos(int targetValue)
    {
        if (targetValue >= 0 && targetValue < cellData.Count)
        {
            ScrollTo(Math.Min(geometry.EndOffset, geometry.ContentLength / cellData.Count * targetValue));
            ActiveScrolled();
        }
    }

    public void ActiveScrolled() => scrollListener ??= scrollRect.Scrolled.Subscribe(_ => OnScrolled());

    /// <summary>Stops recycling, as a removal needs, until <see cref="ActiveScrolled"/>.</summary>
    public void UnActiveScrolled()
    {
        scrollListener?.Dispose();
        scrollListener = null;
    }

    /// <inheritdoc cref="RowRemoval{T}.Remember"/>
    public void SaveMoveCell(BasicCell<T> selectCell) => removal.Remember(selectCell);

    /// <inheritdoc cref="RowRemoval{T}.MoveToLast"/>
    public void MoveCellToLast(BasicCell<T> selectCell, int num) => removal.MoveToLast(selectCell, num);

    /// <inheritdoc cref="RowRemoval{T}.Slide"/>
    public void DoMoveCell(int num, Callback? finish, bool isQuickBuy) => removal.Slide(num, finish, isQuickBuy);

    protected override void OnCreate() => SetUp();

    protected override void OnDestroy()
    {
        UnActiveScrolled();
        removal.Abandon();
        chain.ReturnCells();
    }

    // A window may hand over rows before this component's own creation has run.
    private void SetUp()
    {
        if (isSetUp)
        {
            return;
        }

        isSetUp = true;
        scrollRect.Horizontal = geometry.IsHorizontal;
        var content = contentRectTransform;
        content.Pivot = Vector2.UnitY;
        content.Anchor = geometry.Anchors;
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        ActiveScrolled();
    }

    private void OnScrolled()
    {
        if (geometry.IsMeasured && Node.WorldScale is { X: > 0, Y: > 0 })
        {
            chain.ReuseCells();
            chain.FillCells();
        }
    }

    private void ScrollTo(float offset)
    {
        scrollRect.StopMovement();
        geometry.Offset = offset;
    }

    private void SetContentAlignment(float contentWidth)
    {
        if (scrollAlignment != ScrollAlignment.TopLeft)
        {
            var spare = rectTransform.Size.X - contentWidth;
            contentRectTransform.AnchoredPosition = new(scrollAlignment == ScrollAlignment.TopCenter ? spare / 2 : spare, 0);
        }
    }
}
