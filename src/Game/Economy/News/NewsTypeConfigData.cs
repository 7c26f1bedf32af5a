namespace Cinderline.Economy.News;

/// <summary>The news that the price band of a kind of goods can make.</summary>
[ConfigStruct("NewsTypeConfigData", GetCusAdressEnum.Entries.Freight_TypeNewsData)]
public sealed class NewsTypeConfigData(string json) : BasicDataEntity
{
    public List<NewsTypeBase> _list { get; } = Rows<NewsTypeBase>(json);
}

/// <summary>The news of one kind of goods in one band.</summary>
public sealed class NewsTypeBase
{
    public string TYPE = "";

    /// <summary>"Low" or "High".</summary>
    public string Trigger = "";

    public string NewsID = "";
}
