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

        DrawMarksAsTheirWords(fonts, weight);
    }

    /// <summary>
    /// A mark that several scripts share (an ellipsis, a dash, curly quotes, a middle dot, the multiplication sign, an arrow) is
    /// found in the game's own face first, whose marks are drawn for Latin letters: a Latin ellipsis sits on the baseline and its
    /// quotes are narrow, which between Chinese or Korean characters reads as a mark of the wrong language ("正在生火……" drawn
    /// low). So a mark whose words on either side are drawn by a system face, and neither by the game's, is drawn by that face
    /// as well. The words of a mark are the nearest letters before and after it that are neither such marks nor ASCII ones, within
    /// its blanks: a figure after it ("用 −5%") or a Latin word inside its quotes ("“x50”") keeps it in the game's face, while the
    /// full stop that a Korean sentence writes in ASCII ("신더.”") does not. A pair of quotes is drawn by one face: where one of
    /// them has gone to a system face, the other follows ("“5분만 더”가"), so that a phrase is never opened in one face and closed
    /// in another.
    /// </summary>
    private void DrawMarksAsTheirWords(FontBook fonts, FontWeight weight)
    {
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (!IsSharedMark(letter.Character))
            {
                continue;
            }

            var before = WordBeside(i, -1);
            var after = WordBeside(i, 1);
            if ((before ?? after) is not { } word || (before is { } b && fonts.IsOwn(b.Face)) || (after is { } a && fonts.IsOwn(a.Face)))
            {
                continue;
            }

            DrawIn(i, word.Face, fonts, weight);
        }

        DrawQuotesAlike('“', '”', fonts, weight);
        DrawQuotesAlike('‘', '’', fonts, weight);
    }

    /// <summary>Gives each opening quote and the closing one after it the same face, the system's where either has it.</summary>
    private void DrawQuotesAlike(char opening, char closing, FontBook fonts, FontWeight weight)
    {
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Character.Value != opening)
            {
                continue;
            }

            var end = i + 1;
            while (end < Letters.Count && Letters[end].Character.Value != closing)
            {
                end++;
            }

            if (end == Letters.Count)
            {
                break;
            }

            var (first, last) = (Letters[i].Glyph.Face, Letters[end].Glyph.Face);
            if (first != last && fonts.IsOwn(first) != fonts.IsOwn(last))
            {
                var system = fonts.IsOwn(first) ? last : first;
                DrawIn(i, system, fonts, weight);
                DrawIn(end, system, fonts, weight);
            }

            i = end;
        }
    }

    private void DrawIn(int at, SKTypeface face, FontBook fonts, FontWeight weight)
    {
        var letter = Letters[at];
        if (letter.Glyph.Face != face && fonts.FindIn(face, letter.Character, weight) is { } glyph)
        {
            Letters[at] = letter with { Glyph = glyph };
        }
    }

    /// <summary>The glyph of the nearest letter on one side that is no mark, or nothing at a blank or the text's end.</summary>
    private Glyph? WordBeside(int at, int step)
    {
        for (var i = at + step; i >= 0 && i < Letters.Count; i += step)
        {
            var character = Letters[i].Character;
            if (LineBreaks.IsBlank(character) || character.Value == '\n')
            {
                return null;
            }

            if (!IsSharedMark(character) && !IsAsciiMark(character))
            {
                return Letters[i].Glyph;
            }
        }

        return null;
    }

    /// <summary>
    /// A mark outside ASCII that Latin, Chinese and Korean texts all use. ASCII marks stay as they are: a Chinese sentence takes
    /// its full-width marks, and an ASCII mark in it stands by a figure ("30%", "+2").
    /// </summary>
    private static bool IsSharedMark(Rune c) =>
        c.Value >= 0x80 && !Rune.IsLetterOrDigit(c) && !LineBreaks.IsBlank(c) && c.Value != 0xA0
        && !LineBreaks.IsHangul(c) && !LineBreaks.IsIdeographic(c);

    private static bool IsAsciiMark(Rune c) => c.Value < 0x80 && !Rune.IsLetterOrDigit(c) && !LineBreaks.IsBlank(c);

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
