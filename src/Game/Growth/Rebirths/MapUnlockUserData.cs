namespace Cinderline.Growth.Rebirths;

/// <summary>For each region, whether its chest has been handed out. The first region has none.</summary>
[DataStruct("MapUnlockUserData", "ZoRavovUrodu.MapUnlockUserData")]
public sealed class MapUnlockUserData : WrappedRecord<MapUnlockUserData.MapUnlockUserDataCarrier>
{
    public List<bool> mapUnlockUserDatas = [];

    protected override void Restore(MapUnlockUserDataCarrier stored)
    {
        mapUnlockUserDatas = stored.mapUnlockDataList.ToList();
        PadRows(mapUnlockUserDatas, MapUnlockData.RegionCount, region => region == 0);
    }

    protected override MapUnlockUserDataCarrier Store() => new() { mapUnlockDataList = new(mapUnlockUserDatas) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class MapUnlockUserDataCarrier
    {
        public SerializationArray<bool> mapUnlockDataList = new();
    }
}
