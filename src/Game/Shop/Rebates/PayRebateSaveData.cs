namespace Cinderline.Shop.Rebates;

/// <summary>Which rebates have been reached and claimed, by phase name.</summary>
[DataStruct("PayRebateSaveData", "PayRebateSaveData")]
public sealed class PayRebateSaveData : WrappedRecord<PayRebateSaveData.Stored>
{
    public OrderedDictionary<string, PayRebateData> dicData = [];

    protected override void Restore(Stored stored)
    {
        dicData = stored.dicData.ToDic();
        foreach (var id in Table<PayRebateConfig>().Data.Keys)
        {
            dicData.TryAdd(id, new());
        }
    }

    protected override Stored Store() => new() { dicData = new(dicData) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationDictionary<string, PayRebateData> dicData = new();
    }
}

/// <summary>The state of one rebate.</summary>
public sealed class PayRebateData
{
    public bool isAccomplish;
    public bool isReceive;
    public PayRebateTiggerPhase savePhase;
}
