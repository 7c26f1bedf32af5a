using System.Xml.Linq;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>Small changes that keep a composed document within what the SVG renderer understands.</summary>
internal static class SvgRewrites
{
    private const string Transform = "transform";

    public static void Set(XElement element, string attribute, string value)
    {
        // The renderer reads blend modes from a style only.
        if (attribute is "mix-blend-mode" or "isolation")
        {
            element.SetAttributeValue("style", $"{element.Attribute("style")?.Value}{attribute}:{value};");
        }
        else
        {
            element.SetAttributeValue(attribute, value);
        }
    }

    /// <summary>A group has no x and y, so those of the <c>use</c> that it replaces become its innermost transform.</summary>
    public static void MoveOffsetIntoTransform(XElement group)
    {
        var x = Take(group, "x");
        var y = Take(group, "y");
        if (x is not null || y is not null)
        {
            group.SetAttributeValue(Transform, $"{Take(group, Transform)} translate({x ?? "0"} {y ?? "0"})".Trim());
        }
    }

    /// <summary>A clip path may hold only shapes, so its groups hand their transforms down and go.</summary>
    public static void Ungroup(XElement clipPath)
    {
        while (clipPath.Element(clipPath.Name.Namespace + "g") is { } group)
        {
            if (Take(group, Transform) is { } transform)
            {
                foreach (var child in group.Elements())
                {
                    child.SetAttributeValue(Transform, $"{transform} {Take(child, Transform)}".Trim());
                }
            }

            group.ReplaceWith(group.Elements());
        }
    }

    private static string? Take(XElement element, string name)
    {
        var attribute = element.Attribute(name);
        attribute?.Remove();
        return attribute?.Value;
    }
}
