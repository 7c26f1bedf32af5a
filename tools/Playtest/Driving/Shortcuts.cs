namespace Cinderline.Playtest.Driving;

/// <summary>Brings a loaded game to a later stage without playing there. <see cref="GameOptions.SkipTutorial"/> opens the features.</summary>
public static class Shortcuts
{
    /// <summary>
    /// Unlocks the first cars, raises each to a level, hires managers for them if <paramref name="managed"/>, and leaves the player
    /// with exactly this much money.
    /// </summary>
    public static void SkipAhead(this GameDriver game, int cars = 1, int level = 1, double money = 0, bool managed = false) =>
        game.SkipAhead([.. Enumerable.Repeat(level, cars)], money, managed);

    /// <summary>As the other, with a level for each of the first cars.</summary>
    public static void SkipAhead(this GameDriver game, int[] levels, double money = 0, bool managed = false)
    {
        var engine = Service<ProduceLineService>().opeartion;
        var cars = levels.Length;
        foreach (var (line, level) in engine.lineDataList.Zip(levels))
        {
            // Lent directly, so that it counts towards no earnings, quest or trophy.
            Player.CurrentMoney = MathfDouble.doubleMaxValue;
            if (!line.Active)
            {
                engine.Levels.ActiveTargetLine(line.ID, 1);
            }

            if (line.Level < level)
            {
                engine.Levels.LineLevelUp(line.ID, level - line.Level);
            }
        }

        if (managed)
        {
            Player.CurrentMoney = MathfDouble.doubleMaxValue;
            HireManagers(cars);
        }

        // The packs that are offered on the way would cover the game.
        var packs = Service<PaymentGiftService>();
        packs.payGiftDataList.Clear();
        packs.payGiftSwitchMessageSubject.OnNext(false);
        Win.Close(Tags.UI_Gift_Panel, withAnim: false);

        // The milestones on the way were passed in play that never happened: their plaque has no moment to belong to.
        TrainMessenger.Broadcast(TrainCmd.MILESTOM_IN_OUT_GUIDE, false);

        Player.CurrentMoney = 0;
        Wallet.AddOrSubMoney(money, isAdd: true);
        game.Frames(2);
    }

    /// <summary>Gives the money that the train as it stands earns in so many seconds, as a purse that suits its pace.</summary>
    public static void GiveEarnings(this GameDriver game, double seconds)
    {
        var lines = Service<ProduceLineService>().opeartion.lineDataList.Where(line => line.Active);
        Wallet.AddOrSubMoney(lines.Sum(line => line.CurrentProfit / line.OutTime) * seconds, isAdd: true);
        game.Frames(2);
    }

    /// <summary>
    /// Buys the managers' list from its top, the cheapest first as a player does, down to the manager who runs the last of these
    /// cars. Every row raises a manager's level, and each level brings a passenger.
    /// </summary>
    private static void HireManagers(int cars)
    {
        var rows = Table<VipUpgradeConfigData>().configs;
        var last = rows.FindLastIndex(row => row.Type == UpgradeTypes.AutoCollect && row.lineId < cars);
        var hired = Record<PlayerBuyUpgradeData>().HadBoughtVipUpgrade;
        Service<BuffsDataService>().Managers.QuickBuyManagerUpgrade([.. Enumerable.Range(0, last + 1).Where(row => !hired[row])]);
    }

    /// <summary>Puts a player who has been reborn before in a region, with the earnings for a rebirth that reaches another.</summary>
    public static void PrepareRebirth(this GameDriver game, int from, int to)
    {
        var regions = Table<MapUnlockData>().unlockConfigs;
        (Player.ReSetCount, Player.isFirstOpenRebirthPanel) = (2, false);
        Player.MaxRegion = Player.CurrentRegion = (eRegionType)from;
        Player.CurrentPrestige = regions[from].UnlockValue + 1;
        Player.LifetimeEarnings = Player.CurrentRebirthMoney = RebirthService.EarningsWorth(regions[to].UnlockValue * 1.5);
        for (var region = 0; region <= from; region++)
        {
            Record<MapUnlockUserData>().mapUnlockUserDatas[region] = true;
        }

        game.Frames(2);
    }
}
