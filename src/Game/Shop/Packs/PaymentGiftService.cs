namespace Cinderline.Shop.Packs;

/// <summary>Offers timed packs at moments of progress and counts them down.</summary>
[Observer("PayGiftService")]
public sealed class PaymentGiftService : BasicGameService
{
    public readonly Subject<PayGiftTriggerEnum> triggerPayGiftTypeSub = new();

    /// <summary>True when a pack is added, false when one runs out or leaves.</summary>
    public readonly Subject<bool> payGiftSwitchMessageSubject = new();

    public List<PayGiftData> payGiftDataList => Record<PayGiftSaveData>().payGiftDataList;

    public static int PackOf(PayGiftTriggerEnum trigger) => trigger switch
    {
        PayGiftTriggerEnum.FirstWorldUnlock5Line => 10001,
        PayGiftTriggerEnum.ActivityUnlock4Line => 30001,
        PayGiftTriggerEnum.Rebirth_1_8 => 10002,
        PayGiftTriggerEnum.FirstWorld10LineLV => 20001,
        _ => 0,
    };

    public override void OnStart()
    {
        Subscriptions.On(triggerPayGiftTypeSub, CheckPayGiftTypeTrigger);
        Subscriptions.On(Service<OfflineService>().DvalueBroadcast.Where(seconds => seconds > 0), CountDown);
        Subscriptions.Every(1, () =>
        {
            if (TrainLauncher.Inst.isFinishLogicLoading && payGiftDataList.Count > 0)
            {
                CountDown(1);
            }
        });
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

    /// <summary>Opens the pack window on a pack, in place of any that it is showing.</summary>
    public void OpenSecondPanel(int payGiftID)
    {
        Win.Close(Tags.UI_Gift_Panel, withAnim: false);
        Win.Open<UI_Gift_Panel_Logic>(Tags.UI_Gift_Panel, window => (window.PayGiftID, window.IsPayGift) = (payGiftID, true));
    }

    private void CheckPayGiftTypeTrigger(PayGiftTriggerEnum trigger)
    {
        if (Record<PayGiftSaveData>().triggerDic.ContainsKey(trigger.ToString())
            && Table<DiscountPackConfig>().Data.TryGetValue(PackOf(trigger), out var pack))
        {
            payGiftDataList.Add(new() { payGiftID = pack.PackID, IsShowing = true, ShowTime = pack.PackTime });
            payGiftSwitchMessageSubject.OnNext(true);

            // A pack earned by buying a car waits for the car's celebration, which it would otherwise cover; its icon is there at once.
            var celebration = SteamTrainManager.Instance?.CelebrationSecondsLeft ?? 0;
            if (celebration > 0)
            {
                Subscriptions.After(celebration, () => OpenIfOffered(pack.PackID));
            }
            else
            {
                OpenSecondPanel(pack.PackID);
            }
        }
    }

    private void OpenIfOffered(int payGiftID)
    {
        if (payGiftDataList.Exists(offer => offer.payGiftID == payGiftID && offer.IsShowing))
        {
            OpenSecondPanel(payGiftID);
        }
    }

    private void CountDown(long seconds)
    {
        foreach (var pack in payGiftDataList.ToArray())
        {
            pack.ShowTime -= seconds;
            if (!pack.IsShowing)
            {
                payGiftDataList.Remove(pack);
                payGiftSwitchMessageSubject.OnNext(false);
                continue;
            }

            // Packs end in the order in which they came: one whose time is up waits for those ahead of it.
            foreach (var ended in payGiftDataList.TakeWhile(offer => offer.ShowTime <= 0))
            {
                ended.IsShowing = false;
            }

            if (pack.ShowTime <= 0)
            {
                payGiftSwitchMessageSubject.OnNext(false);
            }
        }
    }
}
