namespace Cinderline.Engine.Input;

/// <summary>Finds the UI node that is drawn last among those that catch the pointer at a point.</summary>
internal sealed class HitTester
{
    private Node? topmost;
    private (int Depth, int Order) topmostRank;

    /// <param name="screenPoint">In screen units.</param>
    /// <param name="pinned">A node that counts as lying under the point wherever its rectangle is.</param>
    public Node? Topmost(Vector2 screenPoint, Node? pinned = null)
    {
        topmost = null;
        var cameras = GameProcess.Current.Scene.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Canvas is { } canvas)
            {
                Visit(canvas.Node, 0, new(cameras[i].Depth, screenPoint, cameras[i].ScreenToWorld(screenPoint), pinned));
            }
        }

        return topmost;
    }

    private static bool Covers(Node node, Vector2 world) =>
        node.Rect is { } rect
        && Matrix3x2.Invert(node.LocalToWorld, out var toLocal)
        && rect.Box.Contains(Vector2.Transform(world, toLocal));

    private void Visit(Node node, int order, in Probe probe)
    {
        if (!node.ActiveInHierarchy || !node.BlocksPointer)
        {
            return;
        }

        var catches = false;
        IPointerFilter? filter = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsRunning)
            {
                continue;
            }

            if (component is Mask && !Covers(node, probe.World))
            {
                return;
            }

            catches |= component is Graphic { CatchesPointer: true } or IPointerArea;
            filter ??= component as IPointerFilter;
        }

        order = node.SortingOrder ?? order;
        var swallowing = probe.Swallowing ?? (node.SwallowsPointer ? node : null);
        if (catches
            && (topmost is null || (probe.Depth, order).CompareTo(topmostRank) >= 0)
            && (node == probe.Pinned || Covers(node, probe.World))
            && filter?.Catches(probe.Screen) != false)
        {
            (topmost, topmostRank) = (swallowing ?? node, (probe.Depth, order));
        }

        var below = probe with { Swallowing = swallowing };
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], order, below);
        }
    }

    /// <param name="Swallowing">The node above that stands for every hit below it (see <see cref="Node.SwallowsPointer"/>).</param>
    private readonly record struct Probe(int Depth, Vector2 Screen, Vector2 World, Node? Pinned, Node? Swallowing = null);
}
