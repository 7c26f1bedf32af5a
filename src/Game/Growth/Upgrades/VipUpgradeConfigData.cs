namespace Cinderline.Growth.Upgrades;

/// <summary>The managers, bought with money once a run.</summary>
[ConfigStruct("VipUpgradeConfigData", GetCusAdressEnum.Entries.VipUpradeConfig, TiedToTheGame = true)]
public sealed class VipUpgradeConfigData : BasicDataEntity
{
    public VipUpgradeConfigData(string json)
    {
        var levels = new Dictionary<int, int>();
        foreach (var row in VariantRows<UpgradeOrigin>(json))
        {
            levels[row.buffTarget] = levels.GetValueOrDefault(row.buffTarget) + 1;
            configs.Add(new VipUpgradeData(row, levels[row.buffTarget]));
        }
    }

    public List<VipUpgradeData> configs { get; } = [];
}

/// <summary>One manager.</summary>
public sealed class VipUpgradeData(UpgradeOrigin origin, int level) : UpgradeRow(origin)
{
    /// <summary>Its place among the managers of the same target, from 1.</summary>
    public int Level { get; } = level;
}
