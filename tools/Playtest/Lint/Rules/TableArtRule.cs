using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every picture that a table names in a column for one (an icon, image or picture) is drawn, as a sprite or a puppet.</summary>
public sealed partial class TableArtRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint) => lint.Content.All<TextAsset>()
        .Where(entry => entry.Location.File.StartsWith("tables/", StringComparison.Ordinal) && entry.Location.File.EndsWith(".json", StringComparison.Ordinal))
        .SelectMany(entry => Named(JsonNode.Parse(((TextAsset)entry.Value).Text)).Select(named => (Table: entry.Key, named.Column, Picture: named.Key)))
        .Where(named => !lint.Content.Has<Sprite>(named.Picture) && !lint.Content.Has<PuppetAsset>(named.Picture))
        .Select(named => $"{named.Table}: {named.Column} names \"{named.Picture}\", which is not drawn");

    /// <summary>A cell may list several pictures, as "Diamond/shop_26_tuijinqi_2" or "Diamond,Ticket".</summary>
    private static IEnumerable<(string Column, string Key)> Named(JsonNode? node) => node switch
    {
        JsonObject row => row.SelectMany(cell => cell.Value is JsonValue value && value.TryGetValue(out string? text) && PictureColumn().IsMatch(cell.Key)
            ? text.Split([',', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(key => (cell.Key, key))
            : Named(cell.Value)),
        JsonArray rows => rows.SelectMany(Named),
        _ => [],
    };

    [GeneratedRegex("icon|img|pic|sprite", RegexOptions.IgnoreCase)]
    private static partial Regex PictureColumn();
}
