/*
 * Checks how a label's text is broken into lines, shrunk, measured, repainted and given its faces.
 * The line-breaking cases go through Wrapped, which reads the text and arranges it without the
 * label; the others set the easel's one label and read back its measurements, its raster count or
 * the pixels of a drawn frame. xUnit makes a new instance for each case, so a case starts with its
 * own easel and a label without text, and Dispose ends both. Within a case the order counts, since
 * later steps build on the text, weight and rectangle that earlier ones left.
 */
using Cinderline.Engine.Drawing.Text;
using SkiaSharp;

namespace Cinderline.Tests.Engine.Drawing;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// At font size 40 the label is ten ems wide, and as a line takes 50 units, its height of 100
    /// holds two lines at full size.
    /// </summary>
    private readonly Easel easel = new(ui: "<Label name='Text' fontSize='40' size='400,100'/>");

    private Label Label => easel.Find<Label>("Text");

    public void Dispose() => easel.Dispose();

    /// <summary>
    /// Widths are in ems of a font size of 40, so 4.5 gives 180 units. A bar in the expected text
    /// stands for a line break, and two in a row for an empty line between. The colour tags vanish
    /// from the result, while the unknown &lt;d&gt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4.5f, "one two|three")]
    [InlineData("one\n\ntwo", 9, "one||two")]
    [InlineData("first-class", 3.5f, "first-|class")]
    [InlineData("a gastá-la", 4.3f, "a|gastá-la")]
    [InlineData("0000000", 2.5f, "0000|000")]
    [InlineData("火车进站了", 3.2f, "火车进|站了")]
    [InlineData("火车到，请上", 3.2f, "火车|到，|请上")]
    [InlineData("干了四十年", 3.2f, "干了|四十年")]
    [InlineData("还能看世界？在哪儿签字？", 8.2f, "还能看世界？|在哪儿签字？")]
    [InlineData("啊，新老板来了你愿意接手", 8.2f, "啊，新老板来了你|愿意接手")]
    [InlineData("“都这个点了？”辛德夫人说", 9.5f, "“都这个点了？”|辛德夫人说")]
    [InlineData("to Mrs.\u00a0Cinder", 6.5f, "to|Mrs.\u00a0Cinder")]
    [InlineData("기차가 도착합니다", 5.5f, "기차가|도착합니다")]
    [InlineData("성적을 두 번이나", 5, "성적을|두 번이나")]
    [InlineData("a<color=#ff0000>b c</color> <d>", 1.9f, "ab|c|<d>")]
    [InlineData("up to 2 hours", 4.5f, "up to|2 hours")]
    [InlineData("add 1,500 gems", 6, "add|1,500 gems")]
    [InlineData("上限2小时", 3.2f, "上限|2小时")]
    [InlineData("费用为 50 张", 4.2f, "费用为|50 张")]
    [InlineData("x3 profit", 3, "x3|profit")]
    [InlineData("get x3 profit", 5, "get x3|profit")]
    [InlineData("go to level 10.", 6, "go to|level 10.")]
    [InlineData("go to level 10 now", 6, "go to level|10 now")]
    [InlineData("30% 持续", 2.5f, "30%|持续")]
    [InlineData("see 2 hours", 3.3f, "see|2|hours")]
    [InlineData("gastá-la", 3.8f, "gastá-|la")]
    public void LinesBreakWhereAReaderExpects(string text, float widthInEms, string expected) =>
        Assert.Equal(expected, Wrapped(text, layout => layout.Arrange(40, 40 * widthInEms, 1)));

    /// <summary>A lone last word moves down with the one before it, on as many lines; a line that a line break begins stays.</summary>
    [Theory]
    [InlineData("the line has no end", 8, "the line has|no end")]
    [InlineData("啊新老板来了你愿意接手吗？", 12, "啊新老板来了你愿意接|手吗？")]
    [InlineData("一条长凳，和鹅同坐。", 8, "一条长凳，|和鹅同坐。")]
    [InlineData("Yours\nPym", 8, "Yours|Pym")]
    [InlineData("two words", 4.5f, "two|words")]
    [InlineData("收益 x50", 2.5f, "收益|x50")]
    [InlineData("aaaa caboose x", 7, "aaaa caboose|x")]
    [InlineData("from all of us\nPym", 10, "from all of us|Pym")]
    [InlineData("the line has no ending", 8, "the line has no|ending")]
    [InlineData("a b dddddddddd eee", 8.5f, "a b dddddddddd|eee")]
    public void ALastWordDoesNotStandAloneOnItsLine(string text, float widthInEms, string expected) =>
        Assert.Equal(expected, Wrapped(text, layout => layout.ArrangeToFit(40, 40, new(40 * widthInEms, 4000), wraps: true, 1)));

    private static string Wrapped(string text, Action<TextLayout> arrange)
    {
        // Builds the lines in three steps: the text becomes letters, the caller's delegate
        // arranges them, and the lines are then read back from the same layout, so the delegate
        // must run before Lines is used.
        var letters = new RichText();
        letters.Read(text, readsTags: true, new FontBook(), FontWeight.ExtraBold);
        var layout = new TextLayout(letters.Letters);

        arrange(layout);

        // End is exclusive, and the space at a break belongs to neither line: "one two three" in
        // 4.5 ems gives letters 0 to 7 and 8 to 13, which leaves out the space at 7.
        return string.Join('|', layout.Lines.Select(line => string.Concat(letters.Letters[line.Start..line.End].Select(letter => letter.Character))));
    }

    [Fact]
    public void TextShrinksToFitRatherThanSplitAWordAndOverflowsOnlyAtItsSmallest()
    {
        Label.Text = "Short";
        Assert.Equal(40, Label.FittedFontSize);

        // Without a space the word could only be split, so it has to shrink. A width of at least
        // 380 in a rectangle of 400 shows that it shrank no further than it needed to.
        Label.Text = "Responsabilidades!!!!!!";
        Assert.InRange(Label.FittedFontSize, Label.MinFontSize + 1, 39);
        Assert.InRange(Label.RenderedWidth, 380, 400);
        Assert.Equal((1, false), (Label.LineCount, Label.Overflows));

        // These 390 characters do not fit even at the smallest size, so shrinking stops there and
        // the overflow is reported.
        Label.Text = string.Concat(Enumerable.Repeat("far too long ", 30));
        Assert.Equal((Label.MinFontSize, true), (Label.FittedFontSize, Label.Overflows));
    }

    [Fact]
    public void ARectangleOfThePreferredSizeHoldsTheTextAtFullSize()
    {
        Label.Text = "The soup now arrives in the same county it was ordered in.";

        // The preferred height is that of the text wrapped at the present width, so it is taken
        // before the width changes below.
        Label.Rect.Height = Label.PreferredHeight;
        Assert.Equal((40, Label.LineCount * 50f), (Label.FittedFontSize, Label.Rect.Height));

        // The preferred width is that of the text on a single line, so the wrapping ends and the
        // preferred height falls to one line's 50.
        Label.Rect.Width = Label.PreferredWidth;
        Assert.Equal((1, 50f), (Label.LineCount, Label.PreferredHeight));
    }

    [Fact]
    public void TransparentTextKeepsItsRoomAndHasNoOutline()
    {
        (Label.Text, Label.Outline, Label.OutlineColor) = ("HHH", 4, new(0, 0, 1));
        // Measured while the letters are visible, to compare with the same letters made
        // transparent.
        var width = Label.PreferredWidth;

        Label.Text = "<color=#00000000>HHH</color>";
        // Every pixel of the bitmap must be black, so neither the letters nor their blue outline
        // may leave a trace.
        Assert.Equal((width, 540 * 960), (Label.PreferredWidth, easel.Draw().Count(SKColors.Black)));

        // The counterpart: with opaque letters the same outline does show, in blue, around one red
        // letter and two white ones.
        Label.Text = "<color=#FF0000>H</color>HH";
        Assert.All([SKColors.Red, SKColors.White, SKColors.Blue], color => Assert.NotEqual(0, easel.Draw().Count(color)));
    }

    [Fact]
    public void ALabelThatOnlyMovesOrFadesIsNotPaintedAgain()
    {
        Label.Text = "48.27 M";
        easel.Draw();

        Label.Text = "48.27 M";
        Label.Color = Color.White.WithAlpha(0.5f);
        // This is 16.65 pixels, so the label does not move by whole pixels only.
        Label.Node.X += 33.3f;

        // The count covers all eleven frames, so the one raster is that of the first.
        Assert.Equal(1, easel.Draw(10).Renderer.RastersMade);
    }

    [Fact]
    public void ChineseAndKoreanComeFromASystemFace() =>
        Assert.All("火车기차ãç".EnumerateRunes(), character => Assert.True(PerGame.Get<FontBook>().HasGlyph(character)));

    /// <summary>
    /// A mark that several scripts share is drawn by the face of the words around it: between Chinese or Korean characters by
    /// their face (a Chinese ellipsis is centred and its quotes full width), beside a figure or a Latin word by the game's own. A
    /// Korean sentence's ASCII full stop does not take its closing quote to the game's face, nor a figure that opens a quoted
    /// phrase its opening one.
    /// </summary>
    [Theory]
    [InlineData("正在生火……", 4, 3)]
    [InlineData("正在生火……", 5, 3)]
    [InlineData("弄懂了“易碎”的", 3, 2)]
    [InlineData("弄懂了“易碎”的", 6, 5)]
    [InlineData("艾达·斯托克", 2, 1)]
    [InlineData("불을 지피는 중…", 8, 7)]
    [InlineData("“파손 주의”의", 0, 1)]
    [InlineData("“5분만 더”가", 0, 2)]
    [InlineData("신더.” 확인", 3, 1)]
    [InlineData("金币×", 2, 1)]
    [InlineData("Lighting the fire…", 17, -1)]
    [InlineData("费用 −5%", 3, -1)]
    [InlineData("获得“x50”奖励", 2, -1)]
    [InlineData("获得“x50”奖励", 6, -1)]
    [InlineData("火车 … 火车", 3, -1)]
    public void AMarkIsDrawnByTheFaceOfItsWords(string text, int mark, int word)
    {
        // One book serves both the reading and the expected face, so the two can be compared. Tags
        // are not read, so mark and word index the text as written: in "费用 −5%" mark 3 is the
        // minus. A word of -1 asks for the game's own face.
        var fonts = new FontBook();
        var letters = new RichText();
        letters.Read(text, readsTags: false, fonts, FontWeight.ExtraBold);

        var face = letters.Letters[mark].Glyph.Face;
        Assert.Equal(word < 0 ? fonts.Face(FontWeight.ExtraBold) : letters.Letters[word].Glyph.Face, face);
        // Glyph 0 is a font's missing glyph, so the right face must also have the mark.
        Assert.NotEqual(0, letters.Letters[mark].Glyph.Id);
    }

    /// <summary>
    /// The system's Chinese and Korean faces stop at bold, which looks thin beside the extra bold of titles and buttons: there they
    /// are drawn heavier than in sentences, on the same room.
    /// </summary>
    [Fact]
    public void ChineseAndKoreanTitlesAreHeavierThanTheirSentences()
    {
        Label.Text = "火车기차";
        Label.Weight = FontWeight.SemiBold;
        // Both are taken at the lighter weight, before the label changes.
        var (sentence, width) = (Ink(), Label.PreferredWidth);

        Label.Weight = FontWeight.ExtraBold;
        Assert.InRange(Ink(), sentence * 1.1, sentence * 2);
        Assert.Equal(width, Label.PreferredWidth);
    }

    /// <summary>
    /// White text on black makes the sum of one channel grow with the area and weight of the
    /// strokes.
    /// </summary>
    private long Ink() => easel.Draw().Pixels.Sum(pixel => (long)pixel.Red);
}
