/*
 * Raises a line's bought, extra or asset levels, then brings milestones, prices and profit into
 * step with the new total. Unlocking goes through the same path as buying, with the line marked
 * active beforehand. Levels have to change first, because the later steps read them from the line.
 */
namespace Cinderline.Economy.Lines;

/// <summary>Unlocks lines and changes their levels: bought, granted by a buff or lent by an asset. The caller takes the price.</summary>
public sealed class LineLevels(ProduceLineOpeartion engine)
{
    public void LineLevelUp(int lineId, int levels)
    {
        var line = engine.lineDataList[lineId];
        line.Level += levels;
        Player.TotalLevelCount += levels;
        engine.RefreshProfit(line);
        // Level is already raised, so this is the price of buying the same number again. For 0
        // levels the current cost is kept.
        line.CurrentCost = engine.Pricing.CalculationCost(lineId, levels);
        engine.Milestones.CheckBothMilestone(lineId);
        engine.Pricing.SetOneLevelAndMilestoneCost(lineId);

        ProduceLineOpeartion.FocusCamera(lineId);
        engine.AnnouncePriceChange(lineId);
        LineAchievements.LevelsBought(line, levels);
    }

    /// <summary>Unlocks a line with that many levels and starts its first cycle.</summary>
    public void ActiveTargetLine(int lineId, int levels)
    {
        // The new line has to be active before the count below, or the reward for reaching that
        // number of lines would be missed.
        engine.ClickLine(lineId, focus: true);
        engine.lineDataList[lineId].Active = true;
        LineLevelUp(lineId, levels);
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_UNLOCKUPDATETRAIN, lineId);
        LineAchievements.Unlocked(lineId, engine.lineDataList.Count(line => line.Active));
    }

    /// <summary>Grants levels for free, unlocking the line if need be.</summary>
    public void AddExtralevel(int lineId, int levels)
    {
        // Only negative grants are refused. A grant of 0 passes and still unlocks a locked line.
        if (levels < 0)
        {
            Log.Error("减少额外等级??");
            return;
        }

        var line = engine.lineDataList[lineId];
        line.ExtraLevel += levels;
        if (!line.Active)
        {
            // The free levels are already in ExtraLevel, so the line is unlocked with no bought
            // levels.
            ActiveTargetLine(lineId, 0);
        }

        engine.Milestones.CheckBothMilestone(lineId);
        Reprice(line);
        ReportLevel(lineId);
    }

    public void AddAssetLevel(int lineId, int levels)
    {
        var line = engine.lineDataList[lineId];
        // The asset's levels replace the earlier ones and do not add up: 5 followed by 3 leaves 3.
        line.AssetLevel = levels;
        engine.Milestones.CheckBothMilestone(lineId, isEuipAsset: true);
        Reprice(line);
        engine.AnnounceProfitChange(lineId);
        ReportLevel(lineId);
    }

    public void ResetAssetLevel(int lineId)
    {
        var line = engine.lineDataList[lineId];
        line.AssetLevel = 0;
        // Levels fall here, so the milestone check is told that milestones may have to be given
        // back.
        engine.Milestones.CheckBothMilestone(lineId, IsReturnMilstone: true);
        Reprice(line);
        engine.AnnounceProfitChange(lineId);
    }

    private static void ReportLevel(int lineId) => Service<MissionService>().SetMisstionProgress(MissionType.productionLevel, lineId, 0);

    private void Reprice(SingleProductionLine line)
    {
        engine.Pricing.SetOneLevelAndMilestoneCost(line.ID);
        engine.RefreshProfit(line);
    }
}
