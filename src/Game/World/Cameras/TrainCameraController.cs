/*
 * Gives the rest of the game a single way to the camera rig, its target, its limits and its
 * effects. Init must come first: it finds the rig's components, records the starting values, and
 * then creates Coasting, Zoom and Moves, which work through this object. Each frame MirrorPlayer
 * publishes the player's panning and zooming, and then Coasting runs. Window changes reach both
 * Coasting and Zoom. The helpers move the view by shifting the rig's target, while zooming in on a
 * car sets the camera's half height.
 */
namespace Cinderline.World.Cameras;

/// <summary>The one owner of the world's camera, which the player drags and zooms and the windows steer.</summary>
[Needs(typeof(CameraBounds))]
[Needs(typeof(CameraPanZoom))]
[Needs(typeof(CameraShake))]
[Needs(typeof(CameraTransition))]
public sealed class TrainCameraController : Component
{
    private const float NewPlayerX = -2;

    public Camera? mainCamera;

    /// <summary>The share of the coasting speed that is left after a second.</summary>
    public float offsetRate = 0.05f;

    public float zoomAndMoveDuration = 0.5f;
    public Ease zoomEase = Ease.OutQuad;
    public Ease moveEase = Ease.OutQuad;
    public float reboundDuration = 0.5f;
    public float targetInfluence = -1;
    public float influenceDuration = 1;
    public float hoistDuration = 1;
    public float browseDuration = 1;
    public Ease browseEase = Ease.Linear;

    /// <summary>A zoom that the player did not ask for is running.</summary>
    public bool isForceZoomIng;

    private readonly ReactiveProperty<bool> cameraIsPaning = new(false);
    private readonly ReactiveProperty<bool> cameraIsZooming = new(false);
    private CameraRig rig = null!;
    private CameraBounds numericBoundaries = null!;
    private CameraPanZoom panAndZoom = null!;
    private CameraShake shake = null!;
    private CameraTransition transitionsFX = null!;
    private float startCameraSize;
    /// <summary>
    /// Taken once in Init, so zooming does not shift the limits that SetNumericBoundaryX works out.
    /// </summary>
    private float halfScreenWidth;
    /// <summary>
    /// The smoothness along X and Y that StopZoom puts back after SetFollowX or SetFollowY has
    /// changed it.
    /// </summary>
    private Vector2 startFollow;

    public static TrainCameraController? Instance => PerGame.Find<TrainCameraController>();

    public DragCoasting Coasting { get; private set; } = null!;

    public LineZoom Zoom { get; private set; } = null!;

    public CameraMoves Moves { get; private set; } = null!;

    /// <summary>The player is zooming.</summary>
    public bool IsZoomIng => cameraIsZooming.Value;

    public bool IsPaning => panAndZoom.IsPanning;

    public bool AllowPan => panAndZoom.AllowPan;

    public bool AllowZoom => panAndZoom.AllowZoom;

    /// <summary>Only the station building lets the player drag in both directions.</summary>
    private bool isStationView => panAndZoom.DragSpeed != Vector2.UnitX;

    public void Init()
    {
        PerGame.Set(this);
        rig = Node.Require<CameraRig>();
        mainCamera = rig.Camera;
        numericBoundaries = rig.GetExtendComponent<CameraBounds>()!;
        panAndZoom = rig.GetExtendComponent<CameraPanZoom>()!;
        shake = rig.GetExtendComponent<CameraShake>()!;
        transitionsFX = rig.GetExtendComponent<CameraTransition>()!;
        startCameraSize = mainCamera.HalfHeight;
        halfScreenWidth = mainCamera.HalfWidth;
        startFollow = new(rig.SmoothnessX, rig.SmoothnessY);
        Coasting = new(this);
        Zoom = new(this) { lateCmaeraSize = startCameraSize };
        // CameraMoves records the node's height as it is built and returns to it when a raise
        // ends, so it is created before the camera is moved.
        Moves = new(this);

        Lifetime.On(Every.Frame, MirrorPlayer);
        Lifetime.On(Win.CurrentChanged, tag =>
        {
            // This is false until the main window is reported, so no coasting happens before that.
            Coasting.isUIHome = tag == Tags.UIMain;
            Zoom.FollowWindow(tag);
        });
        Lifetime.On(Every.Frame, Coasting.Update);
        var guide = Service<PlayerGuideService>();
        // A player who has begun or finished the normal guide starts at 0, and a new one at -2.
        SetCameraPackageTargetX(guide.GetGuideStep(GuideType.Normal) > 0 || guide.GetGuideIsAlreadyDone(GuideType.Normal) ? 0 : NewPlayerX);
        Moves.Listen();
    }

    public Vector3 GetTargetPos() => rig.GetCameraTargetPos();

    public float GetTargetX() => GetTargetPos().X;

    public float GetTargetY() => GetTargetPos().Y;

    public void SetCameraPackageTarget(Vector3 position) => rig.SetCameraTargetPos(position);

    /// <summary>
    /// Only X changes, so a tween along Y can run at the same time without either undoing the
    /// other.
    /// </summary>
    public void SetCameraPackageTargetX(float x) => SetCameraPackageTarget(GetTargetPos() with { X = x });

    public void SetCameraPackageTargetY(float y) => SetCameraPackageTarget(GetTargetPos() with { Y = y });

    public void SetCameraPackageMove(float seconds) => rig.Move(seconds);

    /// <summary>The part of the world that the screen shows.</summary>
    public Box GetCameraBounds() => mainCamera!.View;

    /// <summary>The first size over the current one, or the inverse.</summary>
    public float GetCameraOriginalRatio(bool isStartRatio) =>
        isStartRatio ? startCameraSize / mainCamera!.HalfHeight : mainCamera!.HalfHeight / startCameraSize;

    /// <summary>The view rests between these, and can be pulled half a screen beyond them.</summary>
    public void SetNumericBoundaryX(float Lx, float Rx)
    {
        // The station view ignores these limits; its own come through SetStationNumericBoundaryX.
        if (!isStationView)
        {
            (Coasting.touchMin, Coasting.touchMax) = (Lx + halfScreenWidth, Rx - halfScreenWidth);
            // With Lx -20, Rx 10 and half a screen of 5, the target rests between -15 and 5, and
            // the hard limits are -25 and 15.
            SetStationNumericBoundaryX(Lx - halfScreenWidth, Rx + halfScreenWidth);
        }
    }

    /// <summary>
    /// Sets the hard limits only; the soft ones that DragCoasting springs back to stay as they
    /// were.
    /// </summary>
    public void SetStationNumericBoundaryX(float Lx, float Rx) => (numericBoundaries.Left, numericBoundaries.Right) = (Lx, Rx);

    public void SetNumericBoundaryY(float top, float bottom) => (numericBoundaries.Top, numericBoundaries.Bottom) = (top, bottom);

    public void SetTopAndBottomBoundary(bool on) => numericBoundaries.UseTopAndBottom = on;

    public float GetNumericBoundLeft() => numericBoundaries.Left;

    public float GetNumericBoundRight() => numericBoundaries.Right;

    /// <summary>
    /// Clearing this also ends coasting, because DragCoasting checks it on each update.
    /// </summary>
    public void SetAllowPans(bool allow) => panAndZoom.AllowPan = allow;

    /// <summary>
    /// LineZoom.Run sets this too: off when its zoom begins, and on again 0.6 seconds after a zoom
    /// back has begun.
    /// </summary>
    public void SetAllowZooms(bool allow) => panAndZoom.AllowZoom = allow;

    public void SetUserDrag(bool allow) => panAndZoom.PanByDrag = allow;

    /// <summary>
    /// Any value but (1, 0) counts as the station view, so put that one back before calling
    /// SetNumericBoundaryX for the train.
    /// </summary>
    public void SetDragPanSpeedMultiplier(Vector2 multiplier) => panAndZoom.DragSpeed = multiplier;

    public void SetFollowX(float smoothness, bool on) => (rig.SmoothnessX, rig.FollowX) = (smoothness, on);

    public void SetFollowY(float smoothness, bool on) => (rig.SmoothnessY, rig.FollowY) = (smoothness, on);

    /// <summary>
    /// Restores the smoothness noted in Init, but leaves FollowX and FollowY as they are.
    /// </summary>
    public void StopZoom()
    {
        panAndZoom.StopZoom();
        (rig.SmoothnessX, rig.SmoothnessY) = (startFollow.X, startFollow.Y);
    }

    /// <summary>Ends the coasting and then runs the action.</summary>
    public void StopAniEffect(Action? then)
    {
        Coasting.Halt();
        then?.Invoke();
    }

    /// <summary>Zooms in on the focused car, or back to the player's own size.</summary>
    public void CameraZoomAndMoveTweener(bool isBack) => Zoom.Run(isBack);

    public void CameraUp() => Moves.MakeRoomForList(true);

    public void CameraReturn() => Moves.MakeRoomForList(false);

    public void ConstantShake(int presetIndex) => shake.Begin(presetIndex);

    public void StopConstantShaking() => shake.Stop();

    public void StartTransition()
    {
        transitionsFX.Enabled = false;
        transitionsFX.Enabled = true;
        TransitionEnter();
    }

    public void TransitionEnter() => transitionsFX.Enter();

    public void TransitionExit() => transitionsFX.Exit();

    public Observable<bool> SubPaning() => cameraIsPaning;

    public Observable<bool> SubZooming() => cameraIsZooming;

    /// <summary>Follows the player's dragging for as long as the camera lives.</summary>
    public IDisposable SubscribeCameraIsPaning(Action<bool> changed)
    {
        Lifetime.On(cameraIsPaning, changed);
        // Disposing this ends nothing; the subscription belongs to the camera's lifetime.
        return Disposable.Empty;
    }

    private void MirrorPlayer()
    {
        cameraIsPaning.Value = panAndZoom.IsPanning;
        cameraIsZooming.Value = panAndZoom.IsZooming;
        // The size is recorded only while the player zooms, since LineZoom changes the half height
        // too. With a chosen size of 4, opening a car's window goes to 2.7, and closing it returns
        // to 4.
        if (IsZoomIng)
        {
            Zoom.lateCmaeraSize = mainCamera!.HalfHeight;
        }
    }
}
