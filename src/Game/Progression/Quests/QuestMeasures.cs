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

    /// <summary>
    /// A quest that counts from the start of the game, brought up to what the game already shows when it is dealt or loaded: a level,
    /// a hire or a region that came before it, or the wheel's free spin taken while the row still counted only its own spins. The
    /// progress never falls, and a quest that counts only while it is current keeps its own count.
    /// </summary>
    public static double CaughtUp(JsonData_Mission quest, double progress) => quest.CountsWhileCurrent()
        ? progress
        : quest.quest_type switch
        {
            MissionType.turntableCount => Math.Max(progress, WheelSpinsKnown()),
            MissionType.upgradeCount or MissionType.cashCollect => progress,
            var type when MissionType.CountsReports(type) => progress,
            _ => Math.Max(progress, After(quest, progress, 0)),
        };

    public static bool GetProductionUnLockState(int line) => Lines.ElementAtOrDefault(line) is { Active: true };

    public static int GetAdvisorCount() => Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList.Where(level => level > 0).Sum();

    private static int GetProductionLineLevel(int line) =>
        line == MissionService.AllLines ? GetProductionLineMinLevel() : Lines.ElementAtOrDefault(line)?.TotalLevel() ?? 0;

    private static int GetProductionLineMinLevel() => Lines.Select(line => line.TotalLevel()).DefaultIfEmpty().Min();

    private static int GetAutoManagerState(int line) => Record<PlayerBuyUpgradeData>().VipIsFirsShowList.ElementAtOrDefault(line) ? 1 : 0;

    private static int GetAssetCount(int aboveLevel) => Service<AssetsService>().AssetsUserDatas.Count(asset => asset.Level > aboveLevel);

    /// <summary>The spins that the wheel's record still shows: the free one once it is taken. The later ones are not kept.</summary>
    private static int WheelSpinsKnown() => Record<NetWorkCDSaveData>().dic.GetValueOrDefault(NetWorkCdConfig.Turntable) is { IsFirstTime: false } ? 1 : 0;

    private static double GetFameInCareer() => MathfDouble.Saturate(Player.CurrentPrestige + Player.ExtraPrestige + Player.UseEndPrestige);
}
