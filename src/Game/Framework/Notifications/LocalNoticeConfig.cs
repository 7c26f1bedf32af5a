namespace Cinderline.Framework.Notifications;

/// <summary>Texts for notifications, by their type.</summary>
[ConfigStruct("LocalNotice", GetCusAdressEnum.Entries.LocalNotice)]
public sealed class LocalNoticeConfig(string json) : BasicDataEntity
{
    public IReadOnlyDictionary<string, LocalNoticeConfigInfo> dic { get; } =
        Rows<LocalNoticeConfigInfo>(json).ToDictionary(row => row.Type);
}

/// <summary>One notification's title and text in three languages.</summary>
public sealed class LocalNoticeConfigInfo
{
    public string Type = "";
    public string TitleEN = "";
    public string TitleCN = "";
    public string TitlePT = "";
    public string DescribeEN = "";
    public string DescribeCN = "";
    public string DescribePT = "";
}
