namespace Cinderline.Tests.Engine;

/// <summary>The engine alone, with a few content files and a record of what was logged.</summary>
internal sealed class BareGame : IDisposable
{
    public BareGame(params (string Name, string Text)[] files) => Process = new(new()
    {
        Content = new AssetCatalog(files.Select(file => AssetFile.InMemory(file.Name, file.Text)), typeof(BareGame).Assembly),
        Log = Logged.Add,
    });

    public GameProcess Process { get; }

    public List<LogEntry> Logged { get; } = [];

    public void Frames(int count = 1, double seconds = 0.02)
    {
        for (var i = 0; i < count; i++)
        {
            Process.Tick(seconds);
        }
    }

    public void Dispose() => Process.Dispose();
}
