using System.Diagnostics;
using Cinderline.Engine.Drawing.Rasters;
using Cinderline.Playtest.Bench;
using SkiaSharp;

namespace Cinderline.Tests.Engine.Drawing;

public class RendererTests
{
    private const string Art = """
        <symbol id="white" viewBox="0 0 100 100"><rect width="100" height="100" fill="#fff"/></symbol>
        <symbol id="odd" viewBox="0 0 37.3 21.7"><rect width="37.3" height="21.7" fill="#fff"/></symbol>
        <symbol id="halves" viewBox="0 0 40 20"><rect width="20" height="20" fill="#f00"/><rect x="20" width="20" height="20" fill="#00f"/></symbol>
        <symbol id="flag" viewBox="-50 -50 100 100"><rect y="-50" width="50" height="50" fill="#f00"/></symbol>
        <symbol id="frame" viewBox="0 0 100 100" data-slice="20 20 20 20">
          <rect width="100" height="100" fill="#f00"/><rect x="20" y="20" width="60" height="60" fill="#00f"/>
        </symbol>
        <symbol id="panel" viewBox="0 0 100 100" data-slice="30 30 30 30">
          <rect width="100" height="100" fill="#f80"/><rect x="30" y="30" width="20" height="40" fill="#0f0"/>
          <rect x="50" y="30" width="20" height="40" fill="#00f"/>
        </symbol>
        <symbol id="lamp" viewBox="0 0 100 100" data-slice="30 30 30 30">
          <rect width="100" height="100" fill="#08f"/><rect x="30" y="30" width="20" height="40" fill="#ff0"/>
          <rect x="50" y="30" width="20" height="40" fill="#f0f"/>
        </symbol>
        <symbol id="broken" viewBox="0 0 100 100"><use href="#nowhere"/></symbol>
        """;

    private const string Red = "sprite='white' color='#f00'";
    private const string Blue = "sprite='white' color='#00f'";
    private const string Screen = "size='1080,1920'";

    [Theory]
    [InlineData($"<Sprite {Red}/><Sprite {Blue}/>", "", "#00f")]
    [InlineData($"<Sprite {Red} sortingOrder='1'/><Sprite {Blue} sortingOrder='-1'/>", "", "#f00")]
    [InlineData($"<Node sortingLayer='Front'><Sprite {Red}/></Node><Sprite {Blue} sortingOrder='9'/>", "", "#f00")]
    [InlineData($"<Sprite {Red}/><Sprite {Blue} sortingLayer='Back'/>", "", "#f00")]
    [InlineData($"<Sprite {Red} sortingLayer='Front'/>", $"<Image {Blue}/>", "#00f")]
    [InlineData("", $"<Window sortingOrder='2'><Image {Red}/></Window><Image {Blue}/>", "#f00")]
    [InlineData($"<Camera depth='1' layerMask='8'/><Sprite {Red} layer='3'/><Sprite {Blue}/>", "", "#f00")]
    [InlineData($"<Node alpha='0.5'><Sprite {Red} alpha='0.8'/></Node>", "", "#600")]
    [InlineData($"<Sprite {Red}/><Sprite {Blue} additive='true'/>", "", "#f0f")]
    [InlineData("<Sprite sprite='flag' grey='true' at='-0.2,-0.2'/>", "", "#444")]
    [InlineData("<Sprite sprite='flag' flipX='true' at='0.2,-0.2'/>", "", "#f00")]
    [InlineData("<Sprite sprite='flag' rotation='90' at='0.2,-0.2'/>", "", "#f00")]
    public void OrderTintAndPoseDecideWhatIsSeen(string world, string ui, string expected)
    {
        using var easel = new Easel(Art, world, ui);

        Assert.Equal(expected, easel.Draw().At(0, 0));
    }

    // The world has a red sprite in the middle and a blue one near the top right corner, where a short wall leaves a strip free.
    // A wall inside a mask hides as much as the mask lets it.
    [Theory]
    [InlineData($"{Screen} sprite='white'", "", 1, "#fff #fff")]
    [InlineData($"{Screen} sprite='white' rotation='180'", "", 1, "#fff #fff")]
    [InlineData($"{Screen} sprite='frame'", "", 1, "#00f #f00")]
    [InlineData($"{Screen} sprite='white' tiled='true'", "", 1, "#fff #fff")]
    [InlineData($"{Screen} sprite='white' color='#ffffff80'", "", 3, "#f88 #88f")]
    [InlineData("size='1080,1900' at='0,-10' sprite='white'", "", 3, "#fff #00f")]
    [InlineData($"{Screen} sprite='flag'", "", 3, "#f00 #f00")]
    [InlineData($"{Screen} color='#fff'", "", 1, "#fff #fff")]
    [InlineData($"{Screen} color='#fff' radius='80'", "", 3, "#fff #00f")]
    [InlineData($"{Screen} sprite='white'", Screen, 1, "#fff #fff")]
    [InlineData($"{Screen} sprite='white' tiled='true'", $"{Screen} radius='80'", 3, "#fff #00f")]
    [InlineData($"{Screen} sprite='white'", "size='1080,1900' at='0,-10'", 3, "#fff #00f")]
    [InlineData($"{Screen} sprite='white'", $"{Screen} rotation='10'", 3, "#fff #00f")]
    public void WhatAnOpaqueImageOverTheWholeScreenHidesIsNotDrawn(string wall, string mask, int drawn, string expected)
    {
        var ui = mask == "" ? $"<Image {wall}/>" : $"<Mask {mask}><Image {wall}/></Mask>";
        using var easel = new Easel(Art, world: $"<Sprite {Red}/><Sprite {Blue} at='2.5,4.6'/>", ui: ui);
        easel.Draw();

        Assert.Equal((drawn, expected), (easel.Renderer.DrawnCount, $"{easel.At(0, 0)} {easel.At(250, 478)}"));
    }

    // The probes are 45 pixels right of, above, left of and below the middle of an image that is 100 pixels square.
    [Theory]
    [InlineData("sprite='frame'", "#f00 #f00 #f00 #f00")]
    [InlineData("color='#0f0' fillAmount='0.6'", "#000 #0f0 #0f0 #0f0")]
    [InlineData("color='#0f0' fillAmount='0.3' fillOrigin='Right'", "#0f0 #000 #000 #000")]
    [InlineData("color='#0f0' fillAmount='0.3' fillMethod='Vertical'", "#000 #000 #000 #0f0")]
    [InlineData("color='#0f0' fillAmount='0.3' fillMethod='Radial' fillOrigin='Left'", "#000 #0f0 #0f0 #000")]
    [InlineData("color='#0f0' fillAmount='0'", "#000 #000 #000 #000")]
    [InlineData("sprite='frame' fillAmount='0.55'", "#000 #f00 #f00 #f00")]
    [InlineData("sprite='odd' keepAspect='true'", "#fff #000 #fff #000")]
    public void AnImageCoversThePartOfItsRectangleThatItShould(string attributes, string expected)
    {
        using var easel = new Easel(Art, ui: $"<Image size='200,200' {attributes}/>").Draw();

        Assert.Equal(expected, $"{easel.At(45, 2)} {easel.At(2, 45)} {easel.At(-45, 2)} {easel.At(2, -45)}");
    }

    [Fact]
    public void ASlicedBarKeepsItsBordersAtTheirSizeAndItsEndWhenPartlyFilled()
    {
        using var easel = new Easel(Art, ui: "<Image sprite='frame' size='800,200' fillAmount='0.5'/>").Draw();

        Assert.Equal(["#f00", "#00f", "#00f", "#f00", "#000"], new[] { -192, -187, -13, -8, 2 }.Select(x => easel.At(x, 0)));
    }

    // Once it has held still for two frames, a sliced drawing is put together in pixels of its own and copied from then on, tint and
    // fade laid on as it is copied; what shows is what stretching it showed, but for a few levels of rounding where it is tinted.
    [Theory]
    [InlineData("", 0)]
    [InlineData("color='#ffc080' alpha='0.45'", 6)]
    public void ASlicedDrawingThatHoldsStillIsCopiedAsItWasStretched(string look, int rounding)
    {
        var ui = $"<Image sprite='panel' size='610,330' at='13.4,7.8' {look}/>";
        using var copied = new Easel(Art, ui: ui);
        using var stretched = new Easel(Art, ui: ui);
        copied.Renderer.PaintsAside = true;
        copied.Draw(2).Renderer.SettleMade();
        copied.Draw();
        stretched.Draw(3);

        var worst = copied.Pixels.Zip(stretched.Pixels, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs)).Max();
        Assert.Equal(305L * 165 * 4, copied.Renderer.ComposedBytes);
        Assert.InRange(worst, 0, rounding);
    }

    // A window that grows into place changes size at every frame: it is stretched as before, and put together only once at rest.
    // Moved by whole pixels and held there, it keeps what was put together, and copying it allocates nothing. Another sprite under
    // the same node is put together afresh, and the first one's pixels go once they have been unseen for a while.
    [Fact]
    public void ASlicedDrawingIsPutTogetherOnlyOnceItHoldsStill()
    {
        using var easel = new Easel(Art, ui: "<Image name='Panel' sprite='panel' size='600,300' active='false'/>");
        easel.Renderer.PaintsAside = true;
        var panel = easel.Find<Image>("Panel").Node;

        // It shows after a frame without it, as a window that opens does: its first frame, which finds it and draws it, is one.
        easel.Draw();
        panel.SetActive(true);
        var whileGrowing = Enumerable.Range(0, 4).Select(frame =>
        {
            panel.LocalScale = new(0.8f + (frame * 0.05f));
            return easel.Draw().Renderer.ComposedBytes;
        }).ToList();

        // At rest, its sharp raster is painted on other threads, and then put together in turn.
        panel.LocalScale = new(1);
        DrawUntil(easel, () => easel.Renderer.ComposedBytes > 0);

        var moved = Enumerable.Range(1, 3).Select(step =>
        {
            panel.X = 2 * step;
            return easel.Draw(2).Renderer.ComposedBytes;
        }).ToList();

        Assert.Equal([0, 0, 0, 0], whileGrowing);
        Assert.Equal([300 * 150 * 4, 300 * 150 * 4, 300 * 150 * 4], moved);
        Assert.Equal(0, Allocation.Least(() => easel.Draw(130)));
        Assert.Equal(["#f80", "#0f0", "#00f"], new[] { -140, -60, 80 }.Select(x => easel.At(x, 0)));

        easel.Find<Image>("Panel").Sprite = easel.Content.Get<Sprite>("lamp");
        easel.Draw(3);
        Assert.Equal(["#08f", "#ff0", "#f0f"], new[] { -140, -60, 80 }.Select(x => easel.At(x, 0)));
        Assert.Equal(300 * 150 * 4, easel.Draw(160).Renderer.ComposedBytes);
    }

    [Fact]
    public void MasksNestAndEndWithTheirChildren()
    {
        using var easel = new Easel(Art, ui: """
            <Mask size="200,200" radius="80"><Mask size="400,400" at="200,0"><Image size="900,900" color="#f00"/></Mask></Mask>
            <Image at="0,400" color="#00f"/>
            """).Draw();

        string[] seen = [easel.At(20, 0), easel.At(-20, 0), easel.At(60, 0), easel.At(47, 47), easel.At(0, 200)];
        Assert.Equal(["#f00", "#000", "#000", "#000", "#00f"], seen);
    }

    [Fact]
    public void ASpotlightMayReachOverTheEdgeOfWhatItDims()
    {
        using var easel = new Easel();
        new Node("Dim", easel.Game.Scene.Find("Canvas")).Add<Spotlight>();
        easel.Draw();

        Assert.Equal(["#fff", "#000", "#000"], new[] { -20, 20, -30 }.Select(x => easel.At(x, 0)));
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1.37f, 0, false)]
    [InlineData(1.37f, 0, true)]
    [InlineData(0.83f, 20, false)]
    [InlineData(0.83f, 20, true)]
    public void TilesShowNoSeamsWhileTheyMoveOrGrow(float scale, float rotation, bool paintsAside)
    {
        using var easel = new Easel(Art, $"<Sprite name='Tiles' sprite='odd' tile='20,20' scale='{scale}' rotation='{rotation}'/>");
        easel.Renderer.PaintsAside = paintsAside;
        var tiles = easel.Find<SpriteView>("Tiles");
        for (var frame = 0; frame < 6; frame++)
        {
            tiles.Node.X += 0.0137f;
            tiles.TileOffset += new Vector2(0.29f, -0.41f);
            tiles.Node.LocalScale *= frame < 4 ? 1 : 1.03f;

            Assert.Equal(540 * 960, easel.Draw().Count(SkiaSharp.SKColors.White));
        }
    }

    // Resampled a tile at a time while it grows, a strip shows each tile where its sharp raster shows it.
    [Theory]
    [InlineData(1.05f, 0)]
    [InlineData(0.9f, 15)]
    public void GrowingTilesLieWhereSharpOnesDo(float growth, float rotation)
    {
        const string Strip = "<Sprite name='Strip' sprite='halves' tile='12,0' scale='1.3'/>";
        using var growing = new Easel(Art, Strip);
        using var sharp = new Easel(Art, Strip);
        growing.Renderer.PaintsAside = true;
        var (grows, stays) = (growing.Find<SpriteView>("Strip").Node, sharp.Find<SpriteView>("Strip").Node);
        growing.Draw();
        foreach (var node in new[] { grows, stays })
        {
            (node.LocalScale, node.Rotation) = (node.LocalScale * growth, rotation);
        }

        growing.Draw();
        sharp.Draw();

        var edges = Enumerable.Range(-260, 520).Where(x => sharp.At(x - 2, 0) != sharp.At(x + 2, 0)).ToHashSet();
        var misplaced = Enumerable.Range(-260, 520).Where(x => !edges.Contains(x) && growing.At(x, 0) != sharp.At(x, 0));
        Assert.True(growing.Renderer.RastersMade == 1 && edges.Count > 8, $"{growing.Renderer.RastersMade} rasters, {edges.Count} edges");
        Assert.Empty(misplaced);
    }

    // A large image that turns slowly is turned on other threads and copied a frame later, as drawing it showed it then; one that
    // has moved or grown a little since, as in a window that grows, has that copy moved and resized; one that turns fast, grows
    // much or jumps is drawn at once.
    [Theory]
    [InlineData("")]
    [InlineData("color='#c0ff60b0'")]
    public void ALargeImageThatTurnsSlowlyShowsItsTurnOfTheFrameBefore(string tint)
    {
        var rays = $"<Image name='Rays' sprite='halves' size='800,800' at='0.3,0.6' {tint}/>";
        using var turning = new Easel(Art, ui: rays);
        using var drawn = new Easel(Art, ui: rays);
        turning.Renderer.PaintsAside = true;
        var (turns, stays) = (turning.Find<Image>("Rays").Node, drawn.Find<Image>("Rays").Node);
        var frames = new (float Angle, float X, float Scale, bool Before)[]
        {
            (10, 0, 1, false), (10.7f, 0, 1, true), (11.4f, 0, 1, true), (12.1f, 0, 1, true), (17, 0, 1, false), (17.7f, 0, 1, true),
            (18.4f, 40, 1, true), (19.1f, 40, 1.1f, true), (19.8f, 40, 1.5f, false), (20.5f, 42, 1.6f, true), (21.2f, -600, 1.6f, false),
        };
        var differing = new List<(int Count, int Most)>();
        for (var i = 0; i < frames.Length; i++)
        {
            var (angle, x, scale, before) = frames[i];
            (turns.Rotation, turns.X, turns.LocalScale) = (angle, x, new(scale, scale, 1));
            (stays.Rotation, stays.X, stays.LocalScale) = (before ? frames[i - 1].Angle : angle, x, new(scale, scale, 1));
            turning.Renderer.Turned.Settle();
            differing.Add(Differing(turning.Draw().Pixels, drawn.Draw().Pixels));
        }

        // A copy in place differs by a level of rounding, two with a tint; one moved or resized is resampled once more, and an image
        // grown much is drawn at once from a raster that stands in for its size: each is a little softer at its edges, where a turn
        // of another frame would misplace them.
        Assert.Equal([0, 0], [differing[0].Most, differing[4].Most]);
        Assert.All(differing[..6], d => Assert.True(d.Most <= 2, $"{d}"));
        Assert.All(differing[6..], d => Assert.True(d.Most < 100, $"{d}"));
        (stays.Rotation, stays.X, stays.LocalScale) = (frames[1].Angle, 0, Vector3.One);
        Assert.True(Differing(drawn.Draw().Pixels, turning.Draw().Pixels).Count > 500, "the turn should show");
        Assert.Equal(0, Allocation.Least(() => turning.Draw(30)));
    }

    // Of two turned images of one artwork at nearly one size and angle, one that moves nearer to where the other lay shows its own
    // turn moved; one whose tint changes is drawn at once rather than shown with the tint of its turn.
    [Fact]
    public void ATurnedCopyIsShownOnlyForTheImageAndTintItWasTurnedFor()
    {
        const string Rays = "<Image name='A' sprite='halves' size='800,800'/><Image name='B' sprite='halves' size='720,720' at='60,0'/>";
        using var turning = new Easel(Art, ui: Rays);
        using var drawn = new Easel(Art, ui: Rays);
        turning.Renderer.PaintsAside = true;
        Image[] changing = [turning.Find<Image>("A"), drawn.Find<Image>("A")];
        foreach (var easel in new[] { turning, drawn })
        {
            (easel.Find<Image>("A").Node.Rotation, easel.Find<Image>("B").Node.Rotation) = (10, 11.5f);
        }

        var steps = new Action<Image>[] { _ => { }, image => image.Node.X = 45, image => image.Color = Color.Parse("#ff8080") };
        var differing = new List<(int Count, int Most)>();
        foreach (var step in steps)
        {
            Array.ForEach(changing, step);
            turning.Renderer.Turned.Settle();
            differing.Add(Differing(turning.Draw().Pixels, drawn.Draw().Pixels));
        }

        // Moved, A's own copy is resampled once more and a little softer at its edges.
        Assert.True(differing[1].Most < 100 && differing[1].Count < 3000, $"{differing[1]}");
        Assert.True(differing[2].Most <= 2, $"{differing[2]}");
    }

    // Large images that turn take at most their budget of pages, also once they grow and their pages with them; the rest are drawn
    // as before.
    [Fact]
    public void TurnedImagesKeepToTheirBudget()
    {
        var rays = string.Concat(Enumerable.Range(0, 4).Select(i => $"<Image name='Rays{i}' sprite='halves' size='1800,1800' at='{i * 10},0'/>"));
        using var turning = new Easel(Art, ui: rays);
        using var drawn = new Easel(Art, ui: rays);
        turning.Renderer.PaintsAside = true;
        var images = new[] { turning, drawn }.SelectMany(easel => Enumerable.Range(0, 4).Select(i => easel.Find<Image>($"Rays{i}"))).ToList();
        images.ForEach(image => image.Node.Rotation = 10 + (images.IndexOf(image) % 4));
        for (var frame = 0; frame < 6; frame++)
        {
            if (frame == 3)
            {
                images.ForEach(image => image.Node.LocalScale = new(1.2f, 1.2f, 1));
            }

            turning.Renderer.Turned.Settle();
            turning.Draw();
        }

        Assert.InRange(turning.Renderer.Turned.Bytes, 1, 32 << 20);
        Assert.True(Differing(turning.Draw().Pixels, drawn.Draw().Pixels).Most < 100);
    }

    private static (int Count, int Most) Differing(SKColor[] a, SKColor[] b)
    {
        var levels = a.Zip(b, (p, q) => new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue }.Max(Math.Abs)).ToList();
        return (levels.Count(d => d > 1), levels.Max());
    }

    // A large tinted image that holds still is tinted once and copied plainly, as the tint would have shown it, allocating nothing.
    [Fact]
    public void ATintedImageIsTintedOnceAndCopiedAlike()
    {
        const string Tinted = "<Image sprite='halves' size='800,400' color='#c0ff60b0'/><Image sprite='halves' size='800,400' at='0,500' scale='1,-1' color='#40a0ff'/>";
        using var copied = new Easel(Art, ui: Tinted);
        using var drawn = new Easel(Art, ui: Tinted);
        copied.Renderer.PaintsAside = true;
        var bytes = copied.Draw().Renderer.RasterBytes;

        Assert.Equal(bytes + (2 * 400 * 200 * 4), copied.Draw().Renderer.RasterBytes);
        copied.Renderer.SettleMade();
        var differing = copied.Draw().Pixels.Zip(drawn.Draw().Pixels, (p, q) => new[] { p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue }.Max(Math.Abs));
        Assert.True(differing.Max() <= 1, $"{differing.Max()} levels");
        Assert.Equal(0, Allocation.Least(() => copied.Draw(130)));
    }

    // A window held unseen while it is built has its sliced drawings put together and its large tinted images tinted on other
    // threads meanwhile, so that the frame that first shows it copies them, and shows what stretching and tinting them showed.
    [Fact]
    public void AWindowHeldForItsBuildHasItsSlicedAndTintedDrawingsMadeBeforeItShows()
    {
        const string Ui = "<Window name='New' active='false'><Image sprite='panel' size='610,330' at='13.4,7.8'/>"
            + "<Image sprite='halves' size='800,400' at='0,500' color='#c0ff60b0'/></Window>";
        using var held = new Easel(Art, ui: Ui);
        using var drawn = new Easel(Art, ui: Ui);
        var frame = 0;
        (held.Renderer.NewcomersWait, held.Renderer.PaintsAside, held.Renderer.HoldsNewcomers) = (true, true, () => frame <= 4);
        held.Draw();
        held.Find<UiRect>("New").Node.SetActive(true);
        for (frame = 1; frame <= 4; frame++)
        {
            held.Draw();
        }

        var madeWhileHeld = (held.At(0, 0), held.Renderer.ComposedBytes, held.Renderer.TintedBytes);
        held.Renderer.SettleMade();
        DrawUntil(held, () => held.At(0, 0) != "#000");
        drawn.Find<UiRect>("New").Node.SetActive(true);
        drawn.Draw();

        Assert.Equal(("#000", 305L * 165 * 4, 400L * 200 * 4), madeWhileHeld);
        Assert.InRange(Differing(held.Pixels, drawn.Pixels).Most, 0, 1);
    }

    // A window that opens, held or not, has its large tinted images tinted from the frame it opens in, while it waits for its
    // pixels, so that its first frames copy them, as tinting them would show.
    [Fact]
    public void ANewWindowHasItsLargeTintedImagesTintedFromItsFirstFrame()
    {
        const string Ui = "<Window name='New' active='false'><Image sprite='halves' size='800,400' color='#c0ff60b0'/></Window>";
        using var copied = new Easel(Art, ui: Ui);
        using var drawn = new Easel(Art, ui: Ui);
        (copied.Renderer.NewcomersWait, copied.Renderer.PaintsAside) = (true, true);
        copied.Draw();
        copied.Find<UiRect>("New").Node.SetActive(true);
        var tintedAtOnce = copied.Draw().Renderer.TintedBytes;
        copied.Renderer.SettleMade();
        DrawUntil(copied, () => !copied.Renderer.HeldNewcomers);
        drawn.Find<UiRect>("New").Node.SetActive(true);

        Assert.Equal(400L * 200 * 4, tintedAtOnce);
        Assert.InRange(Differing(copied.Pixels, drawn.Draw().Pixels).Most, 0, 1);
    }

    // A new window's large image that turns waits with the window for its first turned page, as for its pixels, rather than be drawn
    // the slow way in the window's first frames; its raster is painted already, so nothing else holds the window. The turn is held
    // back until the window's first frame has been drawn, as on a machine too busy to turn it within the frame's wait, and a window
    // that did not wait for it would show in that frame.
    [Fact]
    public void ANewWindowWaitsForTheFirstTurnOfItsLargeTurningImage()
    {
        const string Ui = "<Image name='Plain' sprite='halves' size='800,800'/>"
            + "<Window name='New' active='false'><Image name='Rays' sprite='halves' size='800,800' rotation='10'/></Window>";
        using var turning = new Easel(Art, ui: Ui);
        using var drawn = new Easel(Art, ui: Ui);
        (turning.Renderer.NewcomersWait, turning.Renderer.PaintsAside) = (true, true);
        DrawUntil(turning.Draw(), () => !turning.Renderer.HeldNewcomers);
        var heldBack = new List<IThreadPoolWorkItem>();
        turning.Renderer.Turned.Queue = heldBack.Add;
        turning.Find<UiRect>("New").Node.SetActive(true);
        var heldForItsTurn = turning.Draw().Renderer.HeldNewcomers;
        turning.Renderer.Turned.Queue = static turn => turn.Execute();
        heldBack.ForEach(static turn => turn.Execute());
        DrawUntil(turning, () => !turning.Renderer.HeldNewcomers);
        drawn.Find<UiRect>("New").Node.SetActive(true);

        // Drawn as large turned images are: a little softer at their edges.
        Assert.Equal((true, 1), (heldForItsTurn, heldBack.Count));
        Assert.InRange(Differing(turning.Pixels, drawn.Draw().Pixels).Most, 0, 99);
    }

    // What the world brings into sight in the frame that a window opens is turned ahead too, but the window waits only for its own.
    [Fact]
    public void ANewWindowDoesNotWaitForTheFirstTurnOfWhatTheWorldShows()
    {
        const string Ui = "<Image sprite='halves' size='200,100'/>"
            + "<Window name='New' active='false'><Image sprite='halves' size='200,100' at='0,300'/></Window>";
        using var easel = new Easel(Art, "<Sprite name='Wheel' sprite='halves' scale='30' rotation='10' active='false'/>", Ui);
        (easel.Renderer.NewcomersWait, easel.Renderer.PaintsAside) = (true, true);
        DrawUntil(easel.Draw(), () => !easel.Renderer.HeldNewcomers);
        easel.Root.Find("Wheel")!.SetActive(true);
        easel.Find<UiRect>("New").Node.SetActive(true);

        Assert.False(easel.Draw().Renderer.HeldNewcomers);
    }

    [Fact]
    public void HiddenParkedOutOfSightAndOffScreenNodesAreNotDrawn()
    {
        using var easel = new Easel(Art, "<Sprite sprite='white' at='4,0'/><Sprite sprite='white' active='false'/>", """
            <Window at="5000,5000"><Image sprite="frame"/><Label literal="Parked"/></Window>
            <Window alpha="0"><Label literal="Faded"/></Window>
            <Mask><Label literal="Scrolled away" at="0,400"/></Mask>
            <Window name="Pool"><Window><Image sprite="frame"/><Label literal="Waiting"/></Window></Window>
            """);
        easel.Game.Scene.Find("Pool")!.OutOfSight = true;
        easel.Draw();

        Assert.Equal((0, 0), (easel.Renderer.DrawnCount, easel.Renderer.RastersMade));
    }

    [Fact]
    public void AGrowingSpriteBorrowsRastersSharpensAtRestAndIsDroppedWhenLongUnseen()
    {
        using var easel = new Easel(Art, "<Sprite name='Grows' sprite='white'/>");
        var node = easel.Find<SpriteView>("Grows").Node;
        for (var frame = 0; frame <= 100; frame++)
        {
            node.LocalScale = new(1 + frame * 0.015f);
            easel.Draw();
        }

        var whileGrowing = easel.Renderer.RastersMade;
        Assert.InRange(whileGrowing, 2, 4);
        Assert.Equal(whileGrowing + 1, easel.Draw(20).Renderer.RastersMade);

        node.SetActive(false);
        Assert.Equal(0, easel.Draw(2000).Renderer.RasterBytes);
    }

    // The square grows with its pixels painted at once, blue, and then comes to rest while its sharp raster, green, cannot be painted.
    [Fact]
    public void WhatComesToRestIsSharpenedOnOtherThreadsWhileItsStandInIsDrawn()
    {
        using var easel = new Easel(Art);
        using var gate = new ManualResetEventSlim(initialState: true);
        var square = Grown(easel, gate);

        square.Fill = SKColors.Lime;
        gate.Reset();
        _ = Task.Delay(TimeSpan.FromSeconds(30)).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        var made = easel.Renderer.RastersMade;
        var atRest = $"{easel.Draw(10).At(0, 0)} {!gate.IsSet} {easel.Renderer.RastersMade - made}";
        gate.Set();
        DrawUntil(easel, () => easel.At(0, 0) == "#0f0");

        Assert.Equal("#00f True 1", atRest);
        Assert.Equal(("#0f0", made + 1), (easel.At(0, 0), easel.Draw(10).Renderer.RastersMade));
    }

    // The square comes to rest while painting on other threads fails, once or for good. The fault is reported once, where the raster
    // is next drawn, even when it has passed by then, and the raster is painted there after that: it shows sharp once the fault has
    // passed, and is not drawn while it lasts, as a picture of one frame would be; the soft raster never stands in for it for good.
    [Theory]
    [InlineData(1, "#0f0")]
    [InlineData(int.MaxValue, "#000")]
    public void APaintingThatFailsOnOtherThreadsIsReportedOnceAndPaintedWhereItIsDrawn(int failures, string shown)
    {
        using var easel = new Easel(Art);
        using var gate = new ManualResetEventSlim(initialState: true);
        var square = Grown(easel, gate);

        // What the growth made is all painted before anything fails: a stand-in that failed would never be drawn again.
        Assert.True(SpinWait.SpinUntil(() => square.Painted == easel.Renderer.RastersMade, TimeSpan.FromSeconds(30)));
        (square.Fill, square.Failures) = (SKColors.Lime, failures);
        DrawUntil(easel, () => easel.Logged.Count > 0 && easel.At(0, 0) == shown);

        Assert.Equal(shown, easel.Draw(10).At(0, 0));
        Assert.Contains(GatedArtwork.Fault, Assert.Single(easel.Logged).Message);
    }

    // A zoom that grows a drawing past what its raster can stand in for goes on with it, softer, while its next size is painted;
    // that size is painted while the zoom still moves, not only once it comes to rest.
    [Fact]
    public void AZoomPastItsPixelsIsNotStalledWhileTheyArePainted()
    {
        using var easel = new Easel(Art);
        using var gate = new ManualResetEventSlim(initialState: true);
        easel.Renderer.PaintsAside = true;
        var node = new Node("Zoomed", easel.Root);
        var square = node.Add<GatedSprite>();
        square.Gate = gate;
        easel.Draw(2);

        square.Fill = SKColors.Lime;
        gate.Reset();
        _ = Task.Delay(TimeSpan.FromSeconds(30)).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        var made = easel.Renderer.RastersMade;
        node.LocalScale = new(1.7f);
        var zoomed = $"{easel.Draw().At(0, 0)} {!gate.IsSet} {easel.Renderer.RastersMade - made}";
        gate.Set();
        for (var wait = 0; wait < 250 && easel.Draw().At(0, 0) != "#0f0"; wait++)
        {
            node.LocalScale *= 1.001f;
            Thread.Sleep(20);
        }

        Assert.Equal("#00f True 1", zoomed);
        Assert.Equal("#0f0", easel.At(0, 0));
    }

    [Fact]
    public void RastersStayWithinTheirBudgetHoweverLargeAndMany()
    {
        using var easel = new Easel(Art, "<Sprite name='Huge' sprite='white' scale='900'/>");
        for (var i = 0; i < 9; i++)
        {
            easel.Find<SpriteView>("Huge").Palette = $"--variant:{i}";

            Assert.InRange(easel.Draw().Renderer.RasterBytes, 1, 96 << 20);
        }
    }

    [Fact]
    public void ABrokenSpriteIsReportedOnceAndTheRestIsDrawn()
    {
        using var easel = new Easel(Art, $"<Sprite sprite='broken'/><Sprite {Blue}/>").Draw(3);

        Assert.Equal("#00f", easel.At(0, 0));
        Assert.Contains("art/a.svg", Assert.Single(easel.Logged).Message);
    }

    [Fact]
    public void AWindowOfNewDrawingsIsPaintedAheadAlikeAndOnlyOnceEach()
    {
        const string window = """
            <Window name="Shown">
              <Image sprite="frame" size="300,200" active="false"/><Image sprite="odd" at="0,300" color="#0f0" active="false"/>
              <Label literal="Ahead" at="0,-300" active="false"/>
              <Mask radius="20" at="200,500" active="false"><Image sprite="flag" grey="true"/></Mask>
            </Window>
            """;
        using var atOnce = new Easel(Art, $"<Sprite {Red} at='2,2'/>", window).Draw();
        using var inTurn = new Easel(Art, $"<Sprite {Red} at='2,2'/>", window).Draw();
        var made = atOnce.Renderer.RastersMade;

        atOnce.Find<UiRect>("Shown").Node.Children.ToList().ForEach(part => part.SetActive(true));
        atOnce.Draw();
        foreach (var part in inTurn.Find<UiRect>("Shown").Node.Children.ToList())
        {
            part.SetActive(true);
            inTurn.Draw();
        }

        Assert.Equal(made + 4, atOnce.Renderer.RastersMade);
        Assert.Equal(inTurn.Pixels, atOnce.Pixels);
    }

    // The window has an opaque wall over the whole screen and, in its middle, a picture whose painting waits for a gate.
    [Theory]
    [InlineData(2, 3)]
    [InlineData(60, 7)]
    public void ANewWindowWaitsWholeForItsPixelsWithoutHidingTheWorldAndNotForLong(int framesBeforeTheGateOpens, int framesUntilShown)
    {
        using var easel = new Easel(Art, $"<Sprite {Red}/>", $"<Window name='New' active='false'><Image {Screen} sprite='white'/></Window>");
        using var gate = new ManualResetEventSlim();
        var window = easel.Find<UiRect>("New").Node;
        new Node("Slow", window).Add<Gated>().Gate = gate;
        easel.Renderer.NewcomersWait = true;
        easel.Draw();

        window.SetActive(true);
        var seen = new List<string>();
        for (var frame = 1; frame <= 8; frame++)
        {
            if (frame == framesBeforeTheGateOpens + 1)
            {
                gate.Set();
                Thread.Sleep(50);
            }
            else if (frame == MostFramesWaited + 1)
            {
                Task.Delay(100).ContinueWith(_ => gate.Set());
            }

            seen.Add($"{easel.Draw().At(0, 0)} {easel.At(100, 100)}");
        }

        // Other threads may be slow to finish painting once the gate opens, but never beyond the limit.
        var waited = seen.IndexOf("#00f #fff");
        Assert.InRange(waited + 1, framesUntilShown, MostFramesWaited + 1);
        Assert.Equal([.. Enumerable.Repeat("#f00 #000", waited), .. Enumerable.Repeat("#00f #fff", seen.Count - waited)], seen);
    }

    private const int MostFramesWaited = 6;

    // A window still being built over its first frames is held, though its pixels are ready, until the rest of it has come; and
    // not beyond the same limit.
    [Theory]
    [InlineData(3, 4)]
    [InlineData(60, MostFramesWaited + 1)]
    public void ANewWindowHeldForTheRestOfItsBuildAppearsOnceItIsBuilt(int framesHeld, int framesUntilShown)
    {
        using var easel = new Easel(Art, $"<Sprite {Red}/>", $"<Window name='New' active='false'><Image {Screen} sprite='white'/></Window>");
        var frame = 0;
        (easel.Renderer.NewcomersWait, easel.Renderer.HoldsNewcomers) = (true, () => frame <= framesHeld);
        easel.Draw();

        easel.Find<UiRect>("New").Node.SetActive(true);
        var seen = new List<string>();
        for (frame = 1; frame <= 8; frame++)
        {
            seen.Add(easel.Draw().At(100, 100));
            Thread.Sleep(50);
        }

        // Other threads may be slow to paint it once the hold ends, but never beyond the limit.
        var shown = seen.IndexOf("#fff") + 1;
        Assert.InRange(shown, framesUntilShown, MostFramesWaited + 1);
        Assert.Equal([.. Enumerable.Repeat("#000", shown - 1), .. Enumerable.Repeat("#fff", 9 - shown)], seen);
    }

    // A wall over the whole screen hides a world that has never been shown, one of whose drawings cannot be painted before its gate
    // opens: the covered frames go on without waiting for it, and when the wall goes, longer after than a raster unseen is kept,
    // that frame has nothing left to make.
    [Fact]
    public void WhatACoverHidesIsPaintedAheadOnOtherThreadsAndReadyWhenItLifts()
    {
        using var easel = new Easel(Art, "<Sprite sprite='frame'/>", $"<Image name='Wall' {Screen} sprite='white'/>");
        using var gate = new ManualResetEventSlim();
        new Node("Slow", easel.Root).Add<GatedSprite>().Gate = gate;
        _ = Task.Delay(TimeSpan.FromSeconds(30)).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        easel.Draw(3);
        var wentOnWithoutIt = !gate.IsSet;
        gate.Set();
        var made = easel.Draw(2000).Renderer.RastersMade;

        easel.Find<UiRect>("Wall").Node.SetActive(false);
        easel.Draw();

        Assert.Equal((true, made, "#00f #f00"), (wentOnWithoutIt, easel.Renderer.RastersMade, $"{easel.At(0, 0)} {easel.At(0, 40)}"));
    }

    // The camera has moved a little by the time the cover lifts, as a zoom under a window that fades out: the frame that first shows
    // what was hidden resamples the pixels painted ahead, while its exact size is painted on other threads, not on the frame's.
    [Fact]
    public void WhatACoverHidStandsInAtANearbySizeWhenItLifts()
    {
        using var easel = new Easel(Art, ui: $"<Image name='Wall' {Screen} sprite='white'/>");
        using var gate = new ManualResetEventSlim(initialState: true);
        easel.Renderer.PaintsAside = true;
        easel.Draw(3);
        var node = new Node("Moved", easel.Root);
        var square = node.Add<GatedSprite>();
        square.Gate = gate;
        DrawUntil(easel, () => square.Painted == 1);
        easel.Draw();

        square.Fill = SKColors.Lime;
        gate.Reset();
        _ = Task.Delay(TimeSpan.FromSeconds(30)).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        node.LocalScale = new(1.03f);
        easel.Find<UiRect>("Wall").Node.SetActive(false);
        var lifted = $"{easel.Draw().At(0, 0)} {!gate.IsSet}";
        gate.Set();
        DrawUntil(easel, () => easel.At(0, 0) == "#0f0");

        Assert.Equal(("#00f True", "#0f0"), (lifted, easel.At(0, 0)));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var easel = new Easel(Art, $"<Sprite {Red} rotation='9' sortingLayer='Back'/><Sprite sprite='odd' tile='2,1'/>", """
            <Mask radius="20"><Image sprite="frame" fillAmount="0.7" grey="true"/><Image fillAmount="0.3" fillMethod="Radial"/></Mask>
            <Label literal="Steady" outline="4"/>
            """).Draw(10);

        Assert.Equal(0, Allocation.Least(() => easel.Draw(130)));

        // The bench measures only ten frames after ten of warming up, so a single late piece of the runtime's own work shows in it.
        var drawn = new List<int>();
        Assert.Equal(0, Allocation.Least(() =>
        {
            var bench = DrawingBench.Run(frames: 10);
            drawn.Add(bench.Drawn);
            return bench.AllocatedBytes;
        }));
        Assert.All(drawn, count => Assert.Equal(157, count));
    }

    // What a cover hides is found again at every frame, which must cost no more garbage than drawing it would.
    [Fact]
    public void AFrameUnderACoverAllocatesNothing()
    {
        using var easel = new Easel(Art, $"<Sprite {Red} rotation='9'/><Sprite sprite='odd' tile='2,1'/>", $"""
            <Image name='Wall' {Screen} sprite='white'/><Label literal="Over" outline="4"/>
            """).Draw(10);

        Assert.Equal((0, 2), (Allocation.Least(() => easel.Draw(130)), easel.Renderer.DrawnCount));
    }

    /// <summary>A blue square in the middle whose pixels cannot be painted before its gate opens.</summary>
    private sealed class Gated : Graphic
    {
        private GatedArtwork? artwork;

        public ManualResetEventSlim Gate { get; set; } = null!;

        public override void Draw(DrawContext context) =>
            context.DrawArtwork(artwork ??= new(Gate), context.ToPixels(Node.LocalToWorld), new(Color.White), snaps: true);
    }

    /// <summary>A square that has grown, painting aside, with its pixels painted at once, blue, and now holds still.</summary>
    private static GatedSprite Grown(Easel easel, ManualResetEventSlim gate)
    {
        easel.Renderer.PaintsAside = true;
        var node = new Node("Grows", easel.Root);
        var square = node.Add<GatedSprite>();
        square.Gate = gate;
        for (var frame = 0; frame <= 20; frame++)
        {
            node.LocalScale = new(1 + frame * 0.03f);
            easel.Draw();
        }

        return square;
    }

    /// <summary>
    /// Draws until a condition holds, or for half a minute: painting on other threads may take long on a busy machine, and a test that
    /// waits on it must not fail for that.
    /// </summary>
    private static void DrawUntil(Easel easel, Func<bool> holds)
    {
        var waited = Stopwatch.StartNew();
        while (!holds() && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(5);
            easel.Draw();
        }
    }

    /// <summary>The same square in the world, half a unit wide.</summary>
    private sealed class GatedSprite : Drawable
    {
        private GatedArtwork? artwork;
        private int painted;

        public ManualResetEventSlim Gate { get; set; } = null!;

        /// <summary>The colour of the rasters painted from now on; the cache is not told, so those painted before keep theirs.</summary>
        public SKColor Fill { get; set; } = SKColors.Blue;

        /// <summary>How many of the paintings from now on fail.</summary>
        public int Failures { get; set; }

        /// <summary>How many paintings have got as far as their colour.</summary>
        public int Painted => Volatile.Read(ref painted);

        public override Box LocalBounds => Box.Around(Vector2.Zero, new(0.5f));

        public override void Draw(DrawContext context) => context.DrawArtwork(
            artwork ??= new(Gate, Colour), Matrix3x2.CreateScale(0.005f) * context.ToPixels(Node.LocalToWorld), new(Color.White),
            snaps: true);

        private SKColor Colour()
        {
            Interlocked.Increment(ref painted);
            return Failures-- > 0 ? throw new InvalidOperationException(GatedArtwork.Fault) : Fill;
        }
    }

    private sealed record GatedArtwork(ManualResetEventSlim Gate, Func<SKColor>? Fill = null) : IArtwork
    {
        public const string Fault = "The square cannot be painted.";

        public SKRect Frame => SKRect.Create(-50, -50, 100, 100);

        public int Version => 0;

        public bool FillsFrame => true;

        public void Paint(SKCanvas canvas)
        {
            Gate.Wait();
            canvas.Clear(Fill?.Invoke() ?? SKColors.Blue);
        }
    }

    private sealed class Spotlight : Graphic
    {
        public override void Draw(DrawContext context) =>
            context.FillAround(LocalBounds, Box.Around(new(50, 0), new(100)), 30, Node.LocalToWorld, Color);
    }
}
