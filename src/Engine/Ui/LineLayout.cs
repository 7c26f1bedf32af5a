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
        for (var i = 0; i < items.Count; i++)
        {
            total[Axis] += items[i].Size[Axis] + Gap(items, i);
            total[1 - Axis] = Math.Max(total[1 - Axis], items[i].Size[1 - Axis]);
        }

        return total;
    }

    protected override void Place(List<UiRect> items)
    {
        var along = ((Room - Measure(items)) * Lead)[Axis];
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Size;
            if (Stretch)
            {
                size[1 - Axis] = Room[1 - Axis];
            }

            along += Gap(items, i);
            var corner = (Room - size) * Lead;
            corner[Axis] = along;
            Put(items[i], corner, size);
            along += size[Axis] + Spacing;
        }
    }

    /// <summary>The room that a child and the one before it reach out of their boxes towards each other.</summary>
    protected static float Gap(List<UiRect> items, int index) =>
        index == 0 ? 0 : LayoutItem.Of(items[index - 1]).Y + LayoutItem.Of(items[index]).X;
}
