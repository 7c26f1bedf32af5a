using System.Text;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>The letters from Start up to End, without trailing blanks. The width is a share of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks letters into lines at a font size, and finds the largest size at which they fit a box.</summary>
internal sealed class TextLayout(List<Letter> letters)
{
    /// <summary>From one baseline to the next at a line spacing of 1, as a share of the font size.</summary>
    private const float LinePitch = 1.25f;

    /// <summary>What a line needs to be seen whole; a box may be this tight without the text shrinking.</summary>
    private const float InkHeight = 1f;

    private const float CapitalHeight = 0.714f;
    private const float Slack = 0.01f;

    private float lineSpacing = 1;

    public List<Letter> Letters => letters;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>Whether a word too long for a line was cut where no break is allowed.</summary>
    public bool SplitsWord { get; private set; }

    public float Width { get; private set; }

    public float Height => HeightWith(LinePitch);

    /// <summary>How far a line's baseline lies below the top. Capitals and figures sit in the middle of their line.</summary>
    public float Baseline(int line) => FontSize * (((LinePitch + CapitalHeight) / 2) + (line * LinePitch * lineSpacing));

    public bool Fits(Vector2 box) => Width <= box.X + Slack && HeightWith(InkHeight) <= box.Y + Slack;

    public void Arrange(float fontSize, float wrapWidth, float spacing)
    {
        FontSize = fontSize;
        Width = 0;
        lineSpacing = spacing;
        SplitsWord = false;
        Lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            start = AddLine(start, (wrapWidth + Slack) / fontSize);
        }
    }

    /// <summary>Shrinks until the text fits the box with its words whole, or the smallest size is reached.</summary>
    public void ArrangeToFit(int largest, int smallest, Vector2 box, bool wraps, float spacing)
    {
        for (var size = largest; ; size--)
        {
            Arrange(size, wraps ? box.X : float.PositiveInfinity, spacing);
            if (size <= smallest || (Fits(box) && !SplitsWord))
            {
                return;
            }
        }
    }

    private float HeightWith(float oneLine) => Lines.Count == 0 ? 0 : FontSize * (oneLine + ((Lines.Count - 1) * LinePitch * lineSpacing));

    /// <summary>Adds the line that begins at a letter, and tells where the next begins.</summary>
    private int AddLine(int start, float room)
    {
        var lastBreak = start;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character.Value == '\n')
            {
                return EndLine(start, i) + 1;
            }

            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, character) && !Parts(i))
            {
                lastBreak = i;
            }

            width += letters[i].Glyph.Advance;
            if (width > room && i > start && !LineBreaks.IsBlank(character))
            {
                SplitsWord |= lastBreak == start;
                return EndLine(start, lastBreak > start ? lastBreak : i);
            }
        }

        return EndLine(start, letters.Count);
    }

    /// <summary>
    /// Whether a line that began at this letter would part a figure from the word it counts ("2 hours", "5 diamonds", "50 张",
    /// "2小时"), or leave a figure that ends the text alone on its line ("level 10"). A figure is a whole word of digits and
    /// their separators; "x3" and "30%" are words of their own.
    /// </summary>
    private bool Parts(int at)
    {
        if (!Rune.IsLetter(letters[at].Character))
        {
            return EndsWithFigure(at);
        }

        var end = at;
        while (end > 0 && LineBreaks.IsBlank(letters[end - 1].Character))
        {
            end--;
        }

        if (end == 0 || !Rune.IsDigit(letters[end - 1].Character))
        {
            return false;
        }

        var first = end - 1;
        while (first > 0 && letters[first - 1].Character is var c && (Rune.IsDigit(c) || c.Value is '.' or ','))
        {
            first--;
        }

        return first == 0 || letters[first - 1].Character is var before && (!Rune.IsLetter(before) || LineBreaks.IsIdeographic(before));
    }

    /// <summary>Whether the text from this letter on is a last figure, with at most a full stop or the like after it.</summary>
    private bool EndsWithFigure(int at)
    {
        var end = at;
        while (end < letters.Count && (Rune.IsDigit(letters[end].Character) || (end > at && letters[end].Character.Value is '.' or ',')))
        {
            end++;
        }

        return end > at && letters.Skip(end).All(letter => Rune.IsPunctuation(letter.Character));
    }

    private int EndLine(int start, int end)
    {
        var visibleEnd = end;
        while (visibleEnd > start && LineBreaks.IsBlank(letters[visibleEnd - 1].Character))
        {
            visibleEnd--;
        }

        var width = 0f;
        for (var i = start; i < visibleEnd; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        Lines.Add(new(start, visibleEnd, width));
        Width = MathF.Max(Width, width * FontSize);
        return end;
    }
}
