namespace Cinderline.Engine.Scene;

/// <summary>Ways to find nodes and components from a node.</summary>
public static class NodeSearch
{
    /// <summary>The node at a path of child names joined by "/" (".." goes up), inactive ones included.</summary>
    public static Node? Find(this Node node, string path)
    {
        var found = node;
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = path.AsSpan(range) switch
            {
                "" or "." => found,
                ".." => found.Parent,
                var name => Child(found, name),
            };
            if (found is null)
            {
                return null;
            }
        }

        return found;
    }

    public static Node Require(this Node node, string path) =>
        node.Find(path) ?? throw new InvalidOperationException($"{node.Path} has no child \"{path}\".");

    /// <summary>The component on this node, or on the node at a path below it.</summary>
    public static T Require<T>(this Node node, string path = "") where T : class =>
        node.Require(path).Get<T>() ?? throw new InvalidOperationException($"{node.Require(path).Path} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static Node? FindDescendant(this Node node, string name) => node.Descendants().FirstOrDefault(below => below.Name == name);

    /// <summary>This node and all below it, in drawing order.</summary>
    public static IEnumerable<Node> Descendants(this Node node, bool includeInactive = true)
    {
        var pending = new Stack<Node>([node]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.Children[i].ActiveSelf)
                {
                    pending.Push(next.Children[i]);
                }
            }
        }
    }

    /// <summary>The components of a kind on this node and below it.</summary>
    public static IEnumerable<T> AllInChildren<T>(this Node node, bool includeInactive = true) where T : class =>
        node.Descendants(includeInactive).SelectMany(below => below.Components.OfType<T>());

    public static T? GetInChildren<T>(this Node node, bool includeInactive = true) where T : class =>
        node.AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public static T? GetInParent<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetInParent<T>();

    /// <summary>Whether the node is <paramref name="ancestor"/> or lies below it.</summary>
    public static bool IsWithin(this Node node, Node ancestor) => node == ancestor || (node.Parent?.IsWithin(ancestor) ?? false);

    private static Node? Child(Node node, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (name.SequenceEqual(node.Children[i].Name))
            {
                return node.Children[i];
            }
        }

        return null;
    }
}
