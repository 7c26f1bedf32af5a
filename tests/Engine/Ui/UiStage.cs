namespace Cinderline.Tests.Engine.Ui;

/// <summary>A game with nothing in it but one canvas. Its children sit around the middle of the screen.</summary>
internal sealed class UiStage : IDisposable
{
    private readonly Node canvas;

    /// <param name="children">The elements on the canvas.</param>
    /// <param name="assets">Further templates and clips.</param>
    public UiStage(string children, string assets = "")
    {
        var xml = $"""
            <Assets>
              <Node name="Stage">
                <Camera name="Camera"/>
                <UiCanvas name="Canvas" camera="../Camera">{children}</UiCanvas>
              </Node>
              {assets}
            </Assets>
            """;
        var content = new AssetCatalog([AssetFile.InMemory("stage.xml", xml)], typeof(UiStage).Assembly, typeof(HexColor).Assembly);
        Game = new GameDriver(new() { Launch = false, Content = content, FrameSeconds = 1.0 / 60 });
        canvas = content.Get<Template>("Stage").Instantiate().Require("Canvas");
        Game.Frames();
    }

    public GameDriver Game { get; }

    public InputQueue Input => Game.Process.Get<InputQueue>();

    public Node this[string path] => canvas.Require(path);

    /// <summary>The screen point at an offset from the middle.</summary>
    public static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public T Get<T>(string path) where T : class => canvas.Require<T>(path);

    /// <summary>A node's rectangle, measured from the middle of the screen and rounded to whole units.</summary>
    public Box BoxOf(Node node) => new(
        Vector2.Round(node.LocalToScreen(node.Rect!.Box.Min) - At(0, 0)),
        Vector2.Round(node.LocalToScreen(node.Rect.Box.Max) - At(0, 0)));

    public void Down(float x, float y)
    {
        Input.Down(At(x, y));
        Game.Frames();
    }

    public void Move(float x, float y)
    {
        Input.Move(At(x, y));
        Game.Frames();
    }

    public void Up(float x, float y)
    {
        Input.Up(At(x, y));
        Game.Frames();
    }

    public void Tap(float x, float y)
    {
        Down(x, y);
        Up(x, y);
    }

    public void Dispose() => Game.Dispose();
}
