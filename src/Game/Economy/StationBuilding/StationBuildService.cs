namespace Cinderline.Economy.StationBuilding;

/// <summary>The player's station: its buildings, its praise, and the skills and line caps that its level gives.</summary>
[Observer("StationBuildService")]
public sealed class StationBuildService : BasicGameService
{
    public StationBuildSaveData StationBuildSaveData => Record<StationBuildSave>().dicData;

    public OrderedDictionary<string, StationBuildItemType> BuildItemData => Record<StationBuildSave>().buildDicData;

    private static List<StationLvUpConfigInfo> Levels => Table<StationLvUpConfig>().Data;

    public override void OnStart()
    {
        // TODO
    }

    public int GetStationLv() => StationBuildSaveData.StationLevel;

    /// <summary>The caps of the present station level; all 0 when the table has no row for it.</summary>
    public LineLevelLimitsConfigInfo GetCurrentLineLevelLimitsConfig() =>
        Table<LineLevelLimitsConfig>().Data.GetValueOrDefault(GetStationLv());

    /// <summary>The highest level that the line may be bought to.</summary>
    public int GetCurrentLineLevelLimits(int lineId) => GetCurrentLineLevelLimitsConfig().CapOf(lineId);

    /// <summary>The station level that a line at this level needs in order to grow.</summary>
    public int GetNextLineLevelLimitsStationLevel(int level, int lineId)
    {
        var caps = GetCurrentLineLevelLimitsConfig();
        return level >= caps.CapOf(lineId) ? caps.StationLevel + 1 : caps.StationLevel;
    }

    /// <summary>The sum of the activated skills of one of the <see cref="StationSkillTypes"/>.</summary>
    public float SkillTotal(string type)
    {
        var total = 0f;
        foreach (var level in StationBuildSaveData.skillActivationValue)
        {
            if (Levels.Find(row => row.StationLevel == level) is { } skill && skill.BuffType == type)
            {
                total += skill.BuffNum;
            }
        }

        return total;
    }

    public int GetSkillMulForType(string type) => (int)SkillTotal(type);

    /// <summary>Whether there is praise enough for one more skill than has been activated.</summary>
    public bool JudgeStationSkillRedDotState()
    {
        var activated = StationBuildSaveData.skillActivationValue.Count;
        return activated < Levels.Count && StationBuildSaveData.StationBuildPraiseValue >= Levels[activated].NeedLikeNum;
    }

    public void AddStationBuff(int level, string type, float value)
    {
        StationBuildSaveData.skillActivationValue.Add(level);
        Service<BuffsDataService>().StationBuff(-1, type, value);
    }
}
