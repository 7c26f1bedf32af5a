/*
 * Plays the incidents that interrupt the train: a robber's raid, fought by digging, the treasure
 * hunt, which uses the same digging game, and breakdowns settled by a question. Each test brings
 * its incident about, answers it through the windows, and compares money, diamonds and line
 * profits before and after. Raids.NowRobberID and Lines.debuffValue show how far the robbers have
 * got and what the present one costs.
 */
namespace Cinderline.Tests.Game.Minigames;

public sealed class IncidentTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static FightManager Raids => FightManager.ins!;

    private static ProduceLineOpeartion Lines => Service<ProduceLineService>().opeartion;

    /// <summary>
    /// Looks through the scene's sound sources anew at each use, so a test can ask before and after
    /// the same event.
    /// </summary>
    private IEnumerable<string?> Heard => game.Process.Scene.Root.AllInChildren<SoundSource>().Select(source => source.Clip?.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARobberLowersProfitUntilTheDigIsWonAndTheNextWaitsOutTheCooldown()
    {
        game.AwaitRobber();
        // Taken while the robber is aboard, so robbed is the profit with his cut already off.
        var (robber, robbed, diamonds) = (Raids.TempRobberMath!, Lines.lineDataList[0].CurrentProfit, Wallet.GetDiamond());
        StartRaid();
        game.Dig(misses: 2, finds: 4);
        game.WaitForWindow(Tags.UI_FightVictor);
        var (award, money) = (Win.Logic<UI_FightVictor_Logic>()!.AwardMoney, Player.CurrentMoney);
        game.TapWhenReady("Btn_ads");
        game.WatchAdvert();

        Assert.Equal(diamonds + UI_FightVictor_Logic.AdvertMultiple * robber.Diamonds, Wallet.GetDiamond());
        // The balance was read with the victory window open, so the gain over one award gives the
        // advert's multiple.
        Assert.Equal(UI_FightVictor_Logic.AdvertMultiple, (Player.CurrentMoney - money) / award, precision: 1);
        // Debuff is a percentage: at 20, the robbed profit would be 0.8 of the profit once he is
        // beaten.
        Assert.Equal(1 - robber.Debuff / 100, robbed / Lines.lineDataList[0].CurrentProfit, precision: 4);
        Assert.Equal(1, Raids.NowRobberID);

        // Five seconds short of the cooldown no robber may be taking a cut; the fifteen that
        // follow end ten seconds past it.
        game.FastForward(FightManager.RobberCDTime - 5);
        Assert.Equal(0, Lines.debuffValue);

        // A breakdown that has fallen due meanwhile would hold the raid off.
        TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        game.FastForward(15);
        Assert.Equal(1, Raids.TempRobberMath!.ID);
    }

    [Fact]
    public void GivingUpTheRaidCostsTheStakeAndKeepsTheLowestLevel()
    {
        game.AwaitRobber();
        StartRaid();
        game.Dig(misses: DigGame.FreeDigs, finds: 0);
        game.WaitForWindow(Tags.UI_HuntEnd_Popup);
        Assert.True(game.Shows(Tr("robber_Fail2")));
        game.TapWhenReady("UI_HuntEnd_Popup/Btn_Close");
        game.WaitForWindow(Tags.UI_FightDefeat);
        var money = Player.CurrentMoney;
        game.TapWhenReady("Btn_yes");
        // Money1 is the stake in percent: at 25, three quarters of the money would be left.
        Assert.Equal(1 - Raids.TempRobberMath!.Money1 / 100, Player.CurrentMoney / money, precision: 2);
        Assert.Equal((0, 0), (Raids.NowRobberID, Lines.debuffValue));
    }

    [Fact]
    public void NoRobberComesWhileALineIsManualAndClearingTheTrainTakesHisHintAway()
    {
        // Two steps, so that the cars added by the second come without managers and leave a line
        // manual.
        game.SkipAhead(cars: LineIds.Last, managed: true);
        game.SkipAhead(cars: LineIds.Count);
        game.FastForward(20);
        Assert.False(Raids.isRobber.Value);

        game.AwaitRobber();
        Assert.True(game.IsOnShow("Robber_HintBtn"));
        // Clearing the people off the train must end the raid's effects too, both the hint and the
        // cut on profits.
        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_CLEARHUMAN, false);
        Assert.False(game.IsOnShow("Robber_HintBtn"));
        Assert.Equal(0, Lines.debuffValue);
    }

    [Fact]
    public void ARobbersCutDoesNotOutlastARestart()
    {
        game.AwaitRobber();
        var robbed = Lines.lineDataList[0].CurrentProfit;
        game.Restart();
        Assert.True(Lines.lineDataList[0].CurrentProfit > robbed);
    }

    [Fact]
    public void TheHuntSellsMoreDigsOnceAndPaysOneChest()
    {
        // Brings the balance to exactly one purchase of digs, so that buying them leaves zero.
        Wallet.AddOrSubDiamond(UI_HuntEnd_Popup_Logic.DigsPrice - Wallet.GetDiamond(), isAdd: true);
        StartHunt();
        // Finds use up digs as misses do, so these spend all the free ones and bring up the offer.
        game.Dig(misses: DigGame.FreeDigs - 2, finds: 2);
        game.TapWhenReady("Btn_Diamond");
        Assert.Equal((0, DigGame.ExtraDigs), (Wallet.GetDiamond(), game.CurrentDig().curHuntStep));
        // The offer of more digs is no loss, and the win is heard as a raid's is.
        Assert.DoesNotContain(UI_HuntEnd_Popup_Mono.LostSound, Heard);
        Assert.DoesNotContain(UI_HuntEnd_Popup_Mono.WonSound, Heard);

        // An empty cell is picked before the last pieces are found, for a tap after the win.
        var spare = Enumerable.Range(1, DigGame.Cells).Last(cell => game.CurrentDig().CanDig(cell) && game.CurrentDig().GetRewardID(cell) is null);
        game.Dig(misses: 0, finds: 2);
        game.Tap($"Board/Cell{spare}/Ground");
        // The two finds took two digs; the tap on the spare cell, coming after the win, must take
        // none.
        Assert.Equal(DigGame.ExtraDigs - 2, game.CurrentDig().curHuntStep);

        game.WaitUntil(() => game.IsOnShow("Btn_Open"));
        Assert.Contains(UI_HuntEnd_Popup_Mono.WonSound, Heard);
        game.TapWhenReady("Btn_Open");
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        Assert.DoesNotContain(Tags.UI_Hunt_Panel, game.Windows());
    }

    [Fact]
    public void AHuntLostWithItsExtraDigsGetsNoSecondOfferAndStartsTheCooldown()
    {
        StartHunt();
        game.Dig(misses: DigGame.FreeDigs, finds: 0);
        game.TapWhenReady("Btn_Ads");
        game.WatchAdvert();

        // Every cell left empty and then pieces, so that the digs run out with a piece still buried.
        var empty = Enumerable.Range(1, DigGame.Cells).Count(cell => game.CurrentDig().CanDig(cell) && game.CurrentDig().GetRewardID(cell) is null);
        // If there are fewer empty cells than extra digs, the remaining digs go to pieces: with 3
        // empty cells and 5 digs, 3 misses and 2 finds.
        var misses = Math.Min(empty, DigGame.ExtraDigs);
        game.Dig(misses, finds: DigGame.ExtraDigs - misses);
        // Confirms that the digs ran out before the pieces did, as otherwise the hunt would have
        // been won.
        Assert.NotEmpty(game.CurrentDig().Buried);
        game.WaitUntil(() => game.IsOnShow("Btn_End"));
        Assert.Contains(UI_HuntEnd_Popup_Mono.LostSound, Heard);
        game.TapWhenReady("Btn_End");
        game.Wait(1);

        Win.Open(Tags.UI_HuntEntrance_Popup);
        game.WaitForWindow(Tags.UI_HuntEntrance_Popup);
        // The entrance can still be opened during the cooldown, but its start button must not
        // respond.
        Assert.False(game.Component<Button>("Btn_Start").Interactable);
    }

    [Fact]
    public void ABreakdownKeepsItsQuestionAndARightAnswerPaysWhatItsStakesSay()
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        game.FastForward(TrainBreakdown.BreakDownMaxTime + 1);
        game.TapWhenReady("Trouble_HintBtn");
        game.WaitForWindow(Tags.UI_TroubleDescri_Popup);
        // The question is noted before the window is closed, since reopening it must not draw
        // another.
        var asked = game.Text("QuestDescri");
        game.TapWhenReady("UI_TroubleDescri_Popup/Btn_Close");
        game.TapWhenReady("Trouble_HintBtn");
        game.WaitForWindow(Tags.UI_TroubleDescri_Popup);
        Assert.Equal(asked, game.Text("QuestDescri"));
        // Read before answering, so the sum paid out can be compared with what was promised.
        var stakes = game.Text("Stakes");

        game.TapWhenReady($"Btn_Answer{Table<TroubleQuestData>().Get_TroubleForID().RightAnswer}");
        game.WaitForWindow(Tags.UI_TroubleYes_Popup);
        Assert.Contains(game.Text("CashText"), stakes);
        var money = Player.CurrentMoney;
        game.TapWhenReady("Btn_yes");
        Assert.Equal(1, (Player.CurrentMoney - money) / Lines.CaculateUFOReward(UI_TroubleYes_Popup_Logic.Time_mOffLime), precision: 1);
        Assert.False(game.IsOnShow("Trouble_HintBtn"));
    }

    [Fact]
    public void AWrongAnswerTakesItsShareAndOnlyAWholeAdvertReturnsIt()
    {
        // An odd sum, whose share is rounded to a whole amount away from zero.
        const double Money = 1_000_003;
        game.SkipAhead(money: Money);
        Win.Open(Tags.UI_TroubleDescri_Popup);
        // The answers are numbered 1 and 2, so subtracting the right one from 3 gives the wrong
        // one.
        game.TapWhenReady($"Btn_Answer{3 - Table<TroubleQuestData>().Get_TroubleForID().RightAnswer}");
        game.TapWhenReady("Btn_ads");
        // An advert broken off must return nothing, so the share is still gone in the check that
        // follows.
        game.SkipAdvert();
        Assert.Equal(Money - Math.Round(Money * UI_TroubleNo_Popup_Logic.ShareLost, MidpointRounding.AwayFromZero), Player.CurrentMoney);

        game.TapWhenReady("Btn_ads");
        game.WatchAdvert();
        Assert.Equal(Money, Player.CurrentMoney);
    }

    /// <summary>
    /// Needs a robber already aboard, as it starts from his hint button; it returns with the
    /// digging panel open.
    /// </summary>
    private void StartRaid()
    {
        game.TapWhenReady("Robber_HintBtn");
        game.TapWhenReady("UI_RobberEntrance_Popup/Btn_Yes");
        game.WaitForWindow(Tags.UI_Robber_Panel);
    }

    /// <summary>A player's first hunt, which begins with the two pages of help.</summary>
    private void StartHunt()
    {
        Win.Open(Tags.UI_HuntEntrance_Popup);
        game.TapWhenReady("Btn_Start");
        game.TapWhenReady("Btn_Next");
        game.TapWhenReady("Btn_Next");
    }
}
