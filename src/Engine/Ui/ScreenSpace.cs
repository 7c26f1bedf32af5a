namespace Cinderline.Engine.Ui;

/// <summary>Converts between the screen and a node, through its canvas's camera or, for the world, the main one.</summary>
public static class ScreenSpace
{
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) =>
        node.ToLocal(CameraOf(node)?.ScreenToWorld(screenPoint) ?? screenPoint);

    public static Vector2 LocalToScreen(this Node node, Vector2 local) =>
        CameraOf(node)?.WorldToScreen(node.ToWorld(local)) ?? node.ToWorld(local);

    private static Camera? CameraOf(Node node) => node.GetInParent<UiCanvas>()?.Camera ?? Camera.Main;
}
