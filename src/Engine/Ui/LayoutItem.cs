namespace Cinderline.Engine.Ui;

/// <summary>
/// Lets a child of a row, column or grid keep its own place, as a backdrop or a badge does, or say how far its look reaches out of
/// its box.
/// </summary>
public sealed class LayoutItem : Component
{
    [AddedBy("ignoreLayout")]
    public bool IgnoreLayout { get; init; }

    /// <summary>
    /// How far the child's parts reach out of its box before and after it along a row or column, as a countdown wider than its
    /// icon does: the layout keeps its spacing between what shows rather than between the boxes.
    /// </summary>
    [AddedBy("overhang")]
    public Vector2 Overhang { get; init; }

    /// <summary>The room before and after the child that its neighbours keep clear of.</summary>
    public static Vector2 Of(UiRect item) => item.Node.Get<LayoutItem>()?.Overhang ?? Vector2.Zero;
}
