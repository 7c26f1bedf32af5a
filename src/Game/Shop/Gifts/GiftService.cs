namespace Cinderline.Shop.Gifts;

/// <summary>Decides when a gift offer is made. The game raises its triggers, but its rules are not connected to them.</summary>
[Observer("GiftService")]
public sealed class GiftService : BasicGameService
{
    public readonly Subject<GiftTriggerEnum> TriggerGiftTypeSub = new();
    public readonly Subject<SeondTriggerEnum> SecondTriggerSub = new();
    public readonly Subject<bool> giftSwitchMessageSubject = new();

    public Observable<bool> SubscribeGiftSwitchMessage() => giftSwitchMessageSubject;

    public OrderedDictionary<string, GiftData> GetGiftSaveData() => Record<GiftSaveData>().dicData;

    public GiftData? GetGiftSaveData(string type)
    {
        if (!GetGiftSaveData().TryGetValue(type, out var state))
        {
            Log.Error($"GiftService: 获取用户礼包数据错误,请检查该Key是否正确 {type}");
        }

        return state;
    }
}
