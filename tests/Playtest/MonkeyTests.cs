/*
 * Plays real games and checks the monkey on them: that a game withstands its actions, that its
 * script leads a second game to the same save, and that its way home waits for a busy window but
 * gives up on a stuck one. The last two tests first bring a running game into an awkward state,
 * then create a monkey with restarts off and call GoHome. What they read afterwards, such as the
 * clock and the ticket balance, belongs to that running game.
 */
using Cinderline.Playtest.Monkeys;
using Cinderline.Playtest.Scripts;

namespace Cinderline.Tests.Playtest;

public class MonkeyTests
{
    [Theory]
    [InlineData(Stage.New)]
    [InlineData(Stage.Late)]
    [InlineData(Stage.Saucer)]
    public void TheGameWithstandsAMonkey(Stage stage)
    {
        // Kept in memory so that a failed run's report becomes the assertion's message.
        var report = new StringWriter();

        var withstood = new MonkeyRuns(actions: 100, Path.GetTempPath(), report).Run(new GameOptions(), seeds: 1, stage);

        Assert.True(withstood, report.ToString());
    }

    [Fact]
    public void AMonkeysScriptReplaysItsGame()
    {
        // Replaying only proves something if both games start alike, so they share the stage and
        // the default options, and both are quit before their saves are compared.
        using var played = Stages.Start(Stage.Middle, new());
        var monkey = new Monkey(played);
        monkey.Play(actions: 60);
        played.Quit();

        using var replayed = Stages.Start(Stage.Middle, new());
        new ScriptRunner(replayed, TextWriter.Null).Run(new StringReader(string.Join('\n', monkey.Script)));
        replayed.Quit();

        Assert.Equal(played.Save, replayed.Save);
    }

    /// <summary>
    /// Two dozen chests take longer to open than the way home's 30 s however fast they are tapped through, and the monkey is let
    /// through; a chest window that does not move is still stuck.
    /// </summary>
    [Theory]
    [InlineData(24, false)]
    [InlineData(2, true)]
    public void OnlyAChestQueueThatMovesMayTakeTheMonkeyLongerThan30SecondsToGetHome(int chests, bool continueDisabled)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });
        if (continueDisabled)
        {
            // Hooked to the frames because the window is not open yet, so there is no button to
            // disable at this point.
            game.Process.Frame.On(FrameStage.Commit, () => NodePaths.Matches("UI_OpenChest_Panel/Btn_Continue")
                .ForEach(button => button.Require<Control>().Interactable = false));
        }

        var queue = Service<ChestService>();
        for (var chest = 0; chest < chests; chest++)
        {
            queue.AddChestInPool(ChestTypeEnum.free, 0);
        }

        queue.InChestPoolOpenChest();
        game.WaitForWindow(Tags.UI_OpenChest_Panel);
        // Taken once the window is up, so that only the way home is timed.
        var start = game.Process.Time.SinceStart;
        var monkey = new Monkey(game, restarts: false);

        if (continueDisabled)
        {
            Assert.Throws<PlaytestException>(monkey.GoHome);
        }
        else
        {
            monkey.GoHome();
            Assert.True(game.IsAtHome());
            // Without this lower bound, a queue that emptied within 30 s would pass without
            // testing the allowance.
            Assert.True(game.Process.Time.SinceStart - start > 30, $"The chests took only {game.Process.Time.SinceStart - start} s.");
        }
    }

    /// <summary>The fair's wheel refuses to close while it spins. The way home waits the spin out, and spins it no more.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWayHomeWaitsOutASpinningWheel(int seed)
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true, Seed = seed });
        Wallet.AddOrSubEventLottery(1000, isAdd: true);
        Win.Open(Tags.UI_TurntableAssetEvent_Panel);
        game.TapWhenReady("Btn_Understood");
        game.Wait(2);
        // Read after the 1000 tickets are added and before the tap, so that the final difference
        // is exactly one spin's price.
        var tickets = Player.CurrentEventLottery;
        var monkey = new Monkey(game, restarts: false);

        game.Tap("UI_TurntableAssetEvent_Panel/TurnBtn");
        monkey.GoHome();

        Assert.InRange(monkey.Script.Count(line => line.EndsWith("/TurnBtn", StringComparison.Ordinal)), 0, 1);
        Assert.Equal(tickets - UI_TurntableAssetEvent_Panel_Logic.SpinPrice, Player.CurrentEventLottery);
    }
}
