namespace Cinderline.Playtest.Driving;

/// <summary>Asks the engine's own hit testing where a node can be touched.</summary>
public static class Reach
{
    /// <summary>The middle first; then points towards the edges, for a node that is partly covered, such as a backdrop.</summary>
    private static readonly IReadOnlyList<float> Shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    private static PointerRouter Router => PerGame.Get<PointerRouter>();

    /// <summary>A point at which a tap reaches the node, or null when it is hidden or covered.</summary>
    public static Vector2? PointOn(Node node, bool middleOnly = false) =>
        Candidates(node).Take(middleOnly ? 1 : int.MaxValue).Where(point => Reaches(point, node)).Cast<Vector2?>().FirstOrDefault();

    /// <summary>What catches the pointer at the middle of a node.</summary>
    public static Node? CoverOf(Node node) => ScreenGeometry.VisibleBoxOf(node) is { } box ? Router.HitTest(box.Center) : null;

    internal static Vector2 Require(Target target)
    {
        if (target.Point is { } point)
        {
            return ScreenGeometry.WholeScreen.Contains(point) ? point : throw new PlaytestException($"{point} is off the screen.");
        }

        var node = target.Node ?? NodePaths.One(target.Path ?? "");
        return PointOn(node) ?? throw new PlaytestException($"{NodePaths.Of(node)} {WhyNot(node)}.");
    }

    /// <summary>Why a tap cannot reach the node: hidden, off the screen, settling after a tap, covered, or not taking the pointer.</summary>
    internal static string WhyNot(Node node) =>
        !node.ActiveInHierarchy ? "is hidden"
        : ScreenGeometry.VisibleBoxOf(node) is null ? "is off the screen or scrolled out of view"
        : ScreenGeometry.VisibleBoxOf(node) is { } box && !Router.WouldClick(box.Center) ? "has just come where a tap was, too soon to take one"
        : CoverOf(node) is { } cover ? $"is covered by {NodePaths.Of(cover)}"
        : "does not catch the pointer";

    private static IEnumerable<Vector2> Candidates(Node node) =>
        node.ActiveInHierarchy && ScreenGeometry.VisibleBoxOf(node) is { } box
            ? Shares.SelectMany(y => Shares.Select(x => box.Min + box.Size * new Vector2(x, y)))
            : [];

    private static bool Reaches(Vector2 point, Node node)
    {
        if (Router.HitTest(point) is not { } hit)
        {
            return node.GetInParent<UiCanvas>() is null && node.Get<IPointerHandler>() is null;
        }

        // A button has to take the tap itself. Anything else may pass it up (a caption) or down (a list or a group).
        var taker = Router.TapTarget(point);
        return (node.Get<Control>() is not null
            ? taker == node
            : hit.IsWithin(node) || (taker is not null && node.IsWithin(taker) && hit.IsWithin(taker))) && Router.WouldClick(point);
    }
}
