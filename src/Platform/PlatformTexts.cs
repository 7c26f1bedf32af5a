using System.Text.Json;

namespace Cinderline.Platform;

/// <summary>The stand-ins' own texts, in the player's language or, before that is known, the system's.</summary>
public sealed class PlatformTexts(AssetCatalog content, Func<string> language)
{
    public const string AssetKey = "PlatformTexts";

    private Dictionary<string, Row> Rows => field ??= Read();

    public string this[string key] => Rows.GetValueOrDefault(key) is not { } row ? Missing(key) : language() switch
    {
        "zh" => row.CN,
        "pt" => row.PT,
        "ko" => row.KO,
        _ => row.EN,
    };

    private static string Missing(string key)
    {
        Log.MissingText(key);
        return key;
    }

    private Dictionary<string, Row> Read()
    {
        try
        {
            return Json.Read<Table>(content.Get<TextAsset>(AssetKey).Text).config.ToDictionary(row => row.ID);
        }
        catch (Exception fault) when (fault is MissingAssetException or JsonException or IOException)
        {
            // An alert about broken content has to get out even when these texts are what is broken.
            Log.Exception(fault);
            return [];
        }
    }

    public sealed class Table
    {
        public List<Row> config = [];
    }

    public sealed class Row
    {
        public string ID = "";
        public string EN = "";
        public string CN = "";
        public string PT = "";
        public string KO = "";
    }
}
