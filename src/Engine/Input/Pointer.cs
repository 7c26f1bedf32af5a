namespace Cinderline.Engine.Input;

/// <summary>The finger, or the mouse with its left button, as it is in this frame.</summary>
public static class Pointer
{
    /// <summary>In screen units from the bottom left.</summary>
    public static Vector2 Position => Router.Position;

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition => Router.PressPosition;

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed => Router.Pressed;

    public static bool Held => Router.Held;

    /// <summary>Came up in this frame.</summary>
    public static bool Released => Router.Released;

    /// <summary>This frame's wheel steps that no list took; positive is away from the player.</summary>
    public static float Wheel => Router.Wheel;

    /// <summary>Judged before this frame's click took effect, so the tap that closes a window does not also reach the world.</summary>
    public static bool IsOverUi => Router.IsOverUi;

    private static PointerRouter Router => PerGame.Get<PointerRouter>();
}
