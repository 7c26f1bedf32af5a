namespace Cinderline.Growth.Rebirths;

/// <summary>The fame at which each region is reached, in region order.</summary>
[ConfigStruct("MapUnlockData", GetCusAdressEnum.Entries.MapUnlockData)]
public sealed class MapUnlockData(string json) : BasicDataEntity
{
    public const int RegionCount = 18;

    public List<MapUnlockBaseData> unlockConfigs { get; } = Rows<MapUnlockJsonData>(json)
        .ConvertAll(row => new MapUnlockBaseData(row.id, row.FameUnlock * Math.Pow(10, row.FamePower), row.LockCoordinates));

    /// <summary>The last region whose value this much fame exceeds.</summary>
    public int RegionReachedBy(double fame) =>
        Math.Clamp(unlockConfigs.TakeWhile(region => fame > region.UnlockValue).Count() - 1, 0, RegionCount - 1);
}

/// <summary>A region as it is written in the table.</summary>
public sealed class MapUnlockJsonData
{
    public int id;
    public double FameUnlock;
    public int FamePower;
    public int LockCoordinates;
}

/// <summary>A region, the fame that opens it, and the map's scroll position that shows it.</summary>
public readonly record struct MapUnlockBaseData(int ID, double UnlockValue, float ViewPos);
