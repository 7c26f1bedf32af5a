using System.Text;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>One character of a text. It has a colour only inside a colour tag.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, SKColor? Color);

/// <summary>Reads a text with <c>&lt;color=#RRGGBB[AA]&gt;</c> tags. Anything else in angle brackets is ordinary text.</summary>
internal sealed class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private readonly Stack<SKColor> colors = [];

    public List<Letter> Letters { get; } = [];

    public void Read(ReadOnlySpan<char> text, bool readsTags, FontBook fonts, FontWeight weight)
    {
        Letters.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            var length = readsTags && text[0] == '<' ? ReadTag(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                Add(character.Value == '\t' ? new Rune(' ') : character, fonts, weight);
            }

            text = text[length..];
        }
    }

    private void Add(Rune character, FontBook fonts, FontWeight weight)
    {
        if (character.Value == '\n')
        {
            Letters.Add(new(character, default, null));
        }
        else if (!Rune.IsControl(character))
        {
            Letters.Add(new(character, fonts.Find(character, weight), colors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>The length of the tag that the text starts with, or 0.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Closing) && colors.TryPop(out _))
        {
            return Closing.Length;
        }

        var end = text.IndexOf('>');
        if (text.StartsWith(Opening) && end > 0 && Color.TryParse(text[Opening.Length..end], out var color))
        {
            colors.Push(color.ToSkia());
            return end + 1;
        }

        return 0;
    }
}
