/*
 * Reads the level caps from JSON, one row for each station level, and keys them by that level.
 * Station levels must be unique, since a duplicate makes ToDictionary throw. A row is then asked
 * for a line's cap by line id.
 */
namespace Cinderline.Economy.Lines;

/// <summary>The highest level that each line may be bought to, by station level.</summary>
[ConfigStruct("LineLvupNeedStationLv", GetCusAdressEnum.Entries.LineLvupNeedStationLv)]
public sealed class LineLevelLimitsConfig(string json) : BasicDataEntity
{
    public Dictionary<int, LineLevelLimitsConfigInfo> Data { get; } =
        Rows<LineLevelLimitsConfigInfo>(json).ToDictionary(row => row.StationLevel);
}

/// <summary>The line caps of one station level.</summary>
public struct LineLevelLimitsConfigInfo
{
    public int StationLevel;
    public int LvMaxLine1;
    public int LvMaxLine2;
    public int LvMaxLine3;
    public int LvMaxLine4;
    public int LvMaxLine5;
    public int LvMaxLine6;
    public int LvMaxLine7;
    public int LvMaxLine8;
    public int LvMaxLine9;
    public int LvMaxLine10;

    /// <summary>
    /// Ids start at 0 and the fields at 1, so id 0 reads LvMaxLine1 and id 9 reads LvMaxLine10. An
    /// id outside that range gets a cap of 0.
    /// </summary>
    public readonly int CapOf(int lineId) => lineId switch
    {
        0 => LvMaxLine1,
        1 => LvMaxLine2,
        2 => LvMaxLine3,
        3 => LvMaxLine4,
        4 => LvMaxLine5,
        5 => LvMaxLine6,
        6 => LvMaxLine7,
        7 => LvMaxLine8,
        8 => LvMaxLine9,
        9 => LvMaxLine10,
        _ => 0,
    };
}
