/*
 * Lists the faults that the content has already gathered, then hands the reading of each entry to
 * Linter.FaultsOf together with its location.
 */
using System.Text.Json;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every file can be indexed, no key stands twice, and every asset can be read.</summary>
public sealed class CatalogRule : ILintRule
{
    /// <summary>
    /// A key repeated within one object makes the parse throw, while comments and trailing commas
    /// pass.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public IEnumerable<string> Check(LintContext lint) => lint.Content.Faults.Select(fault => fault.Message)
        .Concat(lint.Content.Entries.SelectMany(entry => Linter.FaultsOf(entry.Location, () => Read(entry))));

    /// <summary>
    /// Results are dropped, as only an exception counts.
    /// </summary>
    private static void Read(AssetEntry entry)
    {
        switch (entry.Value)
        {
            case Sprite sprite:
                sprite.ToSvg();
                break;
            case AudioClip { Fault: { } fault }:
                throw fault;
            case TextAsset table:
                JsonDocument.Parse(table.Text, Lenient).Dispose();
                break;
        }
    }
}
