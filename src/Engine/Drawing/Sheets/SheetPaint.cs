/*
 * Carries a paint from PaintFunctions, which builds and maps it, to SvgComposer, which writes it
 * as the hex colour of Main or, for a fill or stroke that is not solid, as the element from
 * ToGradient.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Sheets;

internal enum PaintKind
{
    Solid,
    Downwards,
    Rightwards,
    Outwards,
}

/// <summary>What a paint function comes to: one colour, or evenly spaced stops over the shape that it fills.</summary>
internal sealed record SheetPaint(PaintKind Kind, params SKColor[] Stops)
{
    /// <summary>The colour that stands for this paint where only one will do.</summary>
    public SKColor Main => Kind == PaintKind.Outwards ? Stops[0] : Stops[Stops.Length / 2];

    /// <summary>
    /// Alpha is written only below 255: red with alpha 128 is #ff000080.
    /// </summary>
    public static string Hex(SKColor color) =>
        $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}{(color.Alpha < 255 ? $"{color.Alpha:x2}" : "")}";

    public SheetPaint Map(Func<SKColor, SKColor> change) => new(Kind, [.. Stops.Select(change)]);

    /// <summary>
    /// Needs at least two stops, as the offsets divide by their number less one: three stops stand
    /// at 0, 0.5 and 1. Coordinates from 0 to 1 span the box of the filled shape, the default for
    /// SVG gradients.
    /// </summary>
    public XElement ToGradient(XNamespace svg)
    {
        var gradient = Kind == PaintKind.Outwards
            ? new XElement(svg + "radialGradient")
            : new XElement(
                svg + "linearGradient",
                new XAttribute("x1", 0),
                new XAttribute("y1", 0),
                new XAttribute("x2", Kind == PaintKind.Rightwards ? 1 : 0),
                new XAttribute("y2", Kind == PaintKind.Downwards ? 1 : 0));
        // Alpha goes into stop-opacity alone, so stop-color stays a six-digit colour.
        gradient.Add(Stops.Select((color, index) => new XElement(
            svg + "stop",
            new XAttribute("offset", Fraction(index, Stops.Length - 1)),
            new XAttribute("stop-color", Hex(color.WithAlpha(255))),
            new XAttribute("stop-opacity", Fraction(color.Alpha, 255)))));
        return gradient;
    }

    private static string Fraction(float part, float whole) => (part / whole).ToString("0.####", CultureInfo.InvariantCulture);
}
