namespace Cinderline.Growth.Chests;

/// <summary>The pity counter of each kind of chest.</summary>
[DataStruct("ChestUnLuckData", "ChestUnLuckData")]
public sealed class ChestUnLuckData : WrappedRecord<SerializationDictionary<ChestTypeEnum, int>>
{
    public OrderedDictionary<ChestTypeEnum, int> chestUnLuckData = [];

    protected override void Restore(SerializationDictionary<ChestTypeEnum, int> stored)
    {
        chestUnLuckData = stored.ToDic();
        for (var kind = ChestTypeEnum.free; kind < ChestTypeEnum.none; kind++)
        {
            chestUnLuckData.TryAdd(kind, 0);
        }
    }

    protected override SerializationDictionary<ChestTypeEnum, int> Store() => new(chestUnLuckData);
}
