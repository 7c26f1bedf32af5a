using System.Xml.Linq;

namespace Cinderline.Engine.Assets;

/// <summary>Reads an element's attributes as typed values. Any fault, or an attribute outside the known ones, names its line.</summary>
public sealed class AttributeReader
{
    private readonly XElement xml;
    private readonly AssetCatalog catalog;

    /// <param name="known">The attributes that the element may have, separated by blanks.</param>
    public AttributeReader(XElement xml, AssetCatalog catalog, string known)
    {
        this.xml = xml;
        this.catalog = catalog;
        var names = ValueText.Words(known);
        if (xml.Attributes().FirstOrDefault(attribute => !names.Contains(attribute.Name.LocalName)) is { } unknown)
        {
            throw new ContentException(unknown, $"<{xml.Name}> has no attribute \"{unknown.Name}\"");
        }
    }

    /// <summary>Fails unless every child of the element is of one of these kinds.</summary>
    public AttributeReader Holding(params string[] kinds) =>
        xml.Elements().FirstOrDefault(child => !kinds.Contains(child.Name.LocalName)) is { } unknown
            ? throw new ContentException(unknown, $"<{unknown.Name}> cannot stand in <{xml.Name}>")
            : this;

    public T Get<T>(string name, T fallback) => Get(name, fallback, text => ValueText.Parse<T>(text, catalog));

    public T Get<T>(string name, T fallback, Func<string, T> parse) => xml.Attribute(name) is null ? fallback : Require(name, parse);

    public T Require<T>(string name) => Require(name, text => ValueText.Parse<T>(text, catalog));

    public T Require<T>(string name, Func<string, T> parse)
    {
        var attribute = xml.Attribute(name) ?? throw new ContentException(xml, $"<{xml.Name}> needs \"{name}\"");
        try
        {
            return parse(attribute.Value);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw new ContentException(attribute, $"{name}: {fault.Message}");
        }
    }
}
