namespace Cinderline.Engine.Input;

/// <summary>Where the pointer is and where it went down, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 Travel => Position - PressPosition;
}
