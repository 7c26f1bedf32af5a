namespace Cinderline.World.Curves;

/// <summary>Flies its node along an arc to a target, and then calls back.</summary>
public sealed class BezierBase : Component, IUpdatable
{
    private const int RightAngle = 90;

    /// <summary>How far the arc's control point lies from the straight line.</summary>
    public int jumpHeight;

    private Bezier3 mBezier3;
    private float mTotalTime;
    private float mPassedTime;

    public Callback? callback { get; set; }

    /// <summary>Units a second, for a flight that is timed by its distance.</summary>
    public float MoveSpeed { get; set; } = 1;

    /// <summary>No flight is running.</summary>
    public bool BezierOver { get; private set; } = true;

    public Vector3 LogicPosition { get => Node.LocalPosition; set => Node.LocalPosition = value; }

    public static Vector3 Bezier3At(Vector3 a, Vector3 b, Vector3 c, float t) => (1 - t) * (1 - t) * a + 2 * t * (1 - t) * b + t * t * c;

    public static Vector3 Bezier3At(Bezier3 curve, float t) => Bezier3At(curve.a, curve.b, curve.c, t);

    public static Vector3 Bezier4At(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        (1 - t) * Bezier3At(a, b, c, t) + t * Bezier3At(b, c, d, t);

    public static Vector3 Bezier4At(Bezier4 curve, float t) => Bezier4At(curve.a, curve.b, curve.c, curve.d, t);

    /// <summary>A point of a parabolic hop.</summary>
    public static Vector3 JumpAt(Vector3 start, Vector3 end, int height, float t) =>
        new(float.Lerp(start.X, end.X, t), float.Lerp(start.Y, end.Y, t) + 4 * height * t * (1 - t), start.Z);

    /// <summary>The control point: off the middle of the way, in its direction turned upwards by so many degrees.</summary>
    public static Vector3 CaculateTopPoint(Vector3 start, Vector3 end, int height, int rotateDegree)
    {
        var way = end - start;
        if (way == Vector3.Zero)
        {
            return start;
        }

        var turn = Matrix4x4.CreateRotationZ(float.DegreesToRadians(way.X > 0 ? rotateDegree : -rotateDegree));
        var flatness = way.Flat().Length() / way.Length();
        return (start + end) / 2 + Vector3.Normalize(Vector3.Transform(way, turn)) * height * flatness;
    }

    public void InitEmit(Vector3 start, Vector3 target, Callback? arrived) =>
        InitEmit(start, target, Vector3.Distance(start, target) / MoveSpeed, RightAngle, arrived);

    /// <summary>Starts a flight between two local positions that lasts <paramref name="UnitSpeed"/> seconds.</summary>
    public void InitEmit(Vector3 start, Vector3 target, float UnitSpeed, int rotateDegree, Callback? arrived)
    {
        mBezier3 = new(start, CaculateTopPoint(start, target, jumpHeight, rotateDegree), target);
        (callback, mTotalTime, mPassedTime, BezierOver) = (arrived, UnitSpeed, 0, false);
        LogicPosition = start;
    }

    void IUpdatable.Update()
    {
        if (BezierOver)
        {
            return;
        }

        mPassedTime += Time.Delta;
        BezierOver = mPassedTime >= mTotalTime;
        LogicPosition = BezierOver ? mBezier3.c : Bezier3At(mBezier3, mPassedTime / mTotalTime);
        if (BezierOver)
        {
            callback?.Invoke();
        }
    }
}
