namespace Cinderline.Economy.Collectibles;

/// <summary>The effects that an equipped asset can have. The table names them by member name.</summary>
public enum AssetsEntryTypeEnum
{
    ProfitSpeed,
    ProfitBoost,
    ProductionPriceReduce,
    ProductionLevelup,
    ManagerPriceReduce,
    FamePriceReduce,
    AdvisorPriceReduce,
    FameBoost,
    FameBonus,
    UFOSpeed,
    UFOBonus,
    RareProb,
    LegendProb,
    BoosterBonus,
    OfflineBoost,
    ProfitStopAuto,
    CooldownSpeed,
    Count,
}

public static class AssetsEntryTypes
{
    /// <summary>Whether the effect acts on the asset's own line rather than on the whole world.</summary>
    public static bool IsProdcutionEntry(this AssetsEntryTypeEnum kind) =>
        kind is <= AssetsEntryTypeEnum.ProductionLevelup or AssetsEntryTypeEnum.ProfitStopAuto;

    public static bool IsPercentageValue(this AssetsEntryTypeEnum kind) =>
        kind == AssetsEntryTypeEnum.ProductionPriceReduce || !(kind.IsProdcutionEntry() || kind == AssetsEntryTypeEnum.UFOSpeed);
}
