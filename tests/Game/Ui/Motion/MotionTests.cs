/*
 * Checks tweens and clips attached to nodes through stage markup. Each test builds its own stage,
 * starts the motion or lets it start by itself, moves time on by hand and compares the resulting
 * position, colour or angle. Nothing is shared between tests.
 */
using Cinderline.Tests.Engine.Ui;

namespace Cinderline.Tests.Game.Ui.Motion;

public sealed class MotionTests
{
    /// <summary>
    /// A leg takes one second, sampled every half. Loop jumps back to its start, Repeatedly turns
    /// round, and PingPong makes its first leg from the node's own 0 instead of 10. The unknown
    /// style 7 never moves.
    /// </summary>
    [Theory]
    [InlineData("Once", false, "10 15 20 20 20", 1)]
    [InlineData("Once", true, "20 15 10 10 10", 1)]
    [InlineData("Loop", true, "20 15 20 15 20", 0)]
    [InlineData("Repeatedly", false, "10 15 20 15 10", 0)]
    [InlineData("PingPong", false, "0 10 20 15 10", 0)]
    [InlineData("7", false, "0 0 0 0 0", 0)]
    public void EachStyleTakesItsOwnCourse(string style, bool reverse, string everyHalfSecond, int completions)
    {
        using var stage = new UiStage(
            $"<Rect name='A'><With.VxTweenLocalPosition form='10,0' to='20,0' style='{style}' isStartRun='false'/></Rect>");
        var runner = stage.Get<VxTweenLocalPosition>("A");
        var completed = 0;
        runner.OnCompleted += () => completed++;
        _ = reverse ? runner.PlayReverse_New() : runner.PlayForward_New();
        var course = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            // Sampled before the tick, so the first entry is the position straight after the play
            // call.
            course.Add(runner.position.X);
            stage.Game.Process.Tick(0.5);
        }

        Assert.Equal((everyHalfSecond, completions), (string.Join(' ', course), completed));
    }

    [Fact]
    public void AnImageFadeOnALabelHandsOverToATextFade()
    {
        using var stage = new UiStage("<Label name='A'><With.VxTweenAlpha startAlpha='1' endAlpha='0.25'/></Label>");
        stage.Game.Wait(1.2);

        // The label must reach the end alpha although the image tween that was asked for is gone
        // from the node.
        Assert.Equal(0.25f, stage.Get<Label>("A").Color.A);
        Assert.Null(stage["A"].Get<VxTweenAlpha>());
    }

    [Fact]
    public void ARotationGoesTheShortWayAndForwardOnlyOnce()
    {
        using var stage = new UiStage("<Rect name='A'><With.VxTweenLocalRotation form='0,0,10' to='0,0,350'/></Rect>");
        stage.Game.Wait(1.2);
        stage.Get<VxTweenLocalRotation>("A").PlayForward();

        // From 10 to 350 the short way is 20 degrees back, ending at -10; playing again must not
        // turn it further.
        Assert.Equal(-10, stage["A"].Rotation, 3);
    }

    [Fact]
    public void AnEventAddedTwiceCallsItsMethodOnceAndABackwardPlayCanStartHalfway()
    {
        using var stage = new UiStage("<Rect name='A'><Clip name='open'><Track field='x' keys='0:0 1:100' ease='linear'/></Clip></Rect>");
        var (anim, relay, ends) = (stage.Get<ClipPlayer>("A"), stage["A"].Add<AnimationCBEvent>(), 0);
        relay.Init(() => ends++);
        relay.Init(() => ends++);
        anim.ForwardPlay("open");
        stage.Game.Wait(1.2);
        Assert.Equal(1, ends);

        // Halfway through linear keys from 0 to 100 is 50, and the backward play must start there.
        anim.Sample("open", 0.5f);
        anim.BackwardPlay("open", useCurrentTime: true);
        Assert.Equal(50, stage["A"].X);

        anim.ResetAnimToFirst("open");
        // At time zero nothing is left to play backwards, so the clip starts from its end, 100.
        anim.BackwardPlay("open", useCurrentTime: true);
        Assert.Equal(100, stage["A"].X);
    }
}
