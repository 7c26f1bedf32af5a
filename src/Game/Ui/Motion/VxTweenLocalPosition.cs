namespace Cinderline.Ui.Motion;

/// <summary>A position tween that hands its tween to the caller, who may cut it short. Windows slide with it.</summary>
public sealed class VxTweenLocalPosition : VxTweenPosition
{
    public Tween? PlayForward_New() => Move(Form, To);

    public Tween? PlayReverse_New() => Move(To, Form);

    public override void Kill(Tween? tween) => tween?.Kill();

    public void KillTween(Tween? tween) => Kill(tween);
}
