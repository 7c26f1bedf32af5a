namespace Cinderline.Engine.Scene.Cameras;

/// <summary>Keeps the edges of a rig's view inside world coordinates. A view too large for them is centred.</summary>
[Needs(typeof(CameraRig))]
public sealed class CameraBounds : Component
{
    public float Left { get; set; } = -10;

    public float Right { get; set; } = 10;

    public float Top { get; set; } = 10;

    public float Bottom { get; set; } = -10;

    public bool UseLeftAndRight { get; set; } = true;

    public bool UseTopAndBottom { get; set; }

    internal Vector2 Clamp(Vector2 center, Vector2 view) => new(
        UseLeftAndRight ? Between(center.X, Left + view.X / 2, Right - view.X / 2) : center.X,
        UseTopAndBottom ? Between(center.Y, Bottom + view.Y / 2, Top - view.Y / 2) : center.Y);

    private static float Between(float value, float min, float max) => min <= max ? Math.Clamp(value, min, max) : (min + max) / 2;
}
