namespace Cinderline.Economy.Market;

/// <summary>The extensions of the warehouse, in the order in which they are bought.</summary>
[ConfigStruct("StoreHouseConfigs", GetCusAdressEnum.Entries.Freight_WarehouseData)]
public sealed class StoreHouseConfigs(string json) : BasicDataEntity
{
    public List<StoreHouseConfig> configs { get; } =
        Rows<StoreHouseConfig>(json).ConvertAll(row => row with { Cost = row.Cost * Math.Pow(10, row.costPower) });
}

/// <summary>One extension of the warehouse.</summary>
public sealed record StoreHouseConfig
{
    public int ID;
    public int Quantity;

    /// <summary>A mantissa in the table; the whole price once loaded.</summary>
    public double Cost;

    public int costPower;
}
