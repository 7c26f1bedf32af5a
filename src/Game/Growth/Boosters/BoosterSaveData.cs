namespace Cinderline.Growth.Boosters;

/// <summary>The time jumps that the player owns and the profit multiple bought so far.</summary>
[DataStruct("BoosterSaveData", "ZoRavovUrodu.BoosterSaveData")]
public sealed class BoosterSaveData : WrappedRecord<BoosterSaveData.Booster_Data_Entity>
{
    /// <summary>The number owned, by booster id.</summary>
    public OrderedDictionary<int, int> dic = [];

    public int MultNum;

    /// <summary>The multiple before the latest purchase; not stored.</summary>
    public int OldMulNum;

    protected override void Restore(Booster_Data_Entity stored)
    {
        MultNum = stored.MultNum;
        dic = stored.dicEntity.ToDic();
        foreach (var booster in Table<BoosterItemConfig>().BoosterItemsList)
        {
            dic.TryAdd(booster.Id, 0);
        }
    }

    protected override Booster_Data_Entity Store() => new() { MultNum = MultNum, dicEntity = new(dic) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Booster_Data_Entity
    {
        public int MultNum;
        public SerializationDictionary<int, int> dicEntity = new();
    }
}
