using System.Text;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>
/// Where a line may end: after blanks and hyphens, and between Chinese characters, but not after a Chinese numeral ("四十年" stays
/// whole). Korean keeps its words whole; a no-break space holds a title to its name.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、！？：；）》」』】〉”’…～％,.!?:;)]%";
    private const string NeverLast = "（《「『【〈“‘([";

    /// <summary>The Chinese marks that close a phrase or a sentence.</summary>
    private const string PhraseEnds = "，。、！？：；…";

    private const string ClosingQuotes = "”’」』";

    /// <summary>Chinese numerals, which stay on the line of the numeral or measure word after them.</summary>
    private const string Numerals = "〇一二三四五六七八九十百千万亿两几半";

    public static bool IsHangul(Rune c) => c.Value is (>= 0xAC00 and <= 0xD7AF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    public static bool IsIdeographic(Rune c) => !IsHangul(c)
        && c.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or (>= 0x20000 and <= 0x3FFFF);

    /// <summary>The Korean numerals of one syllable that stand before a counter: 한 번, 두 개, 세 장, 네 칸, 몇 번.</summary>
    public static bool IsKoreanNumeral(Rune c) => c.Value is '한' or '두' or '세' or '네' or '몇';

    public static bool EndsPhrase(Rune c) => IsOneOf(c, PhraseEnds);

    public static bool ClosesQuote(Rune c) => IsOneOf(c, ClosingQuotes);

    public static bool IsBlank(Rune c) => c.Value is ' ' or 0x3000;

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (IsBlank(after) || IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast) || (IsOneOf(before, Numerals) && IsIdeographic(after)))
        {
            return false;
        }

        return IsBlank(before) || IsIdeographic(before) || IsIdeographic(after) || (before.Value == '-' && Rune.IsLetter(after));
    }

    private static bool IsOneOf(Rune c, string characters) => c.IsBmp && characters.Contains((char)c.Value);
}
