using System.Text;
using System.Text.RegularExpressions;
using Cinderline.Engine.Drawing.Text;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// Every text has a key of its own, four languages with the same placeholders, x for a multiple, figures of thousands grouped,
/// a title held to its name, no Korean particle fixed after a placeholder, each language's own punctuation and its one word for
/// each of the game's things, and can be drawn.
/// </summary>
public sealed class TextRule : ILintRule
{
    private static readonly Regex Placeholder = new(@"\{(\d+)[^{}]*\}");

    /// <summary>A colour tag, whose colour is no figure.</summary>
    private static readonly Regex Tag = new("<[^<>]*>");

    /// <summary>A title and the name after it with a blank where a line may break ("Mrs.⏎Cinder").</summary>
    private static readonly Regex LooseTitle = new(@"\b(?:Mr|Mrs|Ms|Dr|Sr|Sra|Srta)\. ");

    private static readonly Regex FixedParticle = new(@"\{\d+[^{}]*\}(이|가|을|를|은|는|과|와|으로|로)(?![가-힣])");

    /// <summary>"×3" or "×{0}" for a multiple, where every text writes "x3" as the windows do.</summary>
    private static readonly Regex OtherMultiple = new(@"×(\{\d|\d)");

    /// <summary>
    /// The words that a language has settled on for the game's things, each against the other words that a row once used for
    /// it: a player reads one word for one thing in every window. Each is the whole word, in any of its forms, and never part of
    /// another one ("clickety-clack", "clichê", 활기차게).
    /// </summary>
    private static readonly (string Language, Regex Other, string Word)[] Glossary =
    [
        (nameof(TextRow.EN), new(@"\b[Cc]lick(?:s|ed|ing)?\b"), "tap"),
        (nameof(TextRow.PT), new(@"\b[Cc]li(?:qu|c(?!h))\w*"), "toque"),
        (nameof(TextRow.KO), new("클릭"), "누르다"),
        (nameof(TextRow.KO), new("(?<![가-힣])기차"), "열차"),
        (nameof(TextRow.KO), new("마일스톤"), "이정표"),
        (nameof(TextRow.KO), new("레벨업"), "레벨 업"),
        (nameof(TextRow.KO), new("보라색 도색"), "보라 도색"),
        (nameof(TextRow.KO), new("금색 도색"), "황금 도색"),
        (nameof(TextRow.KO), new("컨설턴트(?:를|을)? ?고용"), "초빙"),
        (nameof(TextRow.CN), new("火车(?!头)"), "列车"),
        (nameof(TextRow.CN), new("雇[用佣]?(?:一位|位)?顾问"), "聘请"),
    ];

    /// <summary>A Chinese text's mark of the Latin kind beside a Chinese character, where Chinese writes the full-width one.</summary>
    private static readonly Regex HalfWidthMark = new(@"(?<=\p{IsCJKUnifiedIdeographs})[,.?!:;()]|[,.?!:;()](?=\p{IsCJKUnifiedIdeographs})");

    /// <summary>
    /// A blank between a Chinese word and a figure or placeholder inside a sentence ("增加 {0} 小时", "超过 {0}，", "限重 100 吨"),
    /// which Chinese writes closed up; a label before its figure at the end, "收益 x{0}" or "版本 {0}", keeps its blank.
    /// </summary>
    private static readonly Regex OpenFigure = new(
        @"(?:\{\d[^{}]*\}|\d[\d.,]*)%? (?=\p{IsCJKUnifiedIdeographs})|(?<=\p{IsCJKUnifiedIdeographs}) (?:\{\d[^{}]*\}|\d[\d.,]*)%?(?=[\p{IsCJKUnifiedIdeographs}，。？！：；、])");

    private static readonly Regex LoneEllipsis = new("(?<!…)…(?!…)");

    /// <summary>Texts that are lists the code splits at their commas, which no player reads as a sentence.</summary>
    private static readonly IReadOnlySet<string> Lists = new HashSet<string>(StringComparer.Ordinal) { "date_months" };

    /// <summary>Texts that show the settings file's own entries, whose straight quotes are what the player types there.</summary>
    private static readonly IReadOnlySet<string> FileSyntax = new HashSet<string>(StringComparer.Ordinal)
    {
        "settings_kind_timeHosts", "settings_kind_groups", "settings_kind_page",
    };

    public IEnumerable<string> Check(LintContext lint)
    {
        var fonts = new FontBook();
        foreach (var (table, rows) in lint.TextTables)
        {
            foreach (var (key, _) in rows.CountBy(row => row.ID).Where(counted => counted.Value > 1))
            {
                yield return $"{table}: \"{key}\" stands more than once";
            }

            foreach (var row in rows)
            {
                foreach (var (language, text) in row.Columns)
                {
                    if ((FaultOf(text, row.EN, fonts) ?? (language == nameof(TextRow.KO) ? KoreanFaultOf(text) : null)
                            ?? MarkFaultOf(row.ID, language, Tag.Replace(text, "")) ?? WordFaultOf(language, text)) is { } fault)
                    {
                        yield return $"{table}: \"{row.ID}\" in {language} {fault}";
                    }
                }
            }
        }
    }

    private static string? FaultOf(string text, string english, FontBook fonts) =>
        text.Length == 0 ? "is empty"
        : !PlaceholdersOf(text).SetEquals(PlaceholdersOf(english)) ? "has other placeholders than in EN"
        : OtherMultiple.IsMatch(text) ? "writes a multiple with × in place of x"
        : LayoutRule.UngroupedFigure().Match(Tag.Replace(text, "")) is { Success: true } figure ? $"writes {figure.Value} without its thousands' separator"
        : LooseTitle.Match(text) is { Success: true } title ? $"parts \"{title.Value.Trim()}\" from its name where a line may break; join them with a no-break space"
        : Regex.Count(text, "<color=") != Regex.Count(text, "</color>") ? "has an unmatched colour tag"
        : text.EnumerateRunes().Where(rune => !fonts.HasGlyph(rune)).Cast<Rune?>().FirstOrDefault() is { } rune ? $"has no glyph for {rune}"
        : null;

    /// <summary>
    /// A Korean particle whose form follows the sound before it (이/가, 을/를, 은/는, 과/와, 으로/로) right after a placeholder,
    /// which reads wrong for some figures and names ("레벨 {0}이" for 25); "{0}에", "{0}만큼" and "{0}개" read right for all.
    /// </summary>
    private static string? KoreanFaultOf(string text) => FixedParticle.Match(text) is { Success: true } particle
        ? $"puts the particle \"{particle.Groups[1].Value}\" after a placeholder, whose sound it cannot follow"
        : null;

    /// <summary>
    /// Punctuation as each language writes it: one mark for an ellipsis (two in Chinese, ……), curly quotes outside English (“ ”
    /// in Portuguese, Korean and Chinese), and in Chinese full-width marks and figures closed up to the words around them.
    /// </summary>
    private static string? MarkFaultOf(string key, string language, string text) =>
        text.Contains("...", StringComparison.Ordinal) ? "writes an ellipsis as three dots; write …"
        : language != nameof(TextRow.EN) && !FileSyntax.Contains(key) && text.Contains('"', StringComparison.Ordinal) ? "quotes with \" where it writes “ ”"
        : language != nameof(TextRow.CN) || Lists.Contains(key) ? null
        : LoneEllipsis.IsMatch(text) ? "writes a single … where Chinese writes ……"
        : HalfWidthMark.Match(text) is { Success: true } mark ? $"writes \"{mark.Value}\" where Chinese writes its full-width mark"
        : OpenFigure.Match(text) is { Success: true } open ? $"leaves a blank in \"{open.Value}\", which Chinese closes up"
        : null;

    private static string? WordFaultOf(string language, string text) =>
        Glossary.Where(entry => entry.Language == language).FirstOrDefault(entry => entry.Other.IsMatch(text)) is { Other: { } other, Word: { } word }
            ? $"writes \"{other.Match(text).Value}\" where every other window writes \"{word}\""
            : null;

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
