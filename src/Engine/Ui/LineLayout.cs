namespace Cinderline.Engine.Ui;

/// <summary>Puts children one after another, each at its own size.</summary>
public abstract class LineLayout : GroupLayout
{
    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool Stretch { get; set => Set(ref field, value); }

    protected override Vector2 Measure(List<UiRect> items)
    {
        var total = Vector2.Zero;
        total[Axis] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            total[Axis] += item.Size[Axis];
            total[1 - Axis] = Math.Max(total[1 - Axis], item.Size[1 - Axis]);
        }

        return total;
    }

    protected override void Place(List<UiRect> items)
    {
        var along = ((Room - Measure(items)) * Lead)[Axis];
        foreach (var item in items)
        {
            var size = item.Size;
            if (Stretch)
            {
                size[1 - Axis] = Room[1 - Axis];
            }

            var corner = (Room - size) * Lead;
            corner[Axis] = along;
            Put(item, corner, size);
            along += size[Axis] + Spacing;
        }
    }
}
