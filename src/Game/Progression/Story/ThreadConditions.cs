/*
 * Maps a chapter's Condition_Type to the player's present value and compares it with the chapter's
 * target. ThreadService polls IsMet for the current chapter and reads ValueOf for its progress
 * texts.
 */
namespace Cinderline.Progression.Story;

/// <summary>What a chapter can ask for.</summary>
public static class ThreadConditions
{
    public const string Money = "Money";
    public const string TrainPower = "TrainPower";
    public const string Line10Lv = "Line10Lv";
    public const string TrainLv = "TrainLv";
    public const string RemakeNum = "RemakeNum";
    public const string MakeGoldFinish = "MakeGoldFinish";
    public const string TrainUp = "TrainUp";

    /// <summary>How much of it the player has; null for a kind that does not exist.</summary>
    public static double? ValueOf(string kind) => kind switch
    {
        Money => Player.LifetimeEarnings,
        TrainPower => Player.CurrentPrestige,
        Line10Lv => Service<ProduceLineService>().lineDataList[LineIds.Last].Level,
        TrainLv => Service<StationBuildService>().GetStationLv(),
        RemakeNum => Player.ReSetCount,
        MakeGoldFinish => Service<MakeGoldService>().GetMakeGoldPartakeNum(),
        TrainUp => Player.threadFirstBuild ? 1 : 0,
        _ => null,
    };

    /// <summary>
    /// TrainUp is a yes or no, so it is held against 1 whatever number its row has. For an unknown
    /// kind ValueOf is null, and comparing null with &gt;= gives false, so such a chapter is not
    /// met.
    /// </summary>
    public static bool IsMet(ThreadConfigInfo chapter) =>
        ValueOf(chapter.Condition_Type) >= (chapter.Condition_Type == TrainUp ? 1 : chapter.Target());
}
