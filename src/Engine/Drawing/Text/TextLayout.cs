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

    /// <summary>Whether a line had to end where a figure, a numeral's counter or a pronoun's tail would rather stay.</summary>
    private bool partsHeldWords;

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
        partsHeldWords = false;
        Lines.Clear();
        for (var start = 0; start < letters.Count;)
        {
            start = AddLine(start, (wrapWidth + Slack) / fontSize);
        }
    }

    /// <summary>
    /// Shrinks until the text fits the box with its words whole, or the smallest size is reached; then keeps a last word from
    /// standing alone on its line.
    /// </summary>
    public void ArrangeToFit(int largest, int smallest, Vector2 box, bool wraps, float spacing)
    {
        for (var size = largest; ; size--)
        {
            Arrange(size, wraps ? box.X : float.PositiveInfinity, spacing);
            if (size <= smallest || (Fits(box) && !SplitsWord && !partsHeldWords))
            {
                break;
            }
        }

        if (wraps && EndsInWidow((box.X + Slack) / FontSize))
        {
            PullDownLastWord((box.X + Slack) / FontSize);
        }
    }

    /// <summary>
    /// Moves the last word of the line before down beside a lone last word ("吗？", "end."), which under a full line reads as
    /// a fault, when the two fit the room and the line before keeps two words or more ("收益" is not cut for "x50"); the lines
    /// above stay as they were. Between Chinese characters the whole phrase after a near mark comes down, as it does in a line
    /// that is too long ("一条长凳，⏎和鹅同坐。").
    /// </summary>
    private void PullDownLastWord(float room)
    {
        var (start, end, _) = Lines[^2];
        var last = Lines[^1].End;
        var at = end - 1;
        while (at > start && !BreaksAt(at))
        {
            at--;
        }

        if (at == start || !KeepsTwoWords(start, at) || WidthOf(at, last) > room)
        {
            return;
        }

        var phraseEnd = PhraseEndBefore(start, at, room - WidthOf(at, last));
        at = KeepsTwoWords(start, phraseEnd) ? phraseEnd : at;
        Lines.RemoveRange(Lines.Count - 2, 2);
        Width = 0;
        foreach (var line in Lines)
        {
            Width = MathF.Max(Width, line.Width * FontSize);
        }

        EndLine(start, at);
        EndLine(at, last);
    }

    private bool KeepsTwoWords(int start, int end)
    {
        for (var i = start + 1; i < end; i++)
        {
            if (BreaksAt(i))
            {
                return true;
            }
        }

        return false;
    }

    private bool BreaksAt(int at) => LineBreaks.AllowedBetween(letters[at - 1].Character, letters[at].Character) && !Holds(at);

    /// <summary>Whether a line may break here for the script, but should not, for what the words on either side say.</summary>
    private bool Holds(int at) => Parts(at) || IsShortTail(at);

    /// <summary>Whether a hyphen comes before a tail of three letters or fewer, as a pronoun does ("gastá-la", "Gaste-os").</summary>
    private bool IsShortTail(int at)
    {
        if (letters[at - 1].Character.Value != '-')
        {
            return false;
        }

        var end = at;
        while (end < letters.Count && Rune.IsLetter(letters[end].Character))
        {
            end++;
        }

        return end - at <= 3;
    }

    /// <summary>
    /// Whether wrapping left one short word, under a quarter of the room, alone on the last line; a line that a line break
    /// begins is no widow.
    /// </summary>
    private bool EndsInWidow(float room)
    {
        if (Lines.Count < 2)
        {
            return false;
        }

        var (start, end, width) = Lines[^1];
        if (end <= start || letters[start - 1].Character.Value == '\n' || width >= room / 4)
        {
            return false;
        }

        for (var i = start + 1; i < end; i++)
        {
            if (BreaksAt(i))
            {
                return false;
            }
        }

        return true;
    }

    private float HeightWith(float oneLine) => Lines.Count == 0 ? 0 : FontSize * (oneLine + ((Lines.Count - 1) * LinePitch * lineSpacing));

    /// <summary>
    /// Adds the line that begins at a letter, and tells where the next begins. When only a break that keeps a figure or a
    /// pronoun's tail with its word is left, the line ends there rather than in the middle of a word.
    /// </summary>
    private int AddLine(int start, float room)
    {
        var lastBreak = start;
        var lastPlainBreak = start;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character.Value == '\n')
            {
                return EndLine(start, i) + 1;
            }

            if (i > start && LineBreaks.AllowedBetween(letters[i - 1].Character, character))
            {
                lastPlainBreak = i;
                if (!Holds(i))
                {
                    lastBreak = i;
                }
            }

            width += letters[i].Glyph.Advance;
            if (width > room && i > start && !LineBreaks.IsBlank(character))
            {
                partsHeldWords |= lastBreak == start && lastPlainBreak > start;
                SplitsWord |= lastPlainBreak == start;
                return EndLine(start, lastBreak > start ? PhraseEndBefore(start, lastBreak, room / 3) : lastPlainBreak > start ? lastPlainBreak : i);
            }
        }

        return EndLine(start, letters.Count);
    }

    /// <summary>
    /// Where a line that would break here, between two Chinese characters, ends instead: at the nearest end of a phrase within
    /// this width back, so that the words after it stay together. A break between two characters may part the characters of one
    /// word ("接⏎手", "升⏎职"), and without a dictionary the words are not known; a phrase's mark ("，", "。", also with a closing
    /// quote after it, "？”") is the one sure end of a word. Other breaks, and one with no such mark near, stay where they are.
    /// </summary>
    private int PhraseEndBefore(int start, int at, float within)
    {
        if (!InsideChineseWords(at))
        {
            return at;
        }

        var width = 0f;
        for (var end = at - 1; end > start && (width += letters[end].Glyph.Advance) <= within; end--)
        {
            if (BreaksAt(end) && EndsPhrase(end))
            {
                return end;
            }
        }

        return at;
    }

    /// <summary>Whether the letters before this one close a phrase: a phrase's mark, with or without closing quotes after it.</summary>
    private bool EndsPhrase(int at)
    {
        var before = at - 1;
        while (before > 0 && LineBreaks.ClosesQuote(letters[before].Character))
        {
            before--;
        }

        return LineBreaks.EndsPhrase(letters[before].Character);
    }

    private bool InsideChineseWords(int at) =>
        at > 0 && at < letters.Count && IsHanLetter(letters[at - 1].Character) && IsHanLetter(letters[at].Character);

    private static bool IsHanLetter(Rune c) => Rune.IsLetter(c) && LineBreaks.IsIdeographic(c);

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        return width;
    }

    /// <summary>
    /// Whether a line that began at this letter would part a figure from the word it counts ("2 hours", "5 diamonds", "50 张",
    /// "2小时", "두 번"), or leave a figure that ends the text alone on its line ("level 10"). A figure is a whole word of digits
    /// and their separators, or a Korean numeral of one syllable; "x3" and "30%" are words of their own.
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

        if (end == 0)
        {
            return false;
        }

        if (end < at && LineBreaks.IsKoreanNumeral(letters[end - 1].Character) && (end == 1 || LineBreaks.IsBlank(letters[end - 2].Character)))
        {
            return true;
        }

        if (!Rune.IsDigit(letters[end - 1].Character))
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

        if (end == at)
        {
            return false;
        }

        while (end < letters.Count && Rune.IsPunctuation(letters[end].Character))
        {
            end++;
        }

        return end == letters.Count;
    }

    private int EndLine(int start, int end)
    {
        var visibleEnd = end;
        while (visibleEnd > start && LineBreaks.IsBlank(letters[visibleEnd - 1].Character))
        {
            visibleEnd--;
        }

        var width = WidthOf(start, visibleEnd);
        Lines.Add(new(start, visibleEnd, width));
        Width = MathF.Max(Width, width * FontSize);
        return end;
    }
}
