namespace Cinderline.Growth.Offline;

/// <summary>Pays for the time that the player was away from the current world.</summary>
/// <remarks>
/// The stored stamp says up to when a world has been paid. Only a full save moves it, and only while the world is settled,
/// so stamp and money always reach the disk together: no crash loses time away, and no played time is paid again. Money worth
/// a window is owed rather than paid (<see cref="OwedRewards"/>) until the window's answer, so that the player sees it arrive;
/// a game closed meanwhile pays it at its next start.
/// </remarks>
[Observer("OfflineProcessingService")]
public sealed class OfflineService : BasicGameService
{
    private const float SecondsPerHour = 3600;
    private const long ShortestShown = 30;

    /// <summary>The hours of an absence that are paid before anything is bought to lengthen them.</summary>
    private const int FirstPaidHours = 2;

    /// <summary>Those hours for the players of the test group of long absences.</summary>
    private const int FirstPaidHoursInTestGroup = 12;

    /// <summary>The decimals of the hours in <see cref="ShownOfflineHours"/>.</summary>
    private const int ShownHourPlaces = 2;

    /// <summary>The seconds that the clock may run on ahead of the game's time between two saves before it counts as a jump.</summary>
    private const long LeastJump = AbsenceLedger.Unnoticed;

    private WorldCount _currentWorld;

    /// <summary>The clock and the game's time at the last save or settlement of this world, while the game has played since.</summary>
    private (long Clock, double Played)? lastRead;
    private bool isSettled;
    private List<double> OfflinePricesList = [];

    /// <summary>The seconds away, uncapped, at every settlement.</summary>
    public Subject<long> DvalueBroadcast { get; } = new();

    public bool IsShowStartOfflinePanel { get; private set; }

    /// <summary>The money of the last settlement that was worth showing.</summary>
    public double CalculatedOfflineMoney { get; private set; }

    /// <summary>The capped seconds of that settlement.</summary>
    public long CalculatedOfflineDvalue { get; private set; }

    /// <summary>The money of that settlement while no window has taken it: owed, not yet paid.</summary>
    private OwedReward? unclaimed;

    private static GameEventService Calendar => Service<GameEventService>();

    private static int initOfflineTime => Sdk.GetABTestVersionOfflineTime() == CustomABTest.Ver_OfflineTime_12h ? FirstPaidHoursInTestGroup : FirstPaidHours;

    private static double offlineBoost => 1 + Service<AssetsService>().GlobalTotal(AssetsEntryTypeEnum.OfflineBoost);

    private string StampKey => PlayerDataManager.OfflineGatherKey + (int)_currentWorld;

    private string LedgerKey => PlayerDataManager.OfflineLedgerKey + (int)_currentWorld;

    public override void OnInit()
    {
        _currentWorld = CurrentWorld;
        isSettled = false;
        lastRead = null;
    }

    public override void OnStart()
    {
        var lifecycle = GameProcess.Current.Lifecycle;
        Subscriptions.On(PlayerDataManager.Inst.BeforeSave.Where(_ => isSettled), SaveGatherTime);
        Subscriptions.On(lifecycle.Paused.Where(isPaused => isPaused), AfterOfflineGatherState);
        Subscriptions.On(lifecycle.Quitting, AfterOfflineGatherState);
        Subscriptions.On(lifecycle.Focused.Where(isBack => isBack && TrainLauncher.Inst.IsPoorNet && !Calendar.IsChangingEventMap), OnReturn);
        Subscriptions.On(Calendar.FinishChangeMapSub.Where(notice => notice != ""), () => CheckOfflineGather((show, _) => OfferPopup(show)));
    }

    /// <summary>The launcher's request once the network clock is known: settles the time since the last game.</summary>
    public void CallOnStartAfterMission()
    {
        if (!Calendar.IsInEventMap)
        {
            IsShowStartOfflinePanel = CheckOfflineGatherStart(TrainLauncher.Inst.StartLoadingResoultTime);

            // Only the launch shows this settlement; on a return from an event it is paid as it is reckoned.
            if (TrainLauncher.Inst.isFinishLogicLoading)
            {
                PayUnclaimed();
            }
        }
    }

    /// <summary>Hands the money of the last settlement to the window that shows it, which pays it at the player's answer.</summary>
    public OwedReward? TakeUnclaimed()
    {
        (var taken, unclaimed) = (unclaimed, null);
        return taken;
    }

    /// <summary>Pays at once, without a window, what the last settlement owes.</summary>
    public void PayUnclaimed() => OwedRewards.Pay(TakeUnclaimed());

    /// <summary>The most hours that one absence is paid for.</summary>
    public float GetUpgradeOfflineTime()
    {
        var main = MainRecord<PlayerSaveData>();
        return main.UpgradeOfflineTime + initOfflineTime + main.stationOfflineTimeLimited;
    }

    /// <summary>The most hours that one absence is paid for, as every window that tells them rounds them.</summary>
    public double ShownOfflineHours() => Math.Round(GetUpgradeOfflineTime(), ShownHourPlaces);

    /// <summary>Settles up to a time stamp; true when the result is worth showing.</summary>
    public bool CheckOfflineGatherStart(long timeStamp) => OfflineGatherDispense(timeStamp, ComparisonTimeIndex(timeStamp), isPlayingAds: false);

    /// <summary>Settles up to now, and reports whether the result is worth showing and the uncapped seconds.</summary>
    public void CheckOfflineGather(Callback<bool, long> settled)
    {
        Track("loading_focus_appear");
        var began = Time.SinceStart;
        Service<NetworkCDTimeService>().CheckNetWorkNotPanel();
        var now = TimeHelper.GetTimeStamp();
        var away = ComparisonTimeIndex(now);
        settled(OfflineGatherDispense(now, away, Sdk.ADSPlaying), away);
        PayUnclaimed();
        Track("loading_focus_success");
        Track($"loading_focus_time_{Math.Round(Time.SinceStart - began)}");
    }

    /// <summary>
    /// Seconds from the stored stamp; none when there is no stamp or the clock was set back. The ledger reads the clock whenever
    /// the stamp is written, so where the two differ one of them holds what the game never wrote: a time far off, none, or a
    /// ledger that an older build left behind when it moved the stamp alone. Of the two that the clock has reached, the later one
    /// is the last save's: an earlier one would pay the time played since again, and one still ahead would take the time away.
    /// </summary>
    public long ComparisonTimeIndex(long timeStamp)
    {
        var stamp = LoadGatherTime();
        if (LoadLedger().Clock is > 0 and var read && read != stamp)
        {
            stamp = new[] { stamp, read }.Where(time => time <= timeStamp).Max() ?? read;
        }

        return Math.Max(0, timeStamp - (stamp ?? timeStamp));
    }

    /// <summary>Leaves so many times the last settlement's money waiting on the lines.</summary>
    public void RewardOfflineMuilt(int multiplier) => Service<ProduceLineService>().opeartion.GetOfflinePrice(OfflinePricesList, multiplier);

    public void OpenOfflinePopup(double money, long seconds)
    {
        if (Win.Top == Tags.UI_Offline_Popup && Win.Logic<UI_Offline_Popup_Logic>() is { } open)
        {
            open.SetOfflineValue(money, seconds);
            open.Hold(TakeUnclaimed());
        }
        else if (Win.Top != Tags.UI_Start_Panel && TrainLauncher.Inst.isFinishLogicLoading)
        {
            // Owed until the window is open, and then by the window.
            var pay = TakeUnclaimed();
            Win.Open<UI_Offline_Popup_Logic>(Tags.UI_Offline_Popup, popup =>
            {
                popup.SetOfflineValue(money, seconds);
                popup.Hold(pay);
            });
        }
    }

    private void OnReturn() => CheckOfflineGather((show, seconds) =>
    {
        OfferPopup(show);
        Calendar.ReduceGameEventTime(seconds);
        Calendar.CheckGameStartTime(seconds);
    });

    private void OfferPopup(bool show)
    {
        if (show)
        {
            OpenOfflinePopup(CalculatedOfflineMoney, CalculatedOfflineDvalue);
        }
    }

    private bool OfflineGatherDispense(long now, long dValue, bool isPlayingAds)
    {
        var isWorthShowing = dValue > 0 && Pay(now, dValue) && !isPlayingAds;
        if (!isWorthShowing)
        {
            PayUnclaimed();
        }

        isSettled = true;
        PlayerDataManager.Inst.SaveAllUserData();
        return isWorthShowing;
    }

    private bool Pay(long now, long away)
    {
        DvalueBroadcast.OnNext(away);
        TrainMessenger.Broadcast(TrainCmd.REDUCEBUFFTIMEFROMOFFLINE, away);
        Player.offlineTime += away;
        Player.coalCDTime -= away;

        var ledger = LoadLedger();
        var seconds = ledger.Pay(now, away, Math.Min(away, MostPaidSeconds));
        PerGame.Require<StoredSettings>().SetString(LedgerKey, ledger.ToString());
        lastRead = (now, Time.SinceStart);
        var money = Math.Min(double.MaxValue, Service<ProduceLineService>().opeartion.CaculateOfflineMoney(seconds, out OfflinePricesList) * offlineBoost);
        PayUnclaimed();
        unclaimed = OwedRewards.Owe(new() { money = money });
        if (seconds < ShortestShown || money <= 1)
        {
            return false;
        }

        (CalculatedOfflineMoney, CalculatedOfflineDvalue) = (money, seconds);
        return true;
    }

    private void AfterOfflineGatherState()
    {
        SetMessageLocal();
        PlayerDataManager.Inst.SaveAllUserData();
        isSettled = false;
        lastRead = null;
    }

    private void SetMessageLocal() =>
        NotificationManager.instance?.Notification(Tr("localNotice_title"), Tr("localNotice_describe"), (int)(GetUpgradeOfflineTime() * SecondsPerHour));

    private long? LoadGatherTime()
    {
        var text = PerGame.Require<StoredSettings>().GetString(StampKey);
        if (long.TryParse(text, out var stamp) && stamp > 0)
        {
            return stamp;
        }

        if (text != "")
        {
            Log.Error(" offlineGather long.TryParse fail ");
        }

        return null;
    }

    private long MostPaidSeconds => (long)(GetUpgradeOfflineTime() * SecondsPerHour);

    private AbsenceLedger LoadLedger() => AbsenceLedger.Parse(PerGame.Require<StoredSettings>().GetString(LedgerKey), MostPaidSeconds);

    /// <summary>
    /// Moves the stamp to now, and shows the ledger the clock: one that ran on ahead of the game's own time while it played has
    /// jumped, and one set back has what an absence was paid too much paid ahead.
    /// </summary>
    private void SaveGatherTime()
    {
        var now = TimeHelper.GetTimeStamp();
        var store = PerGame.Require<StoredSettings>();
        var ledger = LoadLedger();
        var jump = lastRead is var (clock, played) ? now - clock - (long)(Time.SinceStart - played) : 0;
        if (jump > LeastJump)
        {
            ledger.Jumped(now, jump);
        }
        else
        {
            ledger.Read(now);
        }

        lastRead = (now, Time.SinceStart);
        store.SetString(LedgerKey, ledger.ToString());
        store.SetString(StampKey, now.ToString());
    }
}
