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
        return sheet.Named.Where(pair => SpriteSheet.IsSymbol(pair.Value)).Select(pair => Entry(pair.Key, pair.Value, catalog));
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

    private AssetEntry Entry(string key, XElement symbol, AssetCatalog catalog)
    {
        // Labels on the root go to every sprite in the sheet.
        var labels = symbol.AncestorsAndSelf().Attributes("data-labels").SelectMany(list => ValueText.Words(list.Value));
        return new(key, typeof(Sprite), ContentLocation.Of(symbol), () => SpriteOf(key, symbol, catalog), [.. labels]);
    }

    /// <summary>
    /// A symbol that only names another, and draws it as it stands, shares its drawing: it is read once, and the reader's garbage
    /// made once, for every name that a window shows it by.
    /// </summary>
    private Sprite SpriteOf(string key, XElement symbol, AssetCatalog catalog) =>
        OriginalOf(symbol) is { } original && original.Attribute("id")?.Value is { } id && catalog.Find<Sprite>(id) is { } drawn
            && drawn.Draws(original)
            ? drawn.Named(key)
            : new Sprite(key, symbol, this);

    /// <summary>The symbol that a symbol only names, through any names between; null for one that has anything of its own.</summary>
    private XElement? OriginalOf(XElement symbol)
    {
        var seen = new HashSet<XElement>();
        var original = symbol;
        while (IsName(original) && seen.Add(original))
        {
            try
            {
                original = Resolve(original.Attribute(SymbolShape.From)!.Value, original);
            }
            catch (ContentException)
            {
                // Reported where the symbol is read on its own.
                return null;
            }
        }

        return original != symbol && SpriteSheet.IsSymbol(original) && !IsName(original) ? original : null;
    }

    private static bool IsName(XElement symbol) =>
        SpriteSheet.IsSymbol(symbol) && !symbol.HasElements
        && symbol.Attributes().Count(attribute => !attribute.IsNamespaceDeclaration) == 2
        && symbol.Attribute("id") is not null && symbol.Attribute(SymbolShape.From) is not null;
}
