/*
 * Resets the lines in one of two ways, chosen by the A/B test version: either only the managers
 * go, or each line returns to its starting state. A full reset clears the milestones, resets the
 * lines and then checks milestones again. Within a line, state and multipliers come first, because
 * interval, prices and profit are worked out from them.
 */
namespace Cinderline.Economy.Lines;

/// <summary>Starts the lines over. Fame, the shop multiple, consultants, assets, props and station skills carry on.</summary>
public sealed class LineRebirth(ProduceLineOpeartion engine)
{
    private static readonly ImmutableArray<string> KeysOfTheRun =
    [
        MultiplierKeys.VIPProfit, MultiplierKeys.VIPDiscount, MultiplierKeys.PrestigeUpProfit, MultiplierKeys.MilestonProfit,
        MultiplierKeys.MilestonSpeed,
    ];

    public void Run()
    {
        if (Sdk.GetABTestVersionReset() == CustomABTest.Ver_Reset_No)
        {
            engine.lineDataList.ForEach(DismissManagers);
            return;
        }

        engine.Milestones.Clear();
        engine.lineDataList.ForEach(Reset);

        // The levels that assets give are kept, and may still reach some milestones.
        foreach (var line in engine.lineDataList)
        {
            engine.Milestones.CheckBothMilestone(line.ID);
        }
    }

    private void DismissManagers(SingleProductionLine line)
    {
        // Automation and both manager multiples end together, while levels and milestones stay as
        // they are.
        line.Auto = false;
        engine.Multipliers[line.ID][MultiplierKeys.VIPProfit] = 1;
        engine.Multipliers[line.ID][MultiplierKeys.VIPDiscount] = 1;
    }

    private void Reset(SingleProductionLine line)
    {
        line.Active = line.ID == 0;
        if (line.Active)
        {
            line.IsClicking = true;
        }
        else
        {
            TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_UPDATEITEMSKIN, line.ID);
        }

        line.Level = line.Active ? 1 : 0;
        line.ExtraLevel = 0;
        line.CollectionPrice = 0;
        line.Auto = false;
        line.TargetLevel = 1;
        MilestoneStart.Apply(line);
        ResetMultipliers(line.ID);

        engine.Speed.InitInterval(line.ID);
        // The countdown takes its length from the interval set just above, so the line starts on a
        // full cycle.
        line.CurrentOutTime = line.OutTime;
        line.IsSpeedMax = engine.Speed.isMaxSpeed(line.ID);

        engine.Pricing.InitUnlockCost(line.ID);
        // Outside the largest-purchase mode the pricing call below replaces this cost. In that
        // mode it stands until the service's tick.
        line.CurrentCost = line.UnlockCost;
        engine.RefreshProfit(line);
        engine.Pricing.SetOneLevelAndMilestoneCost(line.ID);
    }

    private void ResetMultipliers(int lineId)
    {
        var keys = engine.Multipliers[lineId];
        foreach (var key in KeysOfTheRun)
        {
            keys[key] = 1;
        }

        // These two speed multiples are rebuilt from station skills and equipped assets. A total
        // of 0 becomes the neutral 1.
        keys[MultiplierKeys.SpeedToProfit] = Math.Max(1, Service<StationBuildService>().SkillTotal(StationSkillTypes.AllSpeed));
        keys[MultiplierKeys.EquipSpeedUp] = Math.Max(1, Service<AssetsService>().LineTotal(AssetsEntryTypeEnum.ProfitSpeed, lineId));
    }
}
