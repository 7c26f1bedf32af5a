namespace Cinderline.World.Cameras;

/// <summary>The world's camera: dragged and pinched by the player, steered by the windows.</summary>
public sealed class TrainCameraController : Component
{
    public Camera? mainCamera;

    /// <summary>A zoom that the player did not ask for is running.</summary>
    public bool isForceZoomIng;

    public static TrainCameraController? Instance => PerGame.Find<TrainCameraController>();

    /// <summary>The player is pinching.</summary>
    public bool IsZoomIng { get; private set; }

    public void Init()
    {
        PerGame.Set(this);
        // TODO
    }

    public float GetTargetX()
    {
        // TODO
        return 0;
    }

    public void SetCameraPackageTargetX(float x)
    {
        // TODO
    }

    public void SetCameraPackageTargetY(float y)
    {
        // TODO
    }

    public void SetCameraPackageTarget(Vector3 position)
    {
        // TODO
    }

    /// <summary>The part of the world that the screen shows.</summary>
    public Box GetCameraBounds()
    {
        // TODO
        return default;
    }

    /// <summary>The first size over the current one, or the inverse.</summary>
    public float GetCameraOriginalRatio(bool isStartRatio)
    {
        // TODO
        return 1;
    }

    public void SetNumericBoundaryX(float Lx, float Rx)
    {
        // TODO
    }

    public void SetStationNumericBoundaryX(float Lx, float Rx)
    {
        // TODO
    }

    public void SetNumericBoundaryY(float top, float bottom)
    {
        // TODO
    }

    public void SetTopAndBottomBoundary(bool on)
    {
        // TODO
    }

    public float GetNumericBoundLeft()
    {
        // TODO
        return 0;
    }

    public float GetNumericBoundRight()
    {
        // TODO
        return 0;
    }

    public void SetAllowPans(bool allow)
    {
        // TODO
    }

    public void SetAllowZooms(bool allow)
    {
        // TODO
    }

    public void SetUserDrag(bool allow)
    {
        // TODO
    }

    public void SetDragPanSpeedMultiplier(Vector2 multiplier)
    {
        // TODO
    }

    public void SetFollowY(float smoothness, bool on)
    {
        // TODO
    }

    public void StopZoom()
    {
        // TODO
    }

    /// <summary>Zooms in on the focused car, or back to the player's own size.</summary>
    public void CameraZoomAndMoveTweener(bool isBack)
    {
        // TODO
    }

    public void CameraUp()
    {
        // TODO
    }

    public void CameraReturn()
    {
        // TODO
    }

    public void ConstantShake(int presetIndex)
    {
        // TODO
    }

    public void StopConstantShaking()
    {
        // TODO
    }

    public void StartTransition()
    {
        // TODO
    }
}
