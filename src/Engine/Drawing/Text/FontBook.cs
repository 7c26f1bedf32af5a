using System.Text;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>
/// A character as one face draws it. The advance is a share of the font size. A face lighter than the weight asked for is drawn
/// emboldened.
/// </summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool Emboldened = false);

/// <summary>
/// Finds each character in the game's font or, failing that, in a bold face of the system. Where the system's face for a script is
/// lighter than extra bold, its characters are emboldened in that heavy weight of titles, figures and buttons, so that a Chinese
/// or Korean name beside a Latin one, as in the language list, is as heavy as it.
/// </summary>
public sealed class FontBook
{
    private const float MeasuringSize = 256;
    private const string Chinese = "zh-CN";
    private const string Korean = "ko";

    private readonly Dictionary<FontWeight, SKTypeface> faces = [];
    private readonly Dictionary<string, SKTypeface> fallbacks = [];
    private readonly Dictionary<(FontWeight, Rune), Glyph> glyphs = [];
    private readonly Dictionary<(SKTypeface, FontWeight, Rune), Glyph> borrowed = [];
    private readonly Dictionary<SKTypeface, int> weights = [];

    /// <summary>Whether some face on this machine can draw the character.</summary>
    public bool HasGlyph(Rune character) => Rune.IsControl(character) || Find(character, FontWeight.ExtraBold).Id != 0;

    public SKTypeface Face(FontWeight weight)
    {
        if (!faces.TryGetValue(weight, out var face))
        {
            var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
            faces[weight] = face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.", path);
        }

        return face;
    }

    /// <summary>A font that scales smoothly, so that text takes the same room at every pixel density.</summary>
    internal static SKFont Unhinted(SKTypeface face, float size, bool emboldened = false) => new(face, size)
    {
        Embolden = emboldened,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };

    internal Glyph Find(Rune character, FontWeight weight)
    {
        if (!glyphs.TryGetValue((weight, character), out var glyph))
        {
            glyph = Measure(Face(weight), character);
            glyphs[(weight, character)] = glyph = glyph.Id != 0 ? glyph : Fallback(character, weight) ?? glyph;
        }

        return glyph;
    }

    /// <summary>Whether a face is one of the game's own, rather than one that the system gave for a script.</summary>
    internal bool IsOwn(SKTypeface face) => faces.ContainsValue(face);

    /// <summary>
    /// The character as the face of another glyph draws it, emboldened as that face's own characters are at this weight; or
    /// nothing where the face has no such character.
    /// </summary>
    internal Glyph? FindIn(SKTypeface face, Rune character, FontWeight weight)
    {
        if (!borrowed.TryGetValue((face, weight, character), out var glyph))
        {
            borrowed[(face, weight, character)] = glyph = Measure(face, character, IsTooLight(face, weight));
        }

        return glyph.Id != 0 ? glyph : null;
    }

    private static Glyph Measure(SKTypeface face, Rune character, bool emboldened = false)
    {
        using var font = Unhinted(face, MeasuringSize, emboldened);
        var id = font.GetGlyph(character.Value);
        return new(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize, emboldened);
    }

    /// <summary>
    /// Whether a face is lighter than the heavy weight asks: a system's Chinese and Korean faces go up to bold at most, whose
    /// strokes look thin beside the game's own extra bold. The weight is read from the face's own file, which the system may
    /// name otherwise.
    /// </summary>
    private bool IsTooLight(SKTypeface face, FontWeight weight) =>
        weight == FontWeight.ExtraBold && WeightClass(face) < (int)SKFontStyleWeight.ExtraBold;

    /// <summary>The weight that a face's file declares (its OS/2 table), or what the system says where the file has none.</summary>
    private int WeightClass(SKTypeface face)
    {
        const uint Os2 = 0x4F532F32;
        const int At = 4;
        if (!weights.TryGetValue(face, out var weight))
        {
            weights[face] = weight = face.TryGetTableData(Os2, out var table) && table.Length >= At + 2
                ? (table[At] << 8) | table[At + 1]
                : face.FontWeight;
        }

        return weight;
    }

    private Glyph? Fallback(Rune character, FontWeight weight)
    {
        // Asking the system takes milliseconds, so the face that it gave for a script is tried first.
        var language = LineBreaks.IsHangul(character) ? Korean : Chinese;
        if (fallbacks.TryGetValue(language, out var known) && Measure(known, character, IsTooLight(known, weight)) is { Id: not 0 } glyph)
        {
            return glyph;
        }

        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [language], character.Value) is not { } face)
        {
            return null;
        }

        if (LineBreaks.IsHangul(character) || LineBreaks.IsIdeographic(character))
        {
            fallbacks.TryAdd(language, face);
        }

        return Measure(face, character, IsTooLight(face, weight));
    }
}
