/*
 * Sends analytics events when assets are equipped, taken off or make their effect felt.
 * AssetsService calls the equip and take-off reports before it changes the asset, because it
 * clears the first-time flags right afterwards. Two running counts live in the DesignEventData
 * record; once one passes the threshold, its habit event goes out on each further count and again
 * whenever the service starts.
 */
using static Cinderline.Economy.Collectibles.AssetsEntryTypeEnum;

namespace Cinderline.Economy.Collectibles;

/// <summary>Reports when the player puts an asset's effect to good use.</summary>
internal sealed class AssetAnalytics(AssetsService assets)
{
    private const int Often = 5;
    private const int LargeCollection = 10;
    private const double SlowCycleSeconds = 30;

    private static DesignEventData Counts => Record<DesignEventData>();

    public static void ReportHabits()
    {
        ReportIfOften(Counts.replaceOrUnLockAssetCount, "asset_unloadAsset_5more");
        ReportIfOften(Counts.triggerAssetBuriedCount, "asset_HT_5more");
    }

    public static void ReportTakenOff(AssetsBasicUserData asset)
    {
        ReportIfOften(++Counts.replaceOrUnLockAssetCount, "asset_unloadAsset_5more");
        Track($"asset_unloadAsset_{asset.AssetsID}");
        if (asset.firstUnInstall)
        {
            Track($"asset_firstUnloadAsset_{asset.AssetsID}");
        }
    }

    public void ReportEquipped(AssetsBasicUserData asset, int line)
    {
        Track($"asset_equipAsset_{asset.AssetsID}");
        if (asset.firstEquip)
        {
            Track($"asset_firstEquipAsset_{asset.AssetsID}");
        }

        var kinds = assets.AssetsConfigs[asset.AssetsID].EntryType;
        var lines = Service<ProduceLineService>().lineDataList;
        var isBestLine = line == Math.Max(0, lines.IndexOf(lines.Where(other => other.Active).MaxBy(other => other.CurrentProfit)!));
        if (kinds.Contains(ProfitBoost) && isBestLine)
        {
            GAEvent_AssetTypeOver11("asset_ProfitBoost_HT");
        }

        if (kinds.Contains(ProfitSpeed) && isBestLine)
        {
            GAEvent_AssetTypeOver11("asset_ProfitSpeed_HT");
        }

        if (kinds.Contains(ProfitSpeed) && lines[line].OutTime > SlowCycleSeconds)
        {
            GAEvent_AssetTypeOver11("asset_ProfitSpeed_HT2");
        }
    }

    public void GAEvent_AssetTypeOver11(string key)
    {
        Track(key);
        // Strictly more than 10, so the suffixed event starts with the eleventh owned asset.
        if (assets.AssetsUserDatas.Count > LargeCollection)
        {
            Track($"{key}_over11");
        }

        // Only these four keys raise the count; asset_ProfitBoost_HT and asset_ProfitSpeed_HT are
        // sent without counting.
        if (key is "asset_ProductionPriceReduce_HT" or "asset_ProductionLevelup_HT" or "asset_ProductionLevelup_HT2" or "asset_ProfitSpeed_HT2")
        {
            ReportIfOften(++Counts.triggerAssetBuriedCount, "asset_HT_5more");
        }
    }

    /// <summary>Reports, once, that a global effect has just mattered, if an equipped asset has it.</summary>
    public void GAEvent_CommonJudge(AssetsEntryTypeEnum kind)
    {
        var isReported = kind
            is ManagerPriceReduce or FamePriceReduce or AdvisorPriceReduce or FameBoost or BoosterBonus or OfflineBoost or RareProb or LegendProb;
        // The key takes the enum member's name, such as asset_FameBoost_HT, so renaming a member
        // renames its event.
        if (isReported && assets.AssetsUserDatas.Exists(asset => asset.IsEquip && assets.AssetsConfigs[asset.AssetsID].EntryType.Contains(kind)))
        {
            GAEvent_AssetTypeOver11($"asset_{kind}_HT");
        }
    }

    private static void ReportIfOften(int count, string designEvent)
    {
        // A count of 5 stays silent; 6 and every later count send the event.
        if (count > Often)
        {
            Track(designEvent);
        }
    }
}
