/*
 * Works out a symbol's viewBox, slice borders and density, borrowing whatever it lacks. Read first
 * follows the references from symbol to symbol into a list, nearest first, then takes each
 * attribute from the first element in it that has one. Bad values raise a FormatException inside
 * the callback given to SpriteSheet.Blame.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>The measurements of a symbol: its own, or else those of the symbol that it is a variant of.</summary>
internal sealed record SymbolShape(SKRect ViewBox, Slice Slice, float PixelsPerUnit)
{
    public const string From = "data-from";

    private const string Density = "data-ppu";
    private const float DefaultPixelsPerUnit = 100;

    /// <summary>The point of the drawing that sits on its node.</summary>
    public SKPoint Origin => ViewBox.Location.IsEmpty ? new(ViewBox.MidX, ViewBox.MidY) : SKPoint.Empty;

    public static SymbolShape Read(XElement symbol, SheetLibrary library) => SpriteSheet.Blame(symbol, () =>
    {
        var lineage = Lineage(symbol, library);
        var box = Numbers(lineage, "viewBox", 4) ?? throw new FormatException("the symbol has no viewBox");
        var slice = Numbers(lineage, "data-slice", 4) is { } borders ? new Slice(borders[0], borders[1], borders[2], borders[3]) : default;
        // The root comes last, so its density counts only when no symbol in the chain sets one. It
        // is the root of the document where the chain ends, which may differ from the symbol's
        // own.
        var density = Numbers([.. lineage, lineage[^1].Document!.Root!], Density, 1)?[0] ?? DefaultPixelsPerUnit;
        if (box[2] <= 0 || box[3] <= 0 || density <= 0)
        {
            throw new FormatException($"the size of the viewBox and {Density} must be above 0");
        }

        // Opposite borders are summed: 4 and 6 fit a width of 10, but 5 and 6 do not.
        if (slice.Size.X > box[2] || slice.Size.Y > box[3])
        {
            throw new FormatException("the borders of data-slice are larger than the viewBox");
        }

        return new SymbolShape(SKRect.Create(box[0], box[1], box[2], box[3]), slice, density);
    });

    private static List<XElement> Lineage(XElement symbol, SheetLibrary library)
    {
        List<XElement> lineage = [symbol];
        while (lineage[^1].Attribute(From) is { } from)
        {
            var original = library.Resolve(from.Value, lineage[^1]);
            // Without this check, a symbol that leads back to itself would keep the loop running
            // forever.
            lineage.Add(lineage.Contains(original) ? throw new FormatException($"'{from.Value}' refers to itself") : original);
        }

        return lineage;
    }

    private static float[]? Numbers(List<XElement> elements, string name, int count)
    {
        if (elements.Attributes(name).FirstOrDefault() is not { } attribute)
        {
            return null;
        }

        // Unreadable text becomes NaN, so "0,0 32,x" still counts four but fails the finite check
        // below.
        var numbers = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new FormatException($"{name} needs {count} number(s)");
    }
}
