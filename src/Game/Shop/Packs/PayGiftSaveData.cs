/*
 * Holds the timed packs' part of a save and turns it into live collections and back.
 * PaymentGiftService adds to and removes from payGiftDataList directly, so its order is part of
 * the state: packs end from the front of the list.
 */
namespace Cinderline.Shop.Packs;

/// <summary>The timed packs of one world.</summary>
[DataStruct("PayGiftSaveData", "PayGiftSaveData")]
public sealed class PayGiftSaveData : WrappedRecord<PayGiftSaveData.Stored>
{
    public OrderedDictionary<int, PayGiftData> dicData = [];

    /// <summary>The names of the triggers that count.</summary>
    public OrderedDictionary<string, string> triggerDic = [];

    /// <summary>The packs on offer, oldest first.</summary>
    public List<PayGiftData> payGiftDataList = [];

    protected override void Restore(Stored stored)
    {
        dicData = stored.dicData.ToDic();
        triggerDic = stored.triggerDic.ToDic();
        payGiftDataList = stored.payGiftDataList.ToList();
        // Saved entries are loaded first and TryAdd leaves them alone, so only packs new to the
        // table get a blank state. The list of packs on offer is not topped up, since a pack
        // enters it when its trigger fires.
        foreach (var packId in Table<DiscountPackConfig>().Data.Keys)
        {
            dicData.TryAdd(packId, new());
        }

        // Each name maps to itself; PaymentGiftService tests only whether the key is there.
        foreach (var trigger in Enum.GetNames<PayGiftTriggerEnum>())
        {
            triggerDic.TryAdd(trigger, trigger);
        }
    }

    protected override Stored Store() =>
        new() { dicData = new(dicData), triggerDic = new(triggerDic), payGiftDataList = new(payGiftDataList) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class Stored
    {
        public SerializationDictionary<int, PayGiftData> dicData = new();
        public SerializationDictionary<string, string> triggerDic = new();
        public SerializationArray<PayGiftData> payGiftDataList = new();
    }
}
