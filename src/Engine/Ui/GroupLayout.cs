namespace Cinderline.Engine.Ui;

/// <summary>Places the active children of its node.</summary>
public abstract class GroupLayout : LayoutComponent, IPreferredSize
{
    private readonly List<UiRect> activeChildren = [];

    public Margins Padding { get; set => Set(ref field, value); }

    public Alignment Align { get; set => Set(ref field, value); }

    /// <summary>Grows and shrinks with the children: a row in width, a column or a grid in height.</summary>
    public bool Fit { get; set => Set(ref field, value); }

    public float PreferredWidth => Measure(CollectItems()).X + Padding.Total.X;

    public float PreferredHeight => Measure(CollectItems()).Y + Padding.Total.Y;

    /// <summary>The axis that <see cref="Fit"/> resizes: 0 is x, 1 is y.</summary>
    protected abstract int Axis { get; }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Rect.Size - Padding.Total;

    /// <summary>The share of spare room that lies left of and above the children.</summary>
    protected Vector2 Lead => Align.Lead();

    protected internal override void OnChildrenChanged() => Invalidate();

    protected abstract Vector2 Measure(List<UiRect> items);

    protected abstract void Place(List<UiRect> items);

    protected sealed override void Arrange()
    {
        var items = CollectItems();
        if (Fit)
        {
            Resize(Rect, Axis, (Measure(items) + Padding.Total)[Axis]);
        }

        Place(items);
        Node.Get<SizeFitter>()?.Invalidate();
    }

    /// <summary>Puts a child's top left corner at a distance right of and below the padding's corner.</summary>
    protected void Put(UiRect item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = Vector2.UnitY;
        item.AnchorMax = Vector2.UnitY;
        Resize(item, 0, size.X);
        Resize(item, 1, size.Y);
        item.AnchoredPosition = new Vector2(Padding.Left + corner.X, -Padding.Top - corner.Y - size.Y) + item.Pivot * size;
    }

    private List<UiRect> CollectItems()
    {
        activeChildren.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true, IsDestroyed: false, Rect: { } rect } child
                && child.Get<LayoutItem>() is not { IgnoreLayout: true })
            {
                activeChildren.Add(rect);
            }
        }

        return activeChildren;
    }
}
