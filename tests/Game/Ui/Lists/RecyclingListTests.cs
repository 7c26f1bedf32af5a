/*
 * Exercises a scrolling list that reuses a few cells for many rows, through scrolling, removal,
 * resizing and pooling. Open must come first in each test: it creates the stage and the list,
 * fills the rows with 0, 1, 2 and so on, and runs a frame. Each NumberCell remembers the number it
 * was last given, so a test can tell which row a cell stands for. RowAt asks the pointer router
 * what lies at a point, and AssertRowsAreInPlaceAndCoverTheView compares the visible cells with
 * the data.
 */
using Cinderline.Tests.Engine.Ui;

namespace Cinderline.Tests.Game.Ui.Lists;

public sealed class RecyclingListTests : IDisposable
{
    /// <summary>
    /// Distance from one row's top to the next: the cellSize of 100 set in Open plus a gap of 20.
    /// </summary>
    private const float Pitch = 120;
    /// <summary>
    /// Stage coordinates start at the centre, so the 600 high view runs from 300 down to -300.
    /// </summary>
    private const float ViewTop = 300;

    /// <summary>
    /// Only Animated has a leave clip. It fades alpha to 0, so a reused cell must get its alpha
    /// back.
    /// </summary>
    private const string Cells = """
        <Button name="Animated" view="NumberCell"><Clip name="leave" length="0.2"><Track field="alpha" keys="0:1 0.2:0"/></Clip></Button>
        <Button name="BuffItem" view="NumberCell"/>
        <Button name="Plain" view="NumberCell"/>
        """;

    private UiStage stage = null!;
    private NumberList list = null!;
    private int finished;

    private IEnumerable<NumberCell> Shown => list.Cells.Cast<NumberCell>().Where(cell => cell.Node.ActiveSelf);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AThousandRowsScrollByDragAndWheelWithAFixedSetOfCells()
    {
        Open(1000);
        stage.Game.Drag(UiStage.At(0, -250), UiStage.At(0, 160));
        var cells = list.Cells.ToHashSet();
        Assert.InRange(cells.Count, 5, 7);
        // The drag moves the rows up by 410, which puts the point 420 below the list's head under
        // the probe; row 3 covers 360 to 460.
        Assert.Equal(3, RowAt(ViewTop - 10));

        // Negative steps go towards the end, positive ones back. The last is far more than needed,
        // so the list must stop at row 0.
        foreach (var steps in new[] { -7, -300, 2, -1000, 11, 2000 })
        {
            stage.Game.Wheel(UiStage.At(0, 0), steps);
            // Checking after every frame also catches a gap that shows only while the list is
            // still gliding.
            for (var frame = 0; frame < 70; frame++)
            {
                stage.Game.Frames();
                AssertRowsAreInPlaceAndCoverTheView();
            }
        }

        Assert.Equal(0, RowAt(ViewTop - 10));
        Assert.True(cells.SetEquals(list.Cells));
    }

    [Fact]
    public void RemovingMoreThanAScreenfulLeavesTheFirstRemainingRowOnTopAndInputWorking()
    {
        const int Removed = 12;
        Open(1000);
        // A copy, so the loop keeps to the cells that were there before the removal began.
        var leaving = list.Cells.ToList();
        list.UnActiveScrolled();
        // The data shrinks without a reload, so the old cells can still play their exit. Scrolling
        // stays off until Finish turns it on again.
        list.SetCellDataAndNoReload(list.CellData[Removed..]);
        foreach (var cell in leaving)
        {
            // Only the last cell carries the callback, so finished must end at 1 however many
            // cells leave.
            cell.OnAnimationPlay(Removed, cell == leaving[^1], cell == leaving[^1] ? Finish : null, isQuickBuy: true);
            stage.Game.Wait(0.1);
        }

        stage.Game.Wait(1);
        Assert.Equal(1, finished);
        Assert.Equal(Removed, RowAt(ViewTop - 10));
        Assert.All(Shown, cell => Assert.Equal(1, cell.Node.Alpha));
        AssertRowsAreInPlaceAndCoverTheView();

        stage.Game.Drag(UiStage.At(0, -290), UiStage.At(0, 320));
        // The 610 drag puts the point 620 under the probe. That is the sixth remaining row, index
        // 5, which holds number 17.
        Assert.Equal(Removed + 5, RowAt(ViewTop - 10));
    }

    /// <summary>
    /// The callback comes at once when there is nothing to watch: Plain has no leave clip, and row
    /// 5 starts at 5 × 120 = 600, just below the view.
    /// </summary>
    [Theory]
    [InlineData("Animated", 0, false)]
    [InlineData("Animated", 2, false)]
    [InlineData("Animated", 5, true)]
    [InlineData("Plain", 2, true)]
    public void ASingleRemovalFinishesOnceAndClosesTheGap(string template, int row, bool atOnce)
    {
        Open(20, cell: template);
        var chosen = list.Cells.ElementAt(row);
        list.UnActiveScrolled();
        list.SaveMoveCell(chosen);
        // Open fills the rows with their own indexes, so dropping the value equal to row removes
        // just that row.
        list.SetCellDataAndNoReload([.. list.CellData.Where(number => number != row)]);

        chosen.OnAnimationPlay(1, true, Finish, isQuickBuy: false);
        Assert.Equal(atOnce ? 1 : 0, finished);
        stage.Game.Wait(1);

        Assert.Equal(1, finished);
        AssertRowsAreInPlaceAndCoverTheView();
    }

    /// <summary>
    /// The leave clip lasts 0.2 s, so the window goes once during the fade and once after it.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.4)]
    public void ARemovalFinishesEvenWhenItsWindowIsDestroyedMeanwhile(double after)
    {
        Open(20);
        list.Cells.First!.Value.OnAnimationPlay(1, true, Finish, isQuickBuy: true);
        stage.Game.Wait(after);
        list.Node.Destroy();
        stage.Game.Wait(1);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// An empty list still keeps one cell, hidden. Two rows already get six cells, one more than
    /// the five pitches that fill 600.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1, 0)]
    [InlineData("", 1, 1, 1)]
    [InlineData("", 2, 6, 2)]
    [InlineData("""layoutMode="GridLayout" cellHeight="100" """, 6, 8, 6)]
    public void CellsPastTheLastRowAreHidden(string settings, int rows, int cells, int shown)
    {
        Open(rows, settings);
        Assert.Equal((cells, shown), (list.Cells.Count, Shown.Count()));
    }

    /// <summary>
    /// The point is the centre of the head cell, 50 in from the 300 edge; reversing moves the head
    /// to the opposite edge.
    /// </summary>
    [Theory]
    [InlineData("", 0, 250)]
    [InlineData("""scrollReverse="true" """, 0, -250)]
    [InlineData("""scrollDirection="Horizontal" """, -250, 0)]
    [InlineData("""scrollDirection="Horizontal" scrollReverse="true" """, 250, 0)]
    [InlineData("""layoutMode="GridLayout" cellHeight="100" """, -250, 250)]
    public void EveryModeStartsAtItsHeadAndJumpsToARow(string settings, float x, float y)
    {
        Open(400, settings);
        Assert.Equal(0, RowAt(y, x));

        list.JumpTopTargetContentPos(200);
        // The rows end at 399, so this jump has no target and must leave the one to row 200
        // standing.
        list.JumpTopTargetContentPos(400);
        stage.Game.Frames();
        Assert.Equal(200, RowAt(y, x));
    }

    [Fact]
    public void AListThatShrinksWhileScrolledShowsItsRemainingRowsAtOnce()
    {
        Open(1000);
        list.JumpTopTargetContentPos(900);
        stage.Game.Frames();

        // No frame runs between this call and the assertion, so the cells must be refilled within
        // the call.
        list.SetCellDataNotCreate([7, 8, 9]);

        Assert.Equal([7, 8, 9], Shown.Select(cell => cell.Number));
    }

    [Fact]
    public void APooledListWaitsForItsCellsAndGivesThemBackAlive()
    {
        Open(100, """usePool="true" """, cell: "BuffItem");
        // Pooled cells are not ready after the single frame in Open, so the test allows three
        // more.
        stage.Game.Frames(3);
        AssertRowsAreInPlaceAndCoverTheView();
        var cells = list.Cells.ToList();

        list.Node.Destroy();
        stage.Game.Frames(3);

        Assert.All(cells, cell => Assert.True(cell is { IsInPool: true, IsDestroyed: false }));
    }

    private void Open(int rows, string settings = "", string cell = "Animated")
    {
        var element = $"""<NumberList name="List" size="600,600" cell="{cell}" cellSize="100" {settings}>""";
        stage = new(element + """<Rect name="Content"/></NumberList>""", Cells);
        ClassScan.Run(typeof(ResManager), typeof(ObjectsPoolsService));
        ResManager.Inst.BroadcastingStation().Subscribe();
        // Made before the rows are set, because a list with usePool takes its cells from here.
        ObjectPools.CreateNewTypePool<NumberCell>(GetCusAdressEnum.Entries.BuffItem, 0, 50, isUISuite: false, useNameSetKey: true);
        list = stage.Get<NumberList>("List");
        list.SetCellDataNotCreate([.. Enumerable.Range(0, rows)]);
        stage.Game.Frames();
    }

    private void Finish()
    {
        finished++;
        list.ActiveScrolled();
    }

    /// <summary>
    /// Gives null when the point hits nothing or something that is not a NumberCell, such as the
    /// gap between rows.
    /// </summary>
    private int? RowAt(float y, float x = 0) => PerGame.Get<PointerRouter>().TapTarget(UiStage.At(x, y))?.Get<NumberCell>()?.Number;

    private void AssertRowsAreInPlaceAndCoverTheView()
    {
        // Ties data, index and place together: the cell for index 3 must hold CellData[3] and have
        // its top at -360.
        Assert.All(Shown, cell => Assert.Equal((list.CellData[cell.dataIndex], -Pitch * cell.dataIndex), (cell.Number, cell.Top)));
        // One spacing of slack at either edge, since the edge of the view may fall in a gap
        // between rows.
        Assert.True(stage.BoxOf(Shown.First().Node).Max.Y >= ViewTop - list.spacing);
        Assert.True(stage.BoxOf(Shown.Last().Node).Min.Y <= list.spacing - ViewTop);
    }

    private sealed class NumberList : BasicScrollController<int>;

    private sealed class NumberCell : BasicCell<int>
    {
        public int Number { get; private set; }

        public override void UpdateContent(int item) => Number = item;
    }
}
