namespace Cinderline.Playtest.Driving;

/// <summary>
/// Paths as scripts and tests write them. A path may begin anywhere and skip levels as long as it is unambiguous; a window
/// answers to its tag, and <c>Cell[2]</c> is the third active child named Cell.
/// </summary>
internal static class NodePaths
{
    private const int MostListed = 6;

    public static List<Node> Matches(string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var nodes = GameProcess.Current.Scene.Root.Descendants().Skip(1);
        return names.Length == 0 ? [] : [.. nodes.Where(node => AnswersTo(node, names[^1]) && LiesUnder(node.Parent, names.AsSpan(..^1)))];
    }

    /// <summary>Of several matches, one that is on show wins, then one that the path names exactly, then one in reach.</summary>
    public static Node One(string path)
    {
        var found = Matches(path);
        Func<Node, bool>[] preferences =
        [
            node => node.ActiveInHierarchy,
            ScreenGeometry.IsOnShow,
            node => $"/{node.Path}".EndsWith($"/{path.TrimStart('/')}", StringComparison.Ordinal),
            node => Reach.PointOn(node) is not null,
        ];
        foreach (var preference in preferences)
        {
            found = found.Count > 1 && found.Where(preference).ToList() is { Count: > 0 } preferred ? preferred : found;
        }

        return found switch
        {
            [var only] => only,
            [] => throw new PlaytestException($"There is no node \"{path}\"."),
            _ => throw new PlaytestException($"\"{path}\" could be any of: {string.Join(", ", found.Take(MostListed).Select(Of))}"),
        };
    }

    /// <summary>The full path, numbered where siblings share a name.</summary>
    public static string Of(Node node)
    {
        var namesakes = Namesakes(node);
        var name = namesakes.Count > 1 && node.ActiveSelf ? $"{node.Name}[{namesakes.IndexOf(node)}]" : node.Name;
        return node.Parent is null ? name : $"{Of(node.Parent)}/{name}";
    }

    private static List<Node> Namesakes(Node node) =>
        [.. (node.Parent ?? node.Scene.Root).Children.Where(sibling => sibling.ActiveSelf && sibling.Name == node.Name)];

    private static bool AnswersTo(Node node, string name) =>
        node.Name == name
        || (name.EndsWith(']') && name.StartsWith(node.Name, StringComparison.Ordinal)
            && name == $"{node.Name}[{Namesakes(node).IndexOf(node)}]")
        || GameAccess.WindowRoot(name) == node;

    private static bool LiesUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesUnder(node.Parent, AnswersTo(node, names[^1]) ? names[..^1] : names));
}
