/*
 * Finds points by repeated interpolation, EvaluateCubic from two quadratics, with t held between 0
 * and 1.
 */
namespace Cinderline.World.Curves;

/// <summary>Points of flat curves.</summary>
public static class Bezier
{
    public static Vector2 EvaluateQuadratic(Vector2 a, Vector2 b, Vector2 c, float t) => Lerp(Lerp(a, b, t), Lerp(b, c, t), t);

    public static Vector2 EvaluateCubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>
    /// Here t is not held to that range, so values below 0 or above 1 run past the ends.
    /// </summary>
    public static Vector2 Bezier4At(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        BezierBase.Bezier4At(a.WithZ(), b.WithZ(), c.WithZ(), d.WithZ(), t).Flat();

    private static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Math.Clamp(t, 0, 1));
}
