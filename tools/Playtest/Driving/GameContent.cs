using Cinderline.Platform;

namespace Cinderline.Playtest.Driving;

/// <summary>The real content, read once and shared by every game of this process.</summary>
public static class GameContent
{
    private static readonly Lazy<AssetCatalog> Catalog = new(() => With());

    public static string Folder { get; } = ContentFolder.Find();

    public static AssetCatalog Shipped => Catalog.Value;

    /// <summary>The real content with some files added, or replaced by name. It is read anew, so keep the result.</summary>
    public static AssetCatalog With(params IEnumerable<AssetFile> files) =>
        new(AssetFile.InFolder(Folder).Concat(files), GameAccess.Assembly, typeof(PlatformServices).Assembly);
}
