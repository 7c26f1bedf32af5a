/*
 * Turns one XML element with a view attribute into the list of fields its binding class needs. The
 * constructor binds the element itself, then Walk descends through its children, carrying every
 * path a child can have, and Bind adds a field for each kind in a bind attribute.
 * TemplateFile.Read creates one instance per such element and reports a FormatException thrown
 * here as the file's fault.
 */
using System.Xml;
using System.Xml.Linq;

namespace Cinderline.Bindings;

/// <summary>An element with a view, and the children that it binds. A child with a view of its own keeps its children to itself.</summary>
internal sealed class ViewTemplate
{
    public ViewTemplate(XElement root)
    {
        Name = root.Attribute("view")!.Value;
        Line = ((IXmlLineInfo)root).LineNumber;
        // Parentheses stand in for angle brackets, since XML forbids a raw < in an attribute:
        // List(int) becomes List<int>.
        Base = ((string?)root.Attribute("base"))?.Replace('(', '<').Replace(')', '>') ?? (root.Name == "Window" ? "UIBasicView" : "Component");
        IsWindow = root.Name == "Window" || Base == "UIBasicView";
        Bind(root, [""], isArray: false);
        Walk(root, [""], isArray: false);
    }

    public string Name { get; }

    public string Base { get; }

    public int Line { get; }

    /// <summary>The view is a window's, which the window manager opens by its tag.</summary>
    public bool IsWindow { get; }

    public List<BoundField> Fields { get; } = [];

    private static string NameOf(XElement element) => (string?)element.Attribute("name") ?? element.Name.LocalName;

    private static IEnumerable<string> Numbered(string path, string range)
    {
        // Both ends count: "1..3" gives 1, 2, 3, and a lone "4" gives just 4.
        var bounds = Array.ConvertAll(range.Split([".."], StringSplitOptions.None), int.Parse);
        return Enumerable.Range(bounds[0], bounds.Last() - bounds[0] + 1).Select(number => path.Replace("{i}", $"{number}"));
    }

    private void Walk(XElement parent, List<string> parentPaths, bool isArray)
    {
        foreach (var child in parent.Elements())
        {
            if (child.Name.LocalName.StartsWith("With.", StringComparison.Ordinal))
            {
                // A With. element describes a component on its parent, so it adds no path segment.
                Bind(child, parentPaths, isArray);
                continue;
            }

            var repeat = (string?)child.Attribute("repeat");
            // Repeats multiply down the tree: Row_{i} with "1..2" under A gives A/Row_1 and
            // A/Row_2, and its child Icon gets a path under each.
            var paths = parentPaths.Select(path => path.Length == 0 ? NameOf(child) : $"{path}/{NameOf(child)}")
                .SelectMany(path => repeat is null ? [path] : Numbered(path, repeat)).ToList();
            Bind(child, paths, isArray || repeat is not null);
            if (child.Attribute("view") is null)
            {
                Walk(child, paths, isArray || repeat is not null);
            }
        }
    }

    private void Bind(XElement element, List<string> paths, bool isArray)
    {
        var isComponent = element.Name.LocalName.StartsWith("With.", StringComparison.Ordinal);
        var own = isComponent ? element.Name.LocalName.Substring("With.".Length) : (string?)element.Attribute("view") ?? element.Name.LocalName;
        var name = (string?)element.Attribute("as") ?? NameOf(isComponent ? element.Parent! : element);
        foreach (var kind in ((string?)element.Attribute("bind") ?? "").Split([' '], StringSplitOptions.RemoveEmptyEntries))
        {
            var bound = new BoundField(kind == "true" ? own : kind, name, paths, isArray);
            // Skips a root's bind="true", which is meant for the enclosing view and would
            // otherwise make the view a field of itself.
            if (bound.Type == Name)
            {
                continue;
            }

            if (Fields.Exists(other => other.Name == bound.Name))
            {
                throw new FormatException($"line {((IXmlLineInfo)element).LineNumber}: {bound.Name} is bound twice; rename one with as=\"...\"");
            }

            Fields.Add(bound);
        }
    }
}
