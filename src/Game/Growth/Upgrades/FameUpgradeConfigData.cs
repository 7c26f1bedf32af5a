namespace Cinderline.Growth.Upgrades;

/// <summary>The upgrades that are bought with fame once a run.</summary>
[ConfigStruct("FameUpgradeConfigData", GetCusAdressEnum.Entries.FameUpgradeConfig)]
public sealed class FameUpgradeConfigData(string json) : BasicDataEntity
{
    public List<FameUpgradeData> configs { get; } = Rows<UpgradeOrigin>(json).ConvertAll(row => new FameUpgradeData(row));
}

/// <summary>One fame upgrade.</summary>
public sealed class FameUpgradeData(UpgradeOrigin origin) : UpgradeRow(origin);
