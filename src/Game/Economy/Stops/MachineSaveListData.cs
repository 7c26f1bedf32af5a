/*
 * Holds the ticket machines' queues as a plain list in play, filled from the saved record by
 * Restore and wrapped again by Store.
 */
namespace Cinderline.Economy.Stops;

/// <summary>The queue at each line's ticket machine.</summary>
[DataStruct("MachineListSaveData", "ZoRavovUrodu.MachineSaveListData")]
public sealed class MachineSaveListData : WrappedRecord<MachineSaveListData.Stored>
{
    public List<SingleMachineData> _listData = [];

    protected override void Restore(Stored stored)
    {
        _listData = stored._MachineSaveDataList.ToList();
        // The production table's row count is the target length, so a save with fewer entries
        // gains new machines whose queue starts at 0.
        PadRows(_listData, Table<ProduceData.ProductionCongigData>().data.Count, _ => new());
    }

    protected override Stored Store() => new() { _MachineSaveDataList = new(_listData) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationArray<SingleMachineData> _MachineSaveDataList = new();
    }
}

/// <summary>One ticket machine.</summary>
public sealed class SingleMachineData
{
    public float CurrentQueueNum;
}
