namespace Cinderline.Tests.Journeys;

/// <summary>
/// A reward that a window shows before the player takes it is paid exactly once when the game ends under the window: closed, which
/// saves, or killed after the auto-save has written the game with the window open.
/// </summary>
public sealed class ShownRewardTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    public enum Ending
    {
        Closed,
        KilledAfterAutosave,
    }

    /// <summary>A window that shows a reward: how the player brings it up, the balance that the reward goes to, and how much it adds.</summary>
    private sealed record Shown(Action<GameDriver> Open, Func<double> Balance, Func<double> Reward);

    private static readonly Dictionary<string, Shown> Windows = new()
    {
        ["the daily wheel's diamonds"] = new(game => SpinTheWheel(game, "Crystal", toTheEnd: true), () => Wallet.GetDiamond(), () => 10),
        ["the daily wheel's time jump"] = new(game => SpinTheWheel(game, "Money", toTheEnd: true), () => TimeJumpsKept, () => 1),
        ["the daily wheel still turning"] = new(game => SpinTheWheel(game, "Crystal", toTheEnd: false), () => Wallet.GetDiamond(), () => 10),
        ["the airship's money"] = new(CatchTheAirship, () => Player.CurrentMoney, () => Win.Logic<UI_UFOX5_Popup_Logic>()!.rewardMoney),
        ["the breakdown's right answer"] = new(
            AnswerTheBreakdown, () => Player.CurrentMoney, () => Win.Logic<UI_TroubleYes_Popup_Logic>()!.offlineMoney),
        ["the robber's diamonds"] = new(BeatTheRobber, () => Wallet.GetDiamond(), () => Win.Logic<UI_FightVictor_Logic>()!.AwardDiamondsCount),
        ["the robber's money"] = new(BeatTheRobber, () => Player.CurrentMoney, () => Win.Logic<UI_FightVictor_Logic>()!.AwardMoney),
    };

    public static IEnumerable<object[]> Cases =>
        from window in Windows.Keys from ending in Enum.GetValues<Ending>() select new object[] { window, ending };

    private static int TimeJumpsKept => Record<BoosterSaveData>().dic.Values.Sum();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reward_on_show_is_paid_once_by_the_next_start(string window, Ending ending)
    {
        var shown = Windows[window];
        shown.Open(game);
        var reward = shown.Reward();
        Assert.True(reward > 0);
        var atSave = double.NaN;
        using var saves = PlayerDataManager.Inst.BeforeSave.Subscribe(_ => atSave = shown.Balance());

        if (ending == Ending.Closed)
        {
            game.Restart();
        }
        else
        {
            game.WaitUntil(() => !double.IsNaN(atSave), within: AutoSaveDataService.IntervalSeconds);
            game.Crash();
        }

        // Beyond the reward, only the few seconds of income since the save.
        Assert.InRange(shown.Balance() - atSave, reward, reward * 1.5);
        Assert.Empty(Player.owedRewards);
        game.Restart();
        Assert.InRange(shown.Balance() - atSave, reward, reward * 1.5);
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

    private static void CatchTheAirship(GameDriver game)
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        game.Wait(1);
        List<UFOItem> Flying() => [.. UFOController.Ins!.Node.AllInChildren<UFOItem>(includeInactive: false)];
        Flying().ForEach(flyer => flyer.DestroyUFO());
        UFOController.Ins!.ActiveUFO(EUFOType.Video);
        game.WaitUntil(() => Flying() is [{ ScreenPosition.X: > 400 and < 680 }], within: 30);
        game.Tap(Flying()[0].ScreenPosition);
        game.WaitForWindow(Tags.UI_UFOX5_Popup);
    }

    private static void AnswerTheBreakdown(GameDriver game)
    {
        game.SkipAhead(cars: 2, level: 10, managed: true);
        TrainMessenger.Broadcast(TrainCmd.Troule_Event, false);
        game.FastForward(301);
        game.TapWhenReady("Trouble_HintBtn");
        game.TapWhenReady($"Btn_Answer{Table<TroubleQuestData>().Get_TroubleForID().RightAnswer}");
        game.WaitForWindow(Tags.UI_TroubleYes_Popup);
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
