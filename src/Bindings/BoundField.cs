using System.Text.RegularExpressions;

namespace Cinderline.Bindings;

/// <summary>One field of a binding class, named after the kind of component and the child: text_Reward, button_Btn_Yes.</summary>
internal sealed class BoundField
{
    public BoundField(string kind, string child, List<string> paths, bool isArray)
    {
        (Type, var prefix) = kind switch
        {
            "Rect" or "Window" or "trans" => ("UiRect", "trans"),
            "Node" or "Use" => ("Node", "trans"),
            "Label" or "text" => ("Label", "text"),
            "image" => ("Image", "image"),
            "button" => ("Button", "button"),
            "Sprite" => ("SpriteView", "sprite"),
            "Particles" => ("ParticleEmitter", "particles"),
            "ScrollView" => ("ScrollView", "scrollrect"),
            "ClipPlayer" or "clip" => ("ClipPlayer", "clip"),
            _ when kind.EndsWith("_Mono", StringComparison.Ordinal) => (kind, "view"),
            _ => (kind, kind.ToLowerInvariant()),
        };
        Name = $"{prefix}_{Regex.Replace(child, @"_?\{i\}|\W", "")}";
        Paths = paths;
        IsArray = isArray;
    }

    public string Type { get; }

    public string Name { get; }

    public List<string> Paths { get; }

    /// <summary>The child is repeated, or lies in one that is.</summary>
    public bool IsArray { get; }
}
