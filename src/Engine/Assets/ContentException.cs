using System.Xml;
using System.Xml.Linq;

namespace Cinderline.Engine.Assets;

/// <summary>A place in a content file.</summary>
public readonly record struct ContentLocation(string File, int Line = 1)
{
    /// <summary>Where an element or attribute stands in a file read with <see cref="AssetFile.ReadXml"/>.</summary>
    public static ContentLocation Of(XObject xml) => new(xml.Document?.Annotation<AssetFile>()?.Name ?? "", ((IXmlLineInfo)xml).LineNumber);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A fault in a content file.</summary>
public sealed class ContentException(ContentLocation location, string message) : Exception($"{location}: {message}")
{
    public ContentException(XObject xml, string message)
        : this(ContentLocation.Of(xml), message)
    {
    }

    public ContentLocation Location { get; } = location;
}

/// <summary>A key that the catalogue does not hold was asked for.</summary>
public sealed class MissingAssetException(string key, Type type) : Exception($"There is no {type.Name} \"{key}\".")
{
    public string Key { get; } = key;
}
