namespace Cinderline.Framework.Notifications;

/// <summary>Texts for pushed messages, by id. Of rows with the same id the first counts.</summary>
[ConfigStruct("PushConfig", GetCusAdressEnum.Entries.PushConfigs)]
public sealed class PushConfig : BasicDataEntity
{
    public PushConfig(string json)
    {
        var rows = Json.ReadStrict<Shape>(json).config;
        if (rows is null)
        {
            Log.Error("推送json表读取失败");
        }

        pushConfigDic_Data = (rows ?? []).DistinctBy(row => row.ID).ToDictionary(row => row.ID);
    }

    public IReadOnlyDictionary<int, Json_PushConfig> pushConfigDic_Data { get; }

    // Unlike the usual wrapper, this one can tell a missing array from an empty one.
    private sealed class Shape
    {
        public List<Json_PushConfig>? config = null;
        public List<Json_PushConfig>? config2 = null;
    }
}

/// <summary>One pushed message.</summary>
public sealed class Json_PushConfig
{
    public int ID;
    public string Type = "";
    public string Title = "";
    public string Content = "";
}
