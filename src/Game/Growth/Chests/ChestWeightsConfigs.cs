namespace Cinderline.Growth.Chests;

/// <summary>The draw rule of each kind of chest.</summary>
[ConfigStruct("ChestWeightsConfigs", GetCusAdressEnum.Entries.ChestWeightsConfigs)]
public sealed class ChestWeightsConfigs(string json) : BasicDataEntity
{
    public Dictionary<ChestTypeEnum, ChestWeightsConfig> configs { get; } =
        Rows<ChestWeightsConfig>(json).ToDictionary(row => GetChestType(row.ChestType));

    public static ChestTypeEnum GetChestType(string name) => Enum.Parse<ChestTypeEnum>(name);
}

/// <summary>The weights of one kind's four bands, which add up to 10000, and its size.</summary>
public sealed class ChestWeightsConfig
{
    public string ChestType = "";
    public double CommonChance;
    public double RareChance;
    public double EpicChance;
    public double LegendChance;
    public int ItemCount;

    /// <summary>Diamonds; only the deluxe chest is sold.</summary>
    public int price;

    /// <summary>The pity steps after which a legendary asset is certain.</summary>
    public int UnluckyNumMax;

    public double TotalChance => CommonChance + RareChance + EpicChance + LegendChance;
}
