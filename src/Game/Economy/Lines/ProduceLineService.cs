namespace Cinderline.Economy.Lines;

/// <summary>Runs the lines of the current world and publishes what windows, the train and the HUD follow.</summary>
[Observer("ProductionLineService")]
public sealed class ProduceLineService : BasicGameService
{
    private const int MultipleColorCount = 5;
    private const int LastIcon = 11;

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
        // TODO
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

    private MilestoneData.BasicData MilestoneAt(int lineId, int index)
    {
        var track = opeartion.milestoneInfoList[lineId];
        return track[Math.Clamp(index, 0, track.Count - 1)];
    }
}
