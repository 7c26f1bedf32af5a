using System.Xml.Linq;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>Reads the sheets of a catalogue, where each symbol is a sprite, and follows the references between them.</summary>
internal sealed class SheetLibrary : IAssetReader
{
    private readonly List<SpriteSheet> sheets = [];

    /// <summary>The drawings are read long after they are indexed, and their reader is made ready meanwhile.</summary>
    public SheetLibrary() => SpriteArtwork.PrimeReader();

    public string Extension => ".svg";

    public IEnumerable<AssetEntry> Read(AssetFile file, AssetCatalog catalog)
    {
        var sheet = new SpriteSheet(file.ReadXml());
        sheets.Add(sheet);
        return sheet.Named.Where(pair => SpriteSheet.IsSymbol(pair.Value)).Select(pair => Entry(pair.Key, pair.Value));
    }

    /// <summary>What an id, with or without its "#", means to an element: something in its own sheet, else a symbol, else a def.</summary>
    public XElement Resolve(string reference, XElement from)
    {
        var id = reference.TrimStart('#');
        if (SpriteSheet.Of(from).Named.TryGetValue(id, out var own))
        {
            return own;
        }

        var found = sheets.Select(sheet => sheet.Named.GetValueOrDefault(id)).OfType<XElement>().ToList();
        return found.Find(SpriteSheet.IsSymbol) ?? found switch
        {
            [var only] => only,
            [] => throw new ContentException(from, $"no sheet has \"{id}\""),
            _ => throw new ContentException(from, $"\"{id}\" could be {string.Join(" or ", found.Select(ContentLocation.Of))}"),
        };
    }

    private AssetEntry Entry(string key, XElement symbol)
    {
        // Labels on the root go to every sprite in the sheet.
        var labels = symbol.AncestorsAndSelf().Attributes("data-labels").SelectMany(list => ValueText.Words(list.Value));
        return new(key, typeof(Sprite), ContentLocation.Of(symbol), () => new Sprite(key, symbol, this), [.. labels]);
    }
}
