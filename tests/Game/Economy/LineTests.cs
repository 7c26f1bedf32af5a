/*
 * Checks what a production line earns, costs and unlocks by playing a whole game through
 * GameDriver. Each test gets a fresh game from the field, moves it on by skipped time, taps or
 * messenger broadcasts, and compares the numbers of the line and the player with values read
 * beforehand or worked out from the pricing. Expected values are therefore taken before the step
 * that changes them.
 */
namespace Cinderline.Tests.Game.Economy;

public sealed class LineTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    /// <summary>
    /// Looked up at each use, so that after game.Restart() the tests read what the service holds
    /// then and not an object from before.
    /// </summary>
    private static ProduceLineOpeartion Production => Service<ProduceLineService>().opeartion;

    private static SingleProductionLine First => Production.lineDataList[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AManualLineBooksOneCycleAndWaitsToBeCollected()
    {
        Production.ClickLine(0, focus: false);
        // Three cycles pass, but a line without Auto stops after one, so the collection may add a
        // single CurrentProfit.
        game.FastForward(First.OutTime * 3);
        var money = Player.CurrentMoney;
        TrainMessenger.Broadcast(TrainCmd.ADDCOLLECTPRICE, 0);
        Assert.Equal((money + First.CurrentProfit, 0, false), (Player.CurrentMoney, First.CollectionPrice, First.IsClicking));
    }

    [Fact]
    public void ALineAtTheFloorEarnsTheRateThatItShows()
    {
        Production.Speed.AddSpeed(0, true, MultiplierKeys.EquipSpeedUp, 1e6);
        First.Auto = true;
        var before = Player.CurrentMoney;
        game.FastForward(10);
        // Money already paid and money still waiting in CollectionPrice are added up, since either
        // may hold part of the ten seconds' yield; the sum must lie within 1% of ten times the
        // profit per second.
        Assert.InRange((Player.CurrentMoney - before + First.CollectionPrice) / (10 * First.CurrentProfit / First.OutTime), 0.99, 1.01);
    }

    [Fact]
    public void AnAbsencePaysEveryWholeCycle()
    {
        (First.Auto, First.OutTime, First.CurrentOutTime, First.CurrentProfit) = (true, 38.4f, 19.2f, 1);
        // 600 s make 15.625 cycles of 38.4 s, and the half cycle already under way (19.2 s) lifts
        // that to 16.125, so 16 whole cycles pay 1 each; without that half it would be 15.
        Assert.Equal(16, Production.CaculateOfflineMoney(600, out _));
    }

    [Fact]
    public void MilestonesPassedInOneJumpAreGrantedOnceAndGivenBackWithTheAsset()
    {
        var (profit, cycle) = (Production.CalculationPrice(0), First.OutTime);
        // One call adds as many levels as the third milestone needs, so three thresholds are
        // crossed at once.
        Production.Levels.AddAssetLevel(0, Production.milestoneInfoList[0][2].UnlockCount);
        // Kept before the restart: a bonus applied again on loading would make the profit or the
        // cycle differ.
        var boosted = (First.CurrentProfit, First.OutTime, 3);
        game.Restart();
        Assert.Equal(boosted, (First.CurrentProfit, First.OutTime, First.Milestone));

        Production.Levels.ResetAssetLevel(0);
        Assert.Equal((profit, cycle, 0, 0), (First.CurrentProfit, First.OutTime, First.Milestone, Player.CurrentMilestoneCount));
    }

    /// <summary>A speed milestone divides the cycle by its factor, and the window's badge says the share that takes off.</summary>
    [Theory]
    [InlineData(2, 50)]
    [InlineData(4, 75)]
    [InlineData(1.25, 20)]
    public void TheNextSpeedMilestoneShowsTheShareOfTheCycleThatItTakesOff(double factor, int percent)
    {
        var next = Production.milestoneInfoList[0][0];
        (next.BuffType, next.BuffPower) = (MilestoneData.ProfitSpeed, factor);
        game.SkipAhead(money: 1);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.Wait(1);
        Assert.Equal($"-{percent}%", game.Text("MilestoneDescription/buffPower"));

        var cycle = First.OutTime;
        Production.Levels.AddAssetLevel(0, next.UnlockCount);
        // With factor 1.25 the new cycle is 1 / 1.25 = 0.8 of the old, which is 1 - 20 / 100.
        Assert.Equal(1 - percent / 100.0, First.OutTime / cycle, 1e-6);
    }

    [Fact]
    public void TheWindowChargesThePriceShownAndStopsAtTheCap()
    {
        game.SkipAhead(money: 1e200);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.Wait(1);
        game.Tap("xNext");
        var (target, price) = (First.MilestoneTargetLevel, First.CurrentCost);
        // The purse holds exactly the price shown, so a higher charge could not be paid and a
        // lower one would leave a rest.
        Player.CurrentMoney = price;
        game.TapWhenReady("Btn_Upgrad");
        Assert.Equal((target, 0), (First.Level, Player.CurrentMoney));

        Player.CurrentMoney = 1e200;
        game.Tap("xMax");
        game.Hold("Btn_Upgrad", 1.5);
        game.Tap("xNext");
        Assert.Equal(Service<StationBuildService>().GetCurrentLineLevelLimits(0), First.Level);
        Assert.Equal(0, Win.Logic<UI_Production_Panel_Logic>()!.LevelUp());
    }

    [Theory]
    [InlineData(PlayerSaveData.ExpandType.Next)]
    [InlineData(PlayerSaveData.ExpandType.Max)]
    public void TheListSellsOnlyTheNextCarAndAtItsUnlockPriceInEveryMode(PlayerSaveData.ExpandType mode)
    {
        game.SkipAhead(money: 1e9);
        game.TapWhenReady("Btn_Upgrade");
        game.WaitForWindow(Tags.UpgradePanel);

        // The list keeps a mode of its own, which its button turns: once to Next, twice to Max.
        while (Player.ExpandNextNum != mode)
        {
            game.TapWhenReady("expandBuyBtn");
        }

        game.Wait(1.5);
        var (second, third) = (Production.lineDataList[1], Production.lineDataList[2]);
        Assert.Contains(game.Texts("Line_1/ActiveBtn"), shown => shown.Text == LineTexts.Money(second.UnlockCost));
        Assert.Contains(game.Texts("Line_1/ActiveBtn"), shown => shown.Text == "x1");
        Assert.False(UI_Production_Panel_Logic.GetIsCanUnlock(third.ID));

        // Only the unlock price may go, even in Max mode with money for more.
        var left = Player.CurrentMoney - second.UnlockCost;
        game.Tap("Line_1/ActiveBtn");
        Assert.Equal((true, 1, left), (second.Active, second.Level, Player.CurrentMoney));
        Assert.True(UI_Production_Panel_Logic.GetIsCanUnlock(third.ID));

        // The car behind, for sale now, is offered as the next was: one level at its unlock price, whatever the mode would buy.
        game.Wait(1.5);
        Assert.Contains(game.Texts("Line_2/ActiveBtn"), shown => shown.Text == LineTexts.Money(third.UnlockCost));
        Assert.Contains(game.Texts("Line_2/ActiveBtn"), shown => shown.Text == "x1");
    }

    [Fact]
    public void MaxFollowsTheMoneyInTheListAlsoWhenItReplacesTheLineWindow()
    {
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.Wait(1);
        Win.Logic<UI_Menu_Panel_Logic>()!.OpenNavBgPanel(NavStates.UpgradeOld, 0);
        game.WaitForWindow(Tags.UpgradePanel);
        game.TapWhenReady("expandBuyBtn");
        game.Tap("expandBuyBtn");

        // Enough for seven levels with a thousandth to spare against rounding, so Max buys 7 on
        // top of level 1 and ends at 8.
        Player.CurrentMoney = Production.Pricing.CalculationCost(0, 7) * 1.001;
        game.Wait(0.6);
        game.Tap("Line_0/LevelUpBtn");

        Assert.Equal(8, First.Level);
    }

    [Fact]
    public void FreeLevelsLowerThePriceOfTheNextMilestone()
    {
        LineShop.ChangeExpand(PlayerSaveData.ExpandType.Next);
        // TargetLevel counts the levels still to buy, so two free ones must lower it by two, and
        // the price to that of the rest.
        var levels = First.TargetLevel - 2;

        Production.Levels.AddExtralevel(0, 2);

        Assert.Equal((levels, Production.Pricing.CalculationCost(0, levels)), (First.TargetLevel, First.CurrentCost));
    }

    [Fact]
    public void TheCarIsRedrawnWhenItsMilestoneComesTogetherWithASharedOne()
    {
        var shared = Production.milestoneInfoList[MilestoneData.AllLinesGroup][0].UnlockCount;
        game.SkipAhead(cars: LineIds.Count);
        Production.lineDataList.Skip(1).ToList().ForEach(line => Production.Levels.LineLevelUp(line.ID, shared));
        var redrawn = new List<int>();
        // Listens only now, after the other lines have risen, so that their own redraws stay out
        // of the list.
        TrainMessenger.AddListener<int>(TrainCmd.TRAINMANAGER_UPDATEITEM, redrawn.Add);

        // The larger of the two thresholds takes the first car past its own milestone and the
        // shared one in a single call.
        Production.Levels.LineLevelUp(0, Math.Max(shared, First.MilestoneTargetLevel));

        Assert.True(Player.AllLineMilestone > 0);
        Assert.Equal([0], redrawn);
    }
}
