namespace Cinderline.Engine.Scene.Cameras;

/// <summary>Lets the player drag a rig's target about and zoom with the wheel, wherever the pointer is not over the UI.</summary>
[Needs(typeof(CameraRig))]
public sealed class CameraPanZoom : Component, IUpdatable
{
    private const float ZoomArrived = 0.002f;

    private Vector2? grip;
    private float wantedHalfHeight;

    public bool AllowPan { get; set; } = true;

    public bool AllowZoom { get; set; } = true;

    public bool PanByDrag { get; set; } = true;

    /// <summary>How far the view moves for a drag, on each axis; 1 keeps the world under the pointer.</summary>
    public Vector2 DragSpeed { get; set; } = new(1, 0);

    public float MinHalfHeight { get; set; } = 3;

    public float MaxHalfHeight { get; set; } = 7;

    /// <summary>The factor by which one step of the wheel changes the view.</summary>
    public float ZoomStep { get; set; } = 1.12f;

    public float ZoomSmoothness { get; set; } = 0.2f;

    public bool IsPanning { get; private set; }

    public bool IsZooming { get; private set; }

    public void StopZoom() => IsZooming = false;

    void IUpdatable.Update()
    {
        var rig = Node.Get<CameraRig>()!;
        Pan(rig);
        Zoom(rig.Camera);
    }

    private void Pan(CameraRig rig)
    {
        if (!AllowPan || !PanByDrag || !Pointer.Held)
        {
            (grip, IsPanning) = (null, false);
        }
        else if (Pointer.Pressed)
        {
            grip = Pointer.IsOverUi ? null : Pointer.Position;
        }
        else if (grip is { } from && from != Pointer.Position)
        {
            var target = rig.Target.Position;
            var moved = target.Flat() - (Pointer.Position - from) / Screen.Size * rig.ScreenSizeInWorld * DragSpeed;

            // The target stops with the view, so that dragging back answers at once.
            rig.Target.Position = (rig.Bounded(moved + rig.Offset) - rig.Offset).WithZ(target.Z);
            (grip, IsPanning) = (Pointer.Position, true);
        }
    }

    private void Zoom(Camera camera)
    {
        IsZooming &= AllowZoom && MathF.Abs(camera.HalfHeight - wantedHalfHeight) > ZoomArrived;
        if (AllowZoom && Pointer.Wheel != 0 && !Pointer.IsOverUi)
        {
            var from = IsZooming ? wantedHalfHeight : camera.HalfHeight;
            wantedHalfHeight = Math.Clamp(from * MathF.Pow(ZoomStep, -Pointer.Wheel), MinHalfHeight, MaxHalfHeight);
            IsZooming = true;
        }

        if (IsZooming)
        {
            camera.HalfHeight = float.Lerp(camera.HalfHeight, wantedHalfHeight, CameraRig.Approach(ZoomSmoothness, Time.Delta));
        }
    }
}
