/*
 * Parses the Trophy_Condition table from JSON and indexes its rows by ID, so that a condition's
 * kind can be looked up.
 */
namespace Cinderline.Progression.Trophies;

/// <summary>The kinds of trophy condition by id.</summary>
[ConfigStruct("Trophy_Condition", GetCusAdressEnum.Entries.Trophy_Condition)]
public sealed class TrophyConditionConfig(string json) : BasicDataEntity
{
    public readonly OrderedDictionary<string, Trophy_Condition> _data =
        ExpectedRows<Trophy_Condition>(json, "Trophy_Condition表有误").IndexBy(row => row.ID);
}
