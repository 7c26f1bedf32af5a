/*
 * The strings that a quest row's quest_type is compared with. QuestMeasures picks the way to count
 * progress by them, and QuestTexts the wording and the picture, so a new one needs a case in both
 * or it falls to their defaults.
 */
namespace Cinderline.Progression.Quests;

/// <summary>What a quest can count.</summary>
public static class MissionType
{
    public const string cashCollect = "cashCollect";
    public const string productionLevel = "productionLevel";
    public const string managerLevel = "managerLevel";
    public const string unlockProduction = "unlockProduction";
    public const string unlockMapID = "unlockMapID";
    public const string assetCollect_lv1 = "assetCollect_lv1";
    public const string assetCollect_lv2 = "assetCollect_lv2";
    public const string fameCount = "fameCount";
    public const string advisorCount = "advisorCount";
    public const string chestCount = "chestCount";
    public const string huntCount = "huntCount";
    public const string timejumpCount = "timejumpCount";
    public const string turntableCount = "turntableCount";
    public const string x3buffCount = "x3buffCount";
    public const string UFOCount = "UFOCount";
    /// <summary>
    /// Left out of CountsReports because it adds the reported count itself: a report of 10 moves
    /// this quest by 10, but a chestCount quest by 1.
    /// </summary>
    public const string upgradeCount = "upgradeCount";

    /// <summary>Whether each report adds one, whatever its count.</summary>
    public static bool CountsReports(string type) =>
        type is chestCount or huntCount or timejumpCount or turntableCount or x3buffCount or UFOCount;
}
