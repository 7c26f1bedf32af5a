/*
 * Tracks the train's place among the stations of the player's current region, as an index and the
 * station last chosen. SetStationSite moves both, while the neighbour queries only count from the
 * index. Until the first move the current station is null.
 */
namespace Cinderline.Economy.Stops;

/// <summary>Where the train is on the round of its region's stations.</summary>
public sealed class StationRoute
{
    private StationSiteConfig? currentSiteConfig;
    private int currentSiteConfigIndex;

    public StationSiteConfig? GetCurrentSiteConfig() => currentSiteConfig;

    public StationSiteConfig? GetLastSiteConfig() => Neighbour(-1);

    public StationSiteConfig? GetNextSiteConfig() => Neighbour(1);

    /// <summary>Moves on to the next station, or else to any.</summary>
    public void SetStationSite(bool isNext)
    {
        if (Sites("设置车站站点失败") is { } sites)
        {
            // With 4 stations, index 3 goes on to 0. The random pick does not exclude the present
            // station.
            currentSiteConfigIndex = isNext ? (currentSiteConfigIndex + 1) % sites.Count : Dice.Range(0, sites.Count);
            currentSiteConfig = sites[currentSiteConfigIndex];
        }
    }

    private static List<StationSiteConfig>? Sites(string failure)
    {
        var region = (int)Player.CurrentRegion;
        if (!Table<StationSiteConfigs>().configDIC.TryGetValue(region, out var sites))
        {
            Log.Error($"{failure} 请检查地区索引是否正确: {region}");
        }

        return sites;
    }

    /// <summary>
    /// Adding Count keeps a step back from the first station in range: with 4 stations, (0 - 1 + 4)
    /// % 4 gives 3.
    /// </summary>
    private StationSiteConfig? Neighbour(int step) =>
        Sites("获取车站站点失败") is { } sites ? sites[(currentSiteConfigIndex + step + sites.Count) % sites.Count] : null;
}
