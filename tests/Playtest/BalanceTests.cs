/*
 * Measures the balance from two ends. One test lets a seeded bot play and compares the seconds at
 * which it reaches cars, a manager and the rebirth with fixed ranges. The other drives levels,
 * upgrades, consultants, region and money to extremes, lets the game run, restart and run again,
 * and then checks that income, costs and rebirth figures are still finite.
 */
using Cinderline.Playtest.Bots;
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Playtest;

/// <summary>Unlike the other tests, these are about the shipped tables' values. The targets are in docs/balance.md.</summary>
public class BalanceTests
{
    private const int Minute = 60;

    [Fact]
    public void TheFirstHourKeepsItsPace()
    {
        var timeline = Bot.Play(seed: 1);

        // A moment that was never reached becomes -1, which lies below all these ranges and so
        // fails, even where the range starts at 0.
        Assert.InRange(timeline[Timeline.Car(2)] ?? -1, 0, 90);
        Assert.InRange(timeline[Timeline.Manager(1)] ?? -1, 3 * Minute, 6 * Minute);
        Assert.InRange(timeline[Timeline.Car(4)] ?? -1, 6 * Minute, 12 * Minute);
        Assert.InRange(timeline[Timeline.Car(7)] ?? -1, 20 * Minute, 35 * Minute);
        Assert.InRange(timeline[Timeline.Rebirth] ?? -1, 20 * Minute, 35 * Minute);
        Assert.InRange(timeline.LongestWait, 0, 45);

        // Something to look forward to all the way: a car, a manager or the rebirth at least every five minutes.
        var (wait, until) = timeline.LongestFirstRunWait();
        Assert.True(wait <= 5 * Minute, $"{Timeline.When(wait)}, from {until}");
    }

    [Fact]
    public void WithEveryTableAtItsTopAllNumbersStayFinite()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        var station = Service<StationBuildService>();
        var levels = Table<StationLvUpConfig>().Data;
        // The level is set directly, not bought, so the loop below adds each level's buff itself.
        station.StationBuildSaveData.StationLevel = levels.Count;
        foreach (var level in levels)
        {
            station.AddStationBuff(level.StationLevel, level.BuffType, level.BuffNum);
        }

        var engine = Service<ProduceLineService>().opeartion;
        game.SkipAhead(cars: engine.lineDataList.Count, level: station.GetCurrentLineLevelLimits(0), managed: true);
        // SkipAhead gave all cars the first car's limit; a car with a higher limit of its own gets
        // the difference, such as 200 levels for a limit of 500 at level 300.
        foreach (var line in engine.lineDataList.Where(line => line.Level < station.GetCurrentLineLevelLimits(line.ID)))
        {
            engine.Levels.LineLevelUp(line.ID, station.GetCurrentLineLevelLimits(line.ID) - line.Level);
        }

        var buffs = Service<BuffsDataService>();
        Player.CurrentMoney = MathfDouble.doubleMaxValue;
        // The message carries the row's position in the table, not an id.
        foreach (var (index, _) in Table<VipUpgradeConfigData>().configs.Index())
        {
            TrainMessenger.Broadcast(TrainCmd.BUY_VIP_UPGRADE, index);
        }

        Table<FameUpgradeConfigData>().configs.ForEach(row => buffs.Fame.BuyFameUpgradeBase(row.Id));
        // Half the largest int, so that tickets added later do not overflow at once.
        Player.GoldTicket = int.MaxValue / 2;
        foreach (var line in engine.lineDataList)
        {
            // One hire raises a consultant by one step, so it is repeated up to the highest level.
            for (var level = 0; level < ConsultantPurchases.MaxLevel; level++)
            {
                buffs.Consultants.Hire(line.ID);
            }
        }

        var regions = Table<MapUnlockData>().unlockConfigs;
        Player.MaxRegion = Player.CurrentRegion = (eRegionType)(regions.Count - 1);
        Player.CurrentPrestige = regions[^1].UnlockValue * 1e6;
        // Set before the rebirth calculation, which turns earnings into prestige; a millionth of
        // the largest amount is huge but leaves room to grow.
        Player.LifetimeEarnings = Player.CurrentRebirthMoney = MathfDouble.doubleMaxValue / 1e6;
        Service<RebirthService>().CalculationPrestigeAndAddIt();
        Player.CurrentMoney = 0;
        game.FastForward(60);
        // A day away sends the extreme values through saving, loading and the pay for the absence.
        game.Restart(secondsAway: 24 * 3600);
        game.FastForward(60);

        var rebirths = Service<RebirthService>();
        double[] figures =
        [
            Offers.Income, rebirths.GetNextPrestige(), rebirths.GetNextPrestigeMul(), rebirths.GetRebirthRemain(),
            .. engine.lineDataList.SelectMany(line => (double[])[line.CurrentProfit, line.CurrentCost, line.OutTime]),
        ];
        // IsFinite turns down NaN as well as both infinities.
        Assert.All(figures, figure => Assert.True(double.IsFinite(figure), $"{figure}"));
        // Zero is finite too, so an income that collapsed to nothing needs its own check.
        Assert.True(Offers.Income > 0);
        Assert.Null(game.BalanceComplaint());
        Assert.Null(game.LabelComplaint());
    }
}
