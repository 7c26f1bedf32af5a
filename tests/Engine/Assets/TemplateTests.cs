namespace Cinderline.Tests.Engine.Assets;

public sealed class TemplateTests
{
    private const string Styles = """
        <Assets>
          <Style name="tag" size="200,50" alpha="0.5">
            <Label name="Text" literal="$word" fontSize="30"/>
            <Rect name="Mark" if="$marked"/>
          </Style>
          <Style name="wide" style="tag" size="400,50"/>
          <Rect name="Pair" size="10,10"><Rect name="Left"/></Rect>
        </Assets>
        """;

    [Fact]
    public void Styles_parameters_repeats_and_used_templates_are_folded_into_the_tree()
    {
        using var game = new BareGame(("styles.xml", Styles), ("Page.xml", """
            <Rect size="1000,1000">
              <Rect name="Row {i}" repeat="1..2" style="wide" word="No. {i}" alpha="1"><Label name="Text" fontSize="44"/></Rect>
              <Rect name="Marked" style="tag" marked="yes"/>
              <Use template="Pair" name="Two" anchor="top-wide" size="-100,80" at="0,-40"><Rect name="Right" inset="10"/></Use>
            </Rect>
            """));

        var page = game.Process.Content.Get<Template>("Page").Instantiate();

        var text = page.Require<Label>("Row 2/Text");
        Assert.Equal(("No. 2", 44, 400, 1), (text.Text, text.FontSize, text.Node.Parent!.Rect!.Width, text.Node.Parent.Alpha));
        Assert.Null(page.Find("Row 1/Mark"));
        Assert.NotNull(page.Find("Marked/Mark"));
        Assert.Equal(["Left", "Right"], page.Require("Two").Children.Select(child => child.Name));
        Assert.Equal(new Box(new(-440, 430), new(440, 490)), page.Require("Two/Right").Rect!.WorldBox);

        page.Rect!.Width = 500;
        Assert.Equal(380, page.Require("Two/Right").Rect!.Width);
    }

    [Fact]
    public void An_instance_finds_its_components_and_what_they_need_without_leaving_garbage()
    {
        using var game = new BareGame(("Page.xml", """<Rect><Camera name="World"><With.CameraPanZoom/></Camera><Label name="Text" literal="a"/></Rect>"""));
        var page = game.Process.Content.Get<Template>("Page").Instantiate();
        var camera = page.Require("World");

        Assert.NotNull(camera.Get(typeof(CameraRig)));
        var kinds = game.Process.Content.Components;
        Assert.Equal([typeof(CameraRig)], kinds.Needs(typeof(CameraPanZoom)));
        Assert.Equal(0, Allocation.Least(() =>
        {
            _ = camera.Get(typeof(CameraRig));
            _ = page.Require("Text").Get(typeof(Label));
            _ = kinds.Needs(typeof(CameraPanZoom));
        }));
    }

    [Theory]
    [InlineData("<Wagon/>", "no component Wagon")]
    [InlineData("<Rect colour=\"red\"/>", "no attribute \"colour\"")]
    [InlineData("<Rect style=\"plush\"/>", "no style \"plush\"")]
    [InlineData("<Rect size=\"big\"/>", "SizeDelta")]
    [InlineData("<Image sprite=\"nothing\"/>", "no Sprite \"nothing\"")]
    [InlineData("<Toggle on=\"Nowhere\"/>", "no node at \"Nowhere\"")]
    public void A_fault_names_its_file_and_line(string element, string complaint)
    {
        using var game = new BareGame(("windows/Page.xml", $"<Rect>\n{element}\n</Rect>"));

        var fault = Assert.Throws<ContentException>(() => game.Process.Content.Get<Template>("Page").Instantiate());

        Assert.StartsWith("windows/Page.xml:2:", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void Loads_complete_in_order_by_key_or_label_and_a_key_is_never_a_path()
    {
        using var game = new BareGame(
            ("a.xml", """<Assets labels="Hill"><Node name="Near" labels="Front"/><Node name="Far"/></Assets>"""),
            ("Words.rows/one.json", "[1, 2]"),
            ("Words.rows/two.json", "[3]"));
        var seen = new List<string>();
        var assets = game.Process.Assets;
        void List(IReadOnlyList<Template> found, AssetHandle handle) => seen.Add(string.Join('+', found.Select(template => template.Key)));
        void Fail(Exception fault) => seen.Add("failed");

        assets.LoadBatch<Template>(["Far", "Near", "Far"], List, Fail);
        assets.Load<TextAsset>("Words.rows/one", (_, _) => seen.Add("a path"), Fail);
        assets.LoadMatching<Template>(["Hill", "Front"], LabelMerge.Intersection, List, Fail);
        assets.LoadMatching<Template>(["Front", "Hill"], LabelMerge.Union, List, Fail);
        assets.Load<TextAsset>("Words", (words, _) => seen.Add(words.Text), Fail);
        game.Frames();

        Assert.Equal(["Far+Near+Far", "failed", "Near", "Near+Far", """{"config":[1,2,3]}"""], seen);
    }
}
