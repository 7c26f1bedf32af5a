/*
 * Fixes the startup order as lists of names, because reflection alone promises no useful one.
 * ClassScan sorts the manager classes by their index in Managers, then sorts the registered
 * classes by PlaceOf, with the full type name settling ties. It offers each class to the managers
 * in that sequence, and since a manager's map keeps insertion order, the position of a tag here
 * becomes its position there. Moving an entry therefore changes what is registered before what.
 * The entries are matched as exact, case-sensitive text, so a tag must be spelled here just as in
 * its attribute, odd spellings included.
 */
namespace Cinderline.Framework.Registry;

/// <summary>The order in which managers, tables, records and services are registered, and so created and started.</summary>
public static class RegistrationOrder
{
    /// <summary>The managers, by class name.</summary>
    public static readonly ImmutableArray<string> Managers =
    [
        "DataManager", "PlayerDataManager", "ResManager", "TrainGameManager", "UIWinManager",
    ];

    /// <summary>The tags of the configuration tables.</summary>
    public static readonly ImmutableArray<string> Tables =
    [
        "DailyCheck", "DailyCheck2", "DailyEvents", "GameEventConfig", "GiftConfig", "GuideRoleInfoConfig", "LocalNotice",
        "MilestoneData", "MilestoneUpgradeSkin", "MilestoneUnlockArea", "OrderQuest", "OrderReward", "DiscountPack", "PayRebate",
        "StationBuild", "StationLvUp", "LineLvupNeedStationLv", "Thread", "Trophy", "Trophy_Condition", "TroubleQuest", "RobberMath",
        "RobberVIPMath", "ActivityAssetRankAIConfig", "ActivityAssetRankRewardConfig", "ActivityAssetShopConfig",
        "ActivityAssetStageRewardConfig", "ActivityAssetTurntableConfig", "ActivityConfig", "ActivityRankAINameConfig",
        "ActivityUFORankAIConfig", "ActivityUFORankRewardConfig", "ActivityUFOStageRewardConfig", "AssetUpgradeData", "AssetsData",
        "AudioConfig", "ChestWeightsConfigs", "ConsultantConfigs", "VipUpgradeConfigData", "FameUpgradeConfigData", "HuntConfigs",
        "LanguageConfigs_System", "LanguageConfigs_Guide", "LanguageConfigs_Milestone", "LanguageConfigs_Others", "MailConfigData",
        "MakeGoldRankAIData", "MakeGoldReward", "MapUnlockData", "MarketGoodsTypeConfigs", "MarketGoodsConfigs", "DoubleUnit",
        "MissionConfigData", "NetWorkCdConfig", "NewsGoodsConfigData", "NewsTypeConfigData", "ProductionCongigData", "PropsConfig",
        "BoosterItemConfig", "DiamondShopData", "ShopBannerConfig", "PushConfig", "StationADsInfoUpgradeConfig", "StationBaseConfig",
        "StationTicketUpgradeConfig", "StationHumanConfig", "StationSiteConfigs", "StoreHouseConfigs", "TurntableConfig", "UFOSlotData",
        "RemoteConfigsVersion", "VipSkillData",
    ];

    /// <summary>The tags of the save records.</summary>
    public static readonly ImmutableArray<string> Records =
    [
        "CommonData", "ArrowSaveData", "BaseBuffSaveData", "ChestUnLuckData", "DailyEventsData", "DesignEventData", "GEDicSaveData",
        "GameEventData", "GiftSaveData", "GuideUnlockData", "GuideSaveStringDicData", "GuideSaveData123", "OrderSaveData",
        "PayGiftSaveData", "PayRebateSaveData", "StationBuildSave", "ThreadSaveData", "UserSaveData", "ActivityRankAINameData",
        "ActivityUserData", "AssetsUserData", "AssetsWorldEquipageState", "PlayerBuyUpgradeData", "MailSaveData", "MakeGoldData",
        "MapUnlockUserData", "TradeSaveData", "MissionPlayerData", "NetWorkCDSaveData", "ProductionDataClass",
        "AllProductionMulTypeData", "PropsUserData", "BoosterSaveData", "BannerSaveData", "ShopDiamondAdsData", "MachineListSaveData",
        "StatisticsData", "TrophyDataClass", "UFOUserData",
    ];

    /// <summary>The tags of the resource services.</summary>
    public static readonly ImmutableArray<string> ResourceServices =
    [
        "HumanPoolService", "RobberPoolService", "ObjectPoolService", "PerLoadSpritePoolService",
    ];

    /// <summary>The tags of the game services. A service's <c>OnInit</c> sees only those before it.</summary>
    public static readonly ImmutableArray<string> GameServices =
    [
        "ActivityRankService", "ActivityUFOService", "DailyEventsService", "MoneyIconStaticService", "FlyRewardService",
        "UFOChestService", "ArrowService", "AssetsService", "AutoSaveDataService", "BuffDataService", "ChestService",
        "DailyCheckService", "GADesignEventService", "AudioService", "GameEventService", "GiftService", "MailService",
        "MakeGoldService", "MarketService", "MissionService", "LanguageService", "NetWorkCdService", "NewsService",
        "OfflineProcessingService", "OrderService", "ParticleFlyService", "PayGiftService", "PayRebateService", "GuideService",
        "ProductionLineService", "PropsService", "PurchasService", "RebirthService", "RedPointService", "StationBuildService",
        "StationService", "StatisticsService", "ThreadService", "UpgradeService", "UserDataServices",
    ];

    /// <summary>The place of a registration among those of its kind. One that is not listed comes after all that are.</summary>
    public static int PlaceOf(ManagerAttribute registration)
    {
        // The attribute's class, not its tag, picks the list, so places are counted separately for
        // each kind: the table "DailyCheck" and the record "CommonData" both get 0. Sharing a
        // number does no harm, because a manager takes only classes that carry its own attribute,
        // and so only the order within one kind matters. The four attribute classes are sealed
        // siblings, so the order of the arms is free. Another kind of attribute gets an empty list
        // and ends up unlisted.
        var tags = registration switch
        {
            ConfigStructAttribute => Tables,
            DataStructAttribute => Records,
            ResServiceAttribute => ResourceServices,
            ObserverAttribute => GameServices,
            _ => [],
        };
        // The index is zero-based: "RobberPoolService" is second among the resource services and
        // gets 1. A tag that is missing from its list gives -1.
        var place = tags.IndexOf(registration.StringTag ?? "");
        // ClassScan sorts upwards, so a bare -1 would put an unlisted class ahead of everything it
        // may depend on; the largest int puts it last instead. Several unlisted classes share that
        // value and are then ordered by full type name, which keeps the result the same from run
        // to run.
        return place < 0 ? int.MaxValue : place;
    }
}
