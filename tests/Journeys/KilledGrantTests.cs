/*
 * Drives a game to a grant, a purchase or a step of an event trip, kills it a frame later and
 * compares what the player holds, printed as text, with the reading taken before the kill. Moments
 * feeds the first test by name and Trip feeds the last by number of steps, while InAFrame feeds a
 * test that counts saves instead of killing. Holdings are read from static services and records,
 * so a reading belongs to the game running when it is taken. The methods at the end play the
 * windows for the rows of Moments.
 */
using Cinderline.Playtest.Monkeys;

namespace Cinderline.Tests.Journeys;

/// <summary>
/// A kill in the frame after the player is given something, or chooses a setting that the player record keeps, loses none of it:
/// whatever grants saves at the end of its frame. What the player paid for is kept with its price or given back with it, never
/// taken without it.
/// </summary>
public sealed class KilledGrantTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no row sees what another was
    /// given. The trip test disposes of this game early and Dispose then runs again, so a second
    /// disposal has to do no harm.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public void Dispose() => game.Dispose();

    /// <summary>How the player is given it, and what of the game shows it: a grant must be kept, a purchase kept or undone whole.</summary>
    private sealed record Moment(Action<GameDriver> Act, Func<string> Held, bool Paid = false, Action<GameDriver>? Arrange = null);

    /// <summary>
    /// Held is read before the act, after it and after the kill, so a row must print something that
    /// its act changes and a restart reproduces. Amounts that move with time are reduced to a yes
    /// or no, as the time jump's money is by its threshold of 1e6.
    /// </summary>
    private static readonly Dictionary<string, Moment> Moments = new()
    {
        ["the triple profit's advert"] = new(WatchForTripleProfit, () => $"{UI_3xprofit_Popup_Logic.Stock > UI_3xprofit_Popup_Logic.SecondsPerAdvert / 2} {Player.Watchx3ADSCount}"),
        ["a mail's attachment"] = new(TakeTheFirstMail, () => $"{Wallet.GetDiamond()} {Player.GoldTicket}"),
        ["the check-in"] = new(CheckIn, () => $"{Player.daySign} {Player.daySignLast} {Wallet.GetDiamond()}"),
        ["a consultant hired"] = new(HireAConsultant, () => $"{Player.GoldTicket} {string.Join(",", Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList)}", Paid: true, Arrange: OpenTheConsultants),
        ["a contest's sign-up"] = new(SignUpForTheContest, () => $"{Service<MakeGoldService>().MakeGoldSave.isJoin}"),
        ["a contest's prize"] = new(TakeTheContestsPrize, () => $"{Wallet.GetDiamond()} {Player.BuildPointValue}"),
        ["a station skill woken"] = StationSkill(2, StationSkillTypes.AllProfit),
        ["a station skill of offline hours woken"] = StationSkill(3, StationSkillTypes.OfflineTimeLimited),
        ["a station skill of the saucer's profit woken"] = StationSkill(4, StationSkillTypes.UfoProfit),
        ["a livery given"] = new(_ => Service<AssetsService>().AddAssets(3), () => string.Join(",", Service<AssetsService>().AssetsUserDatas.Select(asset => $"{asset.AssetsID}:{asset.ChipCount}"))),
        ["a prop given"] = new(
            _ => Service<PropsService>().AddProp(Service<PropsService>().configs.FindIndex(prop => prop.typeEnum != PropsTypeEnum.timeJump)),
            () => string.Join(",", Record<PropsUserData>().propsBaseUserDatas.Select(prop => $"{prop.id}:{prop.count}"))),
        ["a language chosen"] = new(
            _ => Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT), () => $"{MainRecord<PlayerSaveData>().currentLanguageTypeEnum}"),
        ["the figures' notation switched"] = new(
            _ => new UI_Setting_Popup_Logic().SwitchItemClick(eSettingItemType.Science, UI_Setting_Popup_Logic.IsOn(eSettingItemType.Science)),
            () => $"{MainRecord<PlayerSaveData>().IsScientificCount}"),
        ["a time jump given"] = new(_ => Service<BuffsDataService>().AddTimeJump(0, 1), () => $"{TimeJumpsKept}"),
        ["a hunt's start"] = new(StartAHunt, () => $"{HuntWait > 0} {Win.IsOpen(Tags.UI_Hunt_Panel)}", Paid: true),
        ["a time jump used"] = new(
            UseATimeJump, () => $"{TimeJumpsKept} {Player.CurrentMoney > 1e6}", Paid: true, Arrange: _ => Service<PurchaseService>().BuyBoosterItem(0, isUseNow: false)),
    };

    /// <summary>
    /// Above zero once a hunt's try is spent, which makes it the price in the hunt's row; the open
    /// window beside it is what the try bought.
    /// </summary>
    private static double HuntWait => Service<NetworkCDTimeService>().NetCDSaveData[NetWorkCdConfig.TreasureHunt].CurrentCD;

    private static int TimeJumpsKept => Record<BoosterSaveData>().dic.Values.Sum();

    /// <summary>The steps of a trip into the current event's world and home again, each followed by a kill in the next frame.</summary>
    private static readonly Action<GameDriver>[] Trip =
    [
        game => game.TapWhenReady("UIMain/ActivityButton"),
        game => game.TapWhenReady("UI_ActivityPanel/Btn_Start"),
        game => game.WaitForWorld(),
        game => game.TapIfOpen(Tags.UI_Activity_Name, "Btn_Confirm"),
        game => game.TapIfOpen(Tags.UI_ActivityGuide_popup, "Btn_Go"),
        game => game.Wait(5),
        game => game.TapWhenReady("UIMain/ActivityButton"),
        game => game.TapWhenReady("UI_World1Return_Popup/Image_YES"),
        game => game.WaitForWorld(),
    ];

    /// <summary>
    /// Case n plays the first n steps: 3 is killed on arrival in the event's world, 9 after the
    /// return home.
    /// </summary>
    public static TheoryData<int> TripSteps => [.. Enumerable.Range(1, Trip.Length)];

    public static TheoryData<string> Cases => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kill_in_the_next_frame_loses_nothing_given(string moment)
    {
        var (act, held, paid, arrange) = Moments[moment];
        arrange?.Invoke(game);
        // Puts the arrangement on disk, so that a purchase undone by the kill comes back to
        // exactly the state read as before.
        PlayerDataManager.Inst.SaveAllUserData();
        var before = held();
        act(game);
        var after = held();
        // Guards against an act that did nothing, which would otherwise pass as kept.
        Assert.NotEqual(before, after);

        // The save comes at the end of the frame, so an act that has just granted something needs
        // this one frame to reach the disk.
        game.Frames(1);
        game.Crash();

        // A purchase may match either reading. A price gone without its goods, or goods without
        // their price, matches neither and fails.
        Assert.True(held() == after || (paid && held() == before), $"{before} -> {after} -> {held()}");
    }

    /// <summary>What a frame grants, asked for from within it as a button's answer is: each saves the whole game once, at its end.</summary>
    private static readonly Dictionary<string, Action> InAFrame = new()
    {
        ["a station skill of offline hours woken"] = () => Service<StationBuildService>().AddStationBuff(3, StationSkillTypes.OfflineTimeLimited, 3),
        ["a station skill of the saucer's profit woken"] = () => Service<StationBuildService>().AddStationBuff(4, StationSkillTypes.UfoProfit, 3),
        ["a trophy's reward taken"] = () =>
        {
            var trophies = Record<TrophyDataSystem>();
            // Complete but not yet active, so that the activation below has a reward to give.
            var (id, trophy) = trophies.trophyDatas.First();
            (trophy.IsComplet, trophy.IsActive) = (true, false);
            trophies.TrouphyActive(id);
        },
        ["the coal's wait bought"] = () =>
        {
            (Player.coalCDTime, Player.isCoalCD) = (600, true);
            // Adds the price itself, so the purchase can be paid whatever the starting balance is.
            Wallet.AddOrSubDiamond(UI_CoalDiamond_Popup_Logic.Price, isAdd: true);
            new UI_CoalDiamond_Popup_Logic().ResetCooldown();
        },
        ["a chest drawn"] = () => Service<ChestService>().RangeReward(ChestTypeEnum.special, isGuide: false),
    };

    public static TheoryData<string> GrantsInAFrame => [.. InAFrame.Keys];

    [Theory]
    [MemberData(nameof(GrantsInAFrame))]
    public void A_grant_within_a_frame_is_saved_once_at_its_end(string grant)
    {
        // The count starts at -1, so a grant that did not run fails the check for 0 instead of
        // passing it.
        var (savedIn, grantedIn, savedWhileGranting) = (new List<long>(), 0L, -1);
        using var saves = PlayerDataManager.Inst.BeforeSave.Subscribe(_ => savedIn.Add(Time.FrameCount));
        // Subscribing grants nothing yet: the action runs once, inside the first of the frames
        // played below.
        Every.Frame.Take(1).Subscribe(_ =>
        {
            grantedIn = Time.FrameCount;
            InAFrame[grant]();
            // Sampled straight after the grant and still inside its frame, so a save made on the
            // spot would show as 1.
            savedWhileGranting = savedIn.Count;
        });

        // The first frame grants and saves; the second would bring out a save that came late or
        // was repeated.
        game.Frames(2);

        Assert.Equal(0, savedWhileGranting);
        // For a grant in frame 120 the list must be [120]: [120, 120] is a save too many and [121]
        // one too late.
        Assert.Equal([grantedIn], savedIn);
    }

    [Theory]
    [MemberData(nameof(TripSteps))]
    public void A_kill_at_any_step_of_a_trip_into_an_event_and_back_loses_nothing(int steps)
    {
        // The trip needs its own stage, day and calendar. The first game is ended before the
        // second starts, because the readings below go through static members that take no game.
        game.Dispose();
        using var trip = Stages.Start(Stage.Middle, new() { Now = EventTrips.SaucerMorning, Content = EventTrips.Calendar });
        PlayerDataManager.Inst.SaveAllUserData();
        trip.Wait(1);
        static string Held() =>
            $"{MainRecord<PlayerSaveData>().isHavePlayerName} {MainRecord<ActivityUserData>().data.joinActivityIndex} {Wallet.GetDiamond()} {MainRecord<PlayerSaveData>().ReSetCount}";
        // Unlike the rows of Moments, a step need not change what is held, since some only wait;
        // the check is that the kill changes nothing.
        Array.ForEach(Trip[..steps], step => step(trip));
        var held = Held();

        trip.Frames(1);
        trip.Crash();

        // A restart that raised an alert fails here even if the values agree.
        Assert.Empty(trip.Platform.Alerts.Told);
        Assert.Equal(held, Held());
    }

    /// <summary>Woken from within a frame, as its row's button does.</summary>
    private static Moment StationSkill(int level, string type) => new(
        game =>
        {
            // The subscription only queues the skill, and the frame after it wakes it, so the
            // grant and the end of its frame are both past when the act returns.
            Every.Frame.Take(1).Subscribe(_ => Service<StationBuildService>().AddStationBuff(level, type, 3));
            game.Frames(1);
        },
        () => $"{string.Join(",", Service<StationBuildService>().StationBuildSaveData.skillActivationValue)} {Player.stationOfflineTimeLimited} {Player.stationUFOBonus}");

    private static void StartAHunt(GameDriver game)
    {
        Win.Open(Tags.UI_HuntEntrance_Popup);
        game.TapWhenReady("Btn_Start");
        game.TapWhenReady("Btn_Next");
        game.TapWhenReady("Btn_Next");
    }

    /// <summary>
    /// The row's Arrange buys a jump with isUseNow false, which leaves one in stock to use here.
    /// The row then pairs the stock, as the price, with the money that the jump brings.
    /// </summary>
    private static void UseATimeJump(GameDriver game)
    {
        var booster = Table<BoosterItemConfig>().BoosterItemsList[0];
        Service<PurchaseService>().UseBoosterItem(booster);
        game.Wait(1);
    }

    /// <summary>
    /// The row asks whether over half an advert's seconds are in stock, which leaves room for time
    /// passing between the readings.
    /// </summary>
    private static void WatchForTripleProfit(GameDriver game)
    {
        game.TapWhenReady("UIMain/X3buff");
        game.TapWhenReady("UI_3xprofit_Popup/Btn_Yes");
        game.WatchAdvert();
        game.Wait(1);
    }

    private static void TakeTheFirstMail(GameDriver game)
    {
        // Relies on a new game having a mail with something attached; without one the first test's
        // check for a change fails.
        game.TapWhenReady("UIMain/HeadPortrait");
        game.TapWhenReady("Btn_Mailbox");
        game.TapWhenReady("UI_MailBox_Popup/Mail_Item[0]");
        game.TapWhenReady("UI_MailDetail_Popup/Btn_Receive");
        game.Wait(1);
    }

    private static void CheckIn(GameDriver game)
    {
        Win.Open(Tags.UI_DailyCheck);
        game.TapWhenReady("UI_DailyCheck/Btn_Sign");
        game.Wait(1);
    }

    private static void OpenTheConsultants(GameDriver game)
    {
        // Exactly the price of the first consultant, so the hire uses up the tickets and a lost
        // price cannot go unnoticed.
        Player.GoldTicket = Table<ConsultantConfigs>().configs[0].price;
        game.TapWhenReady("Btn_Employee");
        game.Wait(1);
        game.TapWhenReady("Navigation_Panel_Child_3");
        game.Wait(1);
    }

    private static void HireAConsultant(GameDriver game)
    {
        game.TapWhenReady("UI_Consultant_Panel/manager0/purchase");
        game.TapWhenReady("UI_Consultant_Popup/Btn_Yes");
        game.Wait(1);
    }

    private static void SignUpForTheContest(GameDriver game)
    {
        game.SkipAhead(cars: LineIds.Count, level: LineAchievements.Unlock10LineTarget_LV);
        // This save comes before the sign-up, so it cannot be what keeps it: isJoin reaches the
        // disk only by a later save.
        PlayerDataManager.Inst.SaveAllUserData();
        game.Wait(1);
        // Closes whatever windows the skip ahead has opened, so that the main screen's button can
        // be tapped.
        Win.Manager.CloseAllPanel();
        game.TapWhenReady("UIMain/RankButton");
        game.TapWhenReady("UI_Activity_Name/Btn_Confirm");
        game.TapWhenReady("UI_MakeGoldApply_Panel/Btn_Yes");
        game.Wait(1);
    }

    private static void TakeTheContestsPrize(GameDriver game)
    {
        ComeBackForTheContestsPrize(game);
        game.TapWhenReady("UI_MakeGoldGiveReward_Panel/Btn_Yes");
        game.Wait(1);
    }

    /// <summary>Signs up for the contest, comes back after its end and opens the window of its prize.</summary>
    internal static void ComeBackForTheContestsPrize(GameDriver game)
    {
        SignUpForTheContest(game);
        // The absence outlasts the contest by 400 seconds, so the player returns to a finished
        // one.
        game.Away(MakeGoldService.ContestSeconds + 400);
        game.Wait(2);
        Win.Manager.CloseAllPanel();
        // Stores the ended contest with its prize unclaimed, so a kill after the claim tests the
        // claim's own save. KilledMomentTests starts its prize moment from here too.
        PlayerDataManager.Inst.SaveAllUserData();
        game.TapWhenReady("UIMain/RankButton");
        game.WaitForWindow(Tags.UI_MakeGoldGiveReward_Panel);
    }
}
