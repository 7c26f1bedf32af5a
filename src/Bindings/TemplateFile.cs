using System.Xml;
using System.Xml.Linq;

namespace Cinderline.Bindings;

/// <summary>The views that one template file names, or what is wrong with it.</summary>
internal sealed class TemplateFile(List<ViewTemplate> views, string? fault)
{
    public List<ViewTemplate> Views => views;

    public string? Fault => fault;

    public static TemplateFile Read(string path, string text)
    {
        try
        {
            var elements = XDocument.Parse(text, LoadOptions.SetLineInfo).Descendants();
            return new([.. elements.Where(element => element.Attribute("view") is not null).Select(root => new ViewTemplate(root))], null);
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            return new([], $"{path}: {fault.Message}");
        }
    }
}
