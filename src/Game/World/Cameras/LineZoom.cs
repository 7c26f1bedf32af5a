namespace Cinderline.World.Cameras;

/// <summary>Zooms in on a car while its window is open, and back to the size that the player had chosen.</summary>
public sealed class LineZoom(TrainCameraController camera)
{
    private const float CloseHalfHeight = 2.7f;
    private const double WheelReturnsSeconds = 0.6;

    private Tween? caemraZoomTweener;
    private IDisposable? cameraReStorDisposable;
    private bool curIsProductionPanel;
    private float goal;

    /// <summary>The half height to return to.</summary>
    public float lateCmaeraSize { get; set; }

    /// <summary>The half height that the camera is zooming to, while it does.</summary>
    public float? Heading => caemraZoomTweener is { IsAlive: true } ? goal : null;

    public void FollowWindow(string tag)
    {
        var isOpen = tag == Tags.UI_Production_Panel || Win.Manager.StackHasPanel(Tags.UI_Production_Panel);
        if (isOpen != curIsProductionPanel)
        {
            curIsProductionPanel = isOpen;
            Run(isBack: !isOpen);
        }
    }

    public void Run(bool isBack)
    {
        camera.SetAllowZooms(false);
        cameraReStorDisposable?.Dispose();
        if (isBack)
        {
            cameraReStorDisposable = camera.Lifetime.After(WheelReturnsSeconds, () => camera.SetAllowZooms(true));
        }

        KillTheCaemraZoomTweener();
        camera.isForceZoomIng = true;
        var view = camera.mainCamera!;
        goal = isBack ? lateCmaeraSize : CloseHalfHeight;
        caemraZoomTweener = Tween.To(view.HalfHeight, goal, camera.zoomAndMoveDuration, size => view.HalfHeight = size)
            .Eased(camera.zoomEase)
            .OwnedBy(camera.Node)
            .OnComplete(() => camera.isForceZoomIng = false);
    }

    public void KillTheCaemraZoomTweener() => caemraZoomTweener?.Kill();
}
