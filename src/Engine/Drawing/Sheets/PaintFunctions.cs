/*
 * Evaluate turns paint text, whose variables SvgComposer has already substituted, into a
 * SheetPaint, and calls itself for arguments that are paints in turn. Text without a bracket goes
 * to ParseColor; the rest is split by CallSyntax and matched by name and number of arguments. Text
 * that fits nothing ends in a FormatException, which SvgComposer reports at an element.
 */
using System.Globalization;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>Works out colours and the functions <c>shade</c>, <c>mix</c>, <c>lit</c>, <c>grad</c>, <c>gradx</c> and <c>glow</c>.</summary>
internal static class PaintFunctions
{
    private const float LitTop = 0.22f;
    private const float LitBottom = -0.2f;
    private const float GlowHalfway = 0.4f;

    /// <summary>
    /// shade and mix change each stop and keep the kind of their first paint, while lit, glow and
    /// the stops of a gradient first reduce a paint to its Main. So shade(grad(red, blue), 0.1) is
    /// still a gradient, but lit(grad(red, blue)) starts from blue alone.
    /// </summary>
    public static SheetPaint Evaluate(string text)
    {
        if (!text.Contains('('))
        {
            return new(PaintKind.Solid, ParseColor(text));
        }

        var (name, arguments) = CallSyntax.Split(text);
        return (name, arguments) switch
        {
            ("shade", [var paint, var amount]) => Evaluate(paint).Map(color => Shade(color, Number(amount))),
            ("mix", [var from, var to, var amount]) => Evaluate(from).Map(color => Mix(color, Evaluate(to).Main, Number(amount))),
            ("lit", [var paint]) => Lit(Evaluate(paint).Main),
            ("glow", [var paint]) => Glow(Evaluate(paint).Main),
            ("grad", [_, _, ..]) => new(PaintKind.Downwards, [.. arguments.Select(stop => Evaluate(stop).Main)]),
            ("gradx", [_, _, ..]) => new(PaintKind.Rightwards, [.. arguments.Select(stop => Evaluate(stop).Main)]),
            ("rgb", [var r, var g, var b]) => new(PaintKind.Solid, Rgba(r, g, b, "1")),
            ("rgba", [var r, var g, var b, var a]) => new(PaintKind.Solid, Rgba(r, g, b, a)),
            _ => throw new FormatException($"there is no paint function {name} that takes {arguments.Count} argument(s)"),
        };
    }

    private static SheetPaint Lit(SKColor color) => new(PaintKind.Downwards, Shade(color, LitTop), color, Shade(color, LitBottom));

    private static SheetPaint Glow(SKColor color) =>
        new(PaintKind.Outwards, color, color.WithAlpha(Channel(color.Alpha * GlowHalfway)), color.WithAlpha(0));

    /// <summary>
    /// The white or black takes the colour's own alpha, so only the other channels move: 100
    /// becomes 134 at 0.22 and 80 at -0.2.
    /// </summary>
    private static SKColor Shade(SKColor color, float amount) =>
        Mix(color, (amount > 0 ? SKColors.White : SKColors.Black).WithAlpha(color.Alpha), MathF.Abs(amount));

    private static SKColor Mix(SKColor from, SKColor to, float amount) => new(
        Channel(float.Lerp(from.Red, to.Red, amount)),
        Channel(float.Lerp(from.Green, to.Green, amount)),
        Channel(float.Lerp(from.Blue, to.Blue, amount)),
        Channel(float.Lerp(from.Alpha, to.Alpha, amount)));

    /// <summary>
    /// Alpha is given from 0 to 1 and the others from 0 to 255, so an alpha of 0.5 becomes 128.
    /// </summary>
    private static SKColor Rgba(string r, string g, string b, string a) =>
        new(Channel(Number(r)), Channel(Number(g)), Channel(Number(b)), Channel(Number(a) * 255));

    /// <summary>
    /// An amount beyond 1 carries Lerp past its end, and the clamp keeps that from wrapping round
    /// in the byte.
    /// </summary>
    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    private static SKColor ParseColor(string text)
    {
        if (Color.TryParse(text, out var color))
        {
            return color.ToSkia();
        }

        // System.Drawing spells these names with gray. FromName does not throw for an unknown
        // name, hence the check of IsKnownColor.
        var named = System.Drawing.Color.FromName(text.Replace("grey", "gray"));
        return named.IsKnownColor ? new(named.R, named.G, named.B, named.A) : throw new FormatException($"'{text}' is not a colour");
    }
}
