/*
 * Drives small stages of nodes with hand-picked frame lengths and checks where clips leave the
 * nodes and which events they report. The constructor takes the player of node A and collects its
 * event names, which the tests on A compare with what they expect. Tests about visibility or the
 * order of players build a second stage of their own. The clips last one second, and their linear
 * tracks run from 0 to 100, so a frame of 0.25 s shows as 25 units.
 */
using Cinderline.Tests.Engine.Ui;

namespace Cinderline.Tests.Engine.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// The Bar track is optional because C plays "slide" too, as the base of "own", and has no Bar
    /// beneath it.
    /// </summary>
    private readonly UiStage stage = new(
        """
        <Rect name="A" clip="slide;bob"><Image name="Bar"/></Rect>
        <Rect name="B" clip="bob" at="0,300"/>
        <Rect name="C"><With.StateAnimator clip="bob" triggers="go:own"><Clip name="own" base="slide"/></With.StateAnimator></Rect>
        """,
        """
        <Clip name="slide">
          <Track field="x" keys="0:0 1:100" ease="linear"/>
          <Track path="Bar" field="Image.FillAmount" keys="0:0 1:1" ease="linear" optional="true"/>
          <Event time="0" name="start"/><Event time="0.5" name="middle"/><Event time="1" name="end"/>
        </Clip>
        <Clip name="bob" loop="true"><Track field="y" keys="0:0 0.5:10 1:0" relative="true"/><Event time="0.5" name="top"/></Clip>
        """);

    private readonly List<string> fired = [];
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        player = stage.Get<ClipPlayer>("A");
        // Subscribed before a test plays anything, so that the event at time 0 is heard as well.
        player.Events.Subscribe(passed => fired.Add(passed.Name));
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(false, 0.016, "start middle end", 100)]
    [InlineData(false, 0.25, "start middle end", 100)]
    [InlineData(false, 3, "start middle end", 100)]
    [InlineData(true, 0.25, "end middle start", 0)]
    [InlineData(true, 3, "end middle start", 0)]
    public void EventsFireOnceWhateverTheFrameLengthAndTheEndValuesStay(bool backward, double frame, string events, float x)
    {
        (backward ? (Action)(() => player.PlayBackward("slide")) : player.Play)();
        // Covers at least two seconds, twice the clip's length, so a player that fired again after
        // its end would be caught. At 3 s a single tick crosses the whole clip.
        for (var played = 0.0; played < 2; played += frame)
        {
            stage.Game.Process.Tick(frame);
        }

        Assert.Equal(events, string.Join(' ', fired));
        Assert.Equal((x, x / 100, false), (stage["A"].X, stage.Get<Image>("A/Bar").FillAmount, player.IsPlaying));
    }

    [Fact]
    public void ALongFrameFiresALoopsEventsForEveryLap()
    {
        player.Play("bob");
        // From 0 to 2.75 s the loop passes 0.5, 1.5 and 2.5, hence three tops, and stands 0.75 s
        // into its third lap.
        stage.Game.Process.Tick(2.75);

        Assert.Equal(["top", "top", "top"], fired);
        Assert.Equal(0.75f, player.Time, 3);
    }

    [Fact]
    public void SamplingShowsAMomentAndFiresNothing()
    {
        player.Sample("slide", 0.75f);
        stage.Game.Wait(1);

        Assert.Equal(75, stage["A"].X);
        Assert.Empty(fired);
    }

    [Fact]
    public void AHandlerThatPlaysAnotherClipEndsTheFirstButNotTheEventsOfItsMoment()
    {
        // "also" shares its moment with "middle", whose handler switches clips, so it still fires
        // while "end" does not. No "top" follows either: the new clip gets none of the tick's
        // remaining 1.5 s.
        player.AddEvent("slide", new(0.5f, "also"));
        player.Events.Where(passed => passed.Name == "middle").Subscribe(_ => player.Play("bob"));
        player.Play();
        stage.Game.Process.Tick(2);

        Assert.Equal(["start", "middle", "also"], fired);
        Assert.True(player.IsPlayingClip("bob"));
        // Still the three events from the markup: the one added through the player is not in the
        // clip's own list.
        Assert.Equal(3, player.DefaultClip!.Events.Count);
    }

    [Fact]
    public void ARelativeTrackRidesOnWhereverCodePutsTheNode()
    {
        var bobbing = stage.Get<ClipPlayer>("B");
        Assert.True(bobbing.IsPlaying);
        bobbing.Time = 0.5f;
        Assert.Equal(310, stage["B"].Y);

        // Set while the offset of 10 is applied. The player must take -50 as the new resting
        // place: keeping the old one would end at 300, and taking the 10 off again at -60.
        stage["B"].Y = -50;
        bobbing.Time = 0.5f;
        bobbing.Time = 1;
        Assert.Equal(-50, stage["B"].Y);
    }

    [Fact]
    public void AnAnimatorEntersStatesByTriggerAndScrubsAtSpeedZero()
    {
        var animator = stage.Get<StateAnimator>("C");
        animator.SetTrigger("unknown");
        animator.SetTrigger("go");
        Assert.True(animator.IsPlayingClip("own"));

        // At speed zero the second of waiting adds nothing, so x stays at 0.4 of the way from 0 to
        // 100.
        animator.Speed = 0;
        animator.PlayState("own", 0.4f);
        stage.Game.Wait(1);
        Assert.Equal(40, stage["C"].X, 3);
    }

    [Fact]
    public void OutOfSightASilentLoopWaitsWhileALoopThatReportsGoesOn()
    {
        using var park = new UiStage(
            """<Rect name="Park"><Rect name="Quiet" clip="sway"/><Rect name="Loud" clip="bob"/></Rect>""",
            """
            <Clip name="sway" loop="true"><Track field="x" keys="0:0 1:100" ease="linear"/></Clip>
            <Clip name="bob" loop="true"><Track field="y" keys="0:0 1:100" ease="linear"/><Event time="0.5" name="top"/></Clip>
            """);
        var (quiet, loud) = (park["Park/Quiet"], park["Park/Loud"]);
        var (x, y) = (quiet.X, loud.Y);
        park["Park"].OutOfSight = true;
        park.Game.Process.Tick(0.25);
        Assert.Equal(x, quiet.X, 3);
        Assert.Equal(y + 25, loud.Y, 3);

        // Back in sight, the quiet loop resumes from where it stopped and gains 25, not the 50
        // that catching up would give.
        park["Park"].OutOfSight = false;
        park.Game.Process.Tick(0.25);
        Assert.Equal(x + 25, quiet.X, 3);
        Assert.Equal(y + 50, loud.Y, 3);
    }

    [Fact]
    public void APlayerAtRestPlaysAgainAndASilentLoopOutOfSightGoesOnOnceItReports()
    {
        using var park = new UiStage(
            """<Rect name="Park"><Rect name="Quiet" clip="sway"/><Rect name="Once" clip="slide"/></Rect>""",
            """
            <Clip name="sway" loop="true"><Track field="x" keys="0:0 1:100" ease="linear"/></Clip>
            <Clip name="slide"><Track field="y" keys="0:0 1:100" ease="linear"/></Clip>
            """);
        var (quiet, once) = (park.Get<ClipPlayer>("Park/Quiet"), park.Get<ClipPlayer>("Park/Once"));
        once.Play("slide");
        park["Park/Quiet"].OutOfSight = true;
        park.Game.Process.Tick(2);
        // Gives the finished player a whole frame at rest before it is played again.
        park.Game.Process.Tick(0.25);
        var held = quiet.Time;
        Assert.False(once.IsPlaying);

        once.Play("slide");
        // With an event to report, the loop must now advance although it is still out of sight.
        quiet.AddEvent("sway", new(0.5f, "middle"));
        park.Game.Process.Tick(0.25);
        Assert.Equal(25, park["Park/Once"].Y, 3);
        Assert.Equal(held + 0.25f, quiet.Time, 3);
    }

    /// <summary>
    /// Players take their turns in the order of the nodes. Second, cued by First, still has its
    /// turn ahead and moves by the full 0.25 s, not just the 0.15 s left after the cue; First, cued
    /// by Second, has had its turn and stays at 0.
    /// </summary>
    [Theory]
    [InlineData("First", "Second", 25)]
    [InlineData("Second", "First", 0)]
    public void APlayerStartedDuringTheWalkMovesInThatFrameOnlyIfItsTurnIsStillToCome(string cue, string started, float x)
    {
        using var park = new UiStage(
            """<Rect name="First" clip="slide"/><Rect name="Second" clip="slide"/>""",
            """<Clip name="slide"><Track field="x" keys="0:0 1:100" ease="linear"/><Event time="0.1" name="cue"/></Clip>""");
        var (cuer, other) = (park.Get<ClipPlayer>(cue), park.Get<ClipPlayer>(started));
        cuer.Events.Subscribe(_ => other.Play("slide"));
        cuer.Play("slide");

        park.Game.Process.Tick(0.25);

        Assert.Equal(x, park[started].X, 3);
    }

    [Fact]
    public void ASmoothCurveFlowsThroughItsKeysWithoutOvershooting()
    {
        // A steep rise to 9 followed by a slow one to 10 tempts a smooth curve to swing past 10.
        var curve = Curve.Parse("0:0 0.1:9 1:10 2:0");
        var values = Enumerable.Range(0, 201).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.All(values, value => Assert.InRange(value, 0, 10));
        // Equal to its own sorted copy means that the curve never dips on its way from 0 s to 1 s.
        Assert.Equal(values.Take(101).Order(), values.Take(101));
    }
}
