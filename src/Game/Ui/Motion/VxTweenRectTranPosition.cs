/*
 * Supplies the anchored position as the value that EaseRunner animates, between Form and To in
 * MoveTime seconds.
 */
namespace Cinderline.Ui.Motion;

/// <summary>Tweens the anchored position of its node's rectangle.</summary>
[Needs(typeof(UiRect))]
public sealed class VxTweenRectTranPosition : EaseRunner
{
    public Vector2 Form;

    public Vector2 To;

    public float MoveTime = 1;

    /// <summary>
    /// The unchecked access to Rect relies on the UiRect that the class's Needs attribute asks for.
    /// </summary>
    public Vector2 position => Node.Rect!.AnchoredPosition;

    protected override Vector4 Value { get => new(position, 0, 0); set => Node.Rect!.AnchoredPosition = value.AsVector2(); }

    public override void PlayForward() => Play(new(Form, 0, 0), new(To, 0, 0), MoveTime);

    public override void PlayReverse() => Play(new(To, 0, 0), new(Form, 0, 0), MoveTime);

    public override void StartValue() => Form = position;

    public override void EndValue() => To = position;
}
