/*
 * Checks how scroll views answer drags, flings, the wheel and moves made by code, also with a
 * snapping strip inside them. Most tests share one page: a view 600 high over content of 2600,
 * which leaves 2000 to scroll. The content hangs from its top, so its AnchoredPosition.Y is the
 * distance scrolled, while NormalizedPosition.Y runs from 1 at the top to 0 at the end.
 */
namespace Cinderline.Tests.Engine.Ui;

public class ScrollViewTests
{
    private const string Page = """
        <ScrollView name="View" size="600,600">
          <Rect name="Content" anchor="top-wide" pivot="0.5,1" size="0,2600">
            <Button name="Buy" anchor="top" at="0,-500" size="600,200"/>
            <SnapScroller name="Strip" anchor="top" at="0,-100" size="600,200" itemCount="3"/>
          </Rect>
        </ScrollView>
        """;

    [Fact]
    public void ADragFromAButtonScrollsInsteadOfClickingAndAFlingCoastsToRest()
    {
        using var stage = new UiStage(Page);
        var view = stage.Get<ScrollView>("View");
        using var clicks = stage.Get<Button>("View/Content/Buy").Clicked.ToLiveList();

        // The content's top is at 300 and Buy's centre 500 below it, so the drag starts in the
        // middle of the button. It must become a scroll of 200, with no click and the button back
        // at full size.
        stage.Game.Drag(UiStage.At(0, -200), UiStage.At(0, 0));
        stage.Game.Wait(1);
        Assert.Equal(200, view.Content.AnchoredPosition.Y, 2f);
        Assert.Empty(clicks);
        Assert.Equal(Vector3.One, stage["View/Content/Buy"].LocalScale);

        // The pointer itself covers only 500 of the 1800 still left to scroll, so reaching the end
        // depends on the speed kept after the release.
        stage.Game.Drag(UiStage.At(0, -250), UiStage.At(0, 250), seconds: 0.06, fling: true);
        stage.Game.Wait(3);
        Assert.Equal(0, view.NormalizedPosition.Y);
    }

    [Fact]
    public void ContentPulledPastItsEndResistsAndSpringsBack()
    {
        using var stage = new UiStage(Page);
        var view = stage.Get<ScrollView>("View");
        stage.Down(0, 0);
        stage.Move(0, -280);
        // The pointer pulls 280 down from the top, but the content gives way by 200 at most, and
        // after the release it returns to exactly 1.
        Assert.InRange(view.Content.AnchoredPosition.Y, -200, -50);

        stage.Up(0, -280);
        stage.Game.Wait(1);
        Assert.Equal(1, view.NormalizedPosition.Y);
    }

    [Fact]
    public void NestedScrollersShareDragsByDirection()
    {
        using var stage = new UiStage(Page);
        var (view, strip) = (stage.Get<ScrollView>("View"), stage.Get<SnapScroller>("View/Content/Strip"));

        // Mostly sideways, 150 against 20, so the strip takes the whole drag and the page doesn't
        // move at all. The next one also starts on the strip but goes 140 up against 20 across, so
        // the page takes it.
        stage.Game.Drag(UiStage.At(100, 200), UiStage.At(-50, 220));
        stage.Game.Wait(1);
        Assert.Equal((1, 0), (strip.Position, view.Content.AnchoredPosition.Y));

        stage.Game.Drag(UiStage.At(0, 150), UiStage.At(20, 290));
        Assert.Equal(1, strip.Position);
        Assert.Equal(140, view.Content.AnchoredPosition.Y, 2f);
    }

    [Fact]
    public void TheWheelGoesToTheListUnderItAndOtherwiseToTheGame()
    {
        using var stage = new UiStage(Page);
        stage.Game.Wheel(UiStage.At(0, 0), -1);
        // The list has used the turn, so the game reads none. The second turn, at 800, is outside
        // the view's 300 and reaches the game in full.
        Assert.Equal(0, Pointer.Wheel);
        Assert.True(stage.Get<ScrollView>("View").NormalizedPosition.Y < 1);

        stage.Game.Wheel(UiStage.At(0, 800), 2);
        Assert.Equal(2, Pointer.Wheel);
    }

    [Fact]
    public void ContentCanBeFilledAndScrolledInOneFrame()
    {
        using var stage = new UiStage("""
            <ScrollView name="View" size="600,600">
              <Column name="Content" anchor="top-wide" pivot="0.5,1" fit="true"><Rect name="Long" size="9,2000" active="false"/></Column>
            </ScrollView>
            """);
        var content = stage["View/Content"].Rect!;

        stage["View/Content/Long"].SetActive(true);
        // The column has not been laid out with its new child yet, so its old height leaves
        // nothing to scroll. Limiting the position before the layout runs would lose the 900,
        // which is well within the new range of 1400.
        content.AnchoredPosition = new(0, 900);
        stage.Game.Frames(2);

        Assert.Equal(900, content.AnchoredPosition.Y);
    }

    [Fact]
    public void AMoveByCodeIsAnnouncedOnce()
    {
        using var stage = new UiStage(Page);
        var view = stage.Get<ScrollView>("View");
        using var positions = view.Scrolled.Select(position => position.Y).ToLiveList();

        view.Content.AnchoredPosition = new(0, 500);
        stage.Game.Frames(3);

        // 500 of 2000 scrolled gives 1 - 0.25 = 0.75, sent once although three frames pass.
        Assert.Equal([0.75f], positions);
    }
}
