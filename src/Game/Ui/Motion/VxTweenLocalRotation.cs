namespace Cinderline.Ui.Motion;

/// <summary>Turns its node, the shorter way round, between two angles in the world. Only z of the angles counts.</summary>
public sealed class VxTweenLocalRotation : EaseRunner
{
    private const float FullTurn = 360;

    public Vector3 Form;

    public Vector3 To;

    public float MoveTime = 1;

    private Tween? mtweener;

    public Vector3 rotation => new(0, 0, WorldAngle(Node));

    protected override Vector4 Value { get => new(rotation, 0); set => Node.Rotation = value.Z - WorldAngle(Node.Parent); }

    /// <summary>Does nothing once the component has played in either direction.</summary>
    public override void PlayForward()
    {
        if (mtweener is null)
        {
            Play(new(Form, 0), new(To, 0), MoveTime);
        }
    }

    public override void PlayReverse() => Play(new(To, 0), new(Form, 0), MoveTime);

    public override void StartValue() => Form = rotation;

    public override void EndValue() => To = rotation;

    protected override Tween Pass(Vector4 from, Vector4 to, float seconds) =>
        mtweener = base.Pass(from, to with { Z = from.Z + MathF.IEEERemainder(to.Z - from.Z, FullTurn) }, seconds);

    private static float WorldAngle(Node? node) => node is null ? 0 : node.Rotation + WorldAngle(node.Parent);
}
