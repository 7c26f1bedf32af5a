namespace Cinderline.Growth.Chests;

/// <summary>The pity counter of each kind of chest, and the chests that were still to be opened when the record was written.</summary>
[DataStruct("ChestUnLuckData", "ChestUnLuckData")]
public sealed class ChestUnLuckData : WrappedRecord<ChestUnLuckData.UnLuckData>
{
    public OrderedDictionary<ChestTypeEnum, int> chestUnLuckData = [];

    /// <summary>Map chests are left out: the region flags keep those on offer.</summary>
    public List<ChestTypeEnum> queuedChests = [];

    protected override void Restore(UnLuckData stored)
    {
        chestUnLuckData = stored.ToDic();
        for (var kind = ChestTypeEnum.free; kind < ChestTypeEnum.none; kind++)
        {
            chestUnLuckData.TryAdd(kind, 0);
        }

        queuedChests = stored.queuedChests;
    }

    protected override UnLuckData Store() => new(chestUnLuckData) { queuedChests = queuedChests };

    /// <summary>The record's shape in the save. Saves from before the queue was kept have no <c>queuedChests</c>, and so none owed.</summary>
    public sealed class UnLuckData(OrderedDictionary<ChestTypeEnum, int> targetDic) : SerializationDictionary<ChestTypeEnum, int>(targetDic)
    {
        public List<ChestTypeEnum> queuedChests = [];

        public UnLuckData() : this([])
        {
        }
    }
}
