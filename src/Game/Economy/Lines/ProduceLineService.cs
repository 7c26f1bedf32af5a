namespace Cinderline.Economy.Lines;

/// <summary>Runs the lines of the current world and publishes what windows, the train and the HUD follow.</summary>
[Observer("ProductionLineService")]
public sealed class ProduceLineService : BasicGameService
{
    private const int MultipleColorCount = 5;
    private const int LastIcon = 11;
    private const float MoneyReportSeconds = 0.2f;
    private const float NavigationReportSeconds = 0.5f;

    /// <summary>A line whose row in the line list is stale, or -1 for all.</summary>
    public readonly Subject<int> CallUIUpgradePanel = new();

    /// <summary>The player's money, five times a second.</summary>
    public readonly Subject<double> MoneyStageSubject = new();

    public readonly Subject<double> TimeJumpMoney = new();
    public readonly Subject<int> MultipleColorIndexSub = new();
    public readonly Subject<int> lineProfitChange = new();

    /// <summary>A line picked in the world or in a window.</summary>
    public readonly Subject<int> selectSub = new();

    public readonly Subject<int> UpdateNavInfoSub = new();
    public readonly Subject<int> ClickTopPoint = new();
    public readonly Subject<int> MilestoneTextUpSub = new();
    public readonly Subject<int> ReflasgupdateSub = new();

    /// <summary>The last car that can be visited: the first locked one, or the tail.</summary>
    public readonly Subject<int> MaxNavLineIdSub = new();

    public readonly ReactiveProperty<int> SetTopTitle = new();

    /// <summary>False while a window that shows level prices is open.</summary>
    public bool isClose = true;

    /// <summary>The line last selected.</summary>
    public int currentCenterID;

    /// <summary>Seconds since the money was last reported.</summary>
    private float currentTime = MoneyReportSeconds;

    /// <summary>The production engine; a new one after every world switch.</summary>
    public ProduceLineOpeartion opeartion { get; private set; } = null!;

    public List<SingleProductionLine> lineDataList => opeartion.lineDataList;

    public override void OnInit()
    {
        opeartion = new ProduceLineOpeartion(lineProfitChange);
        opeartion.Init();
    }

    public override void OnStart()
    {
        Player.ExpandNextNum = PlayerSaveData.ExpandType.x1;
        ListenToCommands();
        Subscriptions.On(Service<AssetsService>().SubscribeAssetsProductionEntryService(), opeartion.Bonuses.SetAssetsProfit);

        opeartion.Milestones.CheckMilestoneIsComple();
        foreach (var line in lineDataList)
        {
            opeartion.Milestones.CheckBothMilestone(line.ID);
            opeartion.Pricing.SetLineTargetLevel(line.ID, PlayerSaveData.ExpandType.x1);
            opeartion.Pricing.InitUnlockCost(line.ID);
            opeartion.Speed.InitInterval(line.ID);

            // The stored profit may still bear the cut of a robber who was aboard when it was saved.
            opeartion.RefreshProfit(line);
        }

        var buffs = Service<BuffsDataService>();
        Subscriptions.On(buffs.CallBuffData, ApplyBuff);
        Subscriptions.On(buffs.PropsTimeJump, opeartion.Income.TimeJumpAddMoney);
        Subscriptions.On(Every.FixedStep, Step);
        Subscriptions.On(selectSub.Where(LineIds.IsLine), lineId => currentCenterID = lineId);
        Subscriptions.Every(NavigationReportSeconds, ReportLastVisitableCar);
    }

    public int GetTotalLevel(int lineId) => opeartion.getTotalLevel(lineId);

    public void UpdateLineInfo() => CallUIUpgradePanel.OnNext(LineIds.All);

    /// <summary>The line's first incomplete milestone, or its last one when all are complete.</summary>
    public MilestoneData.BasicData NextMilestoneConfig(int lineId) => MilestoneAt(lineId, lineDataList[lineId].Milestone);

    /// <summary>The line's last completed milestone, or its first one when none is.</summary>
    public MilestoneData.BasicData LastMilestoneConfig(int lineId) => MilestoneAt(lineId, lineDataList[lineId].Milestone - 1);

    public double GetTimeJumpMoney(int seconds) => opeartion.CaculateBoosterReward(seconds);

    public void ShowTimeJumpNum(int seconds) => TimeJumpMoney.OnNext(GetTimeJumpMoney(seconds));

    /// <summary>Applies the shop's profit multiple, which the caller has already stored in the booster record.</summary>
    public void AddCoverMultipleNum(int mul)
    {
        opeartion.Shop_Station();
        SetMultipleColorIndex();
    }

    public void SetMultipleColorIndex()
    {
        Player.MultipleColorIndex = (Player.MultipleColorIndex + 1) % MultipleColorCount;
        MultipleColorIndexSub.OnNext(Player.MultipleColorIndex);
    }

    /// <summary>The icon of a line; 10 stands for all lines and 11 for the adviser.</summary>
    public Sprite GetProductionIcon(int line) => Icon($"production_{(line is >= 0 and <= LastIcon ? line : 0)}");

    private void ListenToCommands()
    {
        TrainMessenger.AddListener<int, bool>(TrainCmd.PRODUCTION_CLICK, opeartion.ClickLine);
        TrainMessenger.AddListener<int, int>(TrainCmd.PRODUCTION_LEVEL_UP, opeartion.Levels.LineLevelUp);
        TrainMessenger.AddListener<int, int>(TrainCmd.PRODUCTION_ACTIVE, opeartion.Levels.ActiveTargetLine);
        TrainMessenger.AddListener<int, bool>(TrainCmd.PRODUCTION_AUTO, opeartion.Automation.AutoTargetLine);
        TrainMessenger.AddListener<int>(TrainCmd.CACULATE_TIMEJUMP, ShowTimeJumpNum);
        TrainMessenger.AddListener<int>(TrainCmd.ADDCOLLECTPRICE, opeartion.AddCollectionPrice);
    }

    private void ApplyBuff(CallPoductionData change)
    {
        opeartion.Bonuses.ReceiveBuffDataService(change);
        CallUIUpgradePanel.OnNext(change.LineId);
    }

    private void Step()
    {
        for (var lineId = 0; lineId < lineDataList.Count; lineId++)
        {
            opeartion.CheckTimeGetPrice(lineId, Time.FixedStep);
        }

        if (currentTime > MoneyReportSeconds)
        {
            currentTime = 0;
            ReportMoney();
        }

        currentTime += Time.FixedStep;
    }

    private void ReportMoney()
    {
        MoneyStageSubject.OnNext(Player.CurrentMoney);
        if (!isClose && Player.ExpandNextNum == PlayerSaveData.ExpandType.Max)
        {
            foreach (var line in lineDataList)
            {
                opeartion.Pricing.SetMaxCost(line.ID);
            }
        }
    }

    private void ReportLastVisitableCar()
    {
        var last = opeartion.MaxUnlockLineId();
        MaxNavLineIdSub.OnNext(lineDataList[last].trainType == ETrainType.Tail ? last : last + 1);
    }

    private MilestoneData.BasicData MilestoneAt(int lineId, int index)
    {
        var track = opeartion.milestoneInfoList[lineId];
        return track[Math.Clamp(index, 0, track.Count - 1)];
    }
}
