namespace Cinderline.Engine.Ui;

/// <summary>Shows a list of items as an endless strip, one at a time, with only the two cells that can be in view.</summary>
public abstract class Carousel<TItem, TContext> : Component
    where TContext : class
{
    private const int CellCount = 2;

    /// <summary>Neighbouring cells are this far apart on the cells' scale of 0 to 1.</summary>
    private const float CellInterval = 0.5f;

    private readonly List<CarouselCell<TItem, TContext>> cells = [];
    private float scrolledTo;

    [TemplateName("cell")]
    public Template? CellTemplate { get; set; }

    protected IReadOnlyList<TItem> cellData { get; set; } = [];

    protected abstract TContext Context { get; }

    /// <summary>Shows every cell's item anew.</summary>
    protected void UpdateContents() => Show(redraw: true);

    protected void UpdatePosition(float position)
    {
        scrolledTo = position;
        Show(redraw: false);
    }

    protected static int Wrap(int index, int count) => count > 0 ? (index % count + count) % count : index;

    private void Show(bool redraw)
    {
        while (cells.Count < CellCount && cellData.Count > 0 && CellTemplate is not null)
        {
            var cell = CellTemplate.Instantiate(Node).Get<CarouselCell<TItem, TContext>>()
                ?? throw new InvalidOperationException($"The cell template of {Node.Name} has no cell for {typeof(TItem).Name}.");
            cell.Context = Context;
            cells.Add(cell);
        }

        var first = (int)MathF.Floor(scrolledTo);
        for (var slot = first; slot < first + cells.Count; slot++)
        {
            var cell = cells[Wrap(slot, CellCount)];
            var isInView = cellData.Count > 0 && slot - scrolledTo < 1;
            cell.Node.SetActive(isInView);
            if (!isInView)
            {
                cell.DataIndex = -1;
                continue;
            }

            var index = Wrap(slot, cellData.Count);
            if (redraw || cell.DataIndex != index)
            {
                cell.DataIndex = index;
                cell.UpdateContent(cellData[index]);
            }

            cell.UpdatePosition(0.5f + (slot - scrolledTo) * CellInterval);
        }
    }
}
