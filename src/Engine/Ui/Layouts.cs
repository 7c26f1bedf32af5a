namespace Cinderline.Engine.Ui;

/// <summary>The layouts of one game that are out of date. They are rebuilt once a frame; the others cost nothing.</summary>
public sealed class Layouts
{
    // Layouts that keep resizing one another are cut short here and go on in the next frame.
    private const int MaxRebuildsPerFlush = 10_000;

    private readonly PriorityQueue<LayoutComponent, int> stale = new();

    public Layouts() => GameProcess.Current.Frame.On(FrameStage.Layout, Flush);

    /// <summary>Brings every active layout up to date at once, for code that reads sizes right after changing content.</summary>
    public static void Rebuild() => PerGame.Get<Layouts>().Flush();

    internal void Add(LayoutComponent layout)
    {
        // The deepest go first, since their sizes are what their parents arrange.
        var depth = 0;
        for (var node = layout.Node; node is not null; node = node.Parent)
        {
            depth++;
        }

        stale.Enqueue(layout, -depth);
    }

    private void Flush()
    {
        for (var i = 0; i < MaxRebuildsPerFlush && stale.TryDequeue(out var layout, out _); i++)
        {
            layout.Rebuild();
        }

        if (stale.TryPeek(out var restless, out _))
        {
            Log.Error($"The layout of {restless.Node.Path} does not settle: two layouts set the same size.");
        }
    }
}
