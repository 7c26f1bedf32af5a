namespace Cinderline.Economy.Lines.Windows;

/// <summary>The window of one line: which line it shows, and what may be bought for it.</summary>
[UIView(Tags.UI_Production_Panel, -1, GetCusAdressEnum.Entries.UI_Production_Panel, PanelType.UnderMenu)]
public sealed class UI_Production_Panel_Logic : WindowLogic
{
    /// <summary>Every change of the selected line.</summary>
    public readonly Subject<int> TrainIdSub = new();

    public int LogicTrainId;

    private static List<SingleProductionLine> Lines => Service<ProduceLineService>().lineDataList;

    public static bool GetIsCanUnlock(int lineId) => CheckUnlockState(lineId) == ProductionUnlockPoint.UnlockState.CanUnlock;

    /// <summary>Cars are bought in their order: one whose car in front is still for sale stays locked, whatever the money.</summary>
    public static ProductionUnlockPoint.UnlockState CheckUnlockState(int lineId) =>
        Lines[lineId].Active ? ProductionUnlockPoint.UnlockState.Unlock
        : (lineId == 0 || Lines[lineId - 1].Active) && Lines[lineId].UnlockCost <= Player.CurrentMoney ? ProductionUnlockPoint.UnlockState.CanUnlock
        : ProductionUnlockPoint.UnlockState.Lock;

    public static bool CanLevelUp(SingleProductionLine line) => line.Active && LineShop.CanAfford(line) && LineShop.IsBelowCap(line);

    public static bool UnlockTrain(int lineId)
    {
        if (!GetIsCanUnlock(lineId))
        {
            return false;
        }

        LineShop.Unlock(lineId, 1, Lines[lineId].UnlockCost);
        LineWindowReports.Unlocked(lineId);
        return true;
    }

    public override void OnLogicExit() => LogicTrainId = 0;

    public void SetNewTrainId(int targetId)
    {
        if (targetId != LogicTrainId)
        {
            LogicTrainId = targetId;
            TrainIdSub.OnNext(targetId);
        }
    }

    /// <summary>Makes the selected line's pending purchase, and returns what it adds to the profit of a cycle; 0 when it is refused.</summary>
    public double LevelUp()
    {
        var line = Lines[LogicTrainId];
        if (!CanLevelUp(line))
        {
            return 0;
        }

        var before = line.CurrentProfit;
        LineShop.BuyLevels(line);
        if (Player.CurrentMoney < 0)
        {
            Track("lvup_goldBeNegative");
        }

        return line.CurrentProfit - before;
    }
}
