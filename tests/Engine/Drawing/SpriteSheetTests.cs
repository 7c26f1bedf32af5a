using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Tests.Engine.Drawing;

public class SpriteSheetTests
{
    private const string Shared = """
        <defs><linearGradient id="wash"><stop stop-color="var(--c)"/><stop offset="1" stop-color="var(--c)"/></linearGradient></defs>
        <symbol id="square" viewBox="0 0 10 10" style="--c:#f00"><rect width="100" height="100" fill="var(--c)"/></symbol>
        <symbol id="green" data-from="square" style="--c:#0f0"/>
        """;

    [Theory]
    [InlineData("<use href='#square'/>", "", "#f00")]
    [InlineData("<use href='#green'/>", "", "#0f0")]
    [InlineData("<use href='#green'/>", "--c:#00f", "#00f")]
    [InlineData("<use href='#green' style='--c:shade(var(--c),-0.4)'/>", "--c:#00f", "#009")]
    [InlineData("<use href='#square' x='60'/>", "", "#000")]
    [InlineData("<use href='#square' style='--c:var(--unset,mix(red,#00f,0.2))'/>", "", "#c03")]
    [InlineData("<use href='#square' style='--c:grad(#000,#ff0,#ff0,#000)'/>", "", "#ff0")]
    [InlineData("<use href='#square' style='--c:#fff6'/>", "", "#666")]
    [InlineData("<g style='--c:#0ff'><rect width='100' height='100' fill='url(#wash)'/></g>", "", "#0ff")]
    [InlineData("<clipPath id='c'><use href='#square' x='60'/></clipPath><use href='#square' clip-path='url(#c)'/>", "", "#000")]
    [InlineData("<path class='ink' d='M0 40H100' stroke-width='30'/>", "", "#322")]
    public void ReferencesPalettesAndPaintsComeToTheRightColour(string drawing, string palette, string expected)
    {
        using var easel = new Easel(
            $"<symbol id='s' viewBox='0 0 100 100'>{drawing}</symbol>", $"<Sprite sprite='s' palette='{palette}'/>", otherSheet: Shared);

        Assert.Equal(expected, easel.Draw().At(0, 0));
        Assert.Empty(easel.Logged);
    }

    [Theory]
    [InlineData("<use href='#nowhere'/>", "nowhere")]
    [InlineData("<rect fill='url(#nowhere)'/>", "nowhere")]
    [InlineData("<rect fill='var(--unset)'/>", "--unset")]
    [InlineData("<rect fill='shade(#fff)'/>", "shade")]
    [InlineData("<rect fill='lit(#ff)'/>", "#ff")]
    [InlineData("<text>Hello</text>", "<text>")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "itself")]
    public void AFaultInADrawingNamesItsFileAndLine(string drawing, string mention)
    {
        using var easel = new Easel($"<symbol id='s' viewBox='0 0 9 9'>\n{drawing}</symbol>");

        var fault = Assert.Throws<ContentException>(easel.Content.Get<Sprite>("s").ToSvg);

        Assert.Equal(new("art/a.svg", 3), fault.Location);
        Assert.Contains(mention, fault.Message);
    }

    [Fact]
    public void ASpritePivotsOnItsCentreOrOnItsOrigin()
    {
        using var easel = new Easel("""
            <symbol id="icon" viewBox="0 0 200 100"/>
            <symbol id="oak" viewBox="-50 -300 200 350" data-ppu="50"/>
            <symbol id="autumn" data-from="oak"/>
            """);

        Assert.Equal(new(new(-1, -0.5f), new(1, 0.5f)), easel.Content.Get<Sprite>("icon").Bounds);
        Assert.Equal(new(new(-1, -1), new(3, 6)), easel.Content.Get<Sprite>("autumn").Bounds);
    }

    // A symbol that only names another, through any names between, shares its drawing under its own key, so that two names on the
    // screen are read once; one with a palette or a shape of its own does not, and names that go round keep their fault.
    [Fact]
    public void ASymbolThatOnlyNamesAnotherSharesItsDrawing()
    {
        using var easel = new Easel(
            """
            <symbol id="plain" data-from="square"/><symbol id="again" data-from="plain"/>
            <symbol id="tinted" data-from="square" style="--c:#00f"/><symbol id="wider" data-from="square" viewBox="0 0 20 10"/>
            <symbol id="round" data-from="about"/><symbol id="about" data-from="round"/>
            """,
            "<Sprite sprite='square' at='-1,0'/><Sprite sprite='again' at='1,0'/>",
            otherSheet: Shared);
        Sprite Of(string key) => easel.Content.Get<Sprite>(key);

        Assert.Equal(("#f00", "#f00"), (easel.Draw().At(-100, 0), easel.At(100, 0)));
        Assert.True(Of("again").Artwork.IsRead);
        Assert.Equal([true, true, false, false], new[] { "plain", "again", "tinted", "wider" }.Select(key => Of(key).IsRead));
        Assert.Equal("again", Of("again").Key);
        Assert.Throws<ContentException>(() => Of("round"));
    }

    [Fact]
    public async Task ManySpritesWarmAtOnceWithoutBecomingPixels()
    {
        var symbols = Enumerable.Range(0, 425).Select(i => $"<symbol id='s{i}' data-from='square' style='--c:lit(#{i:000})'/>");
        using var easel = new Easel(string.Concat(symbols), otherSheet: Shared);
        var renderer = easel.Renderer;

        await Task.WhenAll(easel.Content.All<Sprite>().Select(entry => ((Sprite)entry.Value).Warm()));

        Assert.Equal(0, renderer.RasterBytes);
    }

    [Fact]
    public void ARecolouredSpriteIsReadBeforeItIsFirstDrawnAndKeepsItsFault()
    {
        using var easel = new Easel(
            "<symbol id='bad' viewBox='0 0 100 100'><rect fill='var(--unset)'/></symbol>",
            "<Sprite name='Good' sprite='square' palette='--c:#00f'/><Sprite name='Bad' sprite='bad' palette='--c:#00f'/>",
            otherSheet: Shared);

        var artwork = easel.Find<SpriteView>("Good").Sprite!.WithPalette("--c:#00f").Artwork;
        Assert.True(SpinWait.SpinUntil(() => artwork.IsRead, TimeSpan.FromSeconds(10)));

        Assert.Equal("#00f", easel.Draw().At(0, 0));
        Assert.Contains(easel.Logged, entry => $"{entry.Message} {entry.Exception?.Message}".Contains("--unset", StringComparison.Ordinal));
    }

    /// <summary>
    /// A drawing is read from its composed document as a tree, and must come out pixel for pixel as the document's text does, which
    /// the window's icon and the lint still read: a landscape, a clip path, a glow, a head in the palette of its sheet, and a small
    /// sheet with a <c>use</c> moved by x and y and a blend mode, which the shipped sheets do not use yet. The blended square is
    /// drawn last, over the stroke and the glow: on nothing but the empty canvas a blend mode shows no difference.
    /// </summary>
    [Theory]
    [InlineData("Map2_City_bg")]
    [InlineData("offline_night")]
    [InlineData("fx_glow")]
    [InlineData("head_round")]
    [InlineData("")]
    public void ADrawingIsReadAsItsDocumentWrittenOutWouldBe(string shipped)
    {
        using var easel = new Easel(
            "<symbol id='s' viewBox='0 0 100 80'><path class='ink' d='M5 5L90 70' opacity='0.5'/>"
            + "<rect width='40' height='30' fill='glow(#4af)' transform='rotate(10)'/>"
            + "<use href='#square' x='30' y='-5' style='mix-blend-mode:multiply'/></symbol>",
            otherSheet: Shared);
        var sprite = shipped == "" ? easel.Content.Get<Sprite>("s") : GameContent.Shipped.Get<Sprite>(shipped);
        using var svg = new SKSvg();
        using var fromText = svg.FromSvg(sprite.ToSvg())!;

        var frame = sprite.Artwork.Frame;
        Assert.Equal(Pixels(sprite, canvas => canvas.DrawPicture(fromText)), Pixels(sprite, canvas =>
        {
            canvas.Translate(-frame.Left, -frame.Top);
            sprite.Artwork.Paint(canvas);
        }));
    }

    private static byte[] Pixels(Sprite sprite, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap((int)MathF.Ceiling(sprite.Size.X * 2), (int)MathF.Ceiling(sprite.Size.Y * 2));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(2);
        paint(canvas);
        return bitmap.Bytes;
    }
}
