namespace Cinderline.Engine.Assets;

/// <summary>One asset of the catalogue. It is read on first use, once, whichever game or thread asks.</summary>
public sealed class AssetEntry(string key, Type type, ContentLocation location, Func<object> read, params IReadOnlyList<string> labels)
{
    private readonly Lazy<object> value = new(read);

    public string Key { get; } = key;

    public Type Type { get; } = type;

    public ContentLocation Location { get; } = location;

    public IReadOnlyList<string> Labels { get; } = labels;

    /// <exception cref="ContentException">The asset's text is faulty.</exception>
    public object Value => value.Value;
}

/// <summary>Finds the assets in all content files of one kind. It should only index them; entries are read on demand.</summary>
public interface IAssetReader
{
    /// <summary>The file name ending that this reader takes, with its dot.</summary>
    string Extension { get; }

    /// <summary>The catalogue is still being filled during this call: use it only when an entry is read.</summary>
    IEnumerable<AssetEntry> Read(AssetFile file, AssetCatalog catalog);
}

/// <summary>An asset that is costly to make ready, such as a picture to rasterise or a tune to render.</summary>
public interface IWarmable
{
    /// <summary>Starts making the asset ready off the main thread; a load in the background waits for the task.</summary>
    Task Warm();

    /// <summary>Makes the asset ready on the calling thread, one part after another.</summary>
    void Read();

    /// <summary>The game's last handle on the asset was released.</summary>
    void Cool();
}
