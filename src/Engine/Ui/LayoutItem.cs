namespace Cinderline.Engine.Ui;

/// <summary>
/// Lets a child of a row, column or grid keep its own place, as a backdrop or a badge does, or says how far a part of such a child
/// reaches out of the child's box.
/// </summary>
public sealed class LayoutItem : Component
{
    [AddedBy("ignoreLayout")]
    public bool IgnoreLayout { get; init; }

    /// <summary>
    /// How far this part reaches out of its parent's box before and after it along a row or column, as a countdown wider than its
    /// icon does. While the part shows, the layout keeps its spacing between what shows rather than between the boxes.
    /// </summary>
    [AddedBy("overhang")]
    public Vector2 Overhang { get; init; }

    /// <summary>The room before and after a child that its neighbours keep clear of: the most that its parts showing reach out.</summary>
    public static Vector2 Of(UiRect item)
    {
        var reach = Vector2.Zero;
        foreach (var part in item.Node.Children)
        {
            if (part.ActiveSelf && part.Get<LayoutItem>() is { Overhang: var overhang })
            {
                reach = Vector2.Max(reach, overhang);
            }
        }

        return reach;
    }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    private void InvalidateLayout()
    {
        if (Overhang != Vector2.Zero)
        {
            Node.Parent?.Parent?.Get<GroupLayout>()?.Invalidate();
        }
    }
}
