namespace Cinderline.Economy.Market;

/// <summary>Everything that can be traded.</summary>
[ConfigStruct("MarketGoodsConfigs", GetCusAdressEnum.Entries.Freight_GoodsData, TiedToTheGame = true)]
public sealed class MarketGoodsConfigs(string json) : BasicDataEntity, IRowIds
{
    public List<MarketGoodsConfig> configs { get; } = Rows<MarketGoodsConfig>(json);

    public bool HasRow(object id) => configs.Exists(item => item.ID == (int)id);
}

/// <summary>One item: the weight and the range of factors of each price level, and its state on the present visit.</summary>
public sealed class MarketGoodsConfig
{
    public int ID;
    public string MODE = "";
    public string TYPE = "";
    public string Name = "";
    public string Icon = "";
    public int BasePrice;
    public int Verylow_Weight;
    public float Verylow_Min;
    public float Verylow_Max;
    public int Low_Weight;
    public float Low_Min;
    public float Low_Max;
    public int Usually_Weight;
    public float Usually_Min;
    public float Usually_Max;
    public int High_Weight;
    public float High_Min;
    public float High_Max;
    public int Veryhigh_Weight;
    public float Veryhigh_Min;
    public float Veryhigh_Max;
    public int MinQuantity;
    public int MaxQuantity;

    // Written by the market each time it opens.
    public int CurrentPrice;
    public int CurrentCount;
    public PriceType CurrentPriceType;

    /// <summary>It is one station's speciality.</summary>
    public bool IsSpecial => MODE == "Special";
}
