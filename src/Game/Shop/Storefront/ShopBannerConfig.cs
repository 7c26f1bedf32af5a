namespace Cinderline.Shop.Storefront;

/// <summary>The packs on the shop's banners; their ids run from 0 without gaps.</summary>
[ConfigStruct("ShopBannerConfig", GetCusAdressEnum.Entries.ShopBannerData)]
public sealed class ShopBannerConfig(string json) : BasicDataEntity
{
    public List<BannerData> configs { get; } = Rows<BannerOriginConfig>(json).ConvertAll(row => new BannerData(row));
}

/// <summary>A banner as it is written in the table.</summary>
public sealed class BannerOriginConfig
{
    public int ID;
    public string StartTime = "";
    public string EndTime = "";
    public string packName = "";
    public int PackCap;
    public float price;
    public string Type1 = "";
    public string Para1 = "";
    public int Num1;
    public string Type2 = "";
    public string Para2 = "";
    public int Num2;
    public string Type3 = "";
    public string Para3 = "";
    public int Num3;
    public string AdsName = "";
    public int NeedAdsNum;
}
