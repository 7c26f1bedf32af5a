/*
 * Moves the camera up to the station for one visit and back again. The constructor records the
 * target X, side bounds and weather position used on the train before it overwrites them, then
 * locks zooming. Dispose writes those values back; the station's main window calls it on leaving
 * and then drops the instance.
 */
namespace Cinderline.Economy.StationBuilding;

/// <summary>Takes the world's camera to the station and, when disposed, back to where it was on the train.</summary>
internal sealed class StationCamera : IDisposable
{
    private const float Left = -10;
    private const float Right = 9;
    private const float Above = 5;
    private const float Below = 7;
    private const float Smoothness = 0.02f;

    private readonly TrainCameraController camera;
    private readonly Node weather;
    private readonly Vector3 weatherHome;
    private readonly (float X, float Left, float Right) onTrain;

    public StationCamera(TrainCameraController camera)
    {
        this.camera = camera;
        weather = camera.Node.Require("WeatherContorller");
        weatherHome = weather.LocalPosition;
        // Must be read before the station's target and bounds are set below, or Dispose would
        // restore the wrong ones.
        onTrain = (camera.GetTargetX(), camera.GetNumericBoundLeft(), camera.GetNumericBoundRight());

        camera.StopAniEffect(null);
        camera.SetFollowY(Smoothness, true);
        camera.SetTopAndBottomBoundary(true);
        camera.SetCameraPackageTarget(camera.GetTargetPos() with { X = 0, Y = StationScene.Height });
        camera.SetDragPanSpeedMultiplier(Vector2.One);
        // Shifts the weather down by the same 1000 that the camera's target goes up.
        weather.LocalPosition = new(0, -StationScene.Height, 0);
        // With Height at 1000, the limits are 1005 and 993.
        camera.SetNumericBoundaryY(StationScene.Height + Above, StationScene.Height - Below);
        camera.SetStationNumericBoundaryX(Left, Right);
        camera.SetAllowZooms(false);
    }

    public void Dispose()
    {
        if (camera.IsDestroyed)
        {
            return;
        }

        camera.SetFollowY(0, true);
        camera.SetTopAndBottomBoundary(false);
        camera.SetCameraPackageTarget(camera.GetTargetPos() with { X = onTrain.X, Y = 0 });
        camera.SetDragPanSpeedMultiplier(Vector2.UnitX);
        weather.LocalPosition = weatherHome;
        camera.SetStationNumericBoundaryX(onTrain.Left, onTrain.Right);
        camera.SetAllowZooms(true);
    }
}
