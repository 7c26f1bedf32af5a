namespace Cinderline.Playtest.Driving;

/// <summary>What the tables make things cost in a running game, for scripts and tests that buy them.</summary>
public static class Prices
{
    /// <summary>The price of a car that is not yet bought, or of the manager who first runs a line.</summary>
    /// <exception cref="PlaytestException">There is no such car or manager.</exception>
    public static double Of(string thing, int line) => thing switch
    {
        "car" when line is >= 0 and <= LineIds.Last => Service<ProduceLineService>().lineDataList[line].UnlockCost,
        "manager" when FirstManager(line) is { } manager => manager.Price,
        _ => throw new PlaytestException($"There is no {thing} for line {line}."),
    };

    /// <summary>The money from which the tutorial takes one of its steps.</summary>
    /// <exception cref="PlaytestException">The tutorial has no such step.</exception>
    public static double OfLesson(string step) => step switch
    {
        "menu" => PlayerGuideService.UpgradeLessonMoney,
        "level" => ArrowRules.LevelUpMoney,
        "coach" => PlayerGuideService.SecondCarMoney,
        "staff" => ArrowRules.ManagerMoney,
        _ => throw new PlaytestException($"The tutorial has no step called {step}."),
    };

    private static VipUpgradeData? FirstManager(int line) =>
        Table<VipUpgradeConfigData>().configs.Find(row => row.Type == UpgradeTypes.AutoCollect && row.lineId == line);
}
