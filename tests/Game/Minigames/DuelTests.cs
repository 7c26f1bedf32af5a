namespace Cinderline.Tests.Game.Minigames;

/// <summary>The duel between a robber and the managers, which nothing in the game starts: it is started here by hand.</summary>
public sealed class DuelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new() { SkipTutorial = true });

    private static FightManager Raids => FightManager.ins!;

    private static ProduceLineOpeartion Lines => Service<ProduceLineService>().opeartion;

    private static HumansItem Robber => HumansManager.Ins!.GetHumanItem(0, EHumanType.Robber)!;

    private static List<HumansItem> Managers =>
        [.. Enumerable.Range(0, LineIds.Count).Select(line => HumansManager.Ins!.GetHumanItem(line, EHumanType.Special)!)];

    private IEnumerable<SoundSource> Sounds => game.Process.Scene.Root.AllInChildren<SoundSource>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapSetsTheRobberOnTheManagersUntilOneSideHasNobodyLeft(bool robberLoses)
    {
        game.AwaitRobber();
        HireEveryManager();
        var level = Raids.NowRobberID;
        // A robber who falls at the first blow, or one who outlasts every manager.
        Robber.setHumanFightData(robberLoses ? 1 : 1e9f, 1e9f);
        Raids.StartFight();
        game.Tap("270,700");
        Assert.True(Raids.isFight);
        Assert.Equal(Tags.UIMain, Win.Manager.CurPanelName);

        var first = Managers[0];
        var vip = Table<RobberVIPMathData>().FindHumanForId(0)!;
        var perSecond = Math.Floor(Lines.lineDataList[0].CurrentProfit / Lines.lineDataList[0].OutTime);
        Assert.Equal(vip.ParameterHP * $"{perSecond:F0}".Length, first.MaxHp, precision: 3);

        game.WaitForWindow(robberLoses ? Tags.UI_FightVictor : Tags.UI_FightDefeat, within: 30);
        Assert.Equal((robberLoses, level + (robberLoses ? 1 : 0)), (Raids.isTrainManagerWin, Raids.NowRobberID));
        Assert.Equal(robberLoses ? 1 : LineIds.Count, Managers.Count(manager => manager.HP <= 0));
        Assert.Contains(Sounds, source => source.Clip?.Name == (robberLoses ? "Obstacle_Success" : "Obstacle_Fail"));

        game.TapWhenReady("Btn_yes");
        Assert.False(Raids.isFight);
        Assert.All(Managers, manager => Assert.Equal(manager.MaxHp, manager.HP));
    }

    [Fact]
    public void TheTwoWhoFightStandApartAndStillReachEachOther()
    {
        // About the width of a person on the train: nearer than this, one hides the other.
        const float figureWidth = 0.25f;
        game.AwaitRobber();
        HireEveryManager();
        Robber.setHumanFightData(1e7f, 1);
        Raids.StartFight();
        game.Tap("270,700");
        game.Wait(RobberDuel.ApproachSeconds + RobberDuel.StrikeInterval);

        var first = Managers[0];
        Assert.InRange(Math.Abs(Robber.Node.X - first.Node.X), figureWidth, RobberDuel.StrikeReach);
        Assert.True(first.HP < first.MaxHp);
        Assert.True(Robber.HP < Robber.MaxHp);
        // The blows are heard, as the dig's and the saucer's taps are.
        Assert.Contains(Sounds, source => source.Clip?.Name == "Raid_Blow");
    }

    /// <summary>Lines run by themselves before anybody is hired to stand in them; the duel is fought by those who are.</summary>
    private void HireEveryManager()
    {
        var hired = Record<PlayerBuyUpgradeData>().VipCurrentLevel;
        for (var line = 0; line < LineIds.Count; line++)
        {
            hired[line] = Math.Max(hired[line], 1);
        }

        TrainMessenger.Broadcast(TrainCmd.HUMANMANAGER_BATCHACTIVE);
        game.Frames(HumansPoolService.ManagerCount + 1);
    }
}
