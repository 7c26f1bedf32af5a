namespace Cinderline.World.Landscape;

/// <summary>A burst of speed, during which the camera shakes and slides to the locomotive.</summary>
public sealed class Sprint(BackGroupManager world, TrainCameraController camera)
{
    private const float SpeedFactor = 1.5f;
    private const float RunUpSeconds = 2.5f;
    private const double HoldSeconds = 5;
    private const float RecoverSeconds = 1;
    private const float RestX = 1;

    private float curSprintSpeed;
    private Tween? sprintTween;
    private IDisposable? sprintCountdownObs;

    public void TrainSprint(bool isRecover)
    {
        if (!isRecover && (world.isSprinting.Value || world.isBrakeing.Value))
        {
            return;
        }

        if (!isRecover)
        {
            curSprintSpeed = Math.Max(world.speed.Value, BackGroupManager.CruiseSpeed);
        }

        world.isSprinting.Value = !isRecover;
        world.speed.Value = isRecover ? curSprintSpeed : curSprintSpeed * SpeedFactor;
        Shake(isRecover);
        camera.SetAllowPans(isRecover);
        sprintTween?.Kill();
        sprintTween = isRecover
            ? Slide(RestX, RecoverSeconds).Eased(Ease.Linear)
            : Slide(world.sprintPos.X, RunUpSeconds).Eased(Ease.InOutQuint).OnComplete(RecoverLater);
    }

    /// <summary>Ends a sprint where it is.</summary>
    public void Abort()
    {
        if (world.isSprinting.Value)
        {
            TrainSprint(isRecover: true);
        }

        sprintCountdownObs?.Dispose();
        sprintTween?.Kill();
    }

    private void RecoverLater() => sprintCountdownObs = world.Lifetime.After(HoldSeconds, () => TrainSprint(isRecover: true));

    private Tween Slide(float x, float seconds) => Tween.To(camera.GetTargetX(), x, seconds, camera.SetCameraPackageTargetX).OwnedBy(world.Node);

    private void Shake(bool isStop)
    {
        if (isStop)
        {
            camera.StopConstantShaking();
        }
        else
        {
            camera.ConstantShake(0);
        }
    }
}
