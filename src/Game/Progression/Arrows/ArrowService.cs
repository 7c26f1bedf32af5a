namespace Cinderline.Progression.Arrows;

/// <summary>Opens and closes the arrows that point a new player at the next thing to try. Event worlds have none.</summary>
[Observer("ArrowService")]
public sealed class ArrowService : BasicGameService
{
    private const double CheckSeconds = 0.3;

    /// <summary>How long an arrow that may be declined shows before it closes for good.</summary>
    public const double DeclinedAfterSeconds = 300;

    public readonly Subject<ArrowTypeEnum> ActiveArrowSub = new();
    public readonly Subject<ArrowTypeEnum> DisableArrowSub = new();

    private readonly ArrowTypeEnum[] allArrows = Enum.GetValues<ArrowTypeEnum>();
    private readonly Dictionary<ArrowTypeEnum, ArrowStateEnum> states = [];
    private readonly Dictionary<ArrowTypeEnum, GuideUIArrowItem> ArrowPosDic = [];
    private readonly HashSet<(ArrowTypeEnum Arrow, object Shower)> wouldShow = [];
    private readonly HashSet<object> beckoning = [];
    private readonly Dictionary<ArrowTypeEnum, long> openedAt = [];
    private readonly Dictionary<ArrowTypeEnum, double> ledSeconds = [];
    private long openings;
    private double countedAt;
    private readonly HashSet<object> tipsSpeaking = [];
    private readonly ReactiveProperty<ArrowTypeEnum?> leading = new(null);
    private readonly ReactiveProperty<bool> guiding = new(false);
    private OrderedDictionary<string, string> StrDic = [];
    private IDisposable? checkLoop;
    private bool isOpenArrowService;
    private string StationArrowTemp = "";
    private string TradeArrowTemp = "";

    /// <summary>
    /// The one arrow that shows of all those that would, so that the player is never pointed two ways at once: the one opened last,
    /// which is what the game asks for now, and of those already open at the start the latest in the tutorial's order. The others
    /// wait, open, until it closes or its window goes; so an arrow left open for something the player may never do, such as the
    /// triple profit's, holds back none that opens after it. None leads while a tip speaks (<see cref="QuietFor"/>), and one that
    /// may be declined waits while a car that the player can afford beckons (<see cref="Beckons"/>): buying the next car comes first.
    /// </summary>
    public ReadOnlyReactiveProperty<ArrowTypeEnum?> Leading => leading;

    /// <summary>
    /// True while an arrow leads or a tip speaks. The standing hints, the beckon of a car that the player can afford and of the
    /// buttons that lead to it, wait meanwhile, so that they never call beside what the game asks for now; an arrow that may be
    /// declined does not lead while a car beckons, so the car's beckon shows instead of it.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> Guiding => guiding;

    public override void OnInit()
    {
        states.Clear();
        wouldShow.Clear();
        beckoning.Clear();
        openedAt.Clear();
        ledSeconds.Clear();
        tipsSpeaking.Clear();
        leading.Value = null;
        guiding.Value = false;
        StrDic = Record<ArrowSaveData>().ArrowStateDic;
    }

    public override void OnStart()
    {
        isOpenArrowService = InMainWorld;
        if (!isOpenArrowService)
        {
            return;
        }

        Subscriptions.On(Service<PlayerGuideService>().unlockSb, FollowFlag);
        foreach (var arrow in allArrows)
        {
            states[arrow] = Enum.TryParse<ArrowStateEnum>(StrDic[arrow.ToString()], out var state) ? state : ArrowStateEnum.Ready;
        }

        checkLoop = Subscriptions.Every(CheckSeconds, LoopCheckArrowOpen);
        countedAt = Time.SinceStart;
        Subscriptions.Every(CheckSeconds, CountLead);
    }

    public bool GetArrowStateIsOpen(ArrowTypeEnum arrow) => isOpenArrowService && Is(arrow, ArrowStateEnum.Open);

    /// <summary>The arrow was followed or given up, and will not open by its rule again.</summary>
    public bool GetArrowStateIsClosed(ArrowTypeEnum arrow) => isOpenArrowService && Is(arrow, ArrowStateEnum.Close);

    /// <summary>Opens an arrow whatever its rule says, even one that has been closed.</summary>
    public void OpenArrowForce(ArrowTypeEnum arrow) => Force(arrow, ArrowStateEnum.Open, ActiveArrowSub);

    public void CloseArrowForce(ArrowTypeEnum arrow) => Force(arrow, ArrowStateEnum.Close, DisableArrowSub);

    /// <summary>Closes an arrow that is open; one that is still waiting may open later.</summary>
    public void CloseArrow(ArrowTypeEnum arrow)
    {
        if (GetArrowStateIsOpen(arrow))
        {
            CloseArrowForce(arrow);
        }
    }

    public void CloseEmployeeArrow() => CloseArrows(ArrowTypeEnum.MenuEmpolye, ArrowTypeEnum.VipFirstItem);

    public void CloseMissionArrow() => CloseArrows(ArrowTypeEnum.MissionEnter, ArrowTypeEnum.MissionGetReward);

    public void CloseAssetArrow() =>
        CloseArrows(ArrowTypeEnum.FirstAssetItem, ArrowTypeEnum.UpgradeAssetBtn, ArrowTypeEnum.EquipBtn, ArrowTypeEnum.TrainUpgrade);

    public void CloseAllArrow()
    {
        foreach (var arrow in allArrows)
        {
            DisableArrowSub.OnNext(arrow);
            SetSaveDicData(arrow, ArrowStateEnum.Close);
        }
    }

    public void OpenTrainArrow(ArrowTypeEnum arrow)
    {
        if (IsOnTrain(arrow))
        {
            OpenArrowForce(arrow);
        }
    }

    /// <summary>Lets a closed arrow wait again.</summary>
    public void ResetArrowState(ArrowTypeEnum arrow)
    {
        if (Is(arrow, ArrowStateEnum.Close))
        {
            SetSaveDicData(arrow, ArrowStateEnum.Ready);
        }
    }

    /// <summary>Tells whether the shower of an arrow would show it now, were it alone: it is open and its window is on show.</summary>
    public void WouldShow(ArrowTypeEnum arrow, object shower, bool would)
    {
        if (would ? wouldShow.Add((arrow, shower)) : wouldShow.Remove((arrow, shower)))
        {
            Lead();
        }
    }

    /// <summary>Tells whether a car on the train would beckon now, being affordable with the HUD on top, were no arrow leading.</summary>
    public void Beckons(object car, bool would)
    {
        if (would ? beckoning.Add(car) : beckoning.Remove(car))
        {
            Lead();
        }
    }

    /// <summary>
    /// Holds every arrow back for as long as a tip speaks (the HUD's rebirth tip and milestone plaque, a car window's bubble, every
    /// notice), so that the player reads one thing at a time; what would show then comes when the tip has gone. A tip that goes
    /// before its time disposes the handle, and the arrows come back with it.
    /// </summary>
    public IDisposable QuietFor(double seconds)
    {
        var tip = new object();
        tipsSpeaking.Add(tip);
        Lead();
        var timer = Subscriptions.After(seconds, () => Spoken(tip));
        return Disposable.Create(() =>
        {
            timer.Dispose();
            Spoken(tip);
        });
    }

    /// <summary>Ends a tip's quiet once; a handle from before the service started again ends nothing.</summary>
    private void Spoken(object tip)
    {
        if (tipsSpeaking.Remove(tip))
        {
            Lead();
        }
    }

    /// <summary>A waiting arrow opens only while it has a view.</summary>
    public void AddArrowPosDic(ArrowTypeEnum arrow, GuideUIArrowItem view) => ArrowPosDic[arrow] = view;

    public void RemoveArrowPosDic(ArrowTypeEnum arrow, GuideUIArrowItem view) => ArrowPosDic.Remove(arrow);

    /// <summary>True once for each change of station.</summary>
    public bool IsCanOpenStationArrow(string stationName) => IsNew(stationName, ref StationArrowTemp);

    public bool IsCanOpenTradeyArrow(string stationName) => IsNew(stationName, ref TradeArrowTemp);

    /// <summary>The train draws these two itself.</summary>
    public static bool IsOnTrain(ArrowTypeEnum arrow) => arrow is ArrowTypeEnum.TrainUpgrade or ArrowTypeEnum.TrainCollect;

    private static bool IsNew(string name, ref string remembered)
    {
        var isNew = remembered == "" || remembered != name;
        remembered = name;
        return isNew;
    }

    private bool Is(ArrowTypeEnum arrow, ArrowStateEnum state) => states.TryGetValue(arrow, out var held) && held == state;

    private void LoopCheckArrowOpen()
    {
        var guide = Service<PlayerGuideService>();
        var isAnyLeft = false;
        foreach (var arrow in allArrows)
        {
            isAnyLeft |= !Is(arrow, ArrowStateEnum.Close);
            if (Is(arrow, ArrowStateEnum.Ready) && (IsOnTrain(arrow) || ArrowPosDic.ContainsKey(arrow)) && guide.SwitchToOpenArrow(arrow))
            {
                OpenArrowForce(arrow);
            }
        }

        if (!isAnyLeft)
        {
            checkLoop?.Dispose();
        }
    }

    /// <summary>
    /// Adds the time since the last count to the leading arrow's. A timer fires at most once a frame, so in frames longer than its
    /// period, a second each as when the game is played ahead, counting the period instead would stretch five minutes to seventeen.
    /// </summary>
    private void CountLead()
    {
        var now = Time.SinceStart;
        var elapsed = Math.Max(0, now - countedAt);
        countedAt = now;
        if (leading.Value is { } led && ArrowCues.MayBeDeclined(led)
            && (ledSeconds[led] = ledSeconds.GetValueOrDefault(led) + elapsed) >= DeclinedAfterSeconds)
        {
            CloseArrowForce(led);
        }
    }

    private void FollowFlag(UnlockFunction flag)
    {
        if (ArrowCues.OpenedBy(flag) is { } arrow)
        {
            OpenArrowForce(arrow);
        }

        CloseArrows(ArrowCues.ClosedBy(flag));
    }

    private void Force(ArrowTypeEnum arrow, ArrowStateEnum state, Subject<ArrowTypeEnum> views)
    {
        if (state == ArrowStateEnum.Open)
        {
            // Also an arrow opened again while it shows behind another.
            openedAt[arrow] = ++openings;
            Lead();
        }

        SetSaveDicData(arrow, state);
        if (isOpenArrowService)
        {
            views.OnNext(arrow);
        }
    }

    private void Lead()
    {
        var mayLead = wouldShow.Where(wish => beckoning.Count == 0 || !ArrowCues.MayBeDeclined(wish.Arrow)).ToList();
        leading.Value = mayLead.Count == 0 || tipsSpeaking.Count > 0
            ? null
            : mayLead.MaxBy(wish => (openedAt.GetValueOrDefault(wish.Arrow), (int)wish.Arrow)).Arrow;
        guiding.Value = leading.Value is not null || tipsSpeaking.Count > 0;
    }

    private void SetSaveDicData(ArrowTypeEnum arrow, ArrowStateEnum state)
    {
        StrDic[arrow.ToString()] = state.ToString();
        states[arrow] = state;
    }

    private void CloseArrows(params ReadOnlySpan<ArrowTypeEnum> arrows)
    {
        foreach (var arrow in arrows)
        {
            CloseArrow(arrow);
        }
    }
}
