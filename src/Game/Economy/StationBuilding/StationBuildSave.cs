/*
 * Converts the station's state between the live objects that the game changes and the serializable
 * wrappers in Stored. Restoring also fills in buildings that the save lacks, because
 * StationBuildService looks them up by name with an indexer that throws on a missing key.
 */
namespace Cinderline.Economy.StationBuilding;

/// <summary>The station of one world: its level, praise and skills, and its buildings by name.</summary>
[DataStruct("StationBuildSave", "StationBuildSave")]
public sealed class StationBuildSave : WrappedRecord<StationBuildSave.Stored>
{
    public StationBuildSaveData dicData = new();
    public OrderedDictionary<string, StationBuildItemType> buildDicData = [];

    protected override void Restore(Stored stored)
    {
        dicData = stored.dicData.ToObj() ?? new();
        buildDicData = stored.buildDicData.ToDic();
        AddMissingBuildings();
    }

    protected override Stored Store() => new() { dicData = new(dicData), buildDicData = new(buildDicData) };

    private void AddMissingBuildings()
    {
        for (var type = StationBuildType.Item_Shop; type < StationBuildType.End; type++)
        {
            var name = type.ToString();
            // TryAdd leaves a saved building as it is. A new one starts at level 0, with its first
            // build costing 1 point.
            buildDicData.TryAdd(name, new StationBuildItemType { stationBuildType = name, consumption = 1 });
        }
    }

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationObj<StationBuildSaveData> dicData = new();
        public SerializationDictionary<string, StationBuildItemType> buildDicData = new();
    }
}
