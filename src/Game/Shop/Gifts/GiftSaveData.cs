namespace Cinderline.Shop.Gifts;

/// <summary>The state of the gift offers by type, and the counters of their triggers by name.</summary>
[DataStruct("GiftSaveData", "GiftSaveData")]
public sealed class GiftSaveData : WrappedRecord<GiftSaveData.Stored>
{
    public OrderedDictionary<string, GiftData> dicData = [];
    public OrderedDictionary<string, GiftTriggerData> triggerDic = [];

    protected override void Restore(Stored stored)
    {
        dicData = stored.dicData.ToDic();
        triggerDic = stored.triggerDic.ToDic();
        foreach (var type in Table<GiftConfig>().Data.Keys)
        {
            dicData.TryAdd(type, new());
        }

        foreach (var trigger in Enum.GetNames<GiftTriggerEnum>())
        {
            triggerDic.TryAdd(trigger, new());
        }
    }

    protected override Stored Store() => new() { dicData = new(dicData), triggerDic = new(triggerDic) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationDictionary<string, GiftData> dicData = new();
        public SerializationDictionary<string, GiftTriggerData> triggerDic = new();
    }
}

/// <summary>How often a trigger has fired.</summary>
public sealed class GiftTriggerData
{
    public int Count;
}
