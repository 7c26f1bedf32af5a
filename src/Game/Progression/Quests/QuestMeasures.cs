namespace Cinderline.Progression.Quests;

/// <summary>What each type of quest measures.</summary>
internal static class QuestMeasures
{
    private static List<SingleProductionLine> Lines => Service<ProduceLineService>().lineDataList;

    /// <summary>A quest's progress after a report.</summary>
    public static double After(JsonData_Mission quest, double progress, int count) => quest.quest_type switch
    {
        MissionType.productionLevel => Math.Max(progress, GetProductionLineLevel(quest.target_id)),
        MissionType.managerLevel => GetAutoManagerState(quest.target_id),
        MissionType.unlockProduction => GetProductionUnLockState(quest.target_id) ? 1 : 0,
        MissionType.unlockMapID => (int)Player.MaxRegion,
        MissionType.assetCollect_lv1 => GetAssetCount(0),
        MissionType.assetCollect_lv2 => GetAssetCount(1),
        MissionType.fameCount => GetFameInCareer(),
        MissionType.advisorCount => GetAdvisorCount(),
        MissionType.upgradeCount => progress + count,
        var type => MissionType.CountsReports(type) ? progress + 1 : progress,
    };

    public static bool GetProductionUnLockState(int line) => Lines.ElementAtOrDefault(line) is { Active: true };

    public static int GetAdvisorCount() => Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList.Where(level => level > 0).Sum();

    private static int GetProductionLineLevel(int line) =>
        line == MissionService.AllLines ? GetProductionLineMinLevel() : Lines.ElementAtOrDefault(line)?.TotalLevel() ?? 0;

    private static int GetProductionLineMinLevel() => Lines.Select(line => line.TotalLevel()).DefaultIfEmpty().Min();

    private static int GetAutoManagerState(int line) => Record<PlayerBuyUpgradeData>().VipIsFirsShowList.ElementAtOrDefault(line) ? 1 : 0;

    private static int GetAssetCount(int aboveLevel) => Service<AssetsService>().AssetsUserDatas.Count(asset => asset.Level > aboveLevel);

    private static double GetFameInCareer() => MathfDouble.Saturate(Player.CurrentPrestige + Player.ExtraPrestige + Player.UseEndPrestige);
}
