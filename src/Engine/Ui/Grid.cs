namespace Cinderline.Engine.Ui;

/// <summary>Lays its children out in rows of equal cells.</summary>
public sealed class Grid : GroupLayout
{
    /// <summary>The size given to every child; left at zero, the size of the first.</summary>
    public Vector2 Cell { get; set => Set(ref field, value); }

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Left at 0, as many as fit.</summary>
    public int Columns { get; set => Set(ref field, value); }

    protected override int Axis => 1;

    protected override Vector2 Measure(List<UiRect> items)
    {
        if (items.Count == 0)
        {
            return Vector2.Zero;
        }

        var (cell, columns) = Shape(items);
        return new Vector2(columns, (items.Count + columns - 1) / columns) * (cell + Spacing) - Spacing;
    }

    protected override void Place(List<UiRect> items)
    {
        if (items.Count == 0)
        {
            return;
        }

        var (cell, columns) = Shape(items);
        var origin = (Room - Measure(items)) * Lead;
        for (var i = 0; i < items.Count; i++)
        {
            Put(items[i], origin + new Vector2(i % columns, i / columns) * (cell + Spacing), cell);
        }
    }

    private (Vector2 Cell, int Columns) Shape(List<UiRect> items)
    {
        const float Slack = 0.01f;
        var cell = Cell == Vector2.Zero ? items[0].Size : Cell;
        var columns = Columns > 0 ? Columns : (int)((Room.X + Spacing.X + Slack) / (cell.X + Spacing.X));
        return (cell, Math.Clamp(columns, 1, items.Count));
    }
}
