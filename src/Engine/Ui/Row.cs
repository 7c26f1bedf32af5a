namespace Cinderline.Engine.Ui;

/// <summary>Lays its children out from left to right.</summary>
public sealed class Row : LineLayout
{
    /// <summary>
    /// Puts the children that the row's width has no room for on further lines above it, each as far apart as the children are.
    /// The row itself keeps its last children, nearest its right end, so a shelf along the screen's edge keeps those in place
    /// however many others come and go.
    /// </summary>
    public bool WrapUpward { get; set => Set(ref field, value); }

    /// <summary>The room between the lines of a row that wraps, which a child's parts hanging below its box need too.</summary>
    public float LineSpacing { get; set => Set(ref field, value); }

    protected override int Axis => 0;

    protected override void Place(List<UiRect> items)
    {
        if (!WrapUpward)
        {
            base.Place(items);
            return;
        }

        var end = items.Count;
        var lift = 0f;
        while (end > 0)
        {
            var start = end - 1;
            var width = items[start].Size.X;
            var height = items[start].Size.Y;
            while (start > 0 && width + Spacing + Gap(items, start) + items[start - 1].Size.X <= Room.X)
            {
                start--;
                width += Spacing + Gap(items, start + 1) + items[start].Size.X;
                height = Math.Max(height, items[start].Size.Y);
            }

            var along = (Room.X - width) * Lead.X;
            for (var i = start; i < end; i++)
            {
                along += i == start ? 0 : Gap(items, i);
                var size = items[i].Size;
                var corner = new Vector2(along, ((Room.Y - size.Y) * Lead.Y) - lift);
                Put(items[i], corner, size);
                along += size.X + Spacing;
            }

            lift += height + LineSpacing;
            end = start;
        }
    }
}
