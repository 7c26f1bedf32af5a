namespace Cinderline.Playtest.Driving;

/// <summary>Where on the screen a node is, whether it belongs to the UI or to the world.</summary>
public static class ScreenGeometry
{
    private const float FaintestAlpha = 0.02f;

    public static Box WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>The camera that shows a node, if any does.</summary>
    public static Camera? CameraOf(Node node) => node.GetInParent<UiCanvas>()?.Camera
        ?? node.Scene.Cameras.LastOrDefault(camera => camera.Canvas is null && (camera.LayerMask & (1 << node.Layer)) != 0);

    /// <summary>The node's collider, rectangle or drawing in screen units, or else just its position.</summary>
    public static Box? BoxOf(Node node) => OnScreen(
        node,
        node.Get<BoxCollider>()?.WorldBox
            ?? node.Rect?.WorldBox
            ?? node.Get<Drawable>()?.WorldBounds
            ?? Box.Around(node.Position.Flat(), default));

    /// <summary>Where a label's letters are painted, outline and shadow included, rather than its rectangle.</summary>
    public static Box? InkOf(Label label) => OnScreen(label.Node, label.DrawnBounds.Transformed(label.Node.LocalToWorld));

    /// <summary>What is left of <see cref="BoxOf"/> inside the screen and the masks above the node.</summary>
    public static Box? VisibleBoxOf(Node node)
    {
        var box = Within(BoxOf(node), WholeScreen);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true })
            {
                box = Within(box, OnScreen(above, above.Rect!.WorldBox));
            }
        }

        return box;
    }

    /// <summary>Active, not faded out, and at least partly on the screen. It may still be covered.</summary>
    public static bool IsOnShow(Node node) => node.ActiveInHierarchy && AlphaOf(node) > FaintestAlpha && VisibleBoxOf(node) is not null;

    private static float AlphaOf(Node? node) => node is null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static Box? OnScreen(Node node, Box world) =>
        CameraOf(node) is { } camera && node.WorldScale is { X: not 0, Y: not 0 }
            ? new Box(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max))
            : null;

    private static Box? Within(Box? box, Box? limit)
    {
        if (box is not { } inner || limit is not { } outer)
        {
            return null;
        }

        var rest = new Box(Vector2.Max(inner.Min, outer.Min), Vector2.Min(inner.Max, outer.Max));
        return rest is { Width: >= 0, Height: >= 0 } ? rest : null;
    }
}
