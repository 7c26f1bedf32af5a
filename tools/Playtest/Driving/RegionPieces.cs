namespace Cinderline.Playtest.Driving;

/// <summary>Finds the regions' pieces in the content, as the layers do.</summary>
public static class RegionPieces
{
    public const float Width = 20;

    /// <summary>The regions that have any piece.</summary>
    public static List<eRegionType> Drawn(AssetCatalog content) =>
        [.. Enum.GetValues<eRegionType>().Where(region => content.Matching<Template>([$"{region}"], LabelMerge.Union).Any())];

    public static List<Template> Of(AssetCatalog content, eRegionType region, eBackGroupType group) =>
    [
        .. content.Matching<Template>([nameof(GetCusAdressEnum.Labels.BackGroup), $"{region}", $"{group}"], LabelMerge.Intersection)
            .Select(entry => (Template)entry.Value),
    ];
}
