/*
 * Computes easing curves from a few ease-in formulas, from which most of the out and in-out forms
 * are derived. At settles both ends before it chooses a formula, so the formulas see only times
 * strictly between 0 and 1, and Step stays 0 until the very end.
 */
namespace Cinderline.Engine.Animation;

/// <summary>The arithmetic of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 and OutBack rise to about 1.1 near 0.58, so
    /// callers must accept results outside 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far the change has come at <paramref name="t"/>: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.Step => 0,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothEnds(Ease.InCubic, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => Mirrored(Ease.InQuint, t),
        Ease.InOutQuint => BothEnds(Ease.InQuint, t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCirc => Mirrored(Ease.InCirc, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t / 2),
        Ease.OutElastic => 1 - MathF.Cos(t * 6.5f * MathF.PI) * MathF.Pow(2, -9 * t),
        _ => t,
    };

    /// <summary>Reads a member's name, or "in" and "out" for the quadratic ones.</summary>
    public static Ease Parse(string name) => name switch
    {
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        _ => Enum.TryParse<Ease>(name, ignoreCase: true, out var ease) ? ease : throw new FormatException($"'{name}' is not an ease"),
    };

    /// <summary>
    /// Runs the ease-in backwards from the end: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is the ease-in at double pace and half height: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75, and the halves meet at 0.5.
    /// </summary>
    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
