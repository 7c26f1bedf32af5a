using System.Xml.Linq;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>One SVG file of symbols and of the fragments that they share.</summary>
internal sealed class SpriteSheet
{
    private readonly Dictionary<string, XElement> named = [];

    public SpriteSheet(XElement root)
    {
        Palette = Blame(root, () => Palette.Empty.With(root.Attribute("style")?.Value, Palette.Empty));
        foreach (var id in root.Descendants().Attributes("id"))
        {
            if (!named.TryAdd(id.Value, id.Parent!))
            {
                throw new ContentException(id, $"\"{id.Value}\" already stands at {ContentLocation.Of(named[id.Value])}");
            }
        }

        root.Document!.AddAnnotation(this);
    }

    /// <summary>The custom properties on the root, which hold wherever nothing else sets them.</summary>
    public Palette Palette { get; }

    public IReadOnlyDictionary<string, XElement> Named => named;

    public static SpriteSheet Of(XElement element) => element.Document!.Annotation<SpriteSheet>()!;

    public static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    /// <summary>Reports whatever cannot be read during some work as a fault at an element.</summary>
    public static T Blame<T>(XElement element, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException fault)
        {
            throw Fault(element, fault);
        }
    }

    public static ContentException Fault(XElement element, FormatException fault) => new(element, fault.Message);
}
