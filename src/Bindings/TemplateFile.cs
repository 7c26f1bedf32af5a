using System.Xml;
using System.Xml.Linq;

namespace Cinderline.Bindings;

/// <summary>The views that one template file names, the keys of its templates, or what is wrong with it.</summary>
internal sealed class TemplateFile(string path, List<ViewTemplate> views, List<string> keys, string? fault)
{
    /// <summary>Elements of a file that are assets of another kind than a template, as the content's reader tells them apart.</summary>
    private static readonly string[] NotTemplates = ["Style", "Clip", "Puppet", "SortingLayers"];

    public string Path => path;

    public List<ViewTemplate> Views => views;

    /// <summary>The keys of the file's templates: the file's name, or the name of each of several inside &lt;Assets&gt;.</summary>
    public List<string> Keys => keys;

    public string? Fault => fault;

    public static TemplateFile Read(string path, string text)
    {
        try
        {
            var root = XDocument.Parse(text, LoadOptions.SetLineInfo).Root!;
            var elements = root.DescendantsAndSelf();
            var assets = root.Name == "Assets" ? root.Elements() : [root];
            var keys = assets.Where(asset => !NotTemplates.Contains(asset.Name.LocalName))
                .Select(asset => (string?)asset.Attribute("name") ?? System.IO.Path.GetFileNameWithoutExtension(path));
            var views = elements.Where(element => element.Attribute("view") is not null).Select(element => new ViewTemplate(element));
            return new(path, [.. views], [.. keys], null);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            return new(path, [], [], $"{path}: {fault.Message}");
        }
    }
}
