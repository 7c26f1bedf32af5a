/*
 * Checks what a rebirth gives, where it takes the player and what survives a kill, by driving a
 * running game. A test first sets the player's figures, directly or with PrepareRebirth, then
 * either taps through the map's windows by node name or calls RebirthService itself, and compares
 * the player's state with what the windows show. Confirm holds the taps that lead from the open
 * map to the last confirmation. xUnit makes a new instance for each test case, so each case starts
 * its own game and disposes of it. Crash leaves only what was saved, so tests about kills save
 * their starting point first or count on the game having saved by then.
 */
namespace Cinderline.Tests.Game.Growth;

public sealed class RebirthTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    /// <summary>
    /// Looked up at each use rather than kept in a field, so a test that restarts or crashes the
    /// game does not go on with a service it fetched before.
    /// </summary>
    private static RebirthService Rebirths => Service<RebirthService>();

    private static List<MapUnlockBaseData> Regions => Table<MapUnlockData>().unlockConfigs;

    /// <summary>
    /// Read from the multipliers at index 0, the place the tests look for the first car's figures.
    /// It is the profit factor that results from fame, not the fame itself.
    /// </summary>
    private static double FameMultiplier => Service<ProduceLineService>().opeartion.Multipliers[0][MultiplierKeys.PrestigeProfit];

    public void Dispose() => game.Dispose();

    /// <summary>Earnings worth this much fame, whatever the figure that sets their worth.</summary>
    private const double Worth = 150;

    /// <summary>
    /// With a rebirth behind the player, the gain is the worth less both held and spent fame: 150 -
    /// 40 - 10 = 100, while 150 - 100 - 90 falls below zero and counts as 0. Before the first
    /// rebirth NewPlayerFame is added, and the boost doubles the sum, not the worth alone.
    /// ExtraPrestige is set to 77 in each row to show that it stays out of the gain.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, Worth + RebirthService.NewPlayerFame)]
    [InlineData(0, 2, 0, 0, 2 * (Worth + RebirthService.NewPlayerFame))]
    [InlineData(1, 1, 40, 10, 100)]
    [InlineData(1, 1, 100, 90, 0)]
    public void TheGainIsWhatEarningsAreWorthLessWhatIsHeldOrSpent(int rebirths, double boost, double held, double spent, double gain)
    {
        (Player.LifetimeEarnings, Player.ExtraPrestige, Rebirths.curFameBoost) = (RebirthService.EarningsWorth(Worth), 77, boost);
        (Player.ReSetCount, Player.CurrentPrestige, Player.UseEndPrestige) = (rebirths, held, spent);
        // Compared to six decimals, because the worth is turned into earnings and back again in
        // floating point.
        Assert.Equal(gain, Rebirths.GetNextPrestige(), 6);
    }

    // Fame worth more profit than the largest amount holds the multiplier there, so a rebirth shows no growth rather than NaN.
    [Fact]
    public void FameWorthMoreThanTheLargestAmountShowsARebirthGrowingNothing()
    {
        // The 1e9 fame times 1e300 profit set below would be 1e309, past the largest double of
        // about 1.8e308. Unheld, it would become infinity, and a ratio of two infinities is NaN.
        game.SkipAhead(cars: 7, level: 10, money: 1e6);
        (Player.LifetimeEarnings, Player.CurrentPrestige, Player.PrestigeConversionProfitMul) = (1e15, 1e9, 1e300);
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("UI_ReincarnationDescripts_Popup/Close");
        Assert.Equal("x1", game.Text("UIReincarnation/Floor/FameNumber"));
    }

    /// <summary>
    /// The preview has to be read before the rebirth, which changes both the fame held and the
    /// rebirth count that it is worked out from.
    /// </summary>
    [Fact]
    public void TheAdvertPreviewPromisesOnlyWhatTheRebirthGives()
    {
        (Player.ReSetCount, Player.CurrentPrestige) = (2, Regions[3].UnlockValue * 0.9);
        // Worth 0.95 of the region's value against 0.9 held, so the plain gain is only 0.05 of it.
        // That puts the player close under the next region, where a preview that promised too much
        // would name region 3.
        Player.LifetimeEarnings = RebirthService.EarningsWorth(Regions[3].UnlockValue * 0.95);
        var (fame, region) = (Rebirths.GetMaxPrestige(true), Rebirths.GetNextRegionIndex(true));
        Rebirths.Rebirth(isReset: true, getExtra: true);
        Assert.Equal(fame, Player.CurrentPrestige, 6);
        Assert.Equal((2, 2), (region, (int)Player.MaxRegion));
        // Fame equal to the value at index 3 still counts as region 2, so a change of this
        // comparison would move players at the exact border.
        Assert.Equal(2, Table<MapUnlockData>().RegionReachedBy(Regions[3].UnlockValue));
    }

    [Fact]
    public void ARegionOpenedBeforeItsFameWasRaisedStaysOpenAndPaysNoSecondChest()
    {
        // A save from tables that asked less: its fame now reaches the sixth region, and it has opened the ninth and is there.
        game.PrepareRebirth(from: 8, to: 5);
        (Player.ReSetCount, Player.CurrentPrestige) = (5, Regions[5].UnlockValue);
        game.Restart();
        // Counted after the restart, so that anything the loading itself does to the chests is
        // already in the figure compared below.
        var chests = Service<ChestService>().GetChestPoolCount();

        Rebirths.Rebirth(isReset: true, getExtra: false);

        // The two indexes differ on purpose: the first follows the fame, the second keeps the
        // furthest region opened and must not drop to 5.
        Assert.Equal((5, 8), (Rebirths.GetNextRegionIndex(false), (int)Player.MaxRegion));
        Assert.Equal(chests, Service<ChestService>().GetChestPoolCount());

        // The rebirth goes where the fame reaches; the map still offers the way back to what the save had opened.
        game.WaitUntil(() => !game.Windows().Contains(Tags.UIReincarnatedAnimPanel_NewGuide), within: 15);
        game.TapWhenReady("Btn_Reset");
        game.WaitForWindow(Tags.UIReincarnation);
        // The map may open with Region_8 outside the visible part, and a tap needs the node within
        // reach.
        Assert.True(game.ScrollIntoReach(game.Node("Region_8")));
        game.TapWhenReady("Region_8");
        game.TapWhenReady("YES");
        game.WaitUntil(() => Player.CurrentRegion == (eRegionType)8, within: 15);
    }

    [Fact]
    public void TheFirstRebirthTravelsStartsOverAndSurvivesAKillAndARestart()
    {
        game.SkipAhead(cars: 7, level: 10, money: 1e6);
        Player.LifetimeEarnings = RebirthService.EarningsWorth(Worth);
        // Noted before the rebirth, since the build points are compared by their increase. The
        // fame is the first rebirth's sum, the worth plus NewPlayerFame, with no boost set.
        var (buildPoints, fame) = (Player.BuildPointValue, Worth + RebirthService.NewPlayerFame);
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("UI_ReincarnationDescripts_Popup/Close");
        Assert.True(game.Shows($"+{fame}"));
        Confirm("Refit");
        // A second request while the first is under way. The count is still 0 two seconds later
        // and then becomes 1, so the two requests together give one rebirth.
        Win.Logic<UI_Reincarnation_Confirm_Popup_Logic>()!.Rebirth(getExtra: false);
        game.Wait(2);
        Assert.Equal(0, Player.ReSetCount);

        game.WaitUntil(() => Player.ReSetCount == 1, within: 5);
        // One frame is all the game gets to save the finished rebirth before the kill, so putting
        // the save off by longer would lose it here.
        game.Frames(1);
        game.Crash();
        Assert.Equal((1, fame), (Player.ReSetCount, Player.CurrentPrestige));
        game.Wait(2);
        Assert.Equal((0, eRegionType.Map2_City, buildPoints + RebirthStaging.BuildPoints), (Player.CurrentMoney, Player.CurrentRegion, Player.BuildPointValue));
        // Seven cars were running before, and a run that starts over has one.
        Assert.Single(Service<ProduceLineService>().opeartion.lineDataList, line => line.Active);
        game.Wait(7);
        // After a kill in the middle of the travel, neither its window nor the mask that covers
        // the screen may be left to block the player.
        Assert.DoesNotContain(Tags.UIReincarnatedAnimPanel_NewGuide, game.Windows());
        Assert.False(Win.Manager.uiSuiteTran.EventFullMaskObj.ActiveSelf);

        game.Restart(secondsAway: 3600);
        // Each point of fame adds BaseConversion to a factor that starts at 1, so the figure also
        // shows that the multiplier is worked out again from the loaded fame.
        Assert.Equal(1 + fame * RebirthSteps.BaseConversion, FameMultiplier, 3);
        game.Wait(2);
        // The hour away counts towards the wait. The further 100 seconds of room cover the time
        // played since the rebirth, before and after the restart.
        Assert.InRange(Player.CurrentRebirthTimeCD, RebirthStaging.CooldownSeconds - 3700, RebirthStaging.CooldownSeconds - 3600);
    }

    /// <summary>
    /// The advert is watched before the map travels to the new region: a kill on the way leaves its extra to the next rebirth, once,
    /// and the windows show the gain with it, and offer no advert for what it already gives.
    /// </summary>
    [Fact]
    public void AnAdvertsExtraFameOutlivesAKillDuringTheMapsTravel()
    {
        game.PrepareRebirth(from: 1, to: 2);
        // Saved here so that the crash below returns to this prepared state and not to an earlier
        // one.
        PlayerDataManager.Inst.SaveAllUserData();
        var (held, plain) = (Player.CurrentPrestige, Rebirths.GetNextPrestige());
        game.TapWhenReady("Btn_Reset");
        game.WaitForWindow(Tags.UIReincarnation);
        Confirm("ADS");
        game.WatchAdvert();
        game.Wait(1);
        // PrepareRebirth leaves the count at 2, so the advert has been watched but the rebirth has
        // not yet been made. The kill has to fall in this gap.
        Assert.Equal(2, Player.ReSetCount);

        game.Crash();
        Assert.Equal(2, Player.ReSetCount);
        game.TapWhenReady("Btn_Reset");
        game.WaitForWindow(Tags.UIReincarnation);
        game.Wait(1);
        // Taken before the rebirth, to be compared afterwards with what it really gave: first the
        // gain as the map writes it, then the total foretold without asking for an extra.
        var shown = (Win.Logic<UI_Reincarnation_Panel_Logic>()!.currentFame.Value, Rebirths.GetMaxPrestige(isGetExtra: false));
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("btn_Ok");
        game.WaitForWindow(Tags.UIReinstatementConfirmation);
        game.Wait(1);
        Assert.False(game.IsOnShow($"{Tags.UIReinstatementConfirmation}/ADS"));
        Rebirths.Rebirth(isReset: true, getExtra: false);
        // The rebirth is called with getExtra false, so the factor can only come from the advert
        // watched before the kill.
        Assert.Equal(plain * RebirthService.AdvertFactor, Player.CurrentPrestige - held, 6);
        Assert.Equal(FameTexts.Amount(Player.CurrentPrestige - held), shown.Value);
        Assert.Equal(RebirthService.FameHeld, shown.Item2, 6);

        game.Wait(10);
        // Earnings have to grow before another rebirth can bring anything, as the fame now held is
        // taken off their worth. This second gain must be the plain one, which shows that the
        // extra was used up.
        Player.LifetimeEarnings *= 4;
        (held, plain) = (Player.CurrentPrestige, Rebirths.GetNextPrestige());
        Rebirths.Rebirth(isReset: true, getExtra: false);
        Assert.Equal(plain, Player.CurrentPrestige - held, 6);
    }

    /// <summary>With the advert's extra fame, its popup follows the rebirth's window and never shows over its train.</summary>
    [Fact]
    public void TheExtraFamePopupComesOnceTheRebirthWindowHasGone()
    {
        game.SkipAhead(cars: 7, level: 10, money: 1e6);
        (Player.LifetimeEarnings, Player.ReSetCount) = (1e15, 2);
        Rebirths.Rebirth(isReset: true, getExtra: true);
        // The popup is awaited first and the windows are read at that moment, so an overlap of the
        // two would be caught.
        game.WaitUntil(() => Win.IsOpen(Tags.UI_Reincarnation_GetFame_Popup), within: 10);
        Assert.DoesNotContain(Tags.UIReincarnatedAnimPanel_NewGuide, game.Windows());
    }

    [Fact]
    public void OneAdvertADayEndsTheWaitAndThenOnlyDiamondsDo()
    {
        game.PrepareRebirth(from: 1, to: 2);
        // Exactly one skip's price, so the zero diamonds at the end show both that the skip was
        // paid for and that it cost no more.
        Wallet.AddOrSubDiamond(DiamondOrders.RebirthSkipPrice, isAdd: true);
        game.TapWhenReady("Btn_Reset");
        // The wait is set only now, with the map already being opened, so that its button leads to
        // the gate instead of the confirmation.
        Player.CurrentRebirthTimeCD = RebirthStaging.CooldownSeconds;
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("Buy_Ads");
        game.WatchAdvert();
        game.TapWhenReady("UI_RefoemPanel/Close");
        Assert.Equal(0, Player.CurrentRebirthTimeCD);

        Player.CurrentRebirthTimeCD = RebirthStaging.CooldownSeconds;
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("Buy_Diamonds");
        // Checked after the tap on Buy_Diamonds, which waits for the gate to be up. Before that, a
        // missing advert button would prove nothing.
        Assert.False(game.IsOnShow("Buy_Ads"));
        game.TapWhenReady("Btn_Yes");
        game.WaitForWindow(Tags.UI_RefoemPanel);
        Assert.Equal((0, 0), (Player.CurrentRebirthTimeCD, Wallet.GetDiamond()));
    }

    /// <summary>A rebirth that would bring no fame greys the map's button, which still tells the player why, and fame brings its colour back.</summary>
    [Fact]
    public void TheGainButtonIsGreyWhileARebirthBringsNoFameAndStillExplains()
    {
        const string Gain = "UIReincarnation/Floor/Button";
        (Player.LifetimeEarnings, Player.ExtraPrestige, Rebirths.curFameBoost) = (RebirthService.EarningsWorth(Worth), 77, 1);
        (Player.ReSetCount, Player.CurrentPrestige, Player.UseEndPrestige) = (1, 100, 90);
        // With this flag off, no description popup has to be closed before the map's button can be
        // tapped.
        Player.isFirstOpenRebirthPanel = false;
        game.TapWhenReady("Btn_Reset");
        // The worth of 150 lies below the 190 held and spent, so the gain is 0. The button must
        // take taps all the same, and only its looks may say that there is nothing to gain.
        game.WaitUntil(() => game.CanTap(Gain), within: 10);
        Assert.True((game.Component<Image>(Gain).Grey, game.Component<Image>($"{Gain}/Price/Icon").Grey) is (true, true));

        game.Tap(Gain);
        game.WaitForWindow(Tags.UI_RefoemPanel2);
        game.TapWhenReady("UI_RefoemPanel2/Close");
        // Changed while the map stays open, so the colour has to follow the earnings without the
        // window being opened again.
        Player.LifetimeEarnings = 1e18;
        game.WaitUntil(() => !game.Component<Image>(Gain).Grey, within: 5);
        Assert.False(game.Component<Image>($"{Gain}/Price/Icon").Grey);
    }

    /// <summary>
    /// With nothing left to wait for or earn, a rebirth that brings less than the whole point that fame is shown in tells the player
    /// that there is no fame yet, rather than a gate with both its conditions met or a preview of "+0".
    /// </summary>
    /// (The gate's advert and its diamonds end the wait for such a rebirth the same way.)
    [Theory]
    [InlineData(0, "")]
    [InlineData(0.5, "")]
    [InlineData(0.5, "Buy_Ads")]
    [InlineData(0.5, "Buy_Diamonds")]
    public void ADueRebirthBringingLessThanAPointSaysThereIsNoFameYet(double gain, string skip)
    {
        (Player.LifetimeEarnings, Player.ExtraPrestige, Rebirths.curFameBoost) = (RebirthService.EarningsWorth(Worth), 77, 1);
        (Player.ReSetCount, Player.CurrentPrestige, Player.UseEndPrestige) = (1, 100, 50 - gain);
        (Player.CurrentRebirthMoney, Player.CurrentRebirthTimeCD, Player.isFirstOpenRebirthPanel) = (1e30, skip == "" ? 0 : RebirthStaging.CooldownSeconds, false);
        // The spent fame above leaves 150 - 100 - (50 - gain), which is the gain itself. The money
        // is far beyond need, and the wait runs only where a skip is tested. A count of 0 leaves
        // the day's advert free for the row that uses it.
        Player.RebirthFreeCount = skip == "Buy_Ads" ? 0 : 1;
        Wallet.AddOrSubDiamond(DiamondOrders.RebirthSkipPrice, isAdd: true);
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("UIReincarnation/Floor/Button");
        if (skip != "")
        {
            game.TapWhenReady($"{Tags.UI_RefoemPanel2}/{skip}");
            // The advert ends by being watched, while the diamonds ask for a confirmation first.
            Action pay = skip == "Buy_Ads" ? game.WatchAdvert : () => game.TapWhenReady("Btn_Yes");
            pay();
        }

        game.TapWhenReady("UI_Reincarnation_NoFame_Popup/Confirm_Btn");
        // The popup takes the gate's place, and neither of the gate's windows may remain beneath
        // it.
        Assert.DoesNotContain(game.Windows(), window => window is Tags.UI_RefoemPanel or Tags.UI_RefoemPanel2);
        game.Wait(1);
        Assert.DoesNotContain(Tags.UI_Reincarnation_NoFame_Popup, game.Windows());
    }

    /// <summary>The gate's sentence names what is still missing, so that a skip greyed because the wait is over does not puzzle.</summary>
    [Theory]
    [InlineData(true, false, "reform_needsTime")]
    [InlineData(false, true, "reform_needsMoney")]
    [InlineData(true, true, "reform_needs")]
    public void TheGateSaysWhichOfItsNeedsIsStillMissing(bool waits, bool earns, string says)
    {
        (Player.LifetimeEarnings, Player.ExtraPrestige, Rebirths.curFameBoost) = (RebirthService.EarningsWorth(Worth), 77, 1);
        (Player.ReSetCount, Player.CurrentPrestige, Player.isFirstOpenRebirthPanel) = (1, 100, false);
        (Player.CurrentRebirthMoney, Player.CurrentRebirthTimeCD) = (earns ? 0 : 1e30, waits ? RebirthStaging.CooldownSeconds : 0);
        // The worth of 150 against 100 held leaves fame to gain, so the gate speaks only of time
        // and money. Money of 0 or a full cooldown is what makes each of them missing.
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("UIReincarnation/Floor/Button");
        game.WaitForWindow(Tags.UI_RefoemPanel2);
        Assert.Equal(Tr(says), game.Text("UI_RefoemPanel2/Frame/Text"));
    }

    [Fact]
    public void ARegionReachedWhileTheMapIsOpenIsTravelledToAndEachNewRegionGivesAChest()
    {
        game.PrepareRebirth(from: 1, to: 1);
        game.TapWhenReady("Btn_Reset");
        game.WaitForWindow(Tags.UIReincarnation);
        // Prepared a second time while the map is open, now reaching region 3, so the panel has to
        // renew a limit it worked out for region 1.
        game.PrepareRebirth(from: 1, to: 3);
        game.Wait(1);
        Confirm("ADS");
        game.WatchAdvert();
        game.Wait(1);
        Assert.Equal(3, Win.Logic<UI_Reincarnation_Panel_Logic>()!.unlockLimitIndex);

        game.TapWhenReady("OK_Btn", within: 20);
        // Going from region 1 to 3 opens two regions, hence two chests, though the player travels
        // only to the last.
        Assert.Equal((3, 2), ((int)Player.CurrentRegion, Service<ChestService>().GetChestPoolCount()));
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        // The region passed over on the way is recorded as opened too, so that it cannot hand out
        // its chest again.
        Assert.True(Record<MapUnlockUserData>().mapUnlockUserDatas[2]);
    }

    /// <summary>A region reached before and chosen on the map is the player's from that frame: a kill in any frame after keeps it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    [InlineData(150)]
    public void ARegionChosenOnTheMapOutlivesAKillInAnyFrameAfter(int frames)
    {
        game.PrepareRebirth(from: 2, to: 2);
        // The save holds region 2, so if the choice of region 1 were not saved at once, the crash
        // would bring region 2 back.
        PlayerDataManager.Inst.SaveAllUserData();
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("Region_1");
        game.TapWhenReady("YES");
        // Read with no frame in between, and with 0 frames the crash follows directly. The choice
        // therefore has to be stored by the tap itself and not at the end of the travel.
        Assert.Equal(eRegionType.Map2_City, Player.CurrentRegion);

        game.Frames(frames);
        game.Crash();

        Assert.Equal(eRegionType.Map2_City, Player.CurrentRegion);
    }

    [Fact]
    public void AReachedRegionHandsOutItsChestOnceAndThenOffersTheJourney()
    {
        game.PrepareRebirth(from: 1, to: 1);
        Player.CurrentRegion = eRegionType.Map1_Suburbs;
        // Region 1 is marked as not yet opened although the fame reaches it, which leaves its
        // chest to be claimed. The first tap on the region gives the chest, and only the second
        // one asks about the journey.
        Record<MapUnlockUserData>().mapUnlockUserDatas[1] = false;
        game.TapWhenReady("Btn_Reset");
        game.TapWhenReady("Region_1");
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        game.TapWhenReady("SkipBtn");
        game.TapWhenReady("UI_OpenChest_Panel/Btn_Continue");
        game.TapWhenReady("Region_1");
        game.TapWhenReady("YES");
        // The count is still the 2 that PrepareRebirth left, as moving to a region already reached
        // is no rebirth.
        Assert.Equal((eRegionType.Map2_City, 2), (Player.CurrentRegion, Player.ReSetCount));
    }

    [Fact]
    public void FameForDiamondsLeavesTheRunAsItIs()
    {
        game.SkipAhead(cars: 3, money: 500);
        game.PrepareRebirth(from: 1, to: 1);
        Wallet.AddOrSubDiamond(UI_Reincarnation_Crystal_Popup_Logic.Price, isAdd: true);
        Win.Open(Tags.UI_Reincarnation_Crystal_Popup);
        game.TapWhenReady("Yes_Btn");
        // The count rises from 2 to 3, so this is a full rebirth in number, yet the money and the
        // three cars stay, where a plain rebirth leaves no money and one car.
        Assert.Equal((3, 0, 500), (Player.ReSetCount, Wallet.GetDiamond(), Player.CurrentMoney));
        Assert.Equal(3, Service<ProduceLineService>().opeartion.lineDataList.Count(line => line.Active));
    }

    /// <summary>The diamond price of a rebirth that keeps the run reads red while the player holds too few, as every price does.</summary>
    [Fact]
    public void TheDiamondRebirthsPriceIsRedWhileTheDiamondsFallShort()
    {
        const string Price = $"{Tags.UIResetConfirmPopup}/ADS/Price/Amount";
        game.PrepareRebirth(from: 1, to: 1);
        Wallet.AddOrSubDiamond(UI_Reincarnation_Crystal_Popup_Logic.Price - 1, isAdd: true);
        Win.Open(Tags.UIResetConfirmPopup);
        game.WaitForWindow(Tags.UIResetConfirmPopup);
        Assert.Contains("<color=#ff7b6b>", game.Component<Label>(Price).Text);

        Wallet.AddOrSubDiamond(1, isAdd: true);
        // No frame passes after the last diamond is added, so the label has to change with the
        // balance itself.
        Assert.Equal(MathfDouble.Figure(UI_Reincarnation_Crystal_Popup_Logic.Price), game.Component<Label>(Price).Text);
    }

    /// <summary>
    /// The multiplier is 1 + fame x 0.02: 100.3 fame gives 3.006, though the fame is written as
    /// 100. The extra is the same share in percent, 100.3 x 2 = 200.6%. Cutting the fame before
    /// multiplying would give 3 and 200%.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "1", "0%")]
    [InlineData(100.3, "100", "3.006", "200.6%")]
    [InlineData(601, "601", "13.02", "1,202%")]
    [InlineData(2e6, "2M", "40K", "4M%")]
    public void FameIsCountedInWholePointsBesideTheWholeMultiplierItGives(double held, string fame, string multiplier, string extra)
    {
        (Player.CurrentPrestige, Player.ExtraPrestige, Player.PrestigeConversionProfitMul) = (held, 0, 0.02);

        Assert.Equal(
            (fame, multiplier, extra),
            (Rebirths.GetProceeds(), Rebirths.GetProceedsMul(), FameTexts.Percent(RebirthService.FameHeld * 2)));
    }

    /// <summary>
    /// Needs the map open with no popup over it, and a rebirth that is due and brings fame, for
    /// otherwise Floor/Button leads to the gate or to the popup about missing fame. The argument
    /// names the button in the last window, Refit for the plain rebirth or ADS for the advert.
    /// </summary>
    private void Confirm(string button)
    {
        game.TapWhenReady("Floor/Button");
        game.TapWhenReady("btn_Ok");
        game.TapWhenReady($"{Tags.UIReinstatementConfirmation}/{button}");
    }
}
