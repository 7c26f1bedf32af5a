namespace Cinderline.Ui.Lists;

/// <summary>Shows one row of a <see cref="BasicScrollController{T}"/>. Its edges are measured from its anchor in the content.</summary>
[Needs(typeof(UiRect))]
public abstract class BasicCell<T> : Component, IPoolable
{
    private bool isAwake;

    /// <summary>The row that the cell is bound to; outside the rows the cell is hidden.</summary>
    public int dataIndex { get; internal set; } = -1;

    /// <summary>The list that the cell belongs to.</summary>
    public BasicScrollController<T> mController { get; internal set; } = null!;

    public UiRect rectTransform => Node.Rect!;

    public bool IsInPool { get; set; }

    public float Width { get => rectTransform.SizeDelta.X; set => rectTransform.SetRectSizeX(value); }

    public float Height { get => rectTransform.SizeDelta.Y; set => rectTransform.SetRectSizeY(value); }

    public float Left { get => Position.X + Box.Min.X; set => Position = new(value - Box.Min.X, 0); }

    public float Right { get => Position.X + Box.Max.X; set => Position = new(value - Box.Max.X, 0); }

    public float Top { get => Position.Y + Box.Max.Y; set => Position = new(0, value - Box.Max.Y); }

    public float Bottom { get => Position.Y + Box.Min.Y; set => Position = new(0, value - Box.Min.Y); }

    private Box Box => rectTransform.Box;

    private Vector2 Position { get => rectTransform.AnchoredPosition; set => rectTransform.AnchoredPosition = value; }

    public abstract void UpdateContent(T item);

    public void SetTopLeft(float top, float left) => Position = new(left - Box.Min.X, top - Box.Max.Y);

    public void SetAnchors(Vector2 min, Vector2 max) => rectTransform.Anchor = new(min, max);

    /// <summary>Spans the parent's height, less these margins.</summary>
    public void SetOffsetVertical(float top, float bottom)
    {
        rectTransform.OffsetMin = rectTransform.OffsetMin with { Y = bottom };
        rectTransform.OffsetMax = rectTransform.OffsetMax with { Y = -top };
    }

    /// <summary>Spans the parent's width, less these margins.</summary>
    public void SetOffsetHorizontal(float left, float right)
    {
        rectTransform.OffsetMin = rectTransform.OffsetMin with { X = left };
        rectTransform.OffsetMax = rectTransform.OffsetMax with { X = -right };
    }

    /// <summary>
    /// Takes the cell's row out of view as one of <paramref name="count"/>: after the cell's default clip in a quick buy, otherwise at
    /// once. The last cell passes <paramref name="doMoveCellNow"/>, which closes the gap and then calls <paramref name="finish"/>.
    /// A cell without a clip does it all at once.
    /// </summary>
    public virtual void OnAnimationPlay(int count, bool doMoveCellNow, Callback? finish, bool isQuickBuy)
    {
        var list = mController;
        if (Node.Get<ClipPlayer>() is not { DefaultClip: { } clip } player)
        {
            if (doMoveCellNow)
            {
                list.DoMoveCell(0, finish, false);
            }
        }
        else if (isQuickBuy)
        {
            // A timer, unlike the clip, also ends for a cell that is hidden or destroyed meanwhile.
            player.Play();
            After.Seconds(clip.Length).Subscribe(_ => OnAnimCellEnding(player, clip));
        }
        else
        {
            OnAnimCellEnding(player, clip);
        }

        void OnAnimCellEnding(ClipPlayer animCell, Clip leaving)
        {
            if (!IsDestroyed && !list.IsDestroyed)
            {
                animCell.Sample(leaving.Name, 0);
                list.MoveCellToLast(this, count);
            }

            if (doMoveCellNow)
            {
                list.DoMoveCell(count, finish, isQuickBuy);
            }
        }
    }

    /// <summary>Outlines the cell for a number of seconds.</summary>
    public void DebugDrawBox(Color color, float duration)
    {
        const float Thickness = 4;
        foreach (var side in (string[])["left-tall", "top-wide", "right-tall", "bottom-wide"])
        {
            var line = new Node(side, Node).Add<Image>();
            (line.Color, line.CatchesPointer) = (color, false);
            (line.Rect.Anchor, line.Rect.SizeDelta) = (Anchors.Parse(side), new(Thickness));
            line.Node.Destroy(duration);
        }
    }

    /// <summary>Runs just before the cell moves from one end of the list to the other.</summary>
    public virtual void OnReuse()
    {
    }

    public virtual void OnActive()
    {
    }

    public virtual void OnRelease()
    {
    }

    public virtual void OnRecycled()
    {
    }

    internal void Wake()
    {
        if (!isAwake)
        {
            isAwake = true;
            OnCellAwake();
        }
    }

    /// <summary>Runs once, before the first row is shown, even in a list that is not yet on show.</summary>
    protected virtual void OnCellAwake()
    {
    }

    protected override void OnCreate() => Wake();
}
