/*
 * Covers the express trip and the order chests, together with the config table they are read from.
 * The trip tests enter the express world, start a run with Express_Begin, and let it fail or pull
 * the station close by setting its countdown. The order tests start the orders, then set scores,
 * goods or claimed counts directly and check the chests and the panel. Both read their saved
 * records as well as the live objects, so a test that plants stored values must do so before the
 * service or player that loads them starts.
 */
using Cinderline.Events.Express;

namespace Cinderline.Tests.Game.Events;

public sealed class DormantEventTests
{
    [Fact]
    public void ATableIsReadIntoColumnsWithCommasAndColonsKeptInItsTexts()
    {
        var table = new CommonConfig();
        // Each field becomes a column of texts, numbers included, in row order. The comma in "2,5"
        // and the colon in "a:b" would break a reader that split the JSON on those signs.
        table.TextHandle("""{"config":[{"ID":1,"Number":"2,5"},{"ID":2,"Number":"a:b"},{"ID":3,"Number":""}]}""");
        Assert.Equal(["1", "2", "3"], table._data["ID"]);
        Assert.Equal(["2,5", "a:b", ""], table._data["Number"]);
    }

    [Fact]
    public void ATripLeftToTheBirdsEndsWithAMineAndLeavingFreesTheTrain()
    {
        using var game = Start();
        var express = game.EnterExpress();
        // A press held for 0.6 seconds is not a tap and must not start the trip; the plain tap
        // after it does.
        game.Hold("Express_Begin", 0.6);
        game.Frames(2);
        Assert.False(express._isBegin);

        game.Tap("Express_Begin");
        // Nobody plays from here on, so the trip runs until it fails by itself. It scores nothing,
        // yet leaves one mine.
        game.WaitForWindow(Tags.Activity_Settlement_Pop_up, within: 200);
        Assert.Equal((1, 0, true), (express._player!._mineNum, express._player._integral, express._isEnd));

        // Leaving must release the train: the standstill ends and the speed is back at cruise
        // within the 25 seconds.
        express.EndWorldEvent();
        game.Wait(25);
        Assert.False(BackGroupManager.ins!.publicStagnation);
        Assert.Equal(BackGroupManager.CruiseSpeed, BackGroupManager.ins.speed.Value);
    }

    [Fact]
    public void TapsAndSkillsScoreAndTheStationPaysWhatTheResultShows()
    {
        using var game = Start();
        var express = game.EnterExpress();
        var player = express._player!;
        // Gives exactly the price of skill 3, so that one use brings the balance to 0. The payout
        // at the station can then be compared with the whole balance.
        player.ChangeIntegral(player._skillConsume[3]);
        game.Tap("Express_Begin");

        // Both queries are lazy and run again at each use. WaitUntil therefore polls the birds as
        // they are now, and First() reads the position of a bird that is in the window at the
        // moment of the tap.
        var birds = express.Field!._factory.SelectMany(spawner => spawner._elementList);
        var clearOfTheCars = birds.Select(bird => bird.Node.Position.Flat()).Where(at => at is { X: > -1.5f and < 1.5f, Y: > 2 and < 2.6f });
        game.WaitUntil(clearOfTheCars.Any, within: 120);
        game.Tap(Camera.Main!.WorldToScreen(clearOfTheCars.First()));
        game.Frames(3);
        Assert.True(player._score > 0);

        game.Tap("Skill3");
        Assert.Equal((0, 2), (player._integral, player._skillLevel[3]));
        var cooling = player._skillCd[3];

        // Two whole seconds hold two ticks of the cooldown, whenever the trip's clock began.
        game.Wait(2);
        Assert.Equal(cooling - 2, player._skillCd[3]);

        // Puts the countdown one below its stopping value, so the station comes at once instead of
        // after a whole trip.
        BackGroupManager.ins!.stationnCountDown = BackGroupManager.ins.stopCountDown - 1;
        game.WaitForWindow(Tags.Activity_Settlement_Pop_up, within: 90);

        // The trip's three scores, weighed by the difficulty that it ran at (the next trip's may differ by now) and the grade's factor.
        Assert.True(express._currentLifeScore + express._currentScore + express._currentComoboScore > 0);
        // The balance was 0 after the skill, so it now holds the payout alone; the cast drops the
        // fraction.
        Assert.Equal((int)(express._currentScorePrama * express._currentAllScore), player._integral);
        Assert.True(player._integral > 0 && game.Shows($"{player._integral}"));
    }

    [Fact]
    public void AWaveWarnsFromItsSidesAndEachWarningGoesOnceItHasPlayed()
    {
        using var game = Start();
        var express = game.EnterExpress();
        game.Tap("Express_Begin");
        game.WaitUntil(() => express._wave > 0, within: 10);
        game.Frames(2);
        // The three flags are copied here, while the warning is on. At least one side must be set,
        // and each mark must be shown exactly when its flag is; after 2.2 seconds all three marks
        // are hidden, whatever the copies say.
        var marks = new[] { ("Up", express._up), ("Left", express._left), ("Right", express._right) };
        Assert.Contains(marks, mark => mark.Item2);
        Assert.All(marks, mark => Assert.Equal(mark.Item2, game.Node($"UI_ExpressBattle/{mark.Item1}").ActiveSelf));
        game.Wait(2.2);
        Assert.All(marks, mark => Assert.False(game.Node($"UI_ExpressBattle/{mark.Item1}").ActiveSelf));
    }

    [Fact]
    public void AStoredLevelOrCountBeyondWhatTheGameWritesLoadsAsANewPlayersAndTheWorldOpens()
    {
        using var game = Start();
        // The values are planted before EnterExpress, since the player reads them on entering.
        // Level 999, skill -4 and 6 mines are refused and load as 1, 1 and 0, while the 25 points
        // are in range and stay. The level and the skill are also corrected in the store.
        var stored = Record<CommonData>().data;
        (stored["Activity_Express_PlayerLevel"], stored["Activity_Express_skill2"], stored["Activity_Express_MineNum"]) = ("999", "-4", "6");
        stored["Activity_Express_Integral"] = "25";
        var player = game.EnterExpress()._player!;

        Assert.Equal((1, 1, 0, 25), (player._level, player._skillLevel[2], player._mineNum, player._integral));
        Assert.Equal(("1", "1"), (stored["Activity_Express_PlayerLevel"], stored["Activity_Express_skill2"]));
    }

    [Fact]
    public void AMineHelpsForOneTripAndATripCanFollowOneThatFailedOrArrived()
    {
        using var game = Start();
        var express = game.EnterExpress();
        var player = express._player!;
        game.Tap("Express_Begin");
        game.Wait(3);
        // Taking all the life left fails the trip, which yields the mine that is spent on the next
        // lines: the count is back at 0 and one buff waits for the coming trip.
        player.RemoveLife(player._life);
        game.TapWhenReady("Activity_Settlement_Pop_up/Close");
        game.TapWhenReady("UI_ExpressStatic/Mine");
        game.Tap("UI_ExpressStatic/Harder");
        Assert.Equal((0, 1, 2), (player._mineNum, player._buffList.Count, express._diffcult));

        // The first round follows a failed trip and carries the buff; the second follows an
        // arrival and has none. Both must start, score and end with an empty buff list.
        for (var trip = 0; trip < 2; trip++)
        {
            game.TapWhenReady("Express_Begin");
            game.Wait(6);
            Assert.True(express._isBegin && BackGroupManager.ins!.speed.Value > 0);
            // Six seconds into the trip the countdown may be 6 at most, so it began again from
            // zero and did not go on from the trip before.
            Assert.InRange(BackGroupManager.ins!.stationnCountDown, 0, 6);
            BackGroupManager.ins.stationnCountDown = BackGroupManager.ins.stopCountDown - 1;
            game.TapWhenReady("Activity_Settlement_Pop_up/Close", within: 90);
            game.Wait(1);
            Assert.Empty(player._buffList);
            Assert.True(express._currentAllScore > 0);
        }
    }

    [Fact]
    public void AScoreThatLandsOnABoundLeavesTheNextChestEmpty()
    {
        using var game = Start();
        // The bounds touch: 250 closes chest 1 and opens chest 2. A score of 250 counts for chest
        // 2, with (250 - 250) / (450 - 250) = 0 progress.
        DataManager.Inst.Substitute(new OrderRewardConfig("""
            {"config": [{"ID": 0, "ScoreMax": 100}, {"ID": 1, "ScoreMin": 100, "ScoreMax": 250}, {"ID": 2, "ScoreMin": 250, "ScoreMax": 450}]}
            """));
        var chests = game.StartOrders().Chests;
        chests.AddScore(250);
        Assert.Equal((2, 0f), (chests.CurRewardLV(), chests.GetChestItemProgre()));
    }

    [Fact]
    public void GoodsFillAnOrderItsPointsOpenAChestOnceAndALongAbsenceEndsOnePeriod()
    {
        using var game = Start();
        var orders = game.StartOrders();
        var data = Record<OrderSaveData>()._data;
        var quest = OrderService.GetOrderQuest(orders.Orders[0].taskID);
        // Leaves the score short of the first chest by just what this order pays, so handing it in
        // reaches the bound exactly and makes one chest claimable.
        orders.Chests.AddScore(orders.Chests.GetOrderRewardInfo(0).ScoreMax - quest.RewardScore);
        for (var piece = 0; piece < quest.CollectNum; piece++)
        {
            TrainMessenger.Broadcast(TrainCmd.ORDER_ADDCOLLECTITEM, quest.CollectItem);
        }

        Win.Open(Tags.UI_Order_Panel);
        game.TapWhenReady("Order0/HandIn");
        Assert.Equal(0, OrderGoods.GetTargetCollectNum(quest.CollectItem));
        game.Tap("UI_Order_Panel/Claim");
        game.TapWhenReady("btnYes");
        Assert.Equal(1, data.receivedNum);
        Assert.False(orders.Chests.JudgeGetReceivedReward());

        // Reports ten days of absence, in seconds, without moving the clock. However many periods
        // would fit into it, only one ends: the score is cleared, the period number goes from 1 to
        // 2 and the full time is given again.
        Service<OfflineService>().DvalueBroadcast.OnNext(10 * 86400);
        Assert.Equal((0, 2, OrderService.activeTime), (data.totalScore, data.participateActivityNum, data.remainingTime));
    }

    [Fact]
    public void WithEveryChestClaimedThePanelNamesTheLastChestAndOffersNoneMore()
    {
        using var game = Start();
        var chests = game.StartOrders().Chests;
        var count = Table<OrderRewardConfig>()._data.Count;
        // Chests are numbered from 0, so the last is count - 1. The score alone does not claim
        // anything, which is why receivedNum is set by hand on the next line.
        chests.AddScore(chests.GetOrderRewardInfo(count - 1).ScoreMax);
        Record<OrderSaveData>()._data.receivedNum = count;

        Win.Open(Tags.UI_Order_Panel);
        game.WaitForWindow(Tags.UI_Order_Panel);

        Assert.Equal(TrFormat("order_chest", count), game.Text("UI_Order_Panel/Target"));
        Assert.False(game.Component<Button>("UI_Order_Panel/Claim").Interactable);
    }

    /// <summary>
    /// The first four kinds come back unchanged as their own keys; Coin does not.
    /// </summary>
    [Theory]
    [InlineData("Gem", "Gem")]
    [InlineData("TimeJump", "TimeJump")]
    [InlineData("GoldTicket", "GoldTicket")]
    [InlineData("Asset12", "Asset12")]
    [InlineData("Coin", "")]
    public void AChestRewardKindIsGrantedUnderItsKey(string kind, string key) => Assert.Equal(key, OrderChests.GetReceivedRewardKey(kind));

    [Fact]
    public void TheClaimedLevelFollowsTheScoreUntilTheLastChest()
    {
        using var game = Start();
        var chests = game.StartOrders().Chests;
        var data = Record<OrderSaveData>()._data;
        // The upper bound of chest 1 gives a claimed level of 1. Once the stored level equals the
        // number of chests it is returned as it stands, though the score has not moved.
        chests.AddScore(chests.GetOrderRewardInfo(1).ScoreMax);
        Assert.Equal(1, chests.GetReceiveLV());
        data.getReceivedLV = Table<OrderRewardConfig>()._data.Count;
        Assert.Equal(data.getReceivedLV, chests.GetReceiveLV());
    }

    [Fact]
    public void TheGoodsOfTheRegionCanBeTappedOnceTheyHaveLoaded()
    {
        using var game = Start();
        var goods = game.StartOrders().Goods;
        // The goods load after the orders have started, so the list is empty at first and must not
        // be indexed before the wait.
        Assert.Empty(goods.GetOrderItems());
        game.Wait(1);
        var piece = goods.GetOrderItems()[0];
        // Moves the piece to a fixed spot in view, so the tap does not depend on where it was
        // laid.
        piece.Position = new(0, -2, 0);
        game.Tap(piece);
        Assert.Equal(1, OrderGoods.GetTargetCollectNum("OrderCollect_Map0_0"));
    }

    private static GameDriver Start() => GameDriver.Start(new() { SkipTutorial = true });
}
