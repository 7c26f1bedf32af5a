/*
 * Plays the game through a driver's taps, holds and drags, then reads the outcome from the live
 * train, camera, player and crew objects. Each test starts its own game, disposed at its end, and
 * sets up a state before it touches the world. Open, Give and Start end with a wait, because
 * windows, buttons and cars need game time to catch up before the next gesture or check.
 */
namespace Cinderline.Tests.Journeys;

/// <summary>The train as the player handles it: by taps, holds and swipes on the world.</summary>
public sealed class TrainJourneyTests
{
    private const string Purse = "TrainItem_0/MoneyBG";

    /// <summary>
    /// Asked for anew at each use, so it follows the running game; it needs a started game, as
    /// there is no instance to return before that.
    /// </summary>
    private static SteamTrainManager Train => SteamTrainManager.Instance!;

    private static TrainCameraController View => TrainCameraController.Instance!;

    [Fact]
    public void ATapOpensACarWhoseButtonBuysOnceAndRepeatsWhenHeld()
    {
        using var game = Start(cars: 2);
        var line = Train.GetData(1);
        Open(game, car: 1);
        Assert.True(View.GetCameraOriginalRatio(true) > 1);
        Assert.EndsWith(PuppetAnimName.CutawaySuffix, Train.GetItem(1).Node.Require<Puppet>().Animation);

        // Exactly one level's price: level 2 with nothing left shows that the tap bought once.
        Give(game, line.CurrentCost);
        game.Tap("Btn_Upgrad");
        Assert.Equal((2, 0), (line.Level, Player.CurrentMoney));

        // Money no longer limits the buying, only the length of the hold does: 0.8 seconds gives
        // one level (2 to 3), 1.6 seconds at least two more.
        Give(game, line.CurrentCost * 1000);
        game.Hold("Btn_Upgrad", 0.8);
        Assert.Equal(3, line.Level);
        game.Hold("Btn_Upgrad", 1.6);
        Assert.True(line.Level > 4);

        game.Tap("TrainItem_1");
        game.Wait(1.5);
        Assert.Equal(Tags.UIMain, Win.Current);
        Assert.Equal(1, View.GetCameraOriginalRatio(true), 0.01f);
        Assert.Equal(PuppetAnimName.BodyDefault, Train.GetItem(1).Node.Require<Puppet>().Animation);
    }

    [Fact]
    public void AnUnlockedCarIsFurnishedByOnePurchaseAcrossSeveralMilestones()
    {
        using var game = Start(cars: 1);
        var line = Train.GetData(1);
        Give(game, line.UnlockCost);
        Open(game, car: 1);
        game.Tap("unlockBtn");
        game.Wait(0.7);
        game.Wait(4);
        // Buying car 1 also brings out car 2, the next one on offer.
        Assert.True(line.Active && Train.GetItem(2).Node.ActiveSelf);

        Give(game, 1e30);
        game.Tap("xMax");
        game.Tap("Btn_Upgrad");
        game.Wait(1);

        Assert.True(line is { Milestone: >= 3, MilestoneSkinLevel: > 0 } && Player.CurrentMoney >= 0);
        var room = Train.GetItem(1).Node.GetInChildren<SteamTrainInternal>()!;
        // Just one of the room's children may show, the one whose index is the skin level; two at
        // once would draw over each other.
        Assert.Same(room.Node.Children[line.MilestoneSkinLevel], Assert.Single(room.Node.Children, level => level.ActiveSelf));
    }

    // The level-up page takes the unlock page's place, so the second tap of a double tap on "unlock" lands on the level-up button
    // before the player can have seen it: it buys nothing, while a tap there a moment later, or a quick tap after a tap on the
    // level-up button itself, does.
    [Fact]
    public void ADoubleTapOnACarsUnlockBuysTheCarButNoLevel()
    {
        using var game = Start(cars: 1);
        var line = Train.GetData(1);
        Give(game, 1e9);
        Open(game, car: 1);
        // The place is kept as a point, because the button is gone once the car is bought and the
        // later taps must land on the same spot.
        var point = Reach.PointOn(game.Node("unlockBtn"))!.Value;

        game.Tap(point);
        game.Tap(point);
        game.Wait(1);
        Assert.Equal((true, 1), (line.Active, line.Level));

        game.Tap(point);
        game.Tap(point);
        Assert.Equal(3, line.Level);
    }

    [Fact]
    public void AFlickMovesToTheNextCarButNeverPastTheFirstLockedOne()
    {
        using var game = Start(cars: 2);
        Open(game, car: 1);
        // A drag to the right leads to the higher car. Cars 0 and 1 are open and car 2 is the
        // first locked one, so from car 1 the view goes 2, stays at 2, then 1, 0, and stays at 0.
        foreach (var (distance, car) in new[] { (150, 2), (150, 2), (-150, 1), (-150, 0), (-150, 0) })
        {
            game.Drag(new Vector2(540, 1500), new Vector2(540 + distance, 1500), fling: true);
            game.Wait(1);
            Assert.Equal(Train.GetItemPos(car).X, View.GetTargetX(), 0.01f);
        }
    }

    [Fact]
    public void AHeldPurseKeepsCollectingUntilItIsLetGo()
    {
        using var game = Start(cars: 1);
        var line = Train.GetData(0);
        Train.GuideClickLineInfo(0);
        game.WaitUntil(() => line.CollectionPrice > 0);
        // Emptied only after the first takings lie ready, so that the sum below is what the hold
        // alone collected.
        Player.CurrentMoney = 0;

        // Time for the waiting takings and two more runs: with an OutTime of 3 seconds the hold
        // lasts 1.5 + 2 * 3.3 = 8.1 seconds, hence at least three profits.
        game.Hold(Purse, 1.5 + 2 * (line.OutTime + 0.3));
        var collected = Player.CurrentMoney;
        game.Wait(2 * line.OutTime + 1);

        Assert.True(collected >= 3 * line.CurrentProfit);
        Assert.Equal(collected, Player.CurrentMoney);
    }

    [Fact]
    public void TheCrewAndTheLockedCarAreBackAfterAVisitToAnEventWorld()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });
        game.SkipAhead(cars: 3);
        HireEverybodyAffordable(game, money: 1e12);
        var managers = Aboard(EHumanType.Special);
        // With no manager aboard, the equal count after the trip would prove nothing.
        Assert.NotEqual(0, managers);

        game.EnterEvent();
        game.Wait(2);
        Assert.Empty(HumansManager.Ins!.humanItems);
        Assert.Equal(2, Train.trainItems.Count(car => car.Node.ActiveSelf));

        game.LeaveEvent();
        game.Wait(2);
        Assert.Equal(managers, Aboard(EHumanType.Special));
        Assert.NotEqual(0, Aboard(EHumanType.Normal));
        // The three open cars and the locked one behind them.
        Assert.Equal(4, Train.trainItems.Count(car => car.Node.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopersKeyBringsAThiefWhoThenLeaves(bool developer)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Developer = developer });
        game.SkipAhead(cars: LineIds.Count);
        game.PressKey(Key.S);

        // Both cases wait past the spawn time, so the player's case shows that the key did
        // nothing, not that the thief was late.
        game.FastForward(TrainThief.spawnThiefTime + 5);
        Assert.Equal(developer, Aboard(EHumanType.Thief) == 1);

        game.FastForward(CarThief.LongStay);
        Assert.Null(Train.spawnThiefSteamTrainItem);
        Assert.Equal(0, Aboard(EHumanType.Thief));
    }

    private static int Aboard(EHumanType type) => HumansManager.Ins!.humanItems.Count(person => person.type == type);

    private static void HireEverybodyAffordable(GameDriver game, double money)
    {
        Player.CurrentMoney = money;
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        // The buttons are looked up again after each purchase, since it changes what is
        // affordable; the loop ends when no offer can be tapped.
        while (game.Buttons("ManagerPanel").FirstOrDefault(IsOpenOffer) is { } offer)
        {
            game.Tap(offer.Point);
            game.Wait(1);
        }

        game.Tap("Navigation_Panel_Close_Btn");
        game.Wait(2);
    }

    /// <summary>
    /// The name is tested first, so a Button is required only of nodes called "Buy".
    /// </summary>
    private static bool IsOpenOffer(ShownButton button) => button.Node.Name == "Buy" && button.Node.Require<Button>().Interactable;

    private static void Open(GameDriver game, int car)
    {
        game.Tap($"TrainItem_{car}");
        game.WaitForWindow(Tags.UI_Production_Panel);
        game.Wait(1);
    }

    /// <summary>Waits for the buttons to notice the money.</summary>
    private static void Give(GameDriver game, double money)
    {
        Player.CurrentMoney = money;
        game.Wait(1);
    }

    /// <summary>
    /// Cars count from 0, so the car whose index equals the number asked for is the first locked
    /// one: Start(cars: 1) leaves car 1 to be bought.
    /// </summary>
    private static GameDriver Start(int cars)
    {
        var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars);
        game.Wait(5);
        return game;
    }
}
