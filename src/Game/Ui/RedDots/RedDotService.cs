namespace Cinderline.Ui.RedDots;

/// <summary>Owns the state of every red dot, and works out those that follow from other services.</summary>
[Observer("RedPointService")]
public sealed class RedDotService : BasicGameService
{
    private const int MailWithoutReward = 2;

    private static readonly int KeyCount = Enum.GetValues<PointType>().Length;

    private readonly Subject<PointType>?[] announced = new Subject<PointType>?[KeyCount];
    private readonly HashSet<PointType> activityList = [];
    private readonly RebirthTips rebirthTips;

    // By key; empty until the service starts, when every key becomes known.
    private bool[] RedPointCtrlDic = [];

    // By key, what was last asked for, allowed or not: a dot that only its news lights, such as the props', lights when its turn comes.
    private bool[] wanted = [];
    private string CurrentPanel = "";
    private bool isHasVideo;
    private bool showedShop;
    private Introduction? introduced;

    public RedDotService() => rebirthTips = new(this);

    /// <summary>The key of every setting that was allowed. It outlives a world switch.</summary>
    public Subject<PointType> RedPointMessage { get; } = new();

    /// <summary>Each time one key is announced: <see cref="RedPointMessage"/> for that key alone, to the dots that show it.</summary>
    public Observable<PointType> AnnouncedFor(PointType type) =>
        (uint)type < (uint)KeyCount ? announced[(int)type] ??= new() : Observable.Empty<PointType>();

    /// <summary>Some daily event is listed, which the events button's dot shows.</summary>
    public bool HasDailyEvents => activityList.Count > 0;

    /// <summary>Some mail is unread or holds a reward not yet taken, which the portrait's dot shows.</summary>
    public bool HasMailWaiting
    {
        get
        {
            var record = Record<MailSaveData>();
            var localWaits = record._dataDic.Values.Any(mail => !mail.IsAlreadyRead || (mail.Id != MailWithoutReward && !mail.IsAlreadyGetReward));
            return localWaits || Service<MailsService>().mailDataDict.Any(mail =>
                record._stateDict.TryGetValue(mail.Key, out var state) && (!state.IsAlreadyRead || (!mail.Value.IsLink && !state.IsAlreadyGetReward)));
        }
    }

    /// <summary>Set once the player has opened the mail from the statistics window.</summary>
    public bool isAlreadyOpenMail { get; set; }

    public override void OnInit()
    {
        RedPointCtrlDic = new bool[KeyCount];
        wanted = new bool[KeyCount];

        Subscriptions.On(Sdk.SubscribeSDKHasVideoADS(), isReady =>
        {
            isHasVideo = isReady;
            showedShop &= !isReady;
            SetMenuShopRedPoint();
        });
    }

    public override void OnStart()
    {
        rebirthTips.isUnlockReset = RedDotGates.Has(UnlockFunction.Unlock7Line);
        Subscriptions.On(Win.CurrentChanged, tag =>
        {
            CurrentPanel = tag;
            FollowIntroductions();
        });
        Subscriptions.On(Service<PlayerGuideService>().unlockSb, FollowIntroductions);
        Subscriptions.On(Service<ArrowService>().DisableArrowSub, FollowIntroductions);
        Subscriptions.On(Service<RebirthService>().RebirthSubject, SetStationSkillRedPoint);
        if (!Service<GameEventService>().IsInEventMap)
        {
            Subscriptions.Every(1, () =>
            {
                SetRedPointCtrlDic(PointType.Rebirth_Area, rebirthTips.LeadsToNewRegion);
                if (Introductions.Count(1))
                {
                    FollowIntroductions();
                }
            });
        }
    }

    /// <summary>
    /// Sets a dot. One that may not show now is stored as off, and nothing is announced; but one that showed and now waits for its
    /// turn, such as the coal's lit before its button appears behind the fourth car's features, is announced so that it goes out.
    /// </summary>
    public void SetRedPointCtrlDic(PointType type, bool isOpen)
    {
        if (!Knows(type))
        {
            return;
        }

        showedShop |= type == PointType.Menu_Shop && !isOpen;
        var isAllowed = RedDotGates.Allow(type, CurrentPanel);
        var goesOut = RedPointCtrlDic[(int)type] && !RedDotGates.HasTurn(type);
        wanted[(int)type] = isOpen;
        RedPointCtrlDic[(int)type] = isOpen && isAllowed;
        if (isAllowed || goesOut)
        {
            announced[(int)type]?.OnNext(type);
            RedPointMessage.OnNext(type);
        }
    }

    public bool GetRedPointValue(PointType type) => Knows(type) && RedPointCtrlDic[(int)type];

    public void SetMenuShopRedPoint()
    {
        if (Remaining(NetWorkCdConfig.FreeChest) is { } chest && Remaining(NetWorkCdConfig.BoosterAds) is { } booster && !showedShop)
        {
            SetRedPointCtrlDic(PointType.Menu_Shop, RedDotGates.IsUnlocked(PointType.Menu_Shop) && ((booster <= 0 && isHasVideo) || chest <= 0));
        }
    }

    /// <summary>Brings the dots of everything with a daily cooldown up to date.</summary>
    public void SetRedPointNetCdTime()
    {
        SetMenuShopRedPoint();
        SetTripleProfitPoint();

        if (Remaining(NetWorkCdConfig.FreeChest) is { } chest && Remaining(NetWorkCdConfig.BoosterAds) is { } booster)
        {
            showedShop = booster > 0 && chest > 0;
        }

        ShowWhenCooled(NetWorkCdConfig.TreasureHunt, PointType.Hunt);
        ShowWhenCooled(NetWorkCdConfig.Turntable, PointType.Turntable);
    }

    public void MailRedPoint()
    {
        if (!RedDotGates.Has(UnlockFunction.Unlock4Line) || isAlreadyOpenMail)
        {
            return;
        }

        SetRedPointCtrlDic(PointType.UIMain_Mail, HasMailWaiting);
    }

    public void CheckRebirthTip() => rebirthTips.StartPoll();

    public void DelayedRebirthShowTips() => rebirthTips.StartRearm();

    public void CloseRebirthTips() => rebirthTips.Close();

    public void ResetRebirthTipsMul() => rebirthTips.ResetFactor();

    /// <summary>Starts the upgrade and rebirth dots afresh after a rebirth.</summary>
    public void ResetRedPointStage()
    {
        Service<UpgradeService>().ResetRedpoint();
        CloseRebirthTips();
    }

    public void MenuRedPointInit()
    {
        SetQuickBuyMenu();
        SetRedPointCtrlDic(PointType.Menu_Collect, SetAssetRedPoint());
        SetRedPointNetCdTime();
    }

    /// <summary>Whether the player owns a livery that they have not looked at.</summary>
    public bool SetAssetRedPoint() =>
        Service<AssetsService>().AssetsUserDatas.Exists(asset => !asset.isRead) && RedDotGates.Has(UnlockFunction.OpenChest);

    /// <summary>Whether a completed trophy waits to be activated.</summary>
    public bool SetTrophyRedPoint() =>
        InMainWorld && MainRecord<TrophyDataSystem>().trophyDatas.Values.Any(trophy => trophy is { IsComplet: true, IsActive: false });

    public void SetQuickBuyVip() => SetRedPointCtrlDic(PointType.Upgrade_Vip, Service<UpgradeService>().isOpenVipRedPoint());

    public void SetQuickBuyFame() => SetRedPointCtrlDic(PointType.Upgrade_Fame, Service<UpgradeService>().isOpenfameRedPoint());

    public void SetQuickBuyMenu() => SetRedPointCtrlDic(
        PointType.Menu_Upgrade, Service<UpgradeService>().isOpenVipRedPoint() || Service<UpgradeService>().isOpenfameRedPoint());

    /// <summary>Sets the dot of one daily event, and with it the dot of the list of them.</summary>
    public void ActivityRedPoint(PointType type, bool isShow)
    {
        if (isShow)
        {
            activityList.Add(type);
        }
        else if (!activityList.Remove(type))
        {
            Log.Info($"找不到key {type}");
            return;
        }

        InitActivityRedPoint();
        SetRedPointCtrlDic(type, isShow);
    }

    public void InitActivityRedPoint() => SetRedPointCtrlDic(PointType.ActivityPoint, activityList.Count > 0);

    public void InitDailyItemRedPoint(PointType type) => SetRedPointCtrlDic(type, activityList.Contains(type));

    public void ThreadFinshRedPoint()
    {
        var story = Record<ThreadSaveData>();
        if (story.currentThreadList is [var first, ..] && story.dicData.GetValueOrDefault(first.ID) is { isComplete: true })
        {
            SetRedPointCtrlDic(PointType.ThreadFinsh, true);
        }
    }

    public void SetStationBuildBtnRedPoint() => SetRedPointCtrlDic(PointType.Btn_BuildPoint, CanBuild());

    public void SetStationSkillRedPoint() =>
        SetRedPointCtrlDic(PointType.Station_SkillRed, Service<StationBuildService>().JudgeStationSkillRedDotState() || CanBuild());

    public void SetCoalPoint() => SetRedPointCtrlDic(PointType.CoalPoint, Player.coalCDTime <= 0);

    /// <summary>Some building that is not finished costs no more than the build points. A finished one costs nothing, and counts for nothing.</summary>
    private static bool CanBuild() =>
        Service<StationBuildService>().BuildItemData.Values.Any(building => !building.isMaxLv && Player.BuildPointValue >= building.consumption);

    /// <summary>When the turn passes to the next new feature, works its dots out again: they were held off until now.</summary>
    private void FollowIntroductions()
    {
        if (Introductions.Current != introduced)
        {
            introduced = Introductions.Current;
            SetTripleProfitPoint();
            InitActivityRedPoint();
            MailRedPoint();
            SetCoalPoint();
            SetRedPointCtrlDic(PointType.Collect_Asset, SetAssetRedPoint());
            SetRedPointCtrlDic(PointType.Menu_Collect, SetAssetRedPoint() || SetTrophyRedPoint());
            SetRedPointCtrlDic(PointType.UIMian_Poprs, wanted[(int)PointType.UIMian_Poprs] || introduced == Introduction.Props);
        }
    }

    private void SetTripleProfitPoint()
    {
        if (Remaining(NetWorkCdConfig.x3Buff) is not null)
        {
            SetRedPointCtrlDic(PointType.X3, Record<BasicBuffSaveData>().TripleProfitSeconds <= 0);
        }
    }

    private static long? Remaining(string cooldown)
    {
        if (Record<NetWorkCDSaveData>().dic.TryGetValue(cooldown, out var entry))
        {
            return entry.CurrentCD;
        }

        Log.Error($"不包含key:{cooldown}");
        return null;
    }

    private bool Knows(PointType type)
    {
        if ((uint)type < (uint)RedPointCtrlDic.Length)
        {
            return true;
        }

        Log.Error($"红点提示没有key:{type}");
        return false;
    }

    private void ShowWhenCooled(string cooldown, PointType type)
    {
        if (Remaining(cooldown) is { } seconds)
        {
            SetRedPointCtrlDic(type, seconds <= 0);
        }
    }
}
