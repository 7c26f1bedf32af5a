using System.Globalization;

namespace Cinderline.Playtest.Driving;

/// <summary>What the pointer is aimed at: a point in screen units from the bottom left, a node, or a node's path.</summary>
public readonly record struct Target(Vector2? Point = null, Node? Node = null, string? Path = null)
{
    public static implicit operator Target(Vector2 point) => new(Point: point);

    public static implicit operator Target(Node node) => new(Node: node);

    public static implicit operator Target(Component component) => new(Node: component.Node);

    /// <summary>"X,Y" is a point; anything else is a path, as <see cref="NodePaths"/> reads it.</summary>
    public static implicit operator Target(string text) =>
        text.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var left)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var bottom)
            ? new(Point: new(left, bottom))
            : new(Path: text);
}
