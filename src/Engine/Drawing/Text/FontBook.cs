using System.Text;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>A character as one face draws it. The advance is a share of the font size.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds each character in the game's font or, failing that, in a bold face of the system.</summary>
public sealed class FontBook
{
    private const float MeasuringSize = 256;
    private const string Chinese = "zh-CN";
    private const string Korean = "ko";

    private readonly Dictionary<FontWeight, SKTypeface> faces = [];
    private readonly Dictionary<string, SKTypeface> fallbacks = [];
    private readonly Dictionary<(FontWeight, Rune), Glyph> glyphs = [];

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
    internal static SKFont Unhinted(SKTypeface face, float size) => new(face, size)
    {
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
            glyphs[(weight, character)] = glyph = glyph.Id != 0 ? glyph : Fallback(character) ?? glyph;
        }

        return glyph;
    }

    private static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = Unhinted(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private Glyph? Fallback(Rune character)
    {
        // Asking the system takes milliseconds, so the face that it gave for a script is tried first.
        var language = LineBreaks.IsHangul(character) ? Korean : Chinese;
        if (fallbacks.TryGetValue(language, out var known) && Measure(known, character) is { Id: not 0 } glyph)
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

        return Measure(face, character);
    }
}
