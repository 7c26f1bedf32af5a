namespace Cinderline.Shop.Packs;

/// <summary>Offers timed packs at moments of progress and counts them down.</summary>
[Observer("PayGiftService")]
public sealed class PaymentGiftService : BasicGameService
{
    public readonly Subject<PayGiftTriggerEnum> triggerPayGiftTypeSub = new();

    /// <summary>True when a pack is added, false when one runs out or leaves.</summary>
    public readonly Subject<bool> payGiftSwitchMessageSubject = new();

    public List<PayGiftData> payGiftDataList => Record<PayGiftSaveData>().payGiftDataList;

    public override void OnStart()
    {
        // TODO
    }

    public Observable<bool> SubscribePayGiftSwitchMessage() => payGiftSwitchMessageSubject;

    public List<PayGiftData> GetPayGiftSaveDataList() => payGiftDataList;

    public PayGiftData? GetPayGiftSaveData(int payGiftID)
    {
        var pack = payGiftDataList.Find(offer => offer.payGiftID == payGiftID);
        if (pack is null)
        {
            Log.Error($"PayGiftService:获取礼包数据错误，请检查key是否正确 {payGiftID}");
        }

        return pack;
    }

    /// <summary>Opens the pack window on a pack.</summary>
    public void OpenSecondPanel(int payGiftID)
    {
        // TODO
    }
}
