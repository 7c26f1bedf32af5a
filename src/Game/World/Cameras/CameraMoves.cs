namespace Cinderline.World.Cameras;

/// <summary>The moves that windows and the tutorial ask of the camera: up, down and along the train.</summary>
public sealed class CameraMoves(TrainCameraController camera)
{
    /// <summary>Looking this far down lifts the train clear of the list of lines.</summary>
    private const float ListY = -1.5f;

    private readonly float startInfluence = camera.Node.Position.Y;
    private Tween? cameraMoveTweener;
    private Tween? influenceTween;
    private Tween? browseTweener;

    public void Listen()
    {
        // The menu bar announces its panels with these; the camera stays where it is.
        string[] ignored =
        [
            TrainCmd.CAMERACONTROLLER_HOISTIN, TrainCmd.CAMERACONTROLLER_HOISOUT,
            TrainCmd.CAMERACONTROLLER_ZOOMIN, TrainCmd.CAMERACONTROLLER_ZOOMOUT,
        ];
        Array.ForEach(ignored, message => TrainMessenger.AddListener(message, () => { }));
        TrainMessenger.AddListener(TrainCmd.CAMERACONTROLLER_RAISEIN, PlayCameraRaiseIn);
        TrainMessenger.AddListener(TrainCmd.CAMERACONTROLLER_RAISEOUT, PlayCameraRaiseOut);
        TrainMessenger.AddListener<Callback>(TrainCmd.CAMERA_BROWSE, CameraBrowse);
    }

    public void MakeRoomForList(bool isOpen)
    {
        KillTheCameraMoeveTweener();
        cameraMoveTweener = TweenY(isOpen ? ListY : 0, camera.zoomAndMoveDuration).Eased(camera.moveEase);
    }

    public void HoistTweenToPosY(float y) => Raise(y, camera.hoistDuration);

    public void KillTheCameraMoeveTweener() => cameraMoveTweener?.Kill();

    private void PlayCameraRaiseIn() => Raise(camera.targetInfluence, camera.influenceDuration);

    private void PlayCameraRaiseOut() => Raise(startInfluence, camera.influenceDuration);

    private void Raise(float y, float seconds)
    {
        influenceTween?.Kill();
        influenceTween = TweenY(y, seconds).Eased(Ease.Linear);
    }

    private void CameraBrowse(Callback? done)
    {
        browseTweener?.Kill();
        browseTweener = Tween.To(camera.Coasting.touchMin, camera.Coasting.touchMax, camera.browseDuration, camera.SetCameraPackageTargetX)
            .Eased(camera.browseEase)
            .OwnedBy(camera.Node)
            .OnComplete(() => done?.Invoke());
    }

    private Tween TweenY(float y, float seconds) => Tween.To(camera.GetTargetY(), y, seconds, camera.SetCameraPackageTargetY).OwnedBy(camera.Node);
}
