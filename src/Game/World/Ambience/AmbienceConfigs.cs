namespace Cinderline.World.Ambience;

/// <summary>Reads the lists of creatures and of weather.</summary>
public static class AmbienceConfigs
{
    public static List<T> LoadAll<T>(AssetCatalog content, string folder) =>
        content.Find<TextAsset>(folder) is { } list ? Json.ReadStrict<Rows<T>>(list.Text).config : [];

    private sealed class Rows<T>
    {
        public List<T> config = [];
    }
}
