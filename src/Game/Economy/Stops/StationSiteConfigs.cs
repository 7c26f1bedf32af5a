namespace Cinderline.Economy.Stops;

/// <summary>The stations of each region, in the order in which the train calls at them.</summary>
[ConfigStruct("StationSiteConfigs", GetCusAdressEnum.Entries.Freight_StationData)]
public sealed class StationSiteConfigs(string json) : BasicDataEntity
{
    public Dictionary<int, List<StationSiteConfig>> configDIC { get; } =
        Rows<StationSiteConfig>(json).GroupBy(site => site.Area).ToDictionary(area => area.Key, area => area.ToList());
}

/// <summary>One station on the route.</summary>
public sealed class StationSiteConfig
{
    public int Area;
    public int Station;
    public string StationName = "";
    public string MarketName = "";
    public string NewsName = "";

    /// <summary>The id of the goods that come from here.</summary>
    public int SpecialGoods;
}
