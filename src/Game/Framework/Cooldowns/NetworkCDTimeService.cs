using System.Collections.Immutable;

namespace Cinderline.Framework.Cooldowns;

/// <summary>Counts the uses of the features that are limited by the day, and runs their cooldowns on the game's clock.</summary>
[Observer("NetWorkCdService")]
public sealed class NetworkCDTimeService : BasicGameService
{
    private readonly Subject<UI_Network_Panel_Logic> reactiveLogic = new();

    /// <summary>The factor on every cooldown's length.</summary>
    public double curCooldown { get; private set; } = 1;

    /// <summary>Seconds to the next local midnight.</summary>
    public long nextDayRemainTime { get; private set; }

    public bool inNetworkRequest { get; private set; }

    public OrderedDictionary<string, NetWorkCdConfigBaseData> NetConfig => Table<NetWorkCdConfig>().dic;

    public OrderedDictionary<string, NetWorkCD> NetCDSaveData => Record<NetWorkCDSaveData>().dic;

    public ImmutableArray<string> CDTypeStrArray => NetWorkCdConfig.CDTypeStrArray;

    public PlayerSaveData PlayerSaveData => Player;

    private static UI_Network_Panel_Logic? logicPanel => Win.Logic<UI_Network_Panel_Logic>();

    public override void OnInit()
    {
        curCooldown = 1;
        TrainGameManager.Inst.GetGameService<AssetsService>()?.SubscribeAssetsGlobalEntryService()
            .Where(effect => effect.EquipTypeEnum == AssetsEntryTypeEnum.CooldownSpeed)
            .Subscribe(effect => SetCooldownSpeed(effect.EquipValue))
            .AddTo(Subscriptions);
    }

    public override void OnStart()
    {
        CheckNetWorkNotPanel();
        Subscriptions.Every(1, () =>
        {
            nextDayRemainTime--;
            ReduceCdTime(1);
        });
    }

    /// <summary>Brings every cooldown up to date, if the clock is known.</summary>
    public void CheckNetWorkNotPanel() => TimeStampRequst(SetAllSystemNetWorkCD, fail: null);

    /// <summary>The same behind the waiting window, which stays to say so when the clock is not known.</summary>
    public void CheckNetWorkWithPanel(Callback<long>? success, Callback? fail = null)
    {
        logicPanel?.Reset();
        Win.Open<UI_Network_Panel_Logic>(Tags.UI_Network_Panel, reactiveLogic.OnNext, withAnim: false);
        TimeStampRequst(
            now =>
            {
                WaitingNetworkPanelShow(Close, Close);
                SetAllSystemNetWorkCD(now);
                success?.Invoke(now);
            },
            _ =>
            {
                WaitingNetworkPanelShow(ShowError, ShowError);
                fail?.Invoke();
            });

        static void Close(UI_Network_Panel_Logic window) => window.CloseSelf.Value = true;

        static void ShowError(UI_Network_Panel_Logic window) => window.isNetError.Value = true;
    }

    /// <summary>Reaches the waiting window: at once if it exists, else when it has loaded.</summary>
    public void WaitingNetworkPanelShow(Callback<UI_Network_Panel_Logic> NotNullCb, Callback<UI_Network_Panel_Logic> WaitCb)
    {
        if (logicPanel is { } window)
        {
            NotNullCb(window);
        }
        else
        {
            reactiveLogic.Take(1).Subscribe(WaitCb.Invoke);
        }
    }

    /// <summary>Answers, before it returns, with the clock's time or with why there is none.</summary>
    public void TimeStampRequst(Callback<long>? success, Callback<Exception>? fail)
    {
        inNetworkRequest = true;
        try
        {
            if (TimeHelper.GetTimeStamp() is > 0 and var now)
            {
                success?.Invoke(now);
            }
            else
            {
                fail?.Invoke(new InvalidOperationException("fail to get network time"));
            }
        }
        finally
        {
            inNetworkRequest = false;
        }
    }

    /// <summary>Counts one use of a feature. A use during its countdown is refused.</summary>
    public void UseOnceAddCdTime(string CdType, long netWorkTime)
    {
        if (!hasKey(CdType))
        {
            return;
        }

        var entry = NetCDSaveData[CdType];
        if (entry.CurrentCD > 0)
        {
            Log.Error("你丫的cd还没跑完呢!");
        }
        else if (NetConfig.ContainsKey(CdType))
        {
            entry.EachCDUseCount++;
            entry.DailyUseCount++;
            SetAllSystemNetWorkCD(netWorkTime);
        }
    }

    /// <summary>
    /// Undoes a use of a feature that was free when it was used, as a game killed before the use was played out leaves it: the
    /// feature is free again, and the use no longer counts towards the day's.
    /// </summary>
    public void GiveBackUse(string CdType)
    {
        if (hasKey(CdType))
        {
            var entry = NetCDSaveData[CdType];
            entry.EachCDUseCount = Math.Max(0, entry.EachCDUseCount - 1);
            entry.DailyUseCount = Math.Max(0, entry.DailyUseCount - 1);
            (entry.CurrentCD, entry.AdjustCD, entry.IsTomorrowCD) = (0, 0, false);
        }
    }

    /// <summary>Synchronises every cooldown with a time. Only this starts a new day; the countdown alone does not.</summary>
    /// <remarks>
    /// A clock that goes back (set right after being ahead, or a network clock behind the device's) takes every stored end
    /// back with it, so nothing waits longer than it did at the last synchronisation, and the day ends at the coming midnight
    /// at the latest. The uses counted stay counted, and a day had ahead is not had again: setting the clock back gives nothing.
    /// </remarks>
    public void SetAllSystemNetWorkCD(long t)
    {
        var setBack = Math.Max(0, Player.UserSaveDateTime - t);
        var isNewDay = Player.TurnDay(t, TimeHelper.NextMidnightAfter(t));
        Player.UserSaveDateTime = t;
        nextDayRemainTime = Player.NextDayUniversalTime - t;
        var changed = isNewDay;
        foreach (var (name, entry) in NetCDSaveData)
        {
            if (setBack > 0)
            {
                entry.SetBack(setBack, t);
            }

            if (!CDTypeStrArray.Contains(name))
            {
                entry.CatchUp(t);
            }
            else if (isNewDay)
            {
                entry.StartDay(t);
            }
            else if (NetConfig.TryGetValue(name, out var limits))
            {
                changed |= ApplyLimits(entry, limits, t);
            }
        }

        if (changed)
        {
            RefreshRedDots();
        }
    }

    /// <summary>Takes seconds off every running countdown.</summary>
    public void ReduceCdTime(long reduceSecond)
    {
        var anyEnded = false;
        foreach (var (_, entry) in NetCDSaveData)
        {
            if (entry.CurrentCD > 0)
            {
                entry.CurrentCD = Math.Max(0, entry.CurrentCD - reduceSecond);
                anyEnded |= entry.CurrentCD == 0;
            }
        }

        if (anyEnded)
        {
            RefreshRedDots();
        }
    }

    public bool hasKey(string CdType)
    {
        var isKnown = NetCDSaveData.ContainsKey(CdType);
        if (!isKnown)
        {
            Log.Error("不包含key:" + CdType);
        }

        return isKnown;
    }

    /// <summary>Takes a new value of the equipped assets' effect: -0.2 makes cooldowns a fifth shorter, running ones too.</summary>
    internal void SetCooldownSpeed(double effect)
    {
        curCooldown = effect + 1;
        foreach (var name in CDTypeStrArray)
        {
            if (NetCDSaveData.GetValueOrDefault(name) is { CurrentCD: > 0, IsTomorrowCD: false } entry
                && NetConfig.TryGetValue(name, out var limits))
            {
                entry.Rescale(limits.CDSecond, curCooldown);
                Log.Error(effect == 0 ? "接收词条 恢复冷却" : "接收词条 降低冷却_" + entry.Cooldown);
            }
        }
    }

    private static void RefreshRedDots()
    {
        TrainGameManager.Inst.GetGameService<RedDotService>()?.SetRedPointNetCdTime();
    }

    /// <summary>Returns whether a limit has put the feature out of use.</summary>
    private bool ApplyLimits(NetWorkCD entry, NetWorkCdConfigBaseData limits, long now)
    {
        if (entry.DailyUseCount >= limits.DailyMaxUse)
        {
            entry.BlockFor(nextDayRemainTime);
            return true;
        }

        if (entry.EachCDUseCount >= limits.EachCDUse)
        {
            entry.StartCooldown(now, limits.CDSecond, curCooldown);
            return true;
        }

        // No cooldown outlasts its row, and none runs on a day without a use: a save written under a wrong clock heals here.
        entry.CatchUp(now, entry.DailyUseCount == 0 ? 0 : limits.CDSecond);
        return false;
    }
}
