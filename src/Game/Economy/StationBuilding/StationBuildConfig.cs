namespace Cinderline.Economy.StationBuilding;

/// <summary>What a building costs and yields, by build level.</summary>
[ConfigStruct("StationBuild", GetCusAdressEnum.Entries.StationBuild)]
public sealed class StationBuildConfig(string json) : BasicDataEntity
{
    public Dictionary<int, StationBuildConfigInfo> Data { get; } = Rows<StationBuildConfigInfo>(json).ToDictionary(row => row.lv);
}

/// <summary>One build level.</summary>
public struct StationBuildConfigInfo
{
    public int lv;
    public int Output;

    /// <summary>The build points that take a building from this level to the next.</summary>
    public int Consumption;

    /// <summary>The chance of praise at each roll, for a building raised from this level.</summary>
    public float LikeProductRate;

    /// <summary>Seconds between its rolls.</summary>
    public float LikeProductTime;
}
