/*
 * Supplies a node's local position as the value that EaseRunner animates, so the inherited styles
 * and easing move the node between Form and To.
 */
namespace Cinderline.Ui.Motion;

/// <summary>Tweens its node's local position.</summary>
public class VxTweenPosition : EaseRunner
{
    public Vector3 Form;

    public Vector3 To;

    public float MoveTime = 1;

    public Vector3 position => Node.LocalPosition;

    /// <summary>
    /// W is padding: zero on reading, dropped on writing.
    /// </summary>
    protected override Vector4 Value { get => new(position, 0); set => Node.LocalPosition = value.AsVector3(); }

    public override void PlayForward() => Move(Form, To);

    public override void PlayReverse() => Move(To, Form);

    public override void StartValue() => Form = position;

    public override void EndValue() => To = position;

    protected Tween? Move(Vector3 from, Vector3 to) => Play(new(from, 0), new(to, 0), MoveTime);
}
