/*
 * Keeps the rules for making gift offers and the state per offer type that they rest on.
 * SetTriggerDicData notes that a trigger has fired; CheckTrigger reads that count, stamps the
 * offer's TriggerCD and opens its window, while CheckSecondTrigger goes by PopUpCD and a roll of
 * the dice. The counts that the rules read last only as long as this object, whereas offer states
 * and running totals live in the GiftSaveData record.
 */
namespace Cinderline.Shop.Gifts;

/// <summary>Decides when a gift offer is made. The game raises its triggers, but its rules are not connected to them.</summary>
[Observer("GiftService")]
public sealed class GiftService : BasicGameService
{
    public const string AdsFree = "ADS_Free";
    public const string Common = "Common";
    public const string Assets = "Assets";

    /// <summary>How long an offer stays on show; the table's Duration says the same (lint's `ShopRule`).</summary>
    public const int ShowSeconds = 300;

    public readonly Subject<GiftTriggerEnum> TriggerGiftTypeSub = new();
    public readonly Subject<SeondTriggerEnum> SecondTriggerSub = new();
    public readonly Subject<bool> giftSwitchMessageSubject = new();

    private const int BuyOnMax = 5;
    private const int LikelyPercent = 90;
    private const int EvenPercent = 50;
    private const int AlwaysPercent = 100;

    private readonly Dictionary<GiftTriggerEnum, int> triggerCounts = [];

    private static long NextMidnight => TimeHelper.NextMidnightAfter(TimeHelper.GetTimeStamp());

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

    /// <summary>
    /// Sets the count that the rules read, but raises the saved total by one whatever the count.
    /// The saved entry must exist; GiftSaveData adds one per trigger name when it is restored.
    /// </summary>
    public void SetTriggerDicData(GiftTriggerEnum trigger, int count)
    {
        triggerCounts[trigger] = count;
        Record<GiftSaveData>().triggerDic[trigger.ToString()].Count++;
    }

    /// <summary>Makes the trigger's offer if it is enabled, rested and passes its test.</summary>
    public void CheckTrigger(GiftTriggerEnum trigger)
    {
        var type = trigger switch { GiftTriggerEnum.Rebirth_1_0 => AdsFree, GiftTriggerEnum.Rebirth_1_6 => Common, _ => Assets };
        if (EnabledState(type) is not { TriggerCD: <= 0 } state)
        {
            return;
        }

        if (Passes(type))
        {
            state.TriggerCD = NextMidnight;
            // The ad-free offer is stamped here but gets no window; its window opens from
            // CheckSecondTrigger.
            if (type != AdsFree)
            {
                Open(type);
            }
        }

        // Spends this trigger's count whether or not the test passed. A disabled or resting offer
        // has returned above and keeps its count.
        triggerCounts[trigger] = 0;
    }

    public void CheckSecondTrigger(SeondTriggerEnum trigger)
    {
        var (type, percent) = trigger switch
        {
            SeondTriggerEnum.x5UFO => (AdsFree, LikelyPercent),
            SeondTriggerEnum.EveryTime => (Common, EvenPercent),
            _ => (AdsFree, AlwaysPercent),
        };
        // The dice are rolled last, so a failed roll leaves PopUpCD as it was and the next trigger
        // may try again.
        if (EnabledState(type) is { PopUpCD: <= 0 } state && Chance(percent))
        {
            state.PopUpCD = NextMidnight;
            Open(type);
        }
    }

    public void AddGiftAlreadyIn(string type, int count)
    {
        // An unknown type is logged and changes nothing. Three already in plus two makes five,
        // which sends false, as does each later call that stays at or above the limit.
        if (GetGiftSaveData(type) is { } state && (state.AlreadyIn += count) >= BuyOnMax)
        {
            giftSwitchMessageSubject.OnNext(false);
        }
    }

    public void AddGiftShowTime(string type) => GetGiftSaveData(type)?.ShowTime = ShowSeconds;

    /// <summary>
    /// For 90 percent the roll must be 10 or more; for 100 the bar drops to 0.
    /// </summary>
    private static bool Chance(int percent) => Dice.Range(0, 100) >= 100 - percent;

    private static void Open(string type)
    {
        if (type == AdsFree)
        {
            Win.Open<UI_ExemptAds_Panel_Logic>(Tags.UI_ExemptAds_Panel, window => window.GiftStr = type);
        }
        else
        {
            Win.Open(Tags.UI_Gift_Panel);
        }
    }

    private GiftData? EnabledState(string type) =>
        Table<GiftConfig>().Data.GetValueOrDefault(type) is { Switch: true } ? GetGiftSaveData().GetValueOrDefault(type) : null;

    /// <summary>
    /// For the Assets offer AssetLegend is enough by itself; a chest trigger must also win the 90
    /// percent roll.
    /// </summary>
    private bool Passes(string type) => type switch
    {
        AdsFree => HasFired(GiftTriggerEnum.Rebirth_1_0),
        Common => HasFired(GiftTriggerEnum.Rebirth_1_6),
        _ => HasFired(GiftTriggerEnum.AssetLegend)
            || (HasFired(GiftTriggerEnum.ChestFree, GiftTriggerEnum.ChestRegular, GiftTriggerEnum.ChestSpecial) && Chance(LikelyPercent)),
    };

    private bool HasFired(params GiftTriggerEnum[] triggers) => triggers.Any(trigger => triggerCounts.GetValueOrDefault(trigger) > 0);
}
