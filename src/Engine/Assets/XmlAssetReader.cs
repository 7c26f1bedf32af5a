using System.Xml.Linq;

namespace Cinderline.Engine.Assets;

/// <summary>An XML file holds one asset, keyed by its name or else the file's, or any number of them inside &lt;Assets&gt;.</summary>
internal sealed class XmlAssetReader : IAssetReader
{
    public string Extension => ".xml";

    /// <summary>What an element stands for; whatever is not listed is a template.</summary>
    public static (Type Type, Func<string, XElement, AssetCatalog, object> Read) KindOf(XElement element) => element.Name.LocalName switch
    {
        "SortingLayers" => (typeof(SortingLayers), (_, xml, _) => new SortingLayers(xml)),
        "Style" => (typeof(Style), (_, xml, _) => new Style(xml)),
        "Clip" => (typeof(Clip), Clip.Read),
        "Puppet" => (typeof(PuppetAsset), PuppetReader.Read),
        _ => (typeof(Template), (key, xml, catalog) => new Template(key, xml, catalog)),
    };

    public IEnumerable<AssetEntry> Read(AssetFile file, AssetCatalog catalog)
    {
        var root = file.ReadXml();
        return root.Name == "Assets"
            ? root.Elements().Select(element => Entry(element, NameOf(element), catalog))
            : [Entry(root, (string?)root.Attribute("name") ?? file.Stem, catalog)];
    }

    private static string NameOf(XElement element) =>
        (string?)element.Attribute("name") ?? throw new ContentException(element, "each of several assets needs a name");

    private static AssetEntry Entry(XElement element, string key, AssetCatalog catalog)
    {
        var (type, read) = KindOf(element);

        // Labels on <Assets> go to every asset in the file.
        var labels = element.AncestorsAndSelf().Attributes("labels").SelectMany(list => ValueText.Words(list.Value));
        return new(key, type, ContentLocation.Of(element), () => read(key, element, catalog), [.. labels]);
    }
}
