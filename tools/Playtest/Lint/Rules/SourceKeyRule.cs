/*
 * Scans the text of the C# sources under src/Game for literal keys and looks each one up in the
 * content. Check picks the files, and CheckFile runs the four patterns over each and turns the
 * keys without a match into findings. The patterns see plain text and not syntax, so a call inside
 * a comment counts too.
 */
using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>
/// Every text, sprite, sound and asset that the game's code spells out exists, also on paths that no test takes.
/// Keys that are put together at run time are left to their feature's own rule.
/// </summary>
public sealed class SourceKeyRule : ILintRule
{
    /// <summary>
    /// The key stops at a quote or backslash, so a literal with an escape does not match; nor does
    /// an interpolated one, as its $ stands before the quote.
    /// </summary>
    private const string Literal = "\"(?<key>[^\"\\\\]+)\"";
    private const string Table = @"LanguageConfigTypeEnum\.(?<table>\w+)";

    /// <summary>
    /// The alternatives share the group names: Tr("a", LanguageConfigTypeEnum.Others) and
    /// GetLanguage_Others("a") both give key "a" and table "Others".
    /// </summary>
    private static readonly Regex Text = new(
        $@"\b(?:(?:Tr|Toast)\({Literal}(?:, {Table})?\)|TrFormat\((?:{Table}, )?{Literal}[,)]|GetLanguage_(?<table>\w+)\({Literal}\))");

    private static readonly Regex Picture = new($@"\b(?:Icon|GetSprite)\({Literal}\)");
    private static readonly Regex Sound = new($@"\bPlaySound(?:OneShot)?\({Literal}[,)]");
    private static readonly Regex Entry = new(@"\bGetCusAdressEnum\.Entries\.(?<key>\w+)");

    public IEnumerable<string> Check(LintContext lint) =>
        AssetFile.InFolder(Path.Combine(GameContent.Folder, "..", "src", "Game"))
            .Where(file => file.Extension == ".cs" && file.Name.Split('/')[0] is not ("bin" or "obj"))
            .SelectMany(file => CheckFile(lint, file));

    internal static IEnumerable<string> CheckFile(LintContext lint, AssetFile file)
    {
        var code = file.ReadText();
        // A call that names no table leaves the group unmatched, and its key is looked up in
        // "System".
        var texts = Text.Matches(code).GroupBy(match => match.Groups["table"] is { Success: true } table ? table.Value : "System");
        return
        [
            .. texts.SelectMany(table => lint.MissingTexts(file.Name, Keys(table), table.Key)),
            .. lint.MissingAssets<Sprite>(file.Name, Keys(Picture.Matches(code))),
            .. lint.MissingAssets<AudioClip>(file.Name, Keys(Sound.Matches(code))),
            .. Keys(Entry.Matches(code))
                .Where(key => !lint.Content.Entries.Any(entry => entry.Key == key))
                .Select(key => $"{file.Name} names the asset \"{key}\", which is missing"),
        ];
    }

    private static IEnumerable<string> Keys(IEnumerable<Match> matches) => matches.Select(match => match.Groups["key"].Value);
}
