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
