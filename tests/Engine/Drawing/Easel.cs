using SkiaSharp;

namespace Cinderline.Tests.Engine.Drawing;

/// <summary>A bare game drawn on a black 540x960 bitmap. A world unit is 100 pixels; a screen unit is half a pixel.</summary>
internal sealed class Easel : IDisposable
{
    private readonly SKBitmap bitmap = new(540, 960);
    private readonly SKCanvas canvas;

    public Easel(string symbols = "", string world = "", string ui = "", string otherSheet = "", string assets = "<Assets/>")
    {
        canvas = new(bitmap);
        Content = new AssetCatalog(
        [
            Sheet("art/a.svg", symbols),
            Sheet("art/b.svg", otherSheet),
            AssetFile.InMemory("assets.xml", assets),
            AssetFile.InMemory("sorting.xml", """
                <SortingLayers><Layer name="Back"/><Layer name="Default"/><Layer name="Front"/></SortingLayers>
                """),
            AssetFile.InMemory("scene.xml", $"""
                <Node>
                  <Camera name="Ui"/>
                  <UiCanvas name="Canvas" camera="../Ui">{ui}</UiCanvas>
                  <Camera name="World" halfHeight="4.8"/>
                  {world}
                </Node>
                """),
        ]);
        Game = new(new() { Content = Content, Log = Logged.Add });
        Root = Content.Get<Template>("scene").Instantiate();
    }

    public AssetCatalog Content { get; }

    public GameProcess Game { get; }

    public Node Root { get; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>This game's renderer, which draws the scene of the game that is current when it is first asked for.</summary>
    public Renderer Renderer
    {
        get
        {
            Game.MakeCurrent();
            return Game.Get<Renderer>();
        }
    }

    public T Find<T>(string name) where T : class => Game.Scene.Find(name)!.Get<T>()!;

    public Easel Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Renderer.Draw(canvas, SKRectI.Create(bitmap.Width, bitmap.Height));
        }

        return this;
    }

    /// <summary>The pixel so far right of and above the middle, as "#rgb".</summary>
    public string At(int x, int y)
    {
        var pixel = bitmap.GetPixel(bitmap.Width / 2 + x, bitmap.Height / 2 - 1 - y);
        return $"#{(pixel.Red + 8) / 17:x}{(pixel.Green + 8) / 17:x}{(pixel.Blue + 8) / 17:x}";
    }

    public SKColor[] Pixels => bitmap.Pixels;

    public int Count(SKColor color) => bitmap.Pixels.Count(pixel => pixel == color);

    public void Dispose()
    {
        Game.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }

    private static AssetFile Sheet(string name, string body) =>
        AssetFile.InMemory(name, $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}</svg>");
}
