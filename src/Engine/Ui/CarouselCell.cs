namespace Cinderline.Engine.Ui;

/// <summary>Shows one item of a <see cref="Carousel{TItem, TContext}"/>.</summary>
[Needs(typeof(UiRect))]
public abstract class CarouselCell<TItem, TContext> : Component
    where TContext : class
{
    /// <summary>The item's place in the list, or -1 while the cell is out of view.</summary>
    public int DataIndex { get; internal set; } = -1;

    /// <summary>Shared by all cells of a carousel; a cell that stands alone has none.</summary>
    public TContext? Context { get; internal set; }

    public abstract void UpdateContent(TItem itemData);

    /// <summary>0 is just out of view on the left, 0.5 the middle, 1 just out of view on the right. By default the cell slides.</summary>
    public virtual void UpdatePosition(float position)
    {
        var rect = Node.Rect!;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = (position * 2 - 1) * Node.Parent!.Rect!.Size.X };
    }
}
