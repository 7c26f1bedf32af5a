/*
 * Builds content labels from enum member names, so renaming a member changes which templates are
 * found.
 */
namespace Cinderline.Playtest.Driving;

/// <summary>Finds the regions' pieces in the content, as the layers do.</summary>
public static class RegionPieces
{
    public const float Width = 20;

    /// <summary>
    /// Count is left out because Enum.GetValues would return it as a region too.
    /// </summary>
    public static List<eRegionType> All => [.. Enum.GetValues<eRegionType>().Where(region => region != eRegionType.Count)];

    /// <summary>
    /// Intersection asks for entries that carry all three labels, not just one.
    /// </summary>
    public static List<Template> Of(AssetCatalog content, eRegionType region, eBackGroupType group) =>
    [
        .. content.Matching<Template>([nameof(GetCusAdressEnum.Labels.BackGroup), $"{region}", $"{group}"], LabelMerge.Intersection)
            .Select(entry => (Template)entry.Value),
    ];
}
