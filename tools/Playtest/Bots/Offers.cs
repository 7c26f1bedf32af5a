namespace Cinderline.Playtest.Bots;

/// <summary>What money can buy now: cars, levels and managers.</summary>
internal static class Offers
{
    /// <summary>A manager who only saves taps or money is hired once they cost no more than so many seconds of income.</summary>
    private const double ComfortSeconds = 30;

    public static ProduceLineOpeartion Engine => Service<ProduceLineService>().opeartion;

    public static double Income => Engine.lineDataList.Sum(IncomeOf);

    public static IEnumerable<Offer> All() =>
        Engine.lineDataList.Where(line => line.Active).SelectMany(Levels).Concat(NextCar()).Concat(Managers());

    private static double IncomeOf(SingleProductionLine line) => line.Active ? line.CurrentProfit / line.OutTime : 0;

    private static IEnumerable<Offer> Levels(SingleProductionLine line)
    {
        if (LineShop.IsBelowCap(line))
        {
            yield return new(line.CurrentCost, IncomeOf(line) / line.TotalLevel(), () => BuyLevels(line), line.ID);
        }
    }

    /// <summary>
    /// Buys with the level window's modes, as a player with a full purse does: to the next milestone once the purse reaches it, and a
    /// car past its last milestone as many levels as the purse pays for. Otherwise one level. The window is left at one level, the
    /// price that the offers are weighed by.
    /// </summary>
    private static void BuyLevels(SingleProductionLine line)
    {
        var mode = Engine.Milestones.IsFinished(line.ID) ? PlayerSaveData.ExpandType.Max : PlayerSaveData.ExpandType.Next;
        Engine.Pricing.SetLineTargetLevel(line.ID, mode);
        if (!LineShop.CanAfford(line))
        {
            Engine.Pricing.SetLineTargetLevel(line.ID, PlayerSaveData.ExpandType.x1);
        }

        LineShop.BuyLevels(line);
        Engine.Pricing.SetLineTargetLevel(line.ID, PlayerSaveData.ExpandType.x1);
    }

    public static IEnumerable<Offer> NextCar()
    {
        if (Engine.lineDataList.Find(line => !line.Active) is { } car)
        {
            var (row, price) = (Engine.RowOf(car.ID), Engine.Pricing.UnlocOneLevelCost(car.ID));
            yield return new(price, row.profit / row.interval, () => LineShop.Unlock(car.ID, 1, price));
        }
    }

    private static IEnumerable<Offer> Managers()
    {
        var hired = Record<PlayerBuyUpgradeData>().HadBoughtVipUpgrade;
        var income = Income;
        foreach (var (index, row) in Table<VipUpgradeConfigData>().configs.Index().Where(row => !hired[row.Index]))
        {
            var affected = row.lineId < 0 ? income : IncomeOf(Engine.lineDataList[row.lineId]);
            var gain = row.Type == UpgradeTypes.ProfitBoost ? affected * (row.Power - 1)
                : row.Price <= income * ComfortSeconds ? income : 0;
            if (affected > 0 && gain > 0)
            {
                yield return new(row.Price, gain, () => TrainMessenger.Broadcast(TrainCmd.BUY_VIP_UPGRADE, index));
            }
        }
    }
}
