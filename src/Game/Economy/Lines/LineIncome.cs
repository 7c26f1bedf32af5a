namespace Cinderline.Economy.Lines;

/// <summary>Whole stretches of earnings worked out at once: time away, time jumps and the rewards of flying objects.</summary>
public sealed class LineIncome(ProduceLineOpeartion engine)
{
    /// <summary>The share of a rebirth's fame that its advert adds: <see cref="RebirthService.AdvertFactor"/> less one.</summary>
    private const double AdvertFameShare = 0.2;

    public double curUFOBonus => 1 + Service<AssetsService>().GlobalTotal(AssetsEntryTypeEnum.UFOBonus);

    public double curBoosterBonus => 1 + Service<AssetsService>().GlobalTotal(AssetsEntryTypeEnum.BoosterBonus);

    /// <summary>Runs the lines through an absence and returns what they earned, without paying or booking it.</summary>
    public double CaculateOfflineMoney(long seconds, out List<double> perLine)
    {
        perLine = engine.lineDataList.ConvertAll(line => MathfDouble.Saturate(line.CurrentProfit * RunFor(line, seconds)));
        return MathfDouble.Saturate(perLine.Sum());
    }

    /// <summary>Books a multiple of each line's offline earnings, to be collected from its car.</summary>
    public void GetOfflinePrice(List<double> perLine, int profitMul)
    {
        foreach (var (line, earned) in engine.lineDataList.Zip(perLine))
        {
            line.CollectionPrice = MathfDouble.Saturate(line.CollectionPrice + Math.Max(0, earned * profitMul));
        }
    }

    public double CaculateBoosterReward(int seconds)
    {
        var reward = MathfDouble.Saturate(MoneyPerSecond() * seconds * curBoosterBonus);
        return Record<BasicBuffSaveData>().TripleProfitSeconds > 1 ? reward / BuffsDataService.TripleProfitFactor : reward;
    }

    public double CaculateUFOReward(int seconds)
    {
        var reward = MathfDouble.Saturate((curUFOBonus + Player.stationUFOBonus) * (MoneyPerSecond() * seconds));
        return engine.Multipliers[0][MultiplierKeys.ADSBuffProfit] > 1 ? reward / BuffsDataService.TripleProfitFactor : reward;
    }

    public void TimeJumpAddMoney(int seconds)
    {
        var money = CaculateBoosterReward(seconds);
        Log.Info($"AddMoney  {money}");
        TrainMessenger.Broadcast(TrainCmd.USERDATA_MONEY, money, true);
    }

    /// <summary>Pays the fame of the last rebirth, or only the advert's share of it.</summary>
    public void calculationNewPrestige(bool isAds) =>
        TrainMessenger.Broadcast(TrainCmd.USERDATA_PRESTIGE, Player.NextPrestige * (isAds ? AdvertFameShare : 1), true);

    /// <summary>Advances a line's cycle and returns how many cycles ended.</summary>
    private static double RunFor(SingleProductionLine line, float seconds)
    {
        var left = line.CurrentOutTime;
        if (!line.Active || !(line.Auto || (line.IsClicking && left > 0)))
        {
            return 0;
        }

        if (left >= seconds)
        {
            line.CurrentOutTime = left - seconds;
            return 0;
        }

        if (!line.Auto)
        {
            line.CurrentOutTime = line.OutTime;
            line.IsClicking = false;
            return 1;
        }

        var remainder = (seconds - left) % line.OutTime;
        line.CurrentOutTime = line.OutTime - remainder;

        // The quotient is whole but for rounding, so cutting it off could lose a cycle.
        return Math.Round((seconds - left - remainder) / line.OutTime) + 1;
    }

    private double MoneyPerSecond()
    {
        var rate = 0.0;
        foreach (var line in engine.lineDataList)
        {
            rate += line.Active ? line.PerSecond(line.CurrentProfit) : 0;
        }

        return MathfDouble.Saturate(rate);
    }
}
