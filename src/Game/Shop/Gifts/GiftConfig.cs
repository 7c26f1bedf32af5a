namespace Cinderline.Shop.Gifts;

/// <summary>The gift offers, by type.</summary>
[ConfigStruct("GiftConfig", GetCusAdressEnum.Entries.GiftConfig)]
public sealed class GiftConfig : BasicDataEntity
{
    public GiftConfig(string json)
    {
        foreach (var offer in Rows<GiftConfigInfo>(json))
        {
            offer.RewardList = RewardTriple.ParseList(offer.Rewards);
            Data.Add(offer.Type, offer);
        }
    }

    public OrderedDictionary<string, GiftConfigInfo> Data { get; } = [];
}

/// <summary>One gift offer.</summary>
public sealed class GiftConfigInfo
{
    /// <summary>The offer is enabled.</summary>
    public bool Switch;

    public long Duration;
    public string Type = "";
    public bool Ads_Free;
    public GiftPayType BuyMode;
    public float Price;
    public string Rewards = "";
    public GiftPayType Original_Price_Unit;
    public float Original_Price;
    /// <summary>Carried: the offer's window works its cut out of the two prices.</summary>
    public string Total_Price = "";
    public string EntranceIcon = "";
    public string PublicityImg = "";
    public string Name = "";
    public string Copywriting = "";

    public List<RewardTriple> RewardList { get; set; } = [];
}
