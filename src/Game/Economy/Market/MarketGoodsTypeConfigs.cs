namespace Cinderline.Economy.Market;

/// <summary>How likely each kind of goods is to be cheap, usual or dear.</summary>
[ConfigStruct("MarketGoodsTypeConfigs", GetCusAdressEnum.Entries.Freight_GoodsTypeData)]
public sealed class MarketGoodsTypeConfigs(string json) : BasicDataEntity
{
    public List<MarketGoodsTypeConfig> configs { get; } = Rows<MarketGoodsTypeBaseConfig>(json)
        .ConvertAll(row => new MarketGoodsTypeConfig(row.ID, row.TYPE, [row.Low_Weight, row.Usually_Weight, row.High_Weight]));
}

/// <summary>A kind of goods as it is written in the table.</summary>
public sealed class MarketGoodsTypeBaseConfig
{
    public int ID;
    public string TYPE = "";
    public int Low_Weight;
    public int Usually_Weight;
    public int High_Weight;
}

/// <summary>A kind of goods with one weight per price band.</summary>
public sealed record MarketGoodsTypeConfig(int ID, string TYPE, List<int> Weight);
