/*
 * Keeps colours as floats for tinting and blending, reads them from hex text and hands them to
 * Skia as bytes. Channels are not held to their range by the arithmetic here; only ToSkia clamps
 * them.
 */
using System.Globalization;
using SkiaSharp;

namespace Cinderline.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first, so the digits always fit in 32 bits. On failure the colour
        // stays Clear.
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // A short digit over 15 equals the same digit doubled over 255: "#f80" has a green of 8 /
        // 15, just as "#ff8800" has 136 / 255. The byte casts keep only the lowest 8 bits, so they
        // need no mask.
        color = digits.Length switch
        {
            3 => new((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            4 => new((bits >> 12) / 15f, (bits >> 8 & 15) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => FromBytes((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
            _ => FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
        };
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte where the cast alone would cut off: 0.5 gives 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
