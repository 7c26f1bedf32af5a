namespace Cinderline.Engine.Scene.Cameras;

/// <summary>Makes a camera follow a target. Bounds, panning and shaking are further components on the same node.</summary>
[Needs(typeof(Camera))]
public sealed class CameraRig : Component, ILateUpdatable
{
    private Vector2 shaken;

    public Camera Camera => Node.Get<Camera>()!;

    /// <summary>The node that is followed. Without one, the rig makes its own where the camera is looking.</summary>
    public Node Target
    {
        get => field ??= new Node("CameraTarget", Node.Parent) { Position = (Steady - Offset).WithZ() };
        set;
    }

    /// <summary>From the target to the centre of the view.</summary>
    public Vector2 Offset { get; set; }

    public bool FollowX { get; set; } = true;

    public bool FollowY { get; set; } = true;

    /// <summary>Roughly the seconds it takes to catch up; 0 follows at once.</summary>
    public float SmoothnessX { get; set; } = 0.15f;

    public float SmoothnessY { get; set; } = 0.15f;

    /// <summary>The width and height of the view in world units.</summary>
    public Vector2 ScreenSizeInWorld => Camera.View.Size;

    private Vector2 Steady => Node.Position.Flat() - shaken;

    /// <summary>Advances the rig, as every frame does.</summary>
    public void Move(float seconds)
    {
        var goal = Bounded(Target.Position.Flat() + Offset);
        var center = Steady;
        center.X = FollowX ? float.Lerp(center.X, goal.X, Approach(SmoothnessX, seconds)) : center.X;
        center.Y = FollowY ? float.Lerp(center.Y, goal.Y, Approach(SmoothnessY, seconds)) : center.Y;
        shaken = Node.Get<CameraShake>() is { Enabled: true } shake ? shake.Advance(seconds) : default;
        Node.Position = (Bounded(center) + shaken).WithZ(Node.Position.Z);
    }

    void ILateUpdatable.LateUpdate() => Move(Time.Delta);

    /// <summary>The part of the way to a goal that is covered in a time: 95% of it in <paramref name="smoothness"/> seconds.</summary>
    internal static float Approach(float smoothness, float seconds) => smoothness > 0 ? 1 - MathF.Exp(-3 * seconds / smoothness) : 1;

    internal Vector2 Bounded(Vector2 center) =>
        Node.Get<CameraBounds>() is { Enabled: true } bounds ? bounds.Clamp(center, ScreenSizeInWorld) : center;
}
