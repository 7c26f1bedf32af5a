/*
 * Covers the smaller widgets one by one: typed text, hex colours, press and hold, push feedback,
 * layout, tabs and the carousel. Most tests describe their nodes in markup, get a fresh stage from
 * it, and drive it with pointer calls, drags or waiting. Callbacks and live lists count what was
 * reported, so a missing or doubled event shows up as a wrong number.
 */
using Cinderline.Tests.Engine.Ui;

namespace Cinderline.Tests.Game.Ui.Widgets;

public class WidgetTests
{
    [Fact]
    public void TypingKeepsColoursAndRoomAndFinishesOneTickAfterTheLastCharacter()
    {
        using var stage = new UiStage("""<Label name="Line"/>""");
        var label = stage.Get<Label>("Line");
        var finished = 0;
        // At 100 ms a character, three are out after 0.35 s. The waiting d is already in the text
        // in a transparent colour, so the line takes its full room from the start.
        label.PrintText("a<color=#f00000>b</color><color=#00f000>c</color>d", 100, 30, () => finished++, false);

        stage.Game.Wait(0.35);
        Assert.Equal("a<color=#f00000>b</color><color=#00f000>c</color><color=#00000000>d</color>", label.Text);
        // At 0.45 s all four characters are out, but the callback waits for one more tick.
        stage.Game.Wait(0.1);
        Assert.Equal(0, finished);
        stage.Game.Wait(1);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void SkippingShowsTheWholeMessageAndFinishesOnce()
    {
        const string Message = "Hello <color=#525252FF>red</color> world";
        using var stage = new UiStage("""<Label name="Line"/>""");
        var finished = 0;
        stage.Get<Label>("Line").PrintText(Message, 100, 30, () => finished++, false);
        stage.Game.Wait(0.3);

        // Called without a label: it finds the running text itself. The wait after it would expose
        // a second callback.
        TextExtension.ShowAllText();
        stage.Game.Wait(0.3);

        Assert.Equal((Message, 1), (stage.Get<Label>("Line").Text, finished));
    }

    /// <summary>
    /// Eight digits without a hash are read and come back in capitals; the leading hash makes the
    /// second text unreadable, hence white.
    /// </summary>
    [Theory]
    [InlineData("ffe7c680", "FFE7C680")]
    [InlineData("#525252FF", "FFFFFFFF")]
    public void HexColoursRoundTripOrFallBackToWhite(string text, string expected) =>
        Assert.Equal(expected, HexColor.ColorToHex(HexColor.HexToColor(text)));

    // A press that has repeated stays a hold when it slides off and back on: its release adds no step.
    [Theory]
    [InlineData(0.9, 0, false, 0, 1)]
    [InlineData(1.37, 0, false, 4, 4)]
    [InlineData(1.05, 300, false, 1, 1)]
    [InlineData(1.05, 300, true, 1, 1)]
    public void HoldingRepeatsAfterASecondUntilThePointerLeavesAndOnlyAPressThatNeverRepeatedClicks(
        double seconds, float endX, bool comesBack, int expected, int steps)
    {
        using var stage = new UiStage("""<Button name="Up"><With.ObservableLongPointerDownTrigger/></Button>""");
        var trigger = stage.Get<ObservableLongPointerDownTrigger>("Up");
        trigger.Init();
        using var repeats = trigger.onLongPointerDown.ToLiveList();
        // Clicks and repeats merged are the steps a player would get. A hold of 1.37 s repeats at
        // 1.0, 1.1, 1.2 and 1.3 s, and its release must not add a fifth.
        using var taken = stage.Get<Button>("Up").Clicked.Merge(trigger.onLongPointerDown).ToLiveList();

        stage.Down(0, 0);
        stage.Game.Wait(seconds);
        stage.Move(endX, 0);
        // A full second off the button would bring about ten more repeats if leaving did not stop
        // them.
        stage.Game.Wait(endX > 0 ? 1 : 0);
        var releasedAt = comesBack ? 0 : endX;
        stage.Move(releasedAt, 0);
        stage.Up(releasedAt, 0);
        stage.Game.Wait(1);
        // Counted here, before the extra tap below adds its own step to the live list.
        var afterHold = (repeats.Count, taken.Count);
        stage.Down(0, 0);
        stage.Up(0, 0);

        // The next tap is a step of its own, whatever the press before it became.
        Assert.Equal(((expected, steps), steps + 1), (afterHold, taken.Count));
    }

    [Fact]
    public void APushedButtonComesBackUpEvenIfItBecameUnusable()
    {
        using var stage = new UiStage("""<Button name="Buy"><With.ButtonIpointerClick/></Button>""");
        stage.Down(0, 0);
        Assert.Equal(-16, stage["Buy"].Y);

        // Disabled between press and release, so the release must lift the button even though it
        // can no longer be clicked.
        stage.Get<Button>("Buy").Interactable = false;
        stage.Up(0, 0);
        Assert.Equal(0, stage["Buy"].Y);
    }

    [Fact]
    public void TheLightLayoutStacksOnRequestAndKeepsTheGapOfAChildHiddenSince()
    {
        using var stage = new UiStage("""
            <VerticalOrHorizontalLayoutLight name="Page">
              <Rect name="A" size="10,100"/><Rect name="B" size="10,50"/><Rect name="C" size="10,20"/>
            </VerticalOrHorizontalLayoutLight>
            """);
        var layout = stage.Get<VerticalOrHorizontalLayoutLight>("Page");

        layout.CompleteRebuild();
        // Each child has a gap of 5 above it: A at 5, B at 5 + 100 + 5 = 110, C at 110 + 50 + 5 =
        // 165. C's 20 makes the height 185.
        Assert.Equal([-5, -110, -165], layout.Node.Children.Select(child => child.Rect!.AnchoredPosition.Y));
        Assert.Equal(185, layout.contentRectTran.Height);

        stage["Page/B"].SetActive(false);
        // B's height goes but its gap stays, so C starts at 5 + 100 + 5 + 5 = 115. The height is
        // 115 + 20 plus the 30 passed in.
        layout.JustRebuild(0, 30);
        Assert.Equal((-115, 165), (stage["Page/C"].Rect!.AnchoredPosition.Y, layout.contentRectTran.Height));
    }

    [Fact]
    public void TabsAfterTheSelectedOneMakeRoomAndQuickChangesLeaveOneBackgroundGrown()
    {
        using var stage = new UiStage("""
            <Rect name="Small" size="100,80"/><Rect name="Large" size="160,80"/>
            <SpacingModify name="Tabs" minRect="../Small" maxRect="../Large" animationRectList="T0/Bg;T1/Bg;T2/Bg">
              <Rect name="T{i}" repeat="0..2"><Rect name="Bg"/></Rect>
            </SpacingModify>
            """);
        var tabs = stage.Get<SpacingModify>("Tabs");

        tabs.UpdateSpacing(0, 0);
        // Follows with no time in between, so the first change is cut off while T0 is still
        // growing and must be undone.
        tabs.UpdateSpacing(1, 0);
        stage.Game.Wait(0.5);

        // Only the tab after the selected one moves, by the width the grown background gains: 160
        // - 100 = 60.
        Assert.Equal([0, 0, 60], tabs.Node.Children.Select(tab => tab.X));
        Assert.Equal([100, 160, 100], tabs.animationRectList.Select(background => background.Width));
    }

    [Fact]
    public void TheCarouselWrapsAroundAndSelectsWithinTheLapThatIsShowing()
    {
        using var stage = new UiStage("""<ChoseScrollView name="Banners" size="600,300" cell="Banner"/>""", """<IdCell name="Banner"/>""");
        var carousel = stage.Get<ChoseScrollView>("Banners");
        carousel.UpdateData([.. Enumerable.Range(0, 5).Select(id => new ChoseCellDto { id = id, data = null! })]);
        carousel.UpdateSelection(0, true);
        // The live list starts with the current selection, which is why 0 heads the expected
        // values.
        using var selected = carousel.SubscribeSelectIndex().ToLiveList();

        stage.Game.Drag(UiStage.At(-100, 0), UiStage.At(100, 0));
        stage.Game.Wait(1);
        // The drag has already gone back from 0 to 4, so choosing 4 again must report nothing.
        carousel.UpdateSelection(4, false);
        carousel.UpdateSelection(2, false);
        stage.Game.Wait(1);

        Assert.Equal([0, 4, 2], selected);
        // The drag led to position -1, which shows item 4. Item 2 in that same lap is at -3, so
        // the carousel must not run forward to 2.
        Assert.Equal(-3, stage.Get<SnapScroller>("Banners").Position);
        var shown = Assert.Single(carousel.Node.AllInChildren<IdCell>(includeInactive: false));
        Assert.Equal((2, 0), (shown.Id, shown.Node.X));
    }

    private sealed class IdCell : CarouselCell<ChoseCellDto, ChoseViewContext>
    {
        public int Id { get; private set; }

        public override void UpdateContent(ChoseCellDto itemData) => Id = itemData.id;
    }
}
