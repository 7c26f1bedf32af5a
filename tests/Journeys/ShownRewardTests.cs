using Cinderline.Tests.Game.Growth;

namespace Cinderline.Tests.Journeys;

/// <summary>
/// A reward that a window shows before the player takes it is paid exactly once when the game ends under the window: closed, which
/// saves, killed, or killed after minimising has saved it with the window open. A kill keeps it because deciding it saved it.
/// </summary>
public sealed class ShownRewardTests : IDisposable
{
    /// <summary>The wheel's time jump is an hour's booster in the shop, whatever the shipped shop holds.</summary>
    private static readonly AssetCatalog Content = GameContent.With(BoosterTables.TimeJumpsFile);

    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true, Content = Content });

    public enum Ending
    {
        Closed,
        Killed,
        KilledAfterMinimising,
    }

    /// <summary>
    /// A window that shows a reward: how the player brings it up, the balance that the reward goes to, how much it adds, and the part
    /// of a reward still owed that goes to that balance.
    /// </summary>
    private sealed record Shown(Action<GameDriver> Open, Func<double> Balance, Func<double> Reward, Func<OwedReward, double> Part);

    private static readonly Dictionary<string, Shown> Windows = new()
    {
        ["the daily wheel's diamonds"] = new(
            game => SpinTheWheel(game, "Crystal", toTheEnd: true), () => Wallet.GetDiamond(), () => 10, owed => owed.diamonds),
        ["the daily wheel's gold tickets"] = new(
            game => SpinTheWheel(game, "Ticket", toTheEnd: true), () => Player.GoldTicket, () => 10, owed => owed.goldTickets),
        ["the daily wheel's time jump"] = new(
            game => SpinTheWheel(game, "Money", toTheEnd: true), () => TimeJumpsKept, () => 1, owed => owed.timeJumpHours),
        ["the daily wheel still turning"] = new(
            game => SpinTheWheel(game, "Crystal", toTheEnd: false), () => Wallet.GetDiamond(), () => 10, owed => owed.diamonds),
        ["the airship's money"] = new(
            CatchTheAirship, () => Player.CurrentMoney, () => Win.Logic<UI_UFOX5_Popup_Logic>()!.rewardMoney, owed => owed.money),
        ["the breakdown's right answer"] = new(
            AnswerTheBreakdown, () => Player.CurrentMoney, () => Win.Logic<UI_TroubleYes_Popup_Logic>()!.offlineMoney, owed => owed.money),
        ["the robber's diamonds"] = new(
            BeatTheRobber, () => Wallet.GetDiamond(), () => Win.Logic<UI_FightVictor_Logic>()!.AwardDiamondsCount, owed => owed.diamonds),
        ["the robber's money"] = new(
            BeatTheRobber, () => Player.CurrentMoney, () => Win.Logic<UI_FightVictor_Logic>()!.AwardMoney, owed => owed.money),
        ["the time away's money"] = new(
            ComeBack, () => Player.CurrentMoney, () => Win.Logic<UI_Offline_Popup_Logic>()!.Absence.Value.Money, owed => owed.money),
        ["the time away bought three times"] = new(
            BuyTheTimeAwayThrice, () => Player.CurrentMoney, () => Win.Logic<UI_OfflineGather_Popup_Logic>()!.Absence.Money * 3, owed => owed.money),
        ["the coal's hour"] = new(
            BurnCoal, () => Player.CurrentMoney, () => Win.Logic<UI_CoalSuccess_Popup_Logic>()!.Owed, owed => owed.money),
        ["the fair's wheel still turning"] = new(SpinTheFairsWheel, () => ItemsHeld, () => 1, owed => owed.assets.Count),
    };

    public static IEnumerable<object[]> Cases =>
        from window in Windows.Keys from ending in Enum.GetValues<Ending>() select new object[] { window, ending };

    private static int TimeJumpsKept => Record<BoosterSaveData>().dic.Values.Sum();

    private static int ChestItems => Service<ChestService>().chestWeightsConfigs[ChestTypeEnum.regular].ItemCount;

    /// <summary>Each thing that a chest holds adds one: an asset, a copy of one, or a prop.</summary>
    private static int ItemsHeld =>
        Record<AssetsUserData>().assetsBaseUserDatas.Sum(asset => 1 + asset.ChipCount) + Record<PropsUserData>().propsBaseUserDatas.Sum(prop => prop.count);

    private static int ChestsQueued => Service<ChestService>().GetChestPoolCount();

    /// <summary>A mail read and not yet taken may be unread again after a kill: only what was taken counts.</summary>
    private static string MailsTaken => string.Join(",", Record<MailSaveData>()._stateDict.Values.Select(mail => mail.IsAlreadyGetReward));

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reward_on_show_is_paid_once_by_the_next_start(string window, Ending ending)
    {
        var shown = Windows[window];

        // What the last save holds of the reward, paid or owed.
        var held = double.NaN;
        using var saves = PlayerDataManager.Inst.BeforeSave.Subscribe(_ => held = shown.Balance() + Player.owedRewards.Sum(shown.Part));
        shown.Open(game);
        var (reward, shownWith) = (shown.Reward(), shown.Balance());
        Assert.True(reward > 0);
        End(ending);

        // Only a few seconds of income besides.
        Assert.InRange(held - shownWith, reward * 0.99, reward * 1.5);
        Assert.InRange(shown.Balance() - held, 0, reward / 2);
        Assert.Empty(Player.owedRewards);
        game.Restart();
        Assert.InRange(shown.Balance() - held, 0, reward / 2);
    }

    /// <summary>What paid for a spin stays paid after a kill mid-turn, so that its draw cannot be made again.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_cut_short_by_a_kill_is_not_to_be_had_again(bool daily)
    {
        static string Paid() => $"{UI_Turntable_Panel_Logic.Cooldown.IsFirstTime} {Player.CurrentEventLottery}";
        if (daily)
        {
            SpinTheWheel(game, "Crystal", toTheEnd: false);
        }
        else
        {
            SpinTheFairsWheel(game);
        }

        var paid = Paid();
        game.Crash();

        Assert.Equal(paid, Paid());
        Assert.Equal(daily, !UI_Turntable_Panel_Logic.Cooldown.IsFirstTime);
    }

    /// <summary>An airship's plain money is paid as it is caught, with no window to owe it, and a kill straight after keeps it.</summary>
    [Fact]
    public void The_money_of_an_airship_caught_is_kept_by_a_kill()
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        var before = Player.CurrentMoney;
        Catch(game, EUFOType.Regular, window: null);
        var paid = Player.CurrentMoney - before;
        Assert.True(paid > 0);

        game.Crash();

        Assert.True(Player.CurrentMoney - before > paid * 0.9, $"{Player.CurrentMoney - before} of {paid} kept");
    }

    /// <summary>Windows that show a reward and take nothing until the player answers: what they offer is still on offer afterwards.</summary>
    private static readonly Dictionary<string, (Action<GameDriver> Open, Func<string> Offer)> Offers = new()
    {
        ["the check-in"] = (OpenTheCheckIn, () => $"{Player.daySign} {Player.daySignLast} {Wallet.GetDiamond()}"),
        ["a mail"] = (OpenTheFirstMail, () => $"{MailsTaken} {Wallet.GetDiamond()}"),
        ["the chest bar's money chest"] = (CatchTheMoneyChest, () => Stored<UFOUserData>()),
        ["the first rebirth's chest"] = (OfferTheRebirthChest, () => Player.GuideChestState),
    };

    public static IEnumerable<object[]> OfferCases =>
        from window in Offers.Keys from ending in Enum.GetValues<Ending>() select new object[] { window, ending };

    [Theory]
    [MemberData(nameof(OfferCases))]
    public void A_reward_on_offer_is_still_on_offer_after_the_next_start(string window, Ending ending)
    {
        var (open, offer) = Offers[window];
        open(game);
        game.Wait(1);
        var offered = offer();

        End(ending);

        Assert.Equal(offered, offer());
    }

    /// <summary>
    /// The hunt's chest waits in the queue of chests, which the save keeps and a quit opens, from the moment the last piece is found:
    /// before the result shows, too. A start after a kill opens it.
    /// </summary>
    [Theory]
    [InlineData(Ending.Closed, true)]
    [InlineData(Ending.Killed, true)]
    [InlineData(Ending.KilledAfterMinimising, true)]
    [InlineData(Ending.Closed, false)]
    [InlineData(Ending.Killed, false)]
    public void A_treasure_found_is_a_chest_owed_until_it_is_opened(Ending ending, bool resultShown)
    {
        FindTheTreasure(game);
        if (resultShown)
        {
            game.WaitForWindow(Tags.UI_HuntEnd_Popup);
        }

        var held = ItemsHeld;
        Assert.Equal(1, ChestsQueued);

        End(ending);
        if (ending != Ending.Closed)
        {
            game.WaitForWindow(Tags.UI_OpenChest_Panel);
        }

        Assert.Equal((held + ChestItems, 0), (ItemsHeld, ChestsQueued));

        game.Restart();
        game.Restart();
        Assert.Equal((held + ChestItems, 0), (ItemsHeld, ChestsQueued));
    }

    private static string Stored<T>() where T : BasicUserDataEntity => Json.Write(Record<T>().OnSaveData()!);

    private void End(Ending ending)
    {
        if (ending == Ending.Closed)
        {
            game.Restart();
            return;
        }

        if (ending == Ending.KilledAfterMinimising)
        {
            game.Away(1);
        }

        game.Crash();
    }

    private static void SpinTheWheel(GameDriver game, string kind, bool toTheEnd)
    {
        DataManager.Inst.Substitute(new TurntableConfig($$"""{"config": [{"Type": "{{kind}}", "TypeSlot": 1, "Num": {{(kind == "Money" ? 1 : 10)}}, "NumSlot": 1}]}"""));
        game.TapWhenReady("UIMain/Turntable");
        game.TapWhenReady($"{Tags.UI_Turntable_Panel}/TurnBtn");
        if (toTheEnd)
        {
            game.WaitForWindow(Tags.UI_Turntable_Popup);
        }
        else
        {
            game.Wait(0.5);
            Assert.DoesNotContain(Tags.UI_Turntable_Popup, game.Windows());
        }
    }

    private static void OfferTheRebirthChest(GameDriver game)
    {
        Player.GuideChestState = GuideGifts.ChestReady;
        game.Restart();
        game.WaitForWindow(Tags.UI_RebirthReward_Popup);
    }

    private static void SpinTheFairsWheel(GameDriver game)
    {
        Wallet.AddOrSubEventLottery(UI_TurntableAssetEvent_Panel_Logic.SpinPrice, isAdd: true);
        Win.Open(Tags.UI_TurntableAssetEvent_Panel);
        game.TapWhenReady("Btn_Understood");
        game.TapWhenReady($"{Tags.UI_TurntableAssetEvent_Panel}/TurnBtn");

        // A turning wheel refuses to close.
        game.Tap($"{Tags.UI_TurntableAssetEvent_Panel}/Btn_Close");
        game.Wait(1);
        Assert.Contains(Tags.UI_TurntableAssetEvent_Panel, game.Windows());
    }

    private static void CatchTheAirship(GameDriver game)
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        Catch(game, EUFOType.Video, Tags.UI_UFOX5_Popup);
    }

    private static void CatchTheMoneyChest(GameDriver game)
    {
        Catch(game, EUFOType.VideoChest, Tags.UI_UFOChest_Regular_Popup);
        Assert.Single(Record<UFOUserData>().uFOBaseUserDatas);
    }

    /// <summary>Sends out a flyer of that kind alone, and taps it when it is in the middle of the screen.</summary>
    private static void Catch(GameDriver game, EUFOType kind, string? window)
    {
        game.Wait(1);
        List<UFOItem> Flying() => [.. UFOController.Ins!.Node.AllInChildren<UFOItem>(includeInactive: false)];
        Flying().ForEach(flyer => flyer.DestroyUFO());
        UFOController.Ins!.ActiveUFO(kind);
        game.WaitUntil(() => Flying() is [{ ScreenPosition.X: > 400 and < 680 }], within: 30);
        game.Tap(Flying()[0].ScreenPosition);
        if (window is not null)
        {
            game.WaitForWindow(window);
        }
    }

    private static void OpenTheCheckIn(GameDriver game)
    {
        Win.Open(Tags.UI_DailyCheck);
        game.WaitForWindow(Tags.UI_DailyCheck);
        Assert.True(game.CanTap("UI_DailyCheck/Btn_Sign"));
    }

    private static void OpenTheFirstMail(GameDriver game)
    {
        game.TapWhenReady("UIMain/HeadPortrait");
        game.TapWhenReady("Btn_Mailbox");
        game.TapWhenReady("UI_MailBox_Popup/Mail_Item[0]");
        game.WaitForWindow(Tags.UI_MailDetail_Popup);
        Assert.True(game.CanTap("UI_MailDetail_Popup/Btn_Receive"));
    }

    private static void AnswerTheBreakdown(GameDriver game)
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        game.FastForward(TrainBreakdown.BreakDownMaxTime + 1);
        game.TapWhenReady("Trouble_HintBtn");
        game.TapWhenReady($"Btn_Answer{Table<TroubleQuestData>().Get_TroubleForID().RightAnswer}");
        game.WaitForWindow(Tags.UI_TroubleYes_Popup);
    }

    private static void ComeBack(GameDriver game)
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        game.Away(600);
        game.WaitForWindow(Tags.UI_Offline_Popup);
    }

    private static void BuyTheTimeAwayThrice(GameDriver game)
    {
        Wallet.AddOrSubDiamond(UI_Offline_Popup2_Logic.Price, isAdd: true);
        ComeBack(game);
        game.TapWhenReady("UI_Offline_Popup/Btn_Gem");
        game.TapWhenReady("UI_Offline_Popup2/Btn_Yes");
        game.WaitForWindow(Tags.UI_OfflineGather_Popup);
    }

    private static void BurnCoal(GameDriver game)
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        game.TapWhenReady("UIMain/Coal");
        game.TapWhenReady("UI_Coal_Popup/Btn_Ads");
        game.WatchAdvert();
        game.WaitForWindow(Tags.UI_CoalSuccess_Popup);
    }

    private static void FindTheTreasure(GameDriver game)
    {
        Win.Open(Tags.UI_HuntEntrance_Popup);
        game.TapWhenReady("Btn_Start");
        game.TapWhenReady("Btn_Next");
        game.TapWhenReady("Btn_Next");
        game.Dig(misses: 0, finds: 4);
    }

    private static void BeatTheRobber(GameDriver game)
    {
        game.AwaitRobber();
        game.TapWhenReady("Robber_HintBtn");
        game.TapWhenReady("UI_RobberEntrance_Popup/Btn_Yes");
        game.WaitForWindow(Tags.UI_Robber_Panel);
        game.Dig(misses: 2, finds: 4);
        game.WaitForWindow(Tags.UI_FightVictor);
    }
}
