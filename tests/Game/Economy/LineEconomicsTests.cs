/*
 * Checks the money side of the production lines: prices, profits, speed, time away and rebirth.
 * The tests set a line's state or the player's money directly, call the engine or its Pricing and
 * Speed parts, and read the figures kept on the line. LineFixture makes the lines equal, with a
 * price of 100 growing by half per level, a profit of 10 and a cycle of 10 seconds, so the
 * expected numbers can be worked out by hand.
 */
namespace Cinderline.Tests.Game.Economy;

public sealed class LineEconomicsTests : IDisposable
{
    private readonly LineFixture lines = new();

    private ProduceLineOpeartion Engine => lines.Engine;

    private SingleProductionLine Line => lines.First;

    public void Dispose() => lines.Dispose();

    [Theory]
    [InlineData(149, 1, 150)]
    [InlineData(712, 2, 375)]
    [InlineData(713, 3, 712.5)]
    public void TheLargestPurchaseIsWhatTheMoneyBuys(double money, int levels, double cost)
    {
        Player.CurrentMoney = money;
        Engine.Pricing.SetMaxCost(0);
        Assert.Equal((levels, cost), (Line.TargetLevel, Line.CurrentCost));
    }

    [Theory]
    [InlineData(PlayerSaveData.ExpandType.Max)]
    [InlineData(PlayerSaveData.ExpandType.Next)]
    public void APurchaseStopsAtTheStationCapAndCostsOnlyThoseLevels(PlayerSaveData.ExpandType mode)
    {
        Player.CurrentMoney = double.MaxValue;
        // Two levels are left below the cap. The second costs 1.5 times the first, which makes 2.5
        // single prices, whether the limit would otherwise be the money or the next milestone at
        // 100.
        Line.Level = LineFixture.Cap - 2;
        Engine.Pricing.SetLineTargetLevel(0, mode);
        Assert.Equal(2, Line.TargetLevel);
        Assert.Equal(2.5, Line.CurrentCost / Engine.Pricing.CalculationSingleCost(0), 1e-9);
    }

    [Fact]
    public void DiscountsMultiplyAndRobbersTakeTheirShare()
    {
        Engine.AddMultipProfit(LineIds.All, true, MultiplierKeys.VIPDiscount, 0.8, false);
        Engine.AddMultipProfit(0, true, MultiplierKeys.PropsDiscount, 0.5, false);
        Engine.debuffValue = 25;
        Assert.Equal((40, 60, 80), (Line.UnlockCost, Line.CurrentCost, Engine.lineDataList[1].UnlockCost));
        // A debuff of 25 takes a quarter of the profit of 10.
        Assert.Equal(7.5, Engine.CalculationPrice(0));
    }

    [Fact]
    public void HugeFiguresStopAtTheLargestNumber()
    {
        Line.Level = 100_000;
        Engine.AddMultipProfit(0, true, MultiplierKeys.VIPProfit, 1e300, true);
        // Two factors of 1e300 multiply beyond the range of a double. The figures must stop at its
        // maximum, since infinity would spoil later sums.
        Engine.AddMultipProfit(0, true, MultiplierKeys.VIPProfit, 1e300, true);
        Engine.TimeGetPrice(0);
        // Collecting twice also checks the sum of two amounts that are each at the maximum
        // already.
        Engine.TimeGetPrice(0);
        Engine.Pricing.SetOneLevelAndMilestoneCost(0);
        double[] figures = [Line.CurrentProfit, Line.CollectionPrice, Line.OneLevelCost, Engine.Pricing.CalculationCost(0, 5)];
        Assert.All(figures, figure => Assert.Equal(double.MaxValue, figure));
    }

    [Fact]
    public void SpeedBonusesAddUpAndComeOffWithoutARemainder()
    {
        Engine.Speed.AddSpeed(0, true, MultiplierKeys.MilestonSpeed, 1.1);
        Engine.Speed.AddSpeed(0, true, MultiplierKeys.MilestonSpeed, 2.2);
        // The bonuses add to each other and not to the neutral 1, so the speed is 3.3 and not 4.3.
        Assert.Equal(10 / 3.3, Line.OutTime, 1e-5);
        Engine.Speed.AddSpeed(0, false, MultiplierKeys.MilestonSpeed, 2.2);
        Engine.Speed.AddSpeed(0, false, MultiplierKeys.MilestonSpeed, 1.1);
        // Taking 2.2 and 1.1 off again in floating point can leave a tiny rest. The comparison is
        // exact, so the factor must return to 1 itself.
        Assert.Equal((1, 10), (Engine.Multipliers[0][MultiplierKeys.MilestonSpeed], Line.OutTime));
    }

    [Fact]
    public void ACycleShortenedBelowTheTimeSpentEndsAtOnce()
    {
        Line.IsClicking = true;
        // CurrentOutTime is the time left, so 8 of 10 seconds are spent. Doubled speed makes the
        // cycle 5 seconds, which is already over: the line pays 10, stops and shows a full new
        // cycle.
        Line.CurrentOutTime = 2;
        Engine.Speed.AddSpeed(0, true, MultiplierKeys.EquipSpeedUp, 2);
        Assert.Equal((10, 5, false), (Line.CollectionPrice, Line.CurrentOutTime, Line.IsClicking));
    }

    [Theory]
    [InlineData(true, false, 10, 3, 25, 3, 8)]
    [InlineData(true, false, 38.4f, 19.2f, 600, 16, 33.6f)]
    [InlineData(true, false, 10, 8, 5, 0, 3)]
    [InlineData(false, true, 10, 4, 60, 1, 10)]
    [InlineData(false, false, 10, 10, 60, 0, 10)]
    public void TimeAwayPaysTheCyclesThatEndedInIt(bool auto, bool running, float cycle, float left, int away, int cycles, float leftAfter)
    {
        (Line.Auto, Line.IsClicking, Line.OutTime, Line.CurrentOutTime) = (auto, running, cycle, left);
        Assert.Equal(cycles * 10, Engine.CaculateOfflineMoney(away, out _));
        Assert.Equal(leftAfter, Line.CurrentOutTime, 1e-3);
    }

    [Fact]
    public void ATimeJumpIgnoresTripleProfit()
    {
        Engine.AddMultipProfit(LineIds.All, true, MultiplierKeys.ADSBuffProfit, 3, true);
        Record<BasicBuffSaveData>().buffList[0][MultiplierKeys.ADSBuffProfit].Duration = 100;
        // Sixty seconds are six cycles of 10. The triple profit lasts longer than the jump, yet
        // the result is 60 and not 180.
        Assert.Equal((60, 60), (Engine.CaculateBoosterReward(60), Engine.CaculateUFOReward(60)));
    }

    [Fact]
    public void RebirthsLockTheLinesAndKeepStationAndAssetSpeedExactlyOnce()
    {
        var second = Engine.lineDataList[1];
        (second.Active, second.Level, Line.Level, Line.CollectionPrice) = (true, 5, 20, 99);
        Engine.AddMultipProfit(0, true, MultiplierKeys.VIPProfit, 7, true);
        Record<StationBuildSave>().dicData.skillActivationValue.Add(1);
        Record<AssetsUserData>().assetsBaseUserDatas.Add(new() { Level = 1 });
        Record<AssetsWorldEquipageState>().stateList[0] = new() { IsEquip = true };
        Service<AssetsService>().OnStart();

        Engine.ReSetAllProductionData();
        // The second reset would show a bonus that is applied on top of itself, such as 1.5 twice.
        Engine.ReSetAllProductionData();

        Assert.Equal((false, 0, 1, 0), (second.Active, second.Level, Line.Level, Line.CollectionPrice));
        // Station 1.5 and asset 2 make the line three times as fast. The profit carries the
        // station's 1.5 but not the factor of 7 added before the reset.
        Assert.Equal(10 / (2 * LineFixture.StationSpeed), Line.OutTime, 1e-5);
        Assert.Equal(10 * LineFixture.StationSpeed, Line.CurrentProfit);
    }
}
