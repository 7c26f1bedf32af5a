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

    // As a window does whose template takes a while to be built into a scene.
    private static void SlowlyAdd(List<(int, long)> delivered, (int, long) load)
    {
        Thread.Sleep(6);
        delivered.Add(load);
    }
}
