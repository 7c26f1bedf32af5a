/*
 * Measures the speed of the player's drag and, after release, moves the camera's target on with a
 * fading speed. TrainCameraController runs Update each frame: a press starts tracking, holding
 * updates the speed, and release either leaves that speed to Coast or clears it and tweens back to
 * the limit that was passed. The limits come from SetNumericBoundaryX, and isUIHome from the
 * window changes.
 */
namespace Cinderline.World.Cameras;

/// <summary>Lets the view glide on after a drag, and springs it back when it was pulled past an end of the train.</summary>
public sealed class DragCoasting(TrainCameraController camera)
{
    private const float RestingSpeed = 0.01f;
    private const float Slack = 0.1f;

    private Tween? cameraReboundTweener;
    private Vector2? prevMousePos;
    private float touchSpeed;

    /// <summary>The soft limits of the camera's target.</summary>
    public float touchMin { get; set; }

    public float touchMax { get; set; }

    /// <summary>There is no coasting behind a window.</summary>
    public bool isUIHome { get; set; }

    public void Update()
    {
        if (!isUIHome || !camera.AllowPan)
        {
            (touchSpeed, prevMousePos) = (0, null);
            return;
        }

        if (Pointer.Pressed && !Pointer.IsOverUi)
        {
            KillTheCameraReboundTweener();
            prevMousePos = Pointer.Position;
        }

        if (prevMousePos is not { } previous)
        {
            Coast();
        }
        else if (Pointer.Held)
        {
            var view = camera.mainCamera!;
            // Both points go through the current view, so the camera's own movement since the last
            // frame does not count.
            touchSpeed = (view.ScreenToWorld(Pointer.Position).X - view.ScreenToWorld(previous).X) / Time.Delta;
            prevMousePos = Pointer.Position;
        }
        else
        {
            prevMousePos = null;
            SpringBack();
        }
    }

    public void Halt() => touchSpeed = 0;

    public void KillTheCameraReboundTweener() => cameraReboundTweener?.Kill();

    private void Coast()
    {
        if (MathF.Abs(touchSpeed) <= RestingSpeed)
        {
            return;
        }

        // With a rate of 0.05, a speed of 10 falls to 0.5 after one second, whatever the frame
        // rate.
        touchSpeed *= MathF.Pow(camera.offsetRate, Time.Delta);
        // The target goes against the pointer: dragging right shows what lies to the left.
        var x = camera.GetTargetX() - touchSpeed * Time.Delta;
        if (x < touchMin || x > touchMax)
        {
            Halt();
        }
        else
        {
            camera.SetCameraPackageTargetX(x);
        }
    }

    private void SpringBack()
    {
        // With touchMin at 0, a release at -0.05 is within the slack and stays, while one at -0.5
        // glides back to 0.
        var x = camera.GetTargetX();
        if (x < touchMin - Slack)
        {
            CameraReboundTweener(touchMin);
        }
        else if (x > touchMax + Slack)
        {
            CameraReboundTweener(touchMax);
        }
    }

    private void CameraReboundTweener(float x)
    {
        Halt();
        KillTheCameraReboundTweener();
        cameraReboundTweener = Tween.To(camera.GetTargetX(), x, camera.reboundDuration, camera.SetCameraPackageTargetX).OwnedBy(camera.Node);
    }
}
