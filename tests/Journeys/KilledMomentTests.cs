using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Journeys;

/// <summary>
/// A kill in any frame of a moment that grants or pays. The moment is played through once, and the disk as a kill in each of its
/// frames would leave it is started on: every start holds the moment whole or not at all, and whole once the game has granted it,
/// whether or not a window shows it yet. What the player holds counts what the game still owes them, which the next start pays.
/// </summary>
public sealed class KilledMomentTests
{
    /// <summary>
    /// How the game is brought up to the moment, the tap (or the button's own call) that starts it, what the player holds, and how
    /// many frames the moment lasts; what the player does before each of its frames, counted from 0; what the moment costs
    /// before it grants anything, which a kill may give back as long as the game has granted nothing for it; and whether the
    /// player has played some of what it cost, after which a kill keeps the price without the moment, and never gives it back; and
    /// the day and calendar that the game starts on, for a moment in an event's world; and whether the moment changes what the player
    /// holds, as all but a prize's window closing over what its spin gave do.
    /// </summary>
    private sealed record Moment(
        Action<GameDriver> Arrange,
        Action<GameDriver> Act,
        Func<string> Held,
        int Frames = 150,
        Action<GameDriver, int>? During = null,
        Func<string>? Price = null,
        Func<GameDriver, bool>? Played = null,
        GameOptions? Start = null,
        bool Changes = true)
    {
        public string HeldAndPaid() => $"{Held()} | {Price?.Invoke()}";
    }

    /// <summary>A day on which the saucer's event runs, and one on which the fair does.</summary>
    private static readonly GameOptions AtTheSaucer = new() { SkipTutorial = true, Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar };

    private static readonly GameOptions AtTheFair = AtTheSaucer with { Now = EventTrips.SaucerMorning.AddDays(4) };

    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["the wheel's spin"] = new(OpenTheWheel, game => game.TapWhenReady("UI_Turntable_Panel/TurnBtn"), WheelHeld, Frames: 300),
        ["the wheel's prize taken"] = new(SpinTheWheel, game => game.Tap("UI_Turntable_Popup/Btn_Close"), WheelHeld, Changes: false),
        ["a hunt played through"] = HuntPlayedThrough(WorldCount.normal),
        ["more digs bought with diamonds"] = new(
            game =>
            {
                Player.FirstPlayHunt = false;
                Wallet.AddOrSubDiamond(UI_HuntEnd_Popup_Logic.DigsPrice, isAdd: true);
                Open(game, Tags.UI_HuntEntrance_Popup);
                game.TapWhenReady("UI_HuntEntrance_Popup/Btn_Start");
                game.Wait(1);
                game.Dig(misses: DigGame.FreeDigs - 2, finds: 2);
                game.WaitForWindow(Tags.UI_HuntEnd_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_HuntEnd_Popup/Btn_Diamond"),
            () => $"{ChestsWon}",
            Frames: 150,
            During: SavedAndDug,
            Price: () => $"{Wallet.GetDiamond()} {HuntSpentIn(WorldCount.normal)}",
            Played: Dug),
        ["a hunt played through in the saucer's world"] = HuntPlayedThrough(WorldCount._World_1),
        ["the fair's wheel"] = new(
            game =>
            {
                game.EnterEvent();
                Wallet.AddOrSubEventLottery(UI_TurntableAssetEvent_Panel_Logic.SpinPrice, isAdd: true);
                Open(game, Tags.UI_TurntableAssetEvent_Panel);
                game.TapIfOpen(Tags.UI_TurntableAssetEvent_Panel, "Btn_Understood");
                game.Wait(1);
            },
            game => game.Tap("UI_TurntableAssetEvent_Panel/TurnBtn"),
            FairsWheelHeld,
            Frames: 600,
            Start: AtTheFair),
        ["an order's chest"] = new(
            game =>
            {
                var data = Record<OrderSaveData>()._data;
                (data.receivedNum, data.totalScore) = (1, Table<OrderRewardConfig>()._data[1].ScoreMax);
                Service<OrderService>().Chests.JudgeGetReceivedReward();
                game.WaitForWindow(Tags.UI_OrderChestReward_Panel);
                game.Wait(1);
            },
            game => game.Tap("UI_OrderChestReward_Panel/btnYes"),
            () => $"{Record<OrderSaveData>()._data.receivedNum} {Wallet.GetDiamond()} {Player.GoldTicket} {Record<BoosterSaveData>().dic.Values.Sum()} {Assets}"),
        ["a quest's reward claimed"] = new(
            game =>
            {
                game.SkipAhead(cars: 3, level: 5);
                claimed = Service<MissionService>().currentMissionList[0];
                Record<MissionPlayerData>().singleMissionProgressDic[claimed.ID].progress = claimed.Goal();
                game.TapWhenReady("UIMain/MissionButton");
                game.WaitForWindow(Tags.UI_MainTask_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_MainTask_Popup/Quest_0/Btn_Reward"),
            () => $"{Record<MissionPlayerData>().singleMissionProgressDic[claimed!.ID].isFinish} {Service<MissionService>().currentMissionList[0].ID}"),
        ["a car's levels bought"] = new(
            game =>
            {
                game.SkipAhead(cars: 1, level: 5, money: 1e6);
                TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
                game.Wait(1);
                game.Tap("xMax");
                game.Wait(1);
            },
            game => game.Tap("Btn_Upgrad"),
            () => $"{Line(0).Level} {Player.CurrentMoney < 1e6 / 2}"),
        ["a new car bought"] = new(
            game =>
            {
                game.SkipAhead(cars: 1, level: 5, money: 1e9);
                game.TapWhenReady("Btn_Upgrade");
                game.WaitForWindow(Tags.UpgradePanel);
                game.Wait(1.5);
                Player.CurrentMoney = Line(1).UnlockCost * 2;
            },
            game => game.Tap("Line_1/ActiveBtn"),

            // A start adds the few seconds of income since the save, far less than the price.
            () => $"{Line(1).Active} {Line(1).Level} {Player.CurrentMoney < Line(1).UnlockCost * 1.5}"),
        ["a fame upgrade bought"] = new(
            game =>
            {
                // So much fame that the first upgrade asks for no warning.
                Wallet.AddOrSubPrestige(1e9, isAdd: true);
                game.TapWhenReady("Btn_Employee");
                game.Wait(1);
                game.TapWhenReady("Navigation_Panel_Child_2");
                game.Wait(1);
            },
            game => game.Tap("FamePanel/manager0/Buy"),
            () => $"{Record<PlayerBuyUpgradeData>().HadBoughtFameUpgrade.Count(bought => bought)}",
            Price: () => $"{Player.CurrentPrestige}"),
        ["a hunt's winning dig"] = new(DigAllButOne, DigTheLastPiece, () => $"{ChestsWon}", Price: () => HuntSpentIn(WorldCount.normal)),
        ["the check-in's claim"] = new(
            game => Open(game, Tags.UI_DailyCheck), game => game.Tap("UI_DailyCheck/Btn_Sign"),
            () => $"{Player.daySign} {Player.daySignLast} {Wallet.GetDiamond()} {Player.GoldTicket} {Props} {Chests.GetChestPoolCount()} {Owed}"),
        ["the check-in's seventh day"] = new(
            game =>
            {
                for (var day = 1; day < 7; day++)
                {
                    Open(game, Tags.UI_DailyCheck);
                    game.TapWhenReady("UI_DailyCheck/Btn_Sign");
                    game.Wait(2);
                    Win.Manager.CloseAllPanel();
                    game.Away(TimeSpan.SecondsPerDay);
                    game.Wait(2);
                    Win.Manager.CloseAllPanel();
                }

                Open(game, Tags.UI_DailyCheck);
            },
            game => game.Tap("UI_DailyCheck/Btn_Sign"),

            // The week's chest is drawn as its window opens, into the props, and a start does not show it again.
            () => $"{Player.daySign} {Player.daySignLast} {Wallet.GetDiamond()} {Player.GoldTicket} {Props} {Chests.GetChestPoolCount()} {Owed}",
            Frames: 300),
        ["a mail's attachment"] = new(
            game =>
            {
                game.TapWhenReady("UIMain/HeadPortrait");
                game.TapWhenReady("Btn_Mailbox");
                game.TapWhenReady("UI_MailBox_Popup/Mail_Item[0]");
                game.WaitForWindow(Tags.UI_MailDetail_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_MailDetail_Popup/Btn_Receive"),
            () => $"{Wallet.GetDiamond()} {Player.GoldTicket} {Props} {Owed}"),
        ["a rebirth"] = new(
            game =>
            {
                game.SkipAhead(cars: 7, level: 10, money: 1e6);
                Player.LifetimeEarnings = 1e15;
            },
            _ => Service<RebirthService>().Rebirth(isReset: true, getExtra: false),
            () => $"{Player.ReSetCount} {Player.CurrentPrestige} {Player.BuildPointValue} {Player.CurrentMoney < 1e6}",
            Frames: 450),
        ["a rebirth's fame bought with diamonds"] = new(
            game =>
            {
                game.PrepareRebirth(from: 1, to: 2);
                Wallet.AddOrSubDiamond(UI_Reincarnation_Crystal_Popup_Logic.Price, isAdd: true);
                game.TapWhenReady("Btn_Reset");
                game.WaitForWindow(Tags.UIReincarnation);
                game.Wait(1);
                Open(game, Tags.UI_Reincarnation_Crystal_Popup);
            },
            game => game.Tap("UI_Reincarnation_Crystal_Popup/Yes_Btn"),
            () => $"{Player.CurrentPrestige} {Player.MaxRegion}",
            Frames: 600,
            Price: () => $"{Wallet.GetDiamond()}"),
        ["a rebirth with an advert's extra fame"] = new(
            game =>
            {
                game.PrepareRebirth(from: 1, to: 2);
                game.TapWhenReady("Btn_Reset");
                game.TapWhenReady("Floor/Button");
                game.TapWhenReady("btn_Ok");
                game.WaitForWindow(Tags.UIReinstatementConfirmation);
                game.Wait(1);
            },

            // What the advert's answer does. A kill during the map's travel takes the rebirth away and keeps its extra for the next.
            _ => Win.Logic<UI_Reincarnation_Confirm_Popup_Logic>()!.Rebirth(getExtra: true),
            () => $"{Service<RebirthService>().GetMaxPrestige(isGetExtra: false):G4}",
            Frames: 600),
        ["the rebirth's wait ended with diamonds"] = new(
            game =>
            {
                game.PrepareRebirth(from: 1, to: 2);
                Wallet.AddOrSubDiamond(DiamondOrders.RebirthSkipPrice, isAdd: true);
                game.TapWhenReady("Btn_Reset");
                Player.CurrentRebirthTimeCD = RebirthStaging.CooldownSeconds;
                game.TapWhenReady("Floor/Button");
                game.TapWhenReady("Buy_Ads");
                game.WatchAdvert();
                game.TapWhenReady("UI_RefoemPanel/Close");
                Player.CurrentRebirthTimeCD = RebirthStaging.CooldownSeconds;
                game.TapWhenReady("Floor/Button");
                game.TapWhenReady("Buy_Diamonds");
                game.Wait(1);
            },
            game => game.Tap("Btn_Yes"),
            () => $"{Player.CurrentRebirthTimeCD > 0} {Wallet.GetDiamond()}"),
        ["diamonds bought"] = new(
            game =>
            {
                Win.Open(Tags.UI_Shop_Crystal_Panel);
                game.TapWhenReady("UI_Shop_Crystal_Panel/Shop_Crystal_Item_5/Btn_Buy");
                game.WaitUntil(() => game.Platform.Store.OnOffer is not null);
            },
            game => game.AnswerStore(true),
            () => $"{Wallet.GetDiamond()} {Player.TotalRechargeAmount}"),
        ["the robber's reward"] = new(
            game =>
            {
                game.AwaitRobber();
                game.TapWhenReady("Robber_HintBtn");
                game.TapWhenReady("UI_RobberEntrance_Popup/Btn_Yes");
                game.WaitForWindow(Tags.UI_Robber_Panel);
                game.Dig(misses: 2, finds: 3);
                game.Wait(1);
            },
            DigTheLastPiece,
            () => $"{Wallet.GetDiamond() + Player.owedRewards.Sum(reward => reward.diamonds)}",
            Frames: 240),
        ["a consultant hired"] = new(
            game =>
            {
                Player.GoldTicket = Table<ConsultantConfigs>().configs[0].price;
                game.TapWhenReady("Btn_Employee");
                game.Wait(1);
                game.TapWhenReady("Navigation_Panel_Child_3");
                game.Wait(1);
                game.TapWhenReady("UI_Consultant_Panel/manager0/purchase");
                game.Wait(1);
            },
            game => game.Tap("UI_Consultant_Popup/Btn_Yes"),
            () => $"{Player.GoldTicket} {string.Join(",", Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList)}"),
        ["a manager hired"] = new(
            game =>
            {
                game.SkipAhead(cars: 2, level: 10, money: 1e9);
                game.TapWhenReady("Btn_Employee");
                game.WaitForWindow(Tags.ManagerPanel);
                game.Wait(1);
            },
            game => game.Tap("ManagerPanel/manager0/Buy"),
            () => $"{Record<PlayerBuyUpgradeData>().HadBoughtVipUpgrade.Count(hired => hired)}"),
        ["the contest's prize"] = new(
            game =>
            {
                KilledGrantTests.ComeBackForTheContestsPrize(game);
                game.Wait(1);
            },
            game => game.Tap("UI_MakeGoldGiveReward_Panel/Btn_Yes"),
            () => $"{Wallet.GetDiamond()} {Player.BuildPointValue} {Service<MakeGoldService>().MakeGoldSave.isJoin}"),
        ["the luggage opened"] = new(
            game =>
            {
                CatchTheLuggage(game);
                Wallet.AddOrSubDiamond(ChestTier.Of(EUFOType.ufo1Chest)!.FullPrice, isAdd: true);
                game.TapWhenReady("UIMain/UFOChestList/BG_Btn");
                game.WaitForWindow(Tags.UI_UFOChest_Asset_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_UFOChest_Asset_Popup/Btn_Open"),
            () => $"{Service<UFOChestService>().ufoUserData.Count} {Props} {Assets}",
            Price: () => $"{Wallet.GetDiamond()}"),
        ["the mailbox's take all"] = new(
            game =>
            {
                game.TapWhenReady("UIMain/HeadPortrait");
                game.TapWhenReady("Btn_Mailbox");
                game.WaitForWindow(Tags.UI_MailBox_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_MailBox_Popup/Btn_TakeAll"),
            () => $"{Wallet.GetDiamond()} {Player.GoldTicket} {Props} {TimeJumpsKept} {Owed} {MailsClaimed}"),
        ["gold tickets bought with diamonds"] = new(
            game =>
            {
                Wallet.AddOrSubDiamond(UI_GoldTicket_Panel_Logic.ticketRate * 10, isAdd: true);
                Open(game, Tags.UI_GoldTicket_Panel);
                game.Tap("UI_GoldTicket_Panel/Btn_Multiply");
                game.Wait(0.5);
                game.Tap("UI_GoldTicket_Panel/Btn_Yes");
                game.WaitForWindow(Tags.UI_GoldTicket_Popup2);
                game.Wait(1);
            },
            game => game.Tap("UI_GoldTicket_Popup2/Frame/Btn_Yes"),
            () => $"{Player.GoldTicket} {Wallet.GetDiamond()}"),
        ["a time jump bought and used in the shop"] = new(
            game =>
            {
                game.SkipAhead(cars: 2, level: 10);
                Wallet.AddOrSubDiamond(MoneyJump.DiamondCost, isAdd: true);
                Service<PurchaseService>().OpenDiamondCost(MoneyJump, null);
                game.WaitForWindow(Tags.UI_Shop_Popup3);
                game.Wait(1);
                jumpedFrom = Player.CurrentMoney;
            },
            game => game.Tap("UI_Shop_Popup3/Btn_Yes"),
            () => $"{Wallet.GetDiamond()} {TimeJumpsKept} {Player.CurrentMoney >= jumpedFrom + TimeJumps.MoneyOf(MoneyJump) / 2}"),
        ["a kept time jump used"] = new(
            game =>
            {
                game.SkipAhead(cars: 2, level: 10);
                Service<PurchaseService>().BuyBoosterItem(MoneyJump, isUseNow: false);
                game.Wait(1);
                jumpedFrom = Player.CurrentMoney;
            },
            _ => Service<PurchaseService>().UseBoosterItem(MoneyJump),

            // Its money waits for the next save, as income does, and a kill before it gives the jump back with it.
            () => "",
            Price: () => $"{TimeJumpsKept} {Player.CurrentMoney >= jumpedFrom + TimeJumps.MoneyOf(MoneyJump) / 2}"),
        ["the luggage opened for free"] = new(
            game =>
            {
                CatchTheLuggage(game);
                var luggage = Service<UFOChestService>();
                luggage.GetUFOChestNetWorkData(luggage.ufoUserData[0])!.CurrentCD = 0;
                game.TapWhenReady("UIMain/UFOChestList/BG_Btn");
                game.WaitForWindow(Tags.UI_UFOChest_Asset_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_UFOChest_Asset_Popup/Btn_Open"),
            () => $"{Service<UFOChestService>().ufoUserData.Count} {Props} {Assets} {Wallet.GetDiamond()}"),
        ["the contest's sign-up"] = new(
            game =>
            {
                game.SkipAhead(cars: LineIds.Count, level: LineAchievements.Unlock10LineTarget_LV);
                game.Wait(1);
                Win.Manager.CloseAllPanel();
                game.TapWhenReady("UIMain/RankButton");
                game.TapWhenReady("UI_Activity_Name/Btn_Confirm");
                game.WaitForWindow(Tags.UI_MakeGoldApply_Panel);
                game.Wait(1);
            },
            game => game.Tap("UI_MakeGoldApply_Panel/Btn_Yes"),
            () => $"{Service<MakeGoldService>().MakeGoldSave.isJoin} {MainRecord<PlayerSaveData>().isHavePlayerName}"),
        ["an event's rank reward at home"] = new(
            game =>
            {
                ComeHomeToTheEventsEnd(game);
                game.WaitForWindow(Tags.UI_EventEnd_Panel);
                game.Wait(1);
            },
            game => game.Tap("UI_EventEnd_Panel/Btn_Collect"),
            EventPrizesHeld,
            Frames: 300,
            Start: AtTheSaucer),
        ["an event's stage rewards at home"] = new(
            game =>
            {
                ComeHomeToTheEventsEnd(game);
                game.TapWhenReady("UI_EventEnd_Panel/Btn_Collect");
                game.WaitForWindow(Tags.UI_EventStageReward_Panel);
                game.Wait(1);
            },
            game => game.Tap("UI_EventStageReward_Panel/Btn_Collect"),
            EventPrizesHeld,
            Frames: 300,
            Start: AtTheSaucer),
        ["the fair's free tickets"] = new(
            game =>
            {
                game.EnterEvent();
                Open(game, Tags.UI_LotteryExchange_Panel);
            },
            _ => LotteryTickets.Choose(Table<ActivityAssetShopConfig>().configs.First(offer => offer.Type == LotteryTickets.FreeOffer)),
            () => $"{In<PlayerSaveData>(WorldCount._World_2).CurrentEventLottery} {In<NetWorkCDSaveData>(WorldCount._World_2).dic[NetWorkCdConfig.AssetEventLottery].CurrentCD > 0}",
            Start: AtTheFair),
        ["goods bought at the market"] = new(
            _ => OpenTheMarket(),
            _ => Market.BuyGoods(Market.GetShowGoods()[0].ID, 2),
            () => "",
            Price: TradeHeld,
            Frames: 30),
        ["goods sold at the market"] = new(
            _ =>
            {
                OpenTheMarket();
                Market.BuyGoods(Market.GetShowGoods()[0].ID, 2);
            },
            _ => Market.SellGoods(Record<TradeSaveData>()._dic.Keys.First(), 2),
            () => "",
            Price: TradeHeld,
            Frames: 30),
        ["a station skill woken"] = new(
            game =>
            {
                (Player.ReSetCount, Player.isUnAllLine) = (2, true);
                Service<StationBuildService>().StationBuildSaveData.StationBuildPraiseValue = 150;
                TrainMessenger.Broadcast(TrainCmd.STATION_DISPLAYSTATIONBUTTON, true);
                game.TapWhenReady("UIMain/btn_StationBuild");
                game.TapWhenReady("UI_StationMain_Panel/Btn_Skill");
                game.WaitForWindow(Tags.UI_StationSkill_Panel);
                game.Wait(1);
            },

            // The third level's skill, which raises what flyers pay.
            game => game.Tap("UI_StationSkill_Item[2]/Btn_Activity"),
            () => $"{string.Join(",", Service<StationBuildService>().StationBuildSaveData.skillActivationValue)} {Player.stationUFOBonus}"),
        ["the first rebirth's gift opened"] = new(
            game =>
            {
                Player.GuideChestState = GuideGifts.ChestReady;
                game.Restart();
                game.WaitForWindow(Tags.UI_RebirthReward_Popup);
                game.Wait(1);
            },
            game => game.Tap("UI_RebirthReward_Popup/Confirm_Button"),
            () => $"{Player.GuideChestState == GuideGifts.ChestReady} {Assets} {Props} {Player.BuildPointValue}",
            Frames: 300,
            During: SavedEachFrame),
        ["a trophy's reward"] = new(
            _ => (Trophy.IsComplet, Trophy.IsActive) = (true, false),
            _ => Record<TrophyDataSystem>().TrouphyActive(Record<TrophyDataSystem>().trophyDatas.First().Key),
            () => $"{Trophy.IsActive} {Wallet.GetDiamond()} {Player.GoldTicket} {Player.BuildPointValue}"),
    };

    private static int MailsClaimed => Record<MailSaveData>()._stateDict.Values.Count(mail => mail.IsAlreadyGetReward);

    private static int TimeJumpsKept => Record<BoosterSaveData>().dic.Values.Sum();

    private static BoosterItem MoneyJump => Table<BoosterItemConfig>().BoosterItemsList.First(row => row.RewardType == BoosterTypes.Money);

    /// <summary>The money before the time jump's moment.</summary>
    private static double jumpedFrom;

    private static MarketService Market => Service<MarketService>();

    /// <summary>The tokens, the holdings and the warehouse's places taken: both sides of a trade.</summary>
    private static string TradeHeld() =>
        $"{Player.TradeToken} {Player.ExtraCurrentStoreHouse} {string.Join(",", Record<TradeSaveData>()._dic.Values.Select(held => $"{held.GoodsId}:{held.HoldNum}"))}";

    private static void OpenTheMarket()
    {
        Service<StationService>().ResetStage();
        Service<StationService>().SetStationStage(StationStage.ReadyStop);
        Wallet.AddOrSubTradeToken(1000, isAdd: true);
        Market.GetShowGoods()[0].CurrentCount = 6;
    }

    /// <summary>Diamonds, tickets, build points and chests, given or queued, and whether the ended event still owes its prizes.</summary>
    private static string EventPrizesHeld() =>
        $"{Wallet.GetDiamond() + Player.owedRewards.Sum(owed => owed.diamonds)} {Player.GoldTicket} {MainRecord<PlayerSaveData>().BuildPointValue} "
        + $"{ChestsWon} {Service<ActivityRankService>().HasActivityReward()}";

    /// <summary>The saucer's event played a little and left, then ended while the player was at home.</summary>
    private static void ComeHomeToTheEventsEnd(GameDriver game)
    {
        // Prizes of diamonds and tickets alone: a chest's contents are drawn anew when a start opens it.
        DataManager.Inst.Substitute(new ActivityUFORankRewardConfig("""
            {"config": [{"ID": 1, "StartPostion": 1, "EndPostion": -1, "Type": "crystal", "Count": 100}]}
            """));
        DataManager.Inst.Substitute(new ActivityUFOStageRewardConfig("""
            {"config": [
              {"ID": 1, "Type": "crystal", "Count": 7, "Condition": 1, "ConditionPow": 3},
              {"ID": 2, "Type": "ticket", "Count": 3, "Condition": 1, "ConditionPow": 6}
            ]}
            """));
        game.EnterEvent();
        Wallet.AddOrSubMoney(1e13, isAdd: true);
        game.LeaveEvent();
        game.Away(4 * TimeSpan.SecondsPerDay);
        game.CollectTimeAway();
        game.TapWhenReady("UI_EventOver_Panel/Btn_Ok");
    }

    /// <summary>Catches the luggage of the first kind and stores it under the HUD's chest button.</summary>
    private static void CatchTheLuggage(GameDriver game)
    {
        game.SkipAhead(cars: 3, level: 25);
        game.Wait(1);
        Flying.ForEach(flyer => flyer.DestroyUFO());
        UFOController.Ins!.ActiveUFO(EUFOType.ufo1Chest);
        game.WaitUntil(() => Flying is [{ ScreenPosition.X: > 400 and < 680 }], within: 30);
        game.Tap(Flying[0].ScreenPosition);
        game.Wait(2);
        Win.Manager.CloseAllPanel();
    }

    private static TrophyData Trophy => Record<TrophyDataSystem>().trophyDatas.First().Value;

    public static TheoryData<string> Cases => [.. Moments.Keys];

    private static ChestService Chests => Service<ChestService>();

    /// <summary>Chests queued, and the one that a start opens from the queue.</summary>
    private static int ChestsWon => Chests.GetChestPoolCount() + (Win.IsOpen(Tags.UI_OpenChest_Panel) ? 1 : 0);

    /// <summary>The quest that the claim's moment claims.</summary>
    private static JsonData_Mission? claimed;

    /// <summary>The hunt quest that <see cref="DealAHuntQuest"/> put under way.</summary>
    private static int huntQuest;

    private static SingleProductionLine Line(int id) => Service<ProduceLineService>().opeartion.lineDataList[id];

    /// <summary>A hunt played through from its start, with the auto-save landing in it, at home or in the saucer's world.</summary>
    private static Moment HuntPlayedThrough(WorldCount world) => new(
        game =>
        {
            if (world != WorldCount.normal)
            {
                game.EnterEvent();
            }

            Player.FirstPlayHunt = false;
            DealAHuntQuest();
            Open(game, Tags.UI_HuntEntrance_Popup);
        },
        game => game.Tap("UI_HuntEntrance_Popup/Btn_Start"),
        () => $"{ChestsWonIn(world)}",
        Frames: 240,
        During: SavedAndDug,
        Price: () => $"{HuntSpentIn(world)} {In<MissionPlayerData>(world).singleMissionProgressDic[huntQuest].progress}",
        Played: Dug,
        Start: world == WorldCount.normal ? null : AtTheSaucer);

    /// <summary>Puts the first hunt quest under way, for a player who has been reborn, as its group's quests count only then.</summary>
    private static void DealAHuntQuest()
    {
        Player.ReSetCount = 1;
        huntQuest = Table<MissionConfigData>()._allData_MissionGroup.Values.SelectMany(rows => rows).First(row => row.quest_type == MissionType.huntCount).ID;
        var entry = Record<MissionPlayerData>().singleMissionProgressDic[huntQuest];
        (entry.isUse, entry.isFinish, entry.progress) = (true, false, 0);
    }

    /// <summary>A world's record as the game holds it, or as the disk does when a start has come home and not read the world yet.</summary>
    private static T In<T>(WorldCount world) where T : BasicUserDataEntity => PlayerDataManager.Inst.LoadedOrStored<T>(world)!;

    /// <summary>What a world owes, which its next start pays.</summary>
    private static List<OwedReward> OwedIn(WorldCount world) => In<PlayerSaveData>(world).owedRewards;

    /// <summary>Chests that a world has queued, or opens at a start in it.</summary>
    private static int ChestsWonIn(WorldCount world) =>
        CurrentWorld == world ? ChestsWon : In<ChestUnLuckData>(world).queuedChests.Count;

    /// <summary>Whether the hunt's try is spent in a world, and not owed back.</summary>
    private static string HuntSpentIn(WorldCount world) =>
        $"{In<NetWorkCDSaveData>(world).dic[NetWorkCdConfig.TreasureHunt].CurrentCD > 0
            && !OwedIn(world).Any(owed => owed.usesBack.Contains(NetWorkCdConfig.TreasureHunt))}";

    /// <summary>The fair's tickets, and the liveries it holds or owes.</summary>
    private static string FairsWheelHeld()
    {
        var world = WorldCount._World_2;
        var liveries = In<AssetsUserData>(world).assetsBaseUserDatas.Sum(asset => 1 + asset.ChipCount) + OwedIn(world).Sum(owed => owed.assets.Count);
        return $"{In<PlayerSaveData>(world).CurrentEventLottery} {liveries}";
    }

    private static string Props => string.Join(",", Record<PropsUserData>().propsBaseUserDatas.Select(prop => $"{prop.id}:{prop.count}"));

    private static string Assets => string.Join(",", Service<AssetsService>().AssetsUserDatas.Select(asset => $"{asset.AssetsID}:{asset.ChipCount}"));

    private static List<UFOItem> Flying => [.. UFOController.Ins!.Node.AllInChildren<UFOItem>(includeInactive: false)];

    private static string Owed => string.Join(",", Player.owedRewards.Select(reward => Json.Write(reward)));

    /// <summary>What the wheel has given or owes: diamonds, tickets and time jumps, and the spins taken.</summary>
    private static string WheelHeld()
    {
        var owed = Player.owedRewards;
        var cooldown = UI_Turntable_Panel_Logic.Cooldown;
        return $"{Wallet.GetDiamond() + owed.Sum(reward => reward.diamonds)} {Player.GoldTicket + owed.Sum(reward => reward.goldTickets)} "
            + $"{Record<BoosterSaveData>().dic.Values.Sum() + owed.Sum(reward => reward.timeJumpHours)} {cooldown.IsFirstTime} {cooldown.DailyUseCount}";
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kill_in_any_frame_of_a_moment_keeps_it_whole_or_not_at_all(string name)
    {
        var moment = Moments[name];
        var start = moment.Start ?? new GameOptions { SkipTutorial = true };
        var disks = new List<(IReadOnlyDictionary<string, string> Disk, DateTime Now)>();
        var frames = new List<(string Granted, string Held, int Disk, bool Played)>();
        string before, paid;
        using (var game = GameDriver.Start(start))
        {
            moment.Arrange(game);
            PlayerDataManager.Inst.SaveAllUserData();
            PerGame.Require<StoredSettings>().Commit();
            before = moment.Held();
            disks.Add((game.Save, game.Machine.Clock.UtcNow.UtcDateTime));
            moment.Act(game);
            for (var frame = 0; frame < moment.Frames; frame++)
            {
                moment.During?.Invoke(game, frame);
                game.Frames(1);
                var disk = game.Save;
                if (!disk.SequenceEqual(disks[^1].Disk))
                {
                    disks.Add((disk, game.Machine.Clock.UtcNow.UtcDateTime));
                }

                frames.Add((moment.Held(), moment.HeldAndPaid(), disks.Count - 1, moment.Played?.Invoke(game) ?? false));
            }

            paid = $"{before} | {moment.Price?.Invoke()}";
        }

        // As a start finds them, which pays what was owed and opens what was queued.
        var kept = disks.ConvertAll(disk =>
        {
            using var restarted = GameDriver.Start(start with { Save = disk.Disk, Now = disk.Now });
            return moment.HeldAndPaid();
        });
        var (untouched, whole) = (kept[0], frames[^1].Held);
        Assert.True(moment.Changes != (untouched == whole), $"{untouched} -> {whole}");
        var wrong = frames.Index()
            .Where(frame => kept[frame.Item.Disk] is var after && after != whole
                && (frame.Item.Played ? after != paid : after != untouched || frame.Item.Granted != before))
            .Select(frame => $"frame {frame.Index + 1}: {frame.Item.Held}, after a kill {kept[frame.Item.Disk]}");
        Assert.True(!wrong.Any(), $"{untouched} -> {whole}\n{string.Join("\n", wrong)}");
    }

    /// <summary>
    /// A button held to buy level after level saves about once a second, not once a level: a kill straight after the release takes
    /// back what was bought since the last of those saves, with its price, and one a second after the release takes back nothing.
    /// </summary>
    [Fact]
    public void Levels_bought_by_holding_the_button_are_saved_once_a_second_and_outlive_a_kill()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 1, level: 5, money: 1e12);
        var saved = new List<int>();
        using var saves = PlayerDataManager.Inst.BeforeSave.Subscribe(_ => saved.Add(Line(0).Level));

        // The repeat starts a second into the hold: levels come at its start and then over one and a half seconds.
        int HoldToBuy()
        {
            TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
            game.Wait(1);
            saved.Clear();
            game.Hold("Btn_Upgrad", 2.5);
            return Line(0).Level;
        }

        var held = HoldToBuy();
        Assert.True(held > 15, $"{held} levels");
        Assert.InRange(saved.Count, 2, 3);
        Assert.InRange(saved[^1], 7, held - 1);
        game.Crash();
        Assert.Equal(saved[^1], Line(0).Level);

        held = HoldToBuy();
        game.Wait(PlayerDataManager.SoonSeconds);
        game.Crash();
        Assert.Equal(held, Line(0).Level);
    }

    /// <summary>A whole save made for another cause soon after a spend, as the auto-save's, keeps it: no save is made for it again.</summary>
    [Fact]
    public void A_spend_that_another_save_has_kept_is_not_saved_again()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        game.SkipAhead(cars: 1, level: 5, money: 1e12);
        TrainMessenger.Broadcast(TrainCmd.CLICK_TRAIN_ITEM);
        game.Wait(1);
        game.Tap("Btn_Upgrad");
        game.Frames(2);
        game.Tap("Btn_Upgrad");
        game.Frames(1);
        Assert.Equal(7, Line(0).Level);
        PlayerDataManager.Inst.SaveAllUserData();
        var saves = 0;
        using (PlayerDataManager.Inst.BeforeSave.Subscribe(_ => saves++))
        {
            game.Wait(PlayerDataManager.SoonSeconds * 1.5);
        }

        Assert.Equal(0, saves);
        game.Crash();
        Assert.Equal(7, Line(0).Level);
    }

    private static void Open(GameDriver game, string tag)
    {
        Win.Open(tag);
        game.WaitForWindow(tag);
        game.Wait(1);
    }

    private static void OpenTheWheel(GameDriver game)
    {
        UI_Turntable_Panel_Logic.Cooldown.IsFirstTime = true;
        Open(game, Tags.UI_Turntable_Panel);
    }

    private static void SpinTheWheel(GameDriver game)
    {
        OpenTheWheel(game);
        game.Tap("UI_Turntable_Panel/TurnBtn");
        game.WaitForWindow(Tags.UI_Turntable_Popup);
        game.Wait(1);
    }

    private static void DigAllButOne(GameDriver game)
    {
        Win.Open(Tags.UI_HuntEntrance_Popup);
        game.TapWhenReady("Btn_Start");
        game.TapWhenReady("Btn_Next");
        game.TapWhenReady("Btn_Next");
        game.Wait(1);
        game.Dig(misses: 2, finds: 3);
        game.Wait(1);
    }

    /// <summary>The auto-save comes in the fifth frame of a hunt, which then goes on to its end.</summary>
    private static void SavedAndDug(GameDriver game, int frame)
    {
        if (frame == 5)
        {
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        }

        DigEveryFewFrames(game, frame);
    }

    /// <summary>A save at the end of each of the first frames, as an auto-save or a minimising may land in any of them.</summary>
    private static void SavedEachFrame(GameDriver game, int frame)
    {
        if (frame < 12)
        {
            PlayerDataManager.Inst.SaveAllAtEndOfFrame();
        }
    }

    /// <summary>Every tenth frame, a dig: two empty cells first, then the pieces.</summary>
    private static void DigEveryFewFrames(GameDriver game, int frame)
    {
        if (frame % 10 == 9 && game.CanTap("Board/Cell1/Ground") && game.CurrentDig() is { } dig && !dig.IsWon)
        {
            var empty = Enumerable.Range(1, DigGame.Cells).Where(cell => dig.CanDig(cell) && dig.GetRewardID(cell) is null);
            var cell = dig.curHuntStep > DigGame.FreeDigs - 2 ? empty.First() : dig.Buried.First();
            game.Tap($"Board/Cell{cell}/Ground");
        }
    }

    /// <summary>Whether a dig has been made since the game began, or since digs were last bought.</summary>
    private static bool Dug(GameDriver game) =>
        game.CanTap("Board/Cell1/Ground") && game.CurrentDig() is var dig
        && dig.curHuntStep < (dig.canUseADS ? DigGame.FreeDigs : DigGame.ExtraDigs);

    private static void DigTheLastPiece(GameDriver game) => game.Tap($"Board/Cell{game.CurrentDig().Buried.Single()}/Ground");
}
