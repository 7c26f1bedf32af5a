using System.Text;
using System.Text.RegularExpressions;
using Cinderline.Engine.Drawing.Text;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// Every text has a key of its own, four languages with the same placeholders, x for a multiple, figures of thousands grouped,
/// a title held to its name and no Korean particle fixed after a placeholder, and can be drawn.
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
                    if ((FaultOf(text, row.EN, fonts) ?? (language == nameof(TextRow.KO) ? KoreanFaultOf(text) : null)) is { } fault)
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

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
