/*
 * Checks how raw input becomes what the game sees of the pointer: the Pointer state of a frame,
 * the notices that UI nodes receive, and what a point or a ray hits. The pointer tests build a
 * UiStage from markup, put input on it, run frames, and then read the static Pointer or the
 * notices that a PointerSpy in the markup has recorded. Input put on stage.Input shows in the
 * frames run after it, so the number of frames between two steps is part of a case.
 */
using Cinderline.Tests.Engine.Ui;

namespace Cinderline.Tests.Engine.Input;

public class PointerTests
{
    /// <summary>
    /// Icon has no spy of its own, so a press that lands on it is heard only if the notice goes up
    /// to its parent.
    /// </summary>
    private const string Spy = """<Image name="Spy" size="200,200"><With.PointerSpy/><Image name="Icon" size="50,50"/></Image>""";

    [Fact]
    public void ATapWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        using var stage = new UiStage(Spy);
        // Both events are queued before a frame runs. The first frame must still show the press,
        // at 0 and not yet at 5, and the release waits for the second, or game code polling
        // Pointer would miss the tap.
        stage.Input.Down(UiStage.At(0, 0));
        stage.Input.Up(UiStage.At(5, 0));

        stage.Game.Frames();
        Assert.Equal((true, true, false, UiStage.At(0, 0)), (Pointer.Pressed, Pointer.Held, Pointer.Released, Pointer.Position));
        stage.Game.Frames();
        Assert.Equal((false, false, true), (Pointer.Pressed, Pointer.Held, Pointer.Released));
        Assert.Equal("down up click exit", stage.Get<PointerSpy>("Spy").Heard);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is hidden")]
    [InlineData("is covered")]
    [InlineData("loses the window")]
    public void AnInterruptedPressEndsWithoutAClick(string interruption)
    {
        using var stage = new UiStage(Spy + """<Image name="Cover" inset="0" active="false"/>""");
        stage.Down(0, 0);
        // Each case changes one thing: the values that the other cases get here leave the pointer
        // at 0, Spy active and Cover inactive, as they already were.
        var x = interruption == "slides off" ? 300 : 0;
        stage["Spy"].SetActive(interruption != "is hidden");
        stage["Cover"].SetActive(interruption == "is covered");
        if (interruption == "loses the window")
        {
            stage.Input.Leave();
        }

        stage.Move(x, 0);
        stage.Up(x, 0);

        // The node that took the press still hears the release, even when hidden or covered by
        // then; the exit before it is what rules out the click.
        Assert.Equal("down exit up", stage.Get<PointerSpy>("Spy").Heard);
    }

    [Theory]
    [InlineData("""<Image name="Top" color="#00000000"/>""", "Top")]
    [InlineData("""<Image name="Top" active="false"/>""", "Below")]
    [InlineData("""<Image name="Top" scale="0"/>""", "Below")]
    [InlineData("""<Label name="Top" literal="text"/>""", "Below")]
    [InlineData("""<Rect blocksPointer="false"><Image name="Top"/></Rect>""", "Below")]
    [InlineData("""<Rect sortingOrder="-1"><Image name="Top"/></Rect>""", "Below")]
    [InlineData("""<Rect sortingOrder="1"><Image name="Raised"/></Rect><Image name="Top"/>""", "Raised")]
    [InlineData("""<Mask at="200,0"><Image name="Top" size="900,900"/></Mask>""", "Below")]
    public void TheTopmostCatchingGraphicIsHit(string above, string expected)
    {
        // Top comes after Below and so would win by order alone; a case expecting Below shows what
        // takes a graphic out of the hit test or puts it underneath. Full transparency does not.
        using var stage = new UiStage("""<Image name="Below"/>""" + above);
        Assert.Equal(expected, PerGame.Get<PointerRouter>().HitTest(UiStage.At(0, 0))?.Name);
    }

    // While the pointer waits (a window that the player asked for is loading), a tap is neither lost nor sent on to something that
    // has since come over what was tapped: it reaches what it was made on once the wait ends, or nothing when that has changed.
    [Theory]
    // A wait asked for longer than half a second lets the pointer go on after it.
    [InlineData(false, false, "down up click exit")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "down up click exit")]
    public void ATapMadeWhileThePointerWaitsReachesWhatItWasMadeOnOrNothing(bool covered, bool endless, string heard)
    {
        // Cover has a spy too, so a tap wrongly passed on to it would show in its own notices.
        using var stage = new UiStage(Spy + """<Image name="Cover" inset="0" active="false"><With.PointerSpy/></Image>""");
        var waits = true;
        stage.Input.HoldsPointer = () => waits;
        stage.Input.Down(UiStage.At(0, 0));
        stage.Input.Up(UiStage.At(0, 0));
        stage.Game.Frames(3);
        var heardWhileWaiting = stage.Get<PointerSpy>("Spy").Heard;
        stage["Cover"].SetActive(covered);
        waits = endless;
        // The endless case never lifts the wait: 3 frames before and 30 here have to outlast the
        // half second.
        stage.Game.Frames(endless ? 30 : 3);

        var (spy, cover) = (stage.Get<PointerSpy>("Spy").Heard, stage.Get<PointerSpy>("Cover").Heard);
        // Nothing may stay pending, even when the tap was dropped and nobody heard it.
        Assert.Equal(("", heard, "", false), (heardWhileWaiting, spy, cover, stage.Input.HasPending));
    }

    // Only new presses wait: what the player's hand does keeps its shape through the wait, and a key of the game does not wait for
    // the pointer. Each case is seen in the frames after the wait, or during it for a drag begun before it.
    [Theory]
    [InlineData("a press held through the wait is held as long after it", 20)]
    [InlineData("a drag begun before the wait follows the hand during it", 50)]
    [InlineData("a key behind a waiting tap goes on at once", 1)]
    public void WhatTheHandDoesKeepsItsShapeThroughTheWait(string action, int expected)
    {
        using var stage = new UiStage(Spy);
        // The drag case starts without a wait so that its press goes through at once; the others
        // wait from the start.
        var waits = action != "a drag begun before the wait follows the hand during it";
        stage.Input.HoldsPointer = () => waits;
        int seen;
        switch (action)
        {
            case "a press held through the wait is held as long after it":
                stage.Input.Down(UiStage.At(0, 0));
                stage.Game.Frames(20);
                stage.Input.Up(UiStage.At(0, 0));
                // These 3 frames pass after the release and must not lengthen the hold: the count
                // below is 20, not 23.
                stage.Game.Frames(3);
                waits = false;
                seen = 0;
                // The first frame runs before Held is tested, so the press has arrived by then;
                // the loop counts held frames until the release shows.
                for (stage.Game.Frames(); Pointer.Held; stage.Game.Frames())
                {
                    seen++;
                }

                Assert.Equal("down up click exit", stage.Get<PointerSpy>("Spy").Heard);
                break;
            case "a drag begun before the wait follows the hand during it":
                stage.Down(0, 0);
                waits = true;
                stage.Input.Move(UiStage.At(50, 0));
                stage.Game.Frames();
                seen = (int)(Pointer.Position - UiStage.At(0, 0)).X;
                break;
            default:
                stage.Input.Down(UiStage.At(0, 0));
                stage.Input.Up(UiStage.At(0, 0));
                stage.Input.Key(Key.Escape, isDown: true);
                stage.Game.Frames();
                seen = Keyboard.Pressed(Key.Escape) ? 1 : 0;
                // The key got through in that one frame although it was queued behind the tap,
                // which is still waiting and unheard.
                Assert.Equal(("", true), (stage.Get<PointerSpy>("Spy").Heard, stage.Input.HasWaitingPress));
                break;
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void TheTapThatClosesAWindowStillCountsAsOverTheUi()
    {
        using var stage = new UiStage("""<Button name="Close"/>""");
        stage.Get<Button>("Close").OnClick(() => stage["Close"].SetActive(false));

        stage.Tap(0, 0);
        // The click has already hidden the button, yet the frame of the tap still counts as over
        // the UI, so game code does not also take it as a tap on the world. The next frame clears
        // it.
        Assert.True(Pointer.IsOverUi);
        stage.Game.Frames();
        Assert.False(Pointer.IsOverUi);
    }

    [Fact]
    public void RaysHitScaledCollidersByLayerAndTagNearestFirst()
    {
        using var stage = new UiStage("");
        var far = Collider(z: 5, layer: 8, scale: 4);
        var near = Collider(z: 1, layer: 9, scale: 4);
        // This box is nearest but too small to reach the ray at x 1.5, which the boxes scaled by 4
        // do; it would come first in the list if scale were ignored.
        Collider(z: 0, layer: 8, scale: 1);
        far.Node.Tag = "Order";
        var ray = new Ray(new(1.5f, 0, -10));

        Assert.Equal([near, far], ray.CastAll());
        Assert.Same(near, ray.Cast());
        Assert.Same(far, ray.Cast(1 << 8));
        Assert.Same(far, ray.Cast(tag: "Order"));
        // The mask leaves out near, and far, centred 15 units from the ray's start, is beyond 12.
        Assert.Null(ray.Cast(1 << 8, maxDistance: 12));
        near.Enabled = false;
        Assert.Same(far, ray.Cast());

        static BoxCollider Collider(float z, int layer, float scale) =>
            new Node("Box") { Layer = layer, LocalPosition = new(0, 0, z), LocalScale = new(scale) }.Add<BoxCollider>();
    }

    /// <summary>
    /// Records notices in order of arrival and never clears them, so one string checks which came,
    /// their order and that there were no others; it is empty when none came.
    /// </summary>
    private sealed class PointerSpy : Component, IPointerHandler
    {
        private readonly List<string> notices = [];

        public string Heard => string.Join(' ', notices);

        public void OnPointerDown(PointerEvent pointer) => notices.Add("down");

        public void OnPointerUp(PointerEvent pointer) => notices.Add("up");

        public void OnPointerClick(PointerEvent pointer) => notices.Add("click");

        public void OnPointerExit(PointerEvent pointer) => notices.Add("exit");
    }
}
