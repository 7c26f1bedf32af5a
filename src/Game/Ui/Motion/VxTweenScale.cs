/*
 * Supplies the local scale of myTransform as the value that EaseRunner animates between formScale
 * and toScale.
 */
namespace Cinderline.Ui.Motion;

/// <summary>Tweens a node's local scale.</summary>
public sealed class VxTweenScale : EaseRunner
{
    public Vector3 formScale;

    public Vector3 toScale;

    public float animTime = 1;

    /// <summary>The node that is scaled: its own unless set.</summary>
    public Node myTransform { get => field ?? Node; set; }

    public Vector3 Scale => myTransform.LocalScale;

    /// <summary>
    /// Writes go to myTransform, but EaseRunner ties the tween to this component's own Node, even
    /// when the two differ.
    /// </summary>
    protected override Vector4 Value { get => new(Scale, 0); set => myTransform.LocalScale = value.AsVector3(); }

    public override void PlayForward() => Play(new(formScale, 0), new(toScale, 0), animTime);

    public override void PlayReverse() => Play(new(toScale, 0), new(formScale, 0), animTime);

    public override void StartValue() => formScale = Scale;

    public override void EndValue() => toScale = Scale;
}
