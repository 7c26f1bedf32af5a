/*
 * Tests the driver that plays the game without a person: repeatable pictures, games kept apart,
 * scrolling and tapping under a player's limits, and faults that end a run. A test starts a
 * GameDriver, or a game at a stage, and moves it on by frames, seconds or a script passed through
 * Run. What it then checks is the picture, the save, the printed output or the message of a
 * PlaytestException.
 */
using Cinderline.Playtest.Monkeys;
using Cinderline.Playtest.Scripts;
using Cinderline.Tests.Showcase;

namespace Cinderline.Tests.Playtest;

public class DriverTests
{
    private const string Journey = """
        wait 1   # the popup opens
        drag Stop[2] Stop[0]
        wheel Popup/List -1
        tap Canvas/Name
        type Ada #1
        expect text Ada #1
        away 60
        hold 540,1200 0.2
        """;

    [Fact]
    public void TheSameSeedAndScriptGiveTheSamePictureAlsoSideBySide()
    {
        // AsOrdered keeps the pictures in the order of the seeds although the games run in
        // parallel, so the last picture is that of seed 2. It must differ, or a picture that
        // ignored the seed would pass.
        var pictures = new[] { 1, 1, 1, 2 }.AsParallel().AsOrdered().Select(seed =>
        {
            using var game = new GameDriver(ShowcaseScene.Options with { Seed = seed });
            Run(game, Journey);
            return game.Shot();
        }).ToList();

        Assert.Equal(pictures[0], pictures[1]);
        Assert.Equal(pictures[0], pictures[2]);
        Assert.NotEqual(pictures[0], pictures[3]);
    }

    [Fact]
    public void TwoGamesOnOneThreadDoNotTouchEachOther()
    {
        // The yardstick: 30 frames undisturbed. The first game plays the same 30 in two halves
        // with the second game's whole journey between them, so state shared through the thread
        // would show in its picture or its save.
        using var alone = new GameDriver(ShowcaseScene.Options);
        alone.Frames(30);
        using var first = new GameDriver(ShowcaseScene.Options);
        using var second = new GameDriver(ShowcaseScene.Options);

        first.Frames(15);
        Run(second, $"{Journey}\ntap Btn_Close\nrestart 10");
        first.Frames(15);

        Assert.Equal(alone.Shot(), first.Shot());
        Assert.Empty(first.Save);
        Assert.Equal("Ada #1", second.Save["passenger"]);
    }

    [Fact]
    public void ScrollingIntoReachFindsARowBelowTheFoldAndGivesUpOutsideAList()
    {
        using var game = new GameDriver(ShowcaseScene.Options);
        game.Wait(1);
        var last = NodePaths.One("Stop[5]");
        Assert.Null(Reach.PointOn(last));

        Assert.True(game.ScrollIntoReach(last));
        Assert.NotNull(Reach.PointOn(last));
        // The first row has by now been scrolled off the other end, so this covers scrolling back.
        Assert.True(game.ScrollIntoReach(NodePaths.One("Stop[0]")));

        game.Tap("Popup/Btn_Close");
        game.Wait(1);
        Assert.False(game.ScrollIntoReach(last));
    }

    [Theory]
    [InlineData("tap Btn_Close\ntap Btn_Close", "line 2 (tap Btn_Close): Showcase/Canvas/Popup/Btn_Close is hidden")]
    [InlineData("tap Stop[5]", "scrolled out of view")]
    [InlineData("tap Stop/Place", "could be any of")]
    [InlineData("tap Btn_Open/Btn_Close", "There is no node")]
    [InlineData("type hello", "No text field")]
    [InlineData("expect text 별빛", "No label on show")]
    [InlineData("expect window UI_None", "Open are")]
    [InlineData("wait soon", "Expected a number")]
    [InlineData("wait 1 2", "Did not expect")]
    [InlineData("until 1 hidden Btn_Open", "line 1 (until 1 hidden Btn_Open): That is on show")]
    [InlineData("until 3600 shown Btn_Open Btn_Close", "Did not expect \"Btn_Close\"")]
    [InlineData("jump", "no command")]
    public void AScriptFailsWhereAPlayerWould(string script, string complaint)
    {
        using var game = new GameDriver(ShowcaseScene.Options);
        game.Wait(1);

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => Run(game, script)).Message);
    }

    [Theory]
    [InlineData("away 600")]
    [InlineData("restart 600")]
    [InlineData("restart 36000")]
    public void TheTimeAwayThatAScriptExpectsIsTheOneThatTheWelcomeBackWindowWrites(string trip)
    {
        using var game = Stages.Start(Stage.Middle, new());

        // The doubled braces leave {away} in the script, for the runner to fill in with the time
        // away that it expects.
        Run(game, $"{trip}\nwait 6\nexpect text {{away}}");
    }

    [Fact]
    public void ACoveredButtonIsNeitherListedNorTapped()
    {
        using var game = new GameDriver(ShowcaseScene.Options);
        game.Wait(1);
        Assert.Contains("Showcase/Canvas/Btn_Open at 820,110", Run(game, "buttons"));

        // The poster opens over the showcase; the check above has shown that Btn_Open was in reach
        // before it.
        game.Platform.Adverts.ShowRewarded(_ => { });

        Assert.Equal(["AdvertPoster/Canvas/Btn_Close"], game.Buttons().Select(button => button.Path));
        Assert.Contains("covered by AdvertPoster", Assert.Throws<PlaytestException>(() => game.Tap("Btn_Open")).Message);
    }

    [Fact]
    public void ExceptionsMissingAssetsAndMissingTextsFailTheRun()
    {
        using var game = new GameDriver(new() { Launch = false });
        Action[] faults =
        [
            () => After.Seconds(0).Subscribe(_ => throw new InvalidOperationException("oops")),
            () => game.Process.Assets.Load<Sprite>("oops", (_, _) => { }, _ => { }),
            () => Log.MissingText("oops"),
        ];

        foreach (var fault in faults)
        {
            fault();
            // One game takes the three faults in turn, and each comes out at the next wait, not
            // where it was raised.
            Assert.Contains("oops", Assert.Throws<PlaytestException>(() => game.Wait(1)).Message);
        }
    }

    [Fact]
    public void AGameCanStartPastTheTutorialAndShowItsRecords()
    {
        using var game = GameDriver.Start(new() { SkipTutorial = true });

        Assert.True(Service<PlayerGuideService>().GetGuideIsAlreadyDone(GuideType.Normal));
        Assert.DoesNotContain(Tags.PrologueAnimPanel, game.Windows());
        // Read after a restart, so the skipped tutorial must have reached the save and been loaded
        // again.
        Assert.Contains("\"isFinishBeginAnim\":true", Run(game, "restart 5\nrecord GuideUnlockData"));
    }

    /// <summary>
    /// Returns what the script's commands print; a command that fails throws out of here as a
    /// PlaytestException.
    /// </summary>
    private static string Run(GameDriver game, string script)
    {
        var output = new StringWriter();
        new ScriptRunner(game, output).Run(new StringReader(script));
        return output.ToString();
    }
}
