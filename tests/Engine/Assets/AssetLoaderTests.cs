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
        var delivered = new List<int>();
        for (var i = 0; i < loads; i++)
        {
            var index = i;
            game.Assets.Load<TextAsset>($"table{i}", (_, _) => SlowlyAdd(delivered, index), fault => throw fault);
        }

        var frames = 0;
        for (; delivered.Count < loads && frames < 100; frames++)
        {
            game.Tick(0.02);
            Thread.Sleep(5);
        }

        Assert.Equal(Enumerable.Range(0, loads), delivered);
        Assert.InRange(frames, 3, 100);
    }

    // As a window does whose template takes a while to be built into a scene.
    private static void SlowlyAdd(List<int> delivered, int index)
    {
        Thread.Sleep(6);
        delivered.Add(index);
    }
}
