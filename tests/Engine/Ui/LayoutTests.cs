/*
 * Checks where rows, columns and grids put their children, and that a settled screen costs no
 * further layout work. Layouts are written as markup on a UiStage, and boxes are read in whole
 * units from the middle of the screen, with y growing upwards. A change made by a test shows in
 * the boxes only after the game has run a frame.
 */
namespace Cinderline.Tests.Engine.Ui;

public class LayoutTests
{
    [Fact]
    public void AColumnSkipsHiddenChildrenAndFollowsAGrowingLabelInTheSameFrame()
    {
        using var stage = new UiStage("""
            <Column name="List" size="300,0" pivot="0.5,1" spacing="10" padding="20" fit="true" stretch="true">
              <Image name="Backdrop" inset="0" ignoreLayout="true"/>
              <Image name="Hidden" active="false"/>
              <Label name="Body" literal="Short" fitHeight="true"/>
              <Image name="Last" size="10,50"/>
            </Column>
            """);
        var body = stage.Get<Label>("List/Body");
        var oneLine = body.Rect.Height;

        body.Text = "A much longer text, which has to wrap over several lines";
        stage.Game.Frames();

        var height = body.Rect.Height;
        Assert.True(height > 2 * oneLine);
        // The column's top is at 0. Padding of 20, the label and spacing of 10 put the last
        // image's top at -30 - height, and its own 50 bring its bottom to -80 - height. Stretching
        // gives it 300 less twice 20, so 260 wide.
        Assert.Equal(new Box(new(-130, -80 - height), new(130, -30 - height)), stage.BoxOf(stage["List/Last"]));
        // Padding 20, label, spacing 10, image 50 and padding 20 make 100 + height. The hidden
        // image adds neither height nor spacing, and the backdrop fills the column without being
        // counted.
        Assert.Equal(100 + height, stage["List/Backdrop"].Rect!.Height);
    }

    [Theory]
    [InlineData("""<Row name="L" size="500,200" spacing="20" align="center">""", 70, -50)]
    [InlineData("""<Row name="L" size="500,200" align="bottom-right">""", 150, -100)]
    [InlineData("""<Grid name="L" size="250,400" spacing="10,30" align="top">""", -105, -30)]
    public void TheThirdChildLandsWhereTheAlignmentPutsIt(string layout, float left, float bottom)
    {
        // The closing tag takes its name from the opening one, the text between "<" and the first
        // space.
        using var stage = new UiStage($$"""{{layout}}<Image name="C{i}" repeat="1..3"/></{{layout[1..layout.IndexOf(' ')]}}>""");
        Assert.Equal(new Vector2(left, bottom), stage.BoxOf(stage["L/C3"]).Min);
    }

    /// <summary>
    /// A row keeps its spacing clear of a part that reaches out of a child's box while that part shows, and puts its first children
    /// on a line above once the rest take its width.
    /// </summary>
    [Fact]
    public void AWrappingRowMakesRoomForAShownOverhangAndLiftsWhatNoLongerFits()
    {
        using var stage = new UiStage("""
            <Row name="L" size="350,100" spacing="10" align="right" wrapUpward="true" lineSpacing="20">
              <Image name="A" size="100,100"/>
              <Image name="B" size="100,100"/>
              <Image name="C" size="100,100"><Image name="Tag" size="10,10" overhang="100,0" active="false"/></Image>
            </Row>
            """);
        Box Of(string child) => stage.BoxOf(stage[$"L/{child}"]);
        // Three images and two gaps take 320 of the 350, so all stand on one line while the tag is
        // hidden.
        Assert.Equal((10f, 10f, Of("C").Min.Y), (Of("B").Min.X - Of("A").Max.X, Of("C").Min.X - Of("B").Max.X, Of("A").Min.Y));

        stage["L/C/Tag"].SetActive(true);
        stage.Game.Frames();
        // The shown tag reaches 100 out of C, so the gap before C grows to 110. The line would
        // need 420, so A moves up, 20 above the others and still aligned right.
        Assert.Equal((110f, Of("C").Max.Y + 20, Of("C").Max.X), (Of("C").Min.X - Of("B").Max.X, Of("A").Min.Y, Of("A").Max.X));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothingAndLeavesLayoutsAlone()
    {
        using var stage = new UiStage("""
            <ScrollView name="View" size="400,400">
              <Column name="Content" anchor="top-wide" pivot="0.5,1" size="0,0" fit="true"><Button name="B{i}" repeat="1..9"/></Column>
            </ScrollView>
            """);
        stage.Down(-150, 150);
        stage.Game.Frames(5);
        // This odd position is a marker: if the column were laid out again during the measured
        // frames, it would move the button back. It is set only after five frames have let the
        // layout settle.
        stage["View/Content/B9"].X = 77;

        Assert.Equal(0, Allocation.Least(() =>
        {
            for (var frame = 0; frame < 30; frame++)
            {
                stage.Game.Process.Tick(0.016);
            }
        }));
        Assert.Equal(77, stage["View/Content/B9"].X);
    }
}
