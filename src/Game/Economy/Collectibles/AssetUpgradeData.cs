namespace Cinderline.Economy.Collectibles;

/// <summary>The chips that take an asset from each level to the next; the last level listed is the cap.</summary>
[ConfigStruct("AssetUpgradeData", GetCusAdressEnum.Entries.AssetUpgrade)]
public sealed class AssetUpgradeData(string json) : BasicDataEntity
{
    public OrderedDictionary<int, int> configs { get; } =
        new(Rows<AssetUpgradeJsonBase>(json).Select(row => KeyValuePair.Create(row.level, row.UpgradePieces)));
}

/// <summary>The chips needed to leave one level.</summary>
public sealed class AssetUpgradeJsonBase
{
    public int level;
    public int UpgradePieces;
}
