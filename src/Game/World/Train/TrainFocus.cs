/*
 * Moves the camera's target x to a chosen car with a tween, and remembers which car that is.
 * Swipes and buttons end in CameraFocusTrain, which also announces the selection through
 * ProduceLineService. The limits of the camera follow the furthest line that may be visited, and
 * SetCameraBounds has to run again whenever that line or the cars' positions change.
 */
namespace Cinderline.World.Train;

/// <summary>Glides the camera from car to car, and keeps it between the locomotive and the last car that may be visited.</summary>
public sealed class TrainFocus
{
    private const float cameraTweenerDuration = 0.5f;
    private const Ease cameraTweenerEase = Ease.Linear;
    private const float NearestCarReach = 10;

    private readonly SteamTrainManager train;
    private readonly TrainCameraController camera;
    private readonly BackGroupManager world;
    private Tween? cameraTweener;

    public TrainFocus(SteamTrainManager train, TrainCameraController camera, BackGroupManager world)
    {
        this.train = train;
        this.camera = camera;
        this.world = world;
        train.Lifetime.On(Service<ProduceLineService>().MaxNavLineIdSub, line =>
        {
            tmpMaxNavLineId = line;
            SetCameraBounds();
        });
    }

    /// <summary>The focused car.</summary>
    public int curTrainSlideIndex { get; private set; }

    /// <summary>The furthest car that the player may visit.</summary>
    public int tmpMaxNavLineId { get; private set; }

    public void CameraFocusTrain(int id)
    {
        if (id < 0 || id >= train.trainItems.Count)
        {
            return;
        }

        camera.StopZoom();
        CameraTweener(train.GetItemPos(id).X);
        // Set as the glide begins, so the index names the destination while the camera is still on
        // its way.
        curTrainSlideIndex = id;
        Service<ProduceLineService>().selectSub.OnNext(id);
    }

    public void CameraFocusTrainIgnoreAllowPan(int id) => CameraFocusTrain(id);

    public void ChangeFocusTrain(bool isNext) => CameraFocusTrain(Math.Clamp(curTrainSlideIndex + (isNext ? 1 : -1), 0, LineIds.Last));

    /// <summary>The car nearest to the camera that the player may visit.</summary>
    public int BasisCameraPosGetTrainIndex()
    {
        var (nearest, best) = (0, NearestCarReach);
        foreach (var car in train.trainItems)
        {
            var distance = Math.Abs(car.wolPos.X - camera.GetTargetX());
            // With cars at 0 and -8 and the camera at -5, the distances 5 and 3 pick the second
            // car. A tie goes to the later car, and with none within reach the result stays 0.
            if (distance <= best)
            {
                (nearest, best) = (car.data.ID, distance);
            }
        }

        return Math.Min(nearest, tmpMaxNavLineId);
    }

    public void FocusNearest()
    {
        var nearest = BasisCameraPosGetTrainIndex();
        CameraFocusTrain(nearest);
        world.curTouchTrainID = nearest;
    }

    public void CameraTweener(float targetX)
    {
        // Two running tweens would both write the target x, so the earlier one is stopped first.
        KilltheCameraTweener();
        cameraTweener = Tween.To(camera.GetTargetX(), targetX, cameraTweenerDuration, camera.SetCameraPackageTargetX)
            .Eased(cameraTweenerEase)
            .OwnedBy(train.Node);
    }

    public void KilltheCameraTweener() => cameraTweener?.Kill();

    /// <summary>Returns the width that the camera shows at its first zoom.</summary>
    public float SetCameraBounds()
    {
        var width = camera.GetCameraBounds().Width * camera.GetCameraOriginalRatio(true);
        if (train.trainItems.ElementAtOrDefault(tmpMaxNavLineId) is { } furthest)
        {
            // The train extends towards negative x. With the locomotive at 0, the furthest car at
            // -30 and a width of 12, the limits are -36 and 6. Without that car they stay as they
            // were, and the width is still returned.
            camera.SetNumericBoundaryX(furthest.wolPos.X - width / 2, train.GetItemPos(0).X + width / 2);
        }

        return width;
    }
}
