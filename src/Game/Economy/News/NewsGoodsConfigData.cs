namespace Cinderline.Economy.News;

/// <summary>The news that an item's price can make.</summary>
[ConfigStruct("NewsGoodsConfigData", GetCusAdressEnum.Entries.Freight_NewsData)]
public sealed class NewsGoodsConfigData(string json) : BasicDataEntity
{
    public List<NewsGoodsBase> _list { get; } = Rows<NewsGoodsBase>(json);
}

/// <summary>The news of one item at one price level.</summary>
public sealed class NewsGoodsBase
{
    public int GoodsId;

    /// <summary>The name of a <see cref="PriceType"/>.</summary>
    public string Trigger = "";

    public string DescribeLanguage = "";
}
