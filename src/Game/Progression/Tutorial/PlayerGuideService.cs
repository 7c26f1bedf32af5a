namespace Cinderline.Progression.Tutorial;

/// <summary>Runs the tutorial's tracks and keeps the flags that open features.</summary>
[Observer("GuideService")]
public sealed class PlayerGuideService : BasicGameService
{
    /// <summary>The money at which the staff button lights for its lesson (<see cref="UnlockFunction.Enough1000"/>), which is what the very first manager costs.</summary>
    public const double StaffLessonMoney = 1000;

    /// <summary>The money from which a car's tap opens its window for the first level bought (<see cref="UnlockFunction.Enough4"/>), just above the first car's price.</summary>
    public const double UpgradeLessonMoney = 4;

    /// <summary>Just above the price of the second car: the money from which the tutorial points at it.</summary>
    public const double SecondCarMoney = 65;

    /// <summary>The fame at which the fame upgrades open (<see cref="UnlockFunction.FameEnough1000"/>).</summary>
    public const double FameUpgradesFame = 1000;

    /// <summary>The fame from which the staff tab leads to the fame page (<see cref="UnlockFunction.FameNotEnough"/>).</summary>
    public const double FamePageFame = 1;

    private const double CheckSeconds = 0.4;

    /// <summary>Every flag that is set or cleared.</summary>
    public readonly Subject<UnlockFunction> unlockSb = new();

    /// <summary>True asks the hidden menu bar to show itself.</summary>
    public readonly Subject<bool> unlockMenuSub = new();

    public readonly Subject<bool> unlockEmployBtn = new();
    public readonly Subject<bool> unlockMissionBtn = new();
    public readonly Subject<string> GuideClickBtnSub = new();
    public readonly Subject<MaskRect> addCircleMask = new();
    public readonly Subject<MaskRect> delectCircleMask = new();

    public bool isCheat;
    public bool IsFinishNormalGuideTemp;
    public bool RebirthIsInBlack;
    public bool MilestoneTipIsOpen;

    /// <summary>The screen on which the second line was first offered, for analytics.</summary>
    public string currentUiTag = "";

    private readonly bool testTypeIsA = true;
    private bool isAllGuideFinish = true;

    private readonly OrderedDictionary<UnlockFunction, bool> unlockDic = [];
    private readonly Dictionary<string, UiRect?> circleMaskRectDic = [];
    private GuideSaveStringDicData _record = new();

    public PlayerGuideService() => Tracks = new(this);

    public GuideTracks Tracks { get; }

    /// <summary>Flags cannot be set while an event world is played.</summary>
    public bool IsInGameEvent { get; private set; }

    private bool isRewardOffering;

    /// <summary>The tag of the window on top.</summary>
    public string CurrentPanel { get; private set; } = "";

    /// <summary>The tutorial runs its shorter variant, the one in use.</summary>
    public bool TestTypeIsA => testTypeIsA;

    /// <summary>Every track was done when the service started.</summary>
    public bool IsAllGuideFinish => isAllGuideFinish;

    /// <summary>Nothing but the tutorial's own overlay is open over the HUD.</summary>
    public bool IsHome => CurrentPanel is Tags.UIMain or Tags.PlayerGuideController;

    /// <summary>The navigation panel has slid all the way in.</summary>
    public bool isFinishPanelOpenAnim { get; private set; }

    /// <summary>What the tutorial points at, by step key.</summary>
    public IReadOnlyDictionary<string, UiRect?> CircleMaskRectDic => circleMaskRectDic;

    private static bool IsGreeted => PerGame.Find<TrainLauncher>() is { HasGreeted: true };

    private static bool HasGameBegun =>
        PerGame.Find<TrainLauncher>() is { isFinishLogicLoading: true } && Record<GuideUnlockData>().isFinishBeginAnim;

    public override void OnInit()
    {
        _record = Record<GuideSaveStringDicData>();
        TurnEnum(_record._stringDic, Tracks.guideDic);
        TurnEnum(_record._stringUnlockDic, unlockDic);
        Tracks.Reset();
        circleMaskRectDic.Clear();
        RebirthIsInBlack = false;
        isRewardOffering = false;
    }

    public override void OnStart()
    {
        Record<GuideUnlockData>().isFirstResetFinish = true;
        if (TrainGameManager.Inst.GetGameService<GameEventService>() is { } calendar)
        {
            Subscriptions.On(calendar.ChangeWorldMapSub, EnterWorld);
        }

        Subscriptions.On(Win.CurrentChanged.Prepend(Win.Current), tag => CurrentPanel = tag);
        Subscriptions.On(Win.Opened(Tags.UI_Navigation_Panel), () => isFinishPanelOpenAnim = true);
        Subscriptions.On(Win.Closed(Tags.UI_Navigation_Panel), () => isFinishPanelOpenAnim = false);

        var ticks = Every.Seconds(CheckSeconds).Where(_ => HasGameBegun);
        isAllGuideFinish &= Tracks.guideDic.Values.All(track => track.IsAlreadyDone);
        if (!isAllGuideFinish || isCheat)
        {
            Subscriptions.On(ticks, Tracks.CheckModuleUnlock);
            Subscriptions.On(addCircleMask, mask => circleMaskRectDic[mask.key] = mask.targetPos);
            Subscriptions.On(delectCircleMask, mask => circleMaskRectDic.Remove(mask.key));
        }

        Subscriptions.On(ticks.Take(1), OpenGetGuideReward);
    }

    public bool GetUnlock(UnlockFunction key)
    {
        if (!unlockDic.TryGetValue(key, out var isSet))
        {
            WarnUnknown(key);
        }

        return isSet;
    }

    public void SetUnlock(UnlockFunction key)
    {
        if (IsInGameEvent || !unlockDic.TryGetValue(key, out var isSet) || isSet)
        {
            return;
        }

        SetUnlockData(key, true);
        if (FlagEffects.MenuLightOf(key) is { } light)
        {
            SetUnlockData(light, true);
        }

        FlagEffects.Apply(key);
    }

    public void SetUnlockFalse(UnlockFunction key)
    {
        if (GetUnlock(key))
        {
            SetUnlockData(key, false);
        }
    }

    public bool UpgradeProductionIsUnlock() => GetUnlock(UnlockFunction.Enough4);

    public void SetFirstLevelUp() => SetUnlock(UnlockFunction.FirstLevelUp);

    /// <summary>The track's next step, or -1 for an unknown track.</summary>
    public int GetGuideStep(GuideType type) => Find(type)?.CurrentStep ?? -1;

    public bool GetGuideIsAlreadyDone(GuideType type) => Find(type) is { IsAlreadyDone: true };

    public bool GetGuideUnlock(GuideType type) => Find(type) is { IsUnlock: true };

    /// <summary>Offers the rectangle that the step <paramref name="key"/> points at.</summary>
    public void AddCircleMask(string key, UiRect? rect) => addCircleMask.OnNext(new MaskRect(key, rect));

    public void DeleteCircleMask(string key, UiRect? rect) => delectCircleMask.OnNext(new MaskRect(key, rect));

    /// <summary>Whether the time has come for a hint arrow.</summary>
    public bool SwitchToOpenArrow(ArrowTypeEnum arrow) => ArrowRules.MayOpen(arrow, this);

    /// <summary>No arrow closes by a rule: each is closed by the action that it hints at.</summary>
    public bool SwitchToCloseArrow(ArrowTypeEnum arrow) => false;

    /// <summary>Reports the running step as finished.</summary>
    public void SetEmptyStep() => Tracks.FinishStep();

    /// <summary>Skips the whole tutorial and opens every feature.</summary>
    public void JumpUnlock() => new GuideCheats(this).SkipEverything();

    public void FreeGoldTicket() => GuideGifts.GiveTickets();

    /// <summary>Gives every time it is called; the caller keeps <see cref="PlayerSaveData.IsAleardyGetFreeDiamond"/>.</summary>
    public void FreeDiamond() => GuideGifts.GiveDiamonds();

    public void FreeGuideChest() => GuideGifts.OpenChest();

    /// <summary>
    /// Offers the chest of the first rebirth, if it is waiting, as soon as nothing else is open over the HUD: a launch's welcome-back,
    /// check-in and chests come first and are closed first, so that it never opens under them, nor they over it while it is read.
    /// </summary>
    public void OpenGetGuideReward()
    {
        if (IsInGameEvent || isRewardOffering)
        {
            return;
        }

        isRewardOffering = true;
        Subscriptions.On(Every.Seconds(CheckSeconds).Prepend(Unit.Default).Where(_ => MayOfferReward).Take(1), () =>
        {
            isRewardOffering = false;
            GuideGifts.OfferWaitingChest();
        });
    }

    /// <summary>The HUD is alone on top, after the launch's greeting, and no window is on its way in.</summary>
    private bool MayOfferReward => IsGreeted && IsHome && !Win.Manager.IsLoadingAny;

    private static void TurnEnum<TKey, TValue>(OrderedDictionary<string, TValue> byName, OrderedDictionary<TKey, TValue> byMember)
        where TKey : struct, Enum
    {
        byMember.Clear();
        foreach (var (name, value) in byName)
        {
            if (Enum.TryParse<TKey>(name, out var member))
            {
                byMember[member] = value;
            }
        }
    }

    private static void WarnUnknown(Enum key) => Log.Warning($"没有 {key}这个key!");

    private GuideBase? Find(GuideType type)
    {
        if (!Tracks.guideDic.TryGetValue(type, out var track))
        {
            WarnUnknown(type);
        }

        return track;
    }

    private void EnterWorld(string eventName)
    {
        IsInGameEvent = false;
        IsInGameEvent = EventWorldFlags.Force(eventName, this);
    }

    private void SetUnlockData(UnlockFunction key, bool isSet)
    {
        unlockDic[key] = isSet;
        _record._stringUnlockDic[key.ToString()] = isSet;
        unlockSb.OnNext(key);
    }
}
