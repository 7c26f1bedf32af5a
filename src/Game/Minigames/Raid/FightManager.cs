namespace Cinderline.Minigames.Raid;

/// <summary>Brings robbers to a train whose lines all run by themselves, and sees them off. The train adds it to its own node.</summary>
public sealed class FightManager : Component
{
    public const float RobberCDTime = 150;

    private const float FirstCheckSeconds = 10;
    private const float RescanSeconds = 3;
    private const float AftermathSeconds = 90;
    private const float PoorSeconds = 120;

    /// <summary>True from a robber's arrival until a while after the raid.</summary>
    public readonly ReactiveProperty<bool> isRobber = new(false);

    /// <summary>Cleared by others to hold raids off.</summary>
    public bool trigger = true;

    /// <summary>A duel holds the screen: the train and the lines' panels take no taps.</summary>
    public bool isFight;

    /// <summary>A duel is being fought.</summary>
    public bool FightBool;

    /// <summary>The managers may strike.</summary>
    public bool ManagerATK;

    /// <summary>How the last duel ended.</summary>
    public bool isTrainManagerWin;

    /// <summary>The robber who came last.</summary>
    public JsonData_Math? TempRobberMath;

    private const string DuelTrophy = "8";

    private readonly CompositeDisposable aftermath = [];
    private readonly CompositeDisposable duelTimers = [];
    private readonly SerialDisposable tapWatch = new();
    private DuelEffects? effects;
    private RobberDuel? duel;
    private RobberFigures? figures;
    private bool cdBool = true;
    private bool intervalON = true;

    public static FightManager? ins => PerGame.Find<FightManager>();

    /// <summary>Both sides strike at once; no other way is played.</summary>
    public AtkMode atkMode => AtkMode.MeanwhileFight;

    /// <summary>The level of the next robber.</summary>
    public int NowRobberID
    {
        get;
        set => field = Math.Max(0, Math.Min(value, Table<RobberMathData>().GetRobberCount() - 1));
    }

    /// <summary>The money that is won or lost against the present robber.</summary>
    public double Stake => Player.CurrentMoney * ((TempRobberMath?.Money1 ?? 0) / 100f);

    private SteamTrainManager Train => field ??= Node.Require<SteamTrainManager>();

    /// <summary>Whether the player holds less than two minutes of the running lines' income.</summary>
    public bool GetEarningRate() => Player.CurrentMoney < PoorSeconds * Train.TrainDatas
        .Where(line => line.Active && (line.Auto || line.IsClicking))
        .Sum(line => line.PerSecond(line.CurrentProfit));

    public void ResetRobber()
    {
        NowRobberID = 1;
        EveryUpdateReset(true);
    }

    /// <summary>Ends the raid: when it is settled, or without <paramref name="ClearRobber"/> because the train is being cleared.</summary>
    public void EveryUpdateReset(bool ClearRobber)
    {
        // Clearing the train asks once for each figure.
        if (!ClearRobber && figures is null)
        {
            return;
        }

        aftermath.Clear();
        aftermath.After(RobberCDTime, () => cdBool = true);
        aftermath.After(AftermathSeconds, () => isRobber.Value = false);
        SetDebuff(0);
        TrainMessenger.Broadcast(TrainCmd.RobberHint_ShowOrHide, false);
        RestoreScreen();
        figures?.Dismiss();
        figures = null;
        ResetDuel();
    }

    /// <summary>Once a robber is aboard, a tap on the train sets him on the managers of the running lines.</summary>
    public void StartFight() => tapWatch.Disposable = Every.Frame
        .Where(_ => isRobber.Value && figures is not null && duel is null && Pointer.Released && !Pointer.IsOverUi)
        .Subscribe(_ => BeginDuel());

    /// <summary>One frame of the duel.</summary>
    public void Fighting()
    {
        if (FightBool && ManagerATK)
        {
            duel?.Step(Time.Delta);
        }
    }

    protected override void Start()
    {
        PerGame.Set(this);
        aftermath.AddTo(this);
        duelTimers.AddTo(this);
        tapWatch.AddTo(this);
        ResManager.Inst.LoadAssetsAsync<Template>(
            marks => effects = new(marks[0], marks[1], marks[2]),
            ResManager.GetEnumStr(GetCusAdressEnum.Entries.DamageBlueprintLbl),
            ResManager.GetEnumStr(GetCusAdressEnum.Entries.HPParent),
            ResManager.GetEnumStr(GetCusAdressEnum.Entries.Robber_hit));
        Lifetime.After(FirstCheckSeconds, () => Lifetime.On(Every.Frame, Step));
    }

    private static void SetDebuff(float percent)
    {
        var engine = Service<ProduceLineService>().opeartion;
        engine.debuffValue = percent;
        engine.lineDataList.ForEach(engine.RefreshProfit);
        engine.AnnouncePriceChange(LineIds.All);
    }

    private void Step()
    {
        figures?.KeepPace();
        if (!intervalON || !trigger || !InMainWorld || !cdBool || figures is not null)
        {
            return;
        }

        if (Train.TrainDatas.TrueForAll(static line => line.Active && line.Auto))
        {
            cdBool = false;
            ProduceRobber();
        }
        else
        {
            intervalON = false;
            Lifetime.After(RescanSeconds, () => intervalON = true);
        }
    }

    private void ProduceRobber()
    {
        if (Table<RobberMathData>().FindHumanForId(NowRobberID) is not { } robber || RobberFigures.Arrive(Train, robber) is not { } arrived)
        {
            Log.Error($"FightError_no robber of level {NowRobberID} could be placed");
            return;
        }

        ResetDuel();
        (TempRobberMath, figures) = (robber, arrived);
        SetDebuff(robber.Debuff);
        TrainMessenger.Broadcast(TrainCmd.RobberHint_ShowOrHide, true);
        isRobber.Value = true;
    }

    private void BeginDuel()
    {
        if (effects is null || figures is null
            || RobberDuel.Begin(figures.Robber, Train.TrainDatas, effects, EndDuel) is not { } started)
        {
            return;
        }

        duel = started;
        (isFight, FightBool, ManagerATK) = (true, true, true);
        BackGroupManager.ins?.iscloseProductionPanel = false;
        Train.TrainExteriorControl(LineIds.All, false, true);
        Train.canUpdate = false;
        TrainMessenger.Broadcast(TrainCmd.RobberHint_ShowOrHide, false);
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, false);
        TrainMessenger.Broadcast(TrainCmd.UIMain_FihtingHideUIAnim, true);
        if (TrainCameraController.Instance is { } camera)
        {
            camera.SetUserDrag(false);
            camera.SetAllowPans(false);
        }

        duelTimers.On(Every.Frame, Fighting);
    }

    private void EndDuel(bool robberBeaten)
    {
        (FightBool, ManagerATK, isTrainManagerWin) = (false, false, robberBeaten);
        if (robberBeaten)
        {
            NowRobberID++;
            MainRecord<TrophyDataSystem>().OnTrophyProgressChange(
                DuelTrophy, nameof(E_TrophyEvemt.trophy_text8), 1, E_TrophyBoolType.greaterThan, _Save: true, _NotRecord: false);
        }

        Win.Open(robberBeaten ? Tags.UI_FightVictor : Tags.UI_FightDefeat);
    }

    private void ResetDuel()
    {
        duelTimers.Clear();
        duel?.Dispose();
        duel = null;
        (FightBool, ManagerATK, isTrainManagerWin) = (false, false, false);
    }

    private void RestoreScreen()
    {
        BackGroupManager.ins?.iscloseProductionPanel = true;
        isFight = false;
        Train.TrainExteriorControl(LineIds.All, true, true);
        Train.canUpdate = true;
        TrainMessenger.Broadcast(TrainCmd.HIDEUIMENUPANEL, true);
        TrainMessenger.Broadcast(TrainCmd.UIMain_FihtingHideUIAnim, false);
        if (TrainCameraController.Instance is { } camera)
        {
            camera.CameraZoomAndMoveTweener(true);
            camera.SetUserDrag(true);
            camera.SetAllowPans(true);
        }
    }
}
