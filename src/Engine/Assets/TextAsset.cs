/*
 * Offers JSON files as text assets whose text is read only when an entry's loader runs. In a rows
 * folder the first file yields the entry and later ones just join the list that its loader holds.
 * One reader must therefore see all files of a folder before that entry loads, or rows would be
 * missing.
 */
using System.Text;
using System.Text.Json;

namespace Cinderline.Engine.Assets;

/// <summary>The text of a JSON file, or of a folder of them.</summary>
public sealed record TextAsset(string Name, string Text);

/// <summary>KEY.json is a text asset. So is a folder KEY.rows, whose files' arrays are joined into one array "config".</summary>
internal sealed class TextAssetReader : IAssetReader
{
    private const string RowsFolder = ".rows";

    private readonly Dictionary<string, List<AssetFile>> folders = [];

    public string Extension => ".json";

    public IEnumerable<AssetEntry> Read(AssetFile file, AssetCatalog catalog)
    {
        var location = new ContentLocation(file.Name);
        var folder = Path.GetDirectoryName(file.Name)!;
        if (!folder.EndsWith(RowsFolder, StringComparison.Ordinal))
        {
            return [new(file.Stem, typeof(TextAsset), location, () => new TextAsset(file.Stem, file.ReadText()))];
        }

        if (folders.TryGetValue(folder, out var files))
        {
            files.Add(file);
            return [];
        }

        folders[folder] = files = [file];
        var key = Path.GetFileNameWithoutExtension(folder);
        // The lambda holds the list itself, so files added by later calls are joined too.
        return [new(key, typeof(TextAsset), location, () => new TextAsset(key, Join(files)))];
    }

    /// <summary>
    /// Rows [1,2] and [3] give {"config":[1,2,3]}; empty arrays add nothing.
    /// </summary>
    private static string Join(List<AssetFile> files) =>
        new StringBuilder("{\"config\":[").AppendJoin(',', files.SelectMany(RowsOf)).Append("]}").ToString();

    private static List<string> RowsOf(AssetFile file)
    {
        try
        {
            using var rows = JsonDocument.Parse(file.ReadText());
            // The raw texts are gathered into a list here, before the document they come from is
            // disposed.
            return rows.RootElement.ValueKind == JsonValueKind.Array
                ? [.. rows.RootElement.EnumerateArray().Select(row => row.GetRawText())]
                : throw new ContentException(new ContentLocation(file.Name), "a file of rows holds one array");
        }
        catch (JsonException fault)
        {
            throw new ContentException(new ContentLocation(file.Name, (int)(fault.LineNumber ?? 0) + 1), fault.Message);
        }
    }
}
