/*
 * Packs the hex digits of a colour string into one integer, alpha lowest, then scales each channel
 * out of it to 0–255.
 */
using System.Globalization;
using SkiaSharp;

namespace Cinderline.Engine.Drawing;

/// <summary>Reads #rgb, #rgba, #rrggbb and #rrggbbaa. Skia's own parser expects the alpha first.</summary>
internal static class HexDigits
{
    public static bool TryParse(ReadOnlySpan<char> text, out SKColor color)
    {
        color = default;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        var isShort = digits.Length <= 4;
        var bits = isShort ? 4 : 8;
        var full = (1u << bits) - 1;
        // Without alpha digits, opaque alpha is appended: #f80 becomes 0xF80F.
        if (digits.Length is 3 or 6)
        {
            value = (value << bits) | full;
        }
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Place 0 is the lowest channel; a short 8 gives 8 * 255 / 15 = 136, or 0x88.
        byte Channel(int place) => (byte)(((value >> (place * bits)) & full) * 255 / full);
    }
}
