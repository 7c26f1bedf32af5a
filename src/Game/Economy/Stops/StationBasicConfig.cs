namespace Cinderline.Economy.Stops;

/// <summary>The timing of station stops, one row per region.</summary>
[ConfigStruct("StationBaseConfig", GetCusAdressEnum.Entries.StationManager)]
public sealed class StationBasicConfig(string json) : BasicDataEntity
{
    public List<StationBaseInfo> Data { get; } = Rows<StationBaseInfo>(json);
}

/// <summary>One region's stop timing, in seconds.</summary>
public sealed class StationBaseInfo
{
    public int map;
    public int TimeInStationMin;
    public int TimeInStationMax;
    public int TimeOutStationMin;
    public int TimeOutStationMax;
    public int QueueMax;
    public int StationSpawnTime;
    public int StationCreateTime;
    public int StopCheckToGo;
}
