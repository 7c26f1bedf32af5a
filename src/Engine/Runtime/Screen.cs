namespace Cinderline.Engine.Runtime;

/// <summary>The portrait screen that the game always sees, origin bottom left, whatever the window's real size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
