/*
 * Plays the train's cars as a player meets them: collecting from a line, buying a car, changing
 * liveries, fading panels, breakdowns and the furnishing of rooms. Start gives each test its own
 * game with a number of cars already bought, and the test then acts by taps, by calls on the
 * SteamTrainManager singleton or by broadcasts. Waits between an action and its check let loads
 * and animations finish, and where a wait is left out, the check is about that very moment. The
 * static helpers read the scene of the game that is running.
 */
namespace Cinderline.Tests.Game.World;

public sealed class TrainTests
{
    private const string Purse = "TrainItem_0/MoneyBG";

    private static SteamTrainManager Train => SteamTrainManager.Instance!;

    [Fact]
    public void AManualLineWaitsAtItsPurseAndATapPaysOneCycle()
    {
        using var game = Start(cars: 1);

        // A player with one car has no flyers yet, which could cross the purse and add their reward to the tap.
        Service<PlayerGuideService>().SetUnlockFalse(UnlockFunction.Unlock6Line);
        // The list is a copy, so removing a flyer does not disturb the walk through the scene.
        foreach (var flyer in UFOController.Ins!.Node.AllInChildren<UFOItem>(includeInactive: false).ToList())
        {
            UFOController.Ins.RemoveUFO(flyer);
        }

        var line = Train.GetData(0);
        Train.GuideClickLineInfo(0);
        // A CollectionPrice above zero means that the first cycle has ended and its money waits in
        // the purse.
        game.WaitUntil(() => line.CollectionPrice > 0);

        // Long enough for another cycle, which the purse does not take.
        game.FastForward(line.OutTime + 0.5);
        Assert.Equal(1, game.Component<Image>("TrainItem_0/foreground").FillAmount);
        // From an empty balance, the money after the tap is the payment itself.
        Player.CurrentMoney = 0;

        game.Tap(Purse);
        // The tap has already emptied the purse, so this second click must add nothing to the one
        // cycle's profit.
        Train.ClickTrainLineInfo(0);

        Assert.Equal(line.CurrentProfit, Player.CurrentMoney);
        Assert.True(line.IsClicking);
        Assert.False(game.IsOnShow(Purse));
    }

    [Fact]
    public void ATapOnAFullBarTakesThePurseAndOnAnEmptyOneOpensTheCar()
    {
        using var game = Start(cars: 1);
        var line = Train.GetData(0);
        Train.GuideClickLineInfo(0);
        game.WaitUntil(() => line.CollectionPrice > 0);
        // Both are read before the tap, which clears the waiting sum and changes the balance.
        var (waiting, before) = (line.CollectionPrice, Player.CurrentMoney);

        game.Tap("TrainItem_0/SliderParent");
        Assert.Equal(before + waiting, Player.CurrentMoney, 6);
        Assert.True(line.IsClicking);
        Assert.DoesNotContain(Tags.UI_Production_Panel, game.Windows());

        // The same bar is now part way through a new cycle with nothing to collect, so the tap
        // falls through to the car's panel.
        game.Tap("TrainItem_0/SliderParent");
        game.Wait(1);
        Assert.Contains(Tags.UI_Production_Panel, game.Windows());
    }

    [Fact]
    public void BuyingACarUnwrapsItAndBringsTheCameraAndTheNextLockedCar()
    {
        using var game = Start(cars: 1);
        var hint = game.Node("TrainItem_1/Arrow_Effects");
        // The hint must stay hidden at 99% of the cost and show at exactly the cost, so a balance
        // equal to the price counts as enough.
        foreach (var (money, isHinted) in new[] { (Train.GetData(1).UnlockCost * 0.99, false), (Train.GetData(1).UnlockCost, true) })
        {
            Player.CurrentMoney = money;
            game.Wait(0.6);
            Assert.Equal(isHinted, hint.ActiveInHierarchy);
        }

        Assert.False(Train.GetItem(2).Node.ActiveSelf);

        game.SkipAhead(cars: 2);
        game.Wait(1.5);

        Assert.Equal(["Body_Puppet_0_SkeletonData", "Body_Lock_SkeletonData"], [PuppetOf(1).Asset!.Name, PuppetOf(2).Asset!.Name]);
        Assert.Equal(Train.GetItemPos(1).X, TrainCameraController.Instance!.GetTargetX(), 0.01f);
        Assert.True(Train.GetItem(2).Node.ActiveSelf);
        Assert.False(hint.ActiveInHierarchy);
    }

    [Fact]
    public void ALiveryThatArrivesLateDoesNotReplaceANewerOne()
    {
        using var game = Start(cars: 1);
        // No frame passes between the two requests, so the load for skin 5 may still be under way
        // when skin 0 is asked for; the last request must win whichever load ends first.
        foreach (var skin in new[] { 5, 0 })
        {
            Train.GetData(0).skin = skin;
            Train.UpdateItemSkin(0);
        }

        game.Wait(1);

        Assert.Equal("Head_Puppet_0_SkeletonData", PuppetOf(0).Asset!.Name);
    }

    [Fact]
    public void AnActiveCarStaysInViewThroughAWorldSwitch()
    {
        using var game = Start(cars: 2);

        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGE_CHANGE_WORLD_UPDATE);

        // Checked with no wait after the broadcast: cars 0 and 1 must not blink out even for a
        // frame, while the locked car 2 may go and come back later.
        Assert.Equal([true, true, false], Train.trainItems.Take(3).Select(car => car.Node.ActiveSelf));
        game.WaitUntil(() => Train.GetItem(2).Node.ActiveSelf);
    }

    [Fact]
    public void PanelsFadeOnlyAfterARebirthAndATouchBringsThemBack()
    {
        using var game = Start(cars: 1, managed: true);
        var panel = Train.GetItem(0).trainWorldLineInfo;
        var scenery = new Vector2(540, 600);
        game.Tap(scenery);
        game.Wait(4);
        Assert.Equal(1, panel.sliderAlpha);

        // The same tap and the same four idle seconds left the panel at full alpha above, so this
        // count alone makes the difference.
        Player.ReSetCount = 1;
        game.Tap(scenery);
        game.Wait(4);
        Assert.Equal(TrainWorldLineInfo.FadedAlpha, panel.sliderAlpha);
        Assert.False(Train.canUpdate);

        game.Tap(scenery);
        game.Wait(1);
        Assert.Equal(1, panel.sliderAlpha);
        Assert.True(Train.canUpdate);
    }

    [Fact]
    public void ABreakdownSparesTheLocomotiveAndComesAgainAfterItsRepair()
    {
        using var game = Start(cars: 2);
        // The second round proves that the repair lets the breakdown timer run again, and its
        // first check that the repair cleared tranTemp.
        for (var round = 0; round < 2; round++)
        {
            Assert.Null(Train.Breakdown.tranTemp);
            game.FastForward(TrainBreakdown.BreakDownMaxTime + 1);
            Assert.Same(Train.GetItem(1), Train.Breakdown.tranTemp);
            TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        }
    }

    [Fact]
    public void ACarFurnishedForOneLevelShowsThatStageUntilTheNextLevelBringsTheWholeRoom()
    {
        using var game = Start(cars: 4);
        var (car, line) = (Train.GetItem(3), Train.GetData(3));
        // The expected furniture of each stage is noted now, while the whole room with all its
        // stages still stands in the car.
        var stages = Assert.Single(RoomsIn(car)).Node.Children.Select(Furniture).ToList();

        for (var level = 0; level < stages.Count; level++)
        {
            line.MilestoneSkinLevel = level;
            car.LoadAndInitInternal(line);
            game.Wait(0.1);
            // At these levels the stage stands directly under the floor, without the room around
            // it.
            Assert.Equal(stages[level], Furniture(Assert.Single(ShownRooms(car))));
        }

        line.MilestoneSkinLevel = 2;
        car.LoadAndInitInternal(line);
        // The level rises right after the load for level 2 was asked for, and through OnDataUpdate
        // instead of a fresh load, so the car itself must swap the lone stage for the whole room.
        line.MilestoneSkinLevel = 3;
        car.OnDataUpdate(line);
        game.Wait(1.5);

        // One room in all and one shown: the lone stage must be gone from the floor, and the room
        // must not have been added twice.
        var room = Assert.Single(RoomsIn(car));
        Assert.Equal(stages[3], Furniture(Assert.Single(room.Node.Children, stage => stage.ActiveSelf)));
        Assert.Single(ShownRooms(car));
    }

    private static Puppet PuppetOf(int car) => Train.GetItem(car).Node.GetInChildren<Puppet>()!;

    private static IEnumerable<SteamTrainInternal> RoomsIn(SteamTrainItem car) => car.Node.AllInChildren<SteamTrainInternal>();

    /// <summary>What stands under the car's floor, less what is on its way out.</summary>
    private static IEnumerable<Node> ShownRooms(SteamTrainItem car) => car.Node.Require("Internal").Children.Where(room => room.Y < 50);

    /// <summary>The drawings and effects of a stage by their names, and where they stand in the car.</summary>
    private static List<string> Furniture(Node stage) =>
        [.. stage.Descendants().Skip(1).Select(node => $"{node.Name} {node.Get<SpriteView>()?.Sprite?.Key} {(node.Position - stage.Parent!.Position).ToString("F2")}")];

    /// <summary>
    /// Buys the cars and gives the scene a second to settle; the caller owns the returned game and
    /// must dispose of it.
    /// </summary>
    private static GameDriver Start(int cars, bool managed = false)
    {
        var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars, managed: managed);
        game.Wait(1);
        return game;
    }
}
