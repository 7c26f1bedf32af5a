/*
 * Reads the advertising levels from JSON into a list of rows.
 */
namespace Cinderline.Economy.Stops;

/// <summary>The levels of the station's advertising.</summary>
[ConfigStruct("StationADsInfoUpgradeConfig", GetCusAdressEnum.Entries.StationADsUpgrade)]
public sealed class StationADsInfoUpgradeConfig(string json) : BasicDataEntity
{
    public List<StationADsInfo> Data { get; } = Rows<StationADsInfo>(json);
}

/// <summary>One level of advertising.</summary>
public sealed class StationADsInfo
{
    public int lv;
    public float stationADsCostNum;
    public int stationADsCostUnit;
    public float stationADsNum;

    /// <summary>
    /// Worked out from the number and its unit on each read and not stored, so it follows any
    /// change to those two fields.
    /// </summary>
    public double cost => MathfDouble.GetDoubleByUnit(stationADsCostNum, stationADsCostUnit);
}
