using SkiaSharp;

namespace Cinderline.Playtest.Driving;

/// <summary>A label that is on show.</summary>
public sealed record ShownText(string Path, string Text, Label Label);

/// <summary>Something that takes taps, and a point at which it can be tapped.</summary>
public sealed record ShownButton(string Path, Vector2 Point, Node Node);

/// <summary>What can be seen of a driven game.</summary>
public static class Sights
{
    public const int ShotWidth = Screen.Width / 2;

    /// <summary>The tags of the open windows, the top one last.</summary>
    public static IReadOnlyList<string> Windows(this GameDriver game) => game.Look(GameAccess.OpenWindows);

    /// <summary>The labels on show, without their colour tags; all of them, or those below a path.</summary>
    public static IReadOnlyList<ShownText> Texts(this GameDriver game, string? under = null) =>
    [
        .. game.Root(under).AllInChildren<Label>(includeInactive: false)
            .Where(label => label is { IsRunning: true, Color.A: > 0, Text.Length: > 0 } && ScreenGeometry.IsOnShow(label.Node))
            .Select(label => new ShownText(NodePaths.Of(label.Node), label.PlainText, label)),
    ];

    /// <summary>Whether some label on show contains the text.</summary>
    public static bool Shows(this GameDriver game, string text) =>
        game.Texts().Any(shown => shown.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The text of the label at a path, or of the first one on show below it.</summary>
    public static string Text(this GameDriver game, string path) =>
        game.Texts(path) is [var first, ..] ? first.Text : throw new PlaytestException($"No text is on show at \"{path}\".");

    /// <summary>All that can be tapped right now, world objects too. Trying only the middle of each is far quicker.</summary>
    public static IReadOnlyList<ShownButton> Buttons(this GameDriver game, string? under = null, bool middleOnly = false) =>
    [
        .. from node in game.Root(under).Descendants(includeInactive: false)
           where node.Components.Any(TakesTaps)
           let point = Reach.PointOn(node, middleOnly)
           where point is not null
           select new ShownButton(NodePaths.Of(node), point.Value, node),
    ];

    /// <summary>Whether no window is on top of the HUD, and it takes taps or, before it has any button, the first car is at work.</summary>
    public static bool IsAtHome(this GameDriver game) =>
        game.Look(() => GameAccess.HasLoaded && Win.Manager.CurPanelName == Tags.UIMain && Win.IsOpen(Tags.UIMain))
        && (game.Buttons(Tags.UIMain).Count > 0
            || Service<ProduceLineService>().opeartion.lineDataList[0] is { IsClicking: true } or { CollectionPrice: > 0 });

    /// <summary>The one node at a path, which may skip levels.</summary>
    public static Node Node(this GameDriver game, string path) => game.Look(() => NodePaths.One(path));

    /// <summary>The component on the node at a path.</summary>
    public static T Component<T>(this GameDriver game, string path) where T : class => game.Node(path).Require<T>();

    public static bool IsOnShow(this GameDriver game, string path) => game.Look(() => NodePaths.Matches(path).Any(ScreenGeometry.IsOnShow));

    public static bool CanTap(this GameDriver game, string path) =>
        game.Look(() => NodePaths.Matches(path).Any(node => Reach.PointOn(node) is not null));

    /// <summary>A save record of the current world, by the name of its class, as the JSON that would be stored now.</summary>
    public static string Record(this GameDriver game, string className) => game.Look(() => GameAccess.RecordText(className));

    /// <summary>Draws the screen and returns it as a PNG.</summary>
    public static byte[] Shot(this GameDriver game, int width = ShotWidth)
    {
        using var picture = game.Process.Get<Renderer>().Snapshot(width, width * Screen.Height / Screen.Width);
        game.Check();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static void Shot(this GameDriver game, string file, int width = ShotWidth)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, game.Shot(width));
    }

    private static bool TakesTaps(Component component) =>
        component.IsRunning
        && component is (IPointerHandler { TakesPresses: true } or BoxCollider) and not Control { Interactable: false };

    private static Node Root(this GameDriver game, string? path) => path is null ? game.Process.Scene.Root : game.Node(path);

    private static T Look<T>(this GameDriver game, Func<T> look)
    {
        game.Process.MakeCurrent();
        return look();
    }
}
