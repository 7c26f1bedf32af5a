namespace Cinderline.Economy.Lines;

/// <summary>What levels cost, and how many the next purchase buys. Each level costs a fixed factor more than the one before.</summary>
public sealed class LinePricing(ProduceLineOpeartion engine)
{
    /// <summary>The price of unlocking the line.</summary>
    public double UnlocOneLevelCost(int lineId) => MathfDouble.Saturate(engine.RowOf(lineId).price * Discount(lineId));

    public double CalculationCost(int lineId, int AddLevel) =>
        AddLevel == 1 ? CalculationSingleCost(lineId) : CalculationMuchLevelCost(lineId, AddLevel);

    public double CalculationSingleCost(int lineId) => MathfDouble.Saturate(engine.RowOf(lineId).price * Growth(lineId) * Discount(lineId));

    public double CalculationMuchLevelCost(int lineId, int AddLevel)
    {
        if (AddLevel == 0)
        {
            return Line(lineId).CurrentCost;
        }

        var row = engine.RowOf(lineId);
        var series = row.price * ((Math.Pow(row.priceFactor, AddLevel) - 1) * Growth(lineId)) / (row.priceFactor - 1f);
        return MathfDouble.Saturate(Discount(lineId) * series);
    }

    /// <summary>The price of as many levels as the player's money and the station's cap allow.</summary>
    public double CalculationMaxCost(int lineId, out int maxLevel)
    {
        var row = engine.RowOf(lineId);
        var discount = Discount(lineId);
        var start = row.price * (discount > 0 ? discount : 1);
        var growth = Growth(lineId);
        double step = row.priceFactor - 1f;
        var affordable = Math.Log(step * Player.CurrentMoney / (growth * start) + 1, row.priceFactor);
        maxLevel = (int)Math.Min(affordable, LevelsBelowCap(lineId));
        return maxLevel == 0 ? 0 : MathfDouble.Saturate(growth * (Math.Pow(row.priceFactor, maxLevel) - 1) * start / step);
    }

    /// <summary>Makes the next purchase the largest one possible, or a single level when none is.</summary>
    public void SetMaxCost(int lineId)
    {
        var line = Line(lineId);
        var cost = CalculationMaxCost(lineId, out var levels);
        line.TargetLevel = Math.Max(1, levels);
        line.CurrentCost = levels > 0 ? cost : CalculationSingleCost(lineId);
    }

    /// <summary>Refreshes the line's prices. The largest purchase follows the money, so it is left to the service's tick.</summary>
    public void SetOneLevelAndMilestoneCost(int lineId)
    {
        var line = Line(lineId);
        line.OneLevelCost = CalculationSingleCost(lineId);
        line.NextMilestoneCost = CalculationCost(lineId, Math.Max(1, LevelsToMilestone(line)));
        if (Player.ExpandNextNum != PlayerSaveData.ExpandType.Max)
        {
            SetLineTargetLevel(lineId, Player.ExpandNextNum);
        }
    }

    /// <summary>Stores the purchase mode, which all lines share, and sizes this line's next purchase by it.</summary>
    public void SetLineTargetLevel(int lineId, PlayerSaveData.ExpandType mode)
    {
        Player.ExpandNextNum = mode;
        var line = Line(lineId);
        if (mode == PlayerSaveData.ExpandType.Max)
        {
            SetMaxCost(lineId);
        }
        else if (mode == PlayerSaveData.ExpandType.Next && !engine.Milestones.IsFinished(lineId))
        {
            AimAtMilestone(line);
        }
        else
        {
            line.TargetLevel = 1;
            line.CurrentCost = line.OneLevelCost;
        }
    }

    public void InitUnlockCost(int lineId) => Line(lineId).UnlockCost = UnlocOneLevelCost(lineId);

    /// <summary>Refreshes every price of a line whose discount has changed.</summary>
    public void Reprice(SingleProductionLine line)
    {
        line.CurrentCost = CalculationCost(line.ID, line.TargetLevel);
        InitUnlockCost(line.ID);
        SetOneLevelAndMilestoneCost(line.ID);
    }

    private static int LevelsToMilestone(SingleProductionLine line) => line.MilestoneTargetLevel - line.TotalLevel();

    // At the cap the count is 0 or less, which the windows refuse to buy.
    private void AimAtMilestone(SingleProductionLine line)
    {
        var wanted = LevelsToMilestone(line);
        var allowed = Math.Min(wanted, LevelsBelowCap(line.ID));
        line.TargetLevel = allowed;
        line.CurrentCost = allowed > 0 && allowed < wanted ? CalculationCost(line.ID, allowed) : line.NextMilestoneCost;
    }

    private int LevelsBelowCap(int lineId)
    {
        // The first prices are worked out before the station service exists, and nothing caps those.
        var station = TrainGameManager.Inst.GetGameService<StationBuildService>();
        return (station?.GetCurrentLineLevelLimits(lineId) ?? int.MaxValue) - Line(lineId).Level;
    }

    private SingleProductionLine Line(int lineId) => engine.lineDataList[lineId];

    private double Discount(int lineId) => engine.Multipliers.getMultipDiscount(lineId);

    private double Growth(int lineId) => Math.Pow(engine.RowOf(lineId).priceFactor, Line(lineId).Level);
}
