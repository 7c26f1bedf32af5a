using System.Diagnostics;

namespace Cinderline.Tests.Engine.Assets;

public sealed class AssetLoaderTests
{
    [Fact]
    public void LoadsPreparedElsewhereAreHandedOverAFewAFrameInTheOrderAsked()
    {
        const int loads = 12;
        using var game = new GameProcess(new()
        {
            Content = new AssetCatalog(Enumerable.Range(0, loads).Select(i => AssetFile.InMemory($"table{i}.json", "{}"))),
            LoadsInBackground = true,
        });
        var delivered = new List<(int Load, long Frame)>();
        for (var i = 0; i < loads; i++)
        {
            var index = i;
            game.Assets.Load<TextAsset>($"table{i}", (_, _) => SlowlyAdd(delivered, (index, game.Time.FrameCount)), fault => throw fault);
        }

        // The other threads may be slow to start on a busy machine.
        var patience = Stopwatch.StartNew();
        while (delivered.Count < loads && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            game.Tick(0.02);
            Thread.Sleep(5);
        }

        Assert.Equal(Enumerable.Range(0, loads), delivered.Select(load => load.Load));
        Assert.InRange(delivered.Select(load => load.Frame).Distinct().Count(), 3, loads);
    }

    [Fact]
    public void SpritesKeptAtHandArriveWithoutWaitingForTheirDrawingsWhichAreReadElsewhere()
    {
        using var game = new GameProcess(new()
        {
            Content = new AssetCatalog([AssetFile.InMemory("art/icons.svg", """
                <svg xmlns='http://www.w3.org/2000/svg'>
                  <symbol id='coin' viewBox='0 0 9 9'><circle cx='4.5' cy='4.5' r='4' fill='#fc0'/></symbol>
                  <symbol id='gem' viewBox='0 0 9 9'><rect width='9' height='9' fill='#0cf'/></symbol>
                </svg>
                """)]),
            LoadsInBackground = true,
        });
        IReadOnlyList<Sprite>? delivered = null;
        var faults = new List<Exception>();
        game.Assets.LoadBatchAtHand<Sprite>(["gem", "coin"], (sprites, _) => delivered = sprites, faults.Add);
        game.Assets.LoadBatchAtHand<Sprite>(["gem", "lost"], (_, _) => throw new InvalidOperationException("Delivered a missing sprite."), faults.Add);
        game.Tick(0.02);
        game.Tick(0.02);

        Assert.NotNull(delivered);
        Assert.Equal(["gem", "coin"], delivered.Select(sprite => sprite.Key));
        Assert.IsType<MissingAssetException>(Assert.Single(faults));
        var patience = Stopwatch.StartNew();
        while (!delivered.All(sprite => sprite.Artwork.IsRead) && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(5);
        }

        Assert.All(delivered, sprite => Assert.True(sprite.Artwork.IsRead));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReadingAheadReadsTheDrawingsOfTemplatesAndThoseTheyUseAndPassesOverFaults(bool allAtOnce)
    {
        using var game = new GameProcess(new()
        {
            Content = new AssetCatalog(
            [
                AssetFile.InMemory("art/icons.svg", """
                    <svg xmlns='http://www.w3.org/2000/svg'>
                      <symbol id='coin' viewBox='0 0 9 9'><circle cx='4.5' cy='4.5' r='4' fill='#fc0'/></symbol>
                      <symbol id='gem' viewBox='0 0 9 9'><rect width='9' height='9' fill='#0cf'/></symbol>
                      <symbol id='broken' viewBox='0 0 9 9'><use href='#nowhere'/></symbol>
                      <symbol id='unused' viewBox='0 0 9 9'><rect width='9' height='9'/></symbol>
                    </svg>
                    """),
                AssetFile.InMemory("bad.xml", "<Node><Image sprite='broken'/></Node>"),
                AssetFile.InMemory("part.xml", "<Node><Image sprite='gem'/></Node>"),
                AssetFile.InMemory("page.xml", "<Node><Image sprite='coin'/><Use template='part'/></Node>"),
            ]),
            LoadsInBackground = true,
        });
        var (coin, gem, unused) = (game.Content.Get<Sprite>("coin"), game.Content.Get<Sprite>("gem"), game.Content.Get<Sprite>("unused"));

        string[] keys = ["bad", "nowhere", "page"];
        if (allAtOnce)
        {
            game.Assets.WarmAhead<Template>(keys);
        }
        else
        {
            game.Assets.ReadAhead<Template>(keys);
        }

        var patience = Stopwatch.StartNew();
        while (!(coin.Artwork.IsRead && gem.Artwork.IsRead) && patience.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(5);
        }

        Assert.Equal([true, true, false], new[] { coin, gem, unused }.Select(sprite => sprite.Artwork.IsRead));
    }

    // As a window does whose template takes a while to be built into a scene.
    private static void SlowlyAdd(List<(int, long)> delivered, (int, long) load)
    {
        Thread.Sleep(6);
        delivered.Add(load);
    }
}
