using System.Xml.Linq;

namespace Cinderline.Engine.Drawing;

/// <summary>The world's sorting layers, from back to front.</summary>
public sealed class SortingLayers(XElement xml)
{
    public const string Key = "sorting";

    /// <summary>The layer of a node that neither has nor inherits one.</summary>
    public const string Default = "Default";

    private readonly Dictionary<string, int> ranks = xml.Elements().Index().ToDictionary(
        layer => (string?)layer.Item.Attribute("name") ?? throw new ContentException(layer.Item, "a layer needs a name"),
        layer => layer.Index);

    /// <summary>A layer's place from the back; null when there is no such layer.</summary>
    public int? RankOf(string name) => ranks.TryGetValue(name, out var rank) ? rank : null;
}
