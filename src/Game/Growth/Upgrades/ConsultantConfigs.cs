namespace Cinderline.Growth.Upgrades;

/// <summary>The levels of a line's consultant; the first row buys level 1.</summary>
[ConfigStruct("ConsultantConfigs", GetCusAdressEnum.Entries.ConsultantConfigs)]
public sealed class ConsultantConfigs(string json) : BasicDataEntity
{
    public List<ConsultantBaseConfig> configs { get; } =
        Rows<ConsultantBaseConfig>(json).ConvertAll(row => row with { price_Re = row.price });
}

/// <summary>One consultant level.</summary>
public sealed record ConsultantBaseConfig
{
    public int ID;

    /// <summary>Gold tickets, after the reductions of equipped assets.</summary>
    public int price;

    /// <summary>The price in the table.</summary>
    public int price_Re;

    public double ConsultantMulti;
}
