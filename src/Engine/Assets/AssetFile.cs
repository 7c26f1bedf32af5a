using System.Xml;
using System.Xml.Linq;

namespace Cinderline.Engine.Assets;

/// <summary>One content file.</summary>
/// <param name="Name">Its path below the content folder, with forward slashes.</param>
public sealed record AssetFile(string Name, Func<string> ReadText)
{
    public string Stem => Path.GetFileNameWithoutExtension(Name);

    public string Extension => Path.GetExtension(Name);

    public static AssetFile InMemory(string name, string text) => new(name, () => text);

    public static IEnumerable<AssetFile> InFolder(string folder) => Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(path => new AssetFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), () => File.ReadAllText(path)))
        .OrderBy(file => file.Name, StringComparer.Ordinal);

    /// <summary>The file's root element; every node below it can tell its <see cref="ContentLocation"/>.</summary>
    public XElement ReadXml()
    {
        try
        {
            var document = XDocument.Parse(ReadText(), LoadOptions.SetLineInfo);
            document.AddAnnotation(this);
            return document.Root!;
        }
        catch (XmlException fault)
        {
            throw new ContentException(new ContentLocation(Name, fault.LineNumber), fault.Message);
        }
    }
}
