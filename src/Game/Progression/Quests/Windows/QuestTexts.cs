/*
 * Derives a card's texts, bar and picture key from a quest row, without keeping any state. The
 * switches go by quest_type, and IsAmount decides for both the description and the bar whether
 * numbers are written as money or as plain figures.
 */
namespace Cinderline.Progression.Quests.Windows;

/// <summary>How a quest is worded and pictured.</summary>
internal static class QuestTexts
{
    public static string Description(JsonData_Mission quest)
    {
        var (key, target, goal) = (quest.languageID_describe, quest.target_id, Amount(quest, quest.Goal()));
        // A productionLevel quest for all lines fails the first case and reaches the last, where
        // the sentence takes only the goal and no line's name.
        return quest.quest_type switch
        {
            MissionType.productionLevel when target != MissionService.AllLines => TrFormat(key, LineTexts.Name(target), goal),
            MissionType.managerLevel or MissionType.unlockProduction => TrFormat(key, LineTexts.Name(target)),
            // The region as the sentence reaches it: Portuguese joins its "a" to the region's article.
            MissionType.unlockMapID => TrFormat(key, Tr($"quest_region_to{RegionLooks.ShownAs(target)}")),
            MissionType.assetCollect_lv1 or MissionType.assetCollect_lv2 => "",
            _ => TrFormat(key, goal),
        };
    }

    /// <summary>
    /// The bar's text and how full it is. A region is either reached or not; money short of its goal never reads as the goal.
    /// </summary>
    public static (string Text, float Fill) Progress(JsonData_Mission quest, double progress)
    {
        var goal = quest.Goal();
        // With a goal of region 3, progress 2 gives 0/1 and an empty bar, and progress 3 gives 1/1
        // and a full one. Other types are capped at the goal: 12 of 10 shows as 10/10, so the fill
        // does not pass 1.
        var (done, whole) = quest.quest_type == MissionType.unlockMapID ? (progress >= goal ? 1 : 0, 1) : (Math.Min(progress, goal), goal);
        // Only the part done goes through ShortOf, which is given the goal as well; the goal
        // itself is written by Amount.
        var doneText = IsAmount(quest) ? MathfDouble.ShortOf(done, whole) : MathfDouble.Figure(done);
        return ($"{doneText}/{Amount(quest, whole)}", (float)(done / whole));
    }

    public static string Reward(JsonData_Mission quest) =>
        quest.reward_type == QuestRewards.Cash ? LineTexts.Money(quest.RewardAmount()) : MathfDouble.Figure(quest.RewardAmount());

    public static string Picture(JsonData_Mission quest) => quest.quest_type switch
    {
        MissionType.productionLevel when quest.target_id == MissionService.AllLines => "production_10",
        MissionType.productionLevel or MissionType.unlockProduction => $"production_{quest.target_id}",
        MissionType.managerLevel => $"employee_head_{quest.target_id}",
        MissionType.cashCollect => "icon_questReward_cashChest",
        MissionType.unlockMapID => "menu_rebirth",
        MissionType.assetCollect_lv1 or MissionType.assetCollect_lv2 => "quest_paint",
        MissionType.fameCount => "icon_fame",
        MissionType.advisorCount => "lvup_guwentubiao_0",
        MissionType.chestCount => "icon_questReward_chestFree",
        MissionType.huntCount => "hud_spade",
        MissionType.timejumpCount => "icon_questReward_timeJump",
        MissionType.turntableCount => "hud_wheel",
        MissionType.x3buffCount => "hud_triple",
        MissionType.UFOCount => "quest_balloon",
        _ => "icon_up",
    };

    private static string Amount(JsonData_Mission quest, double amount) =>
        IsAmount(quest) ? LineTexts.Money(amount) : MathfDouble.Figure(amount);

    /// <summary>
    /// Fame is written like money here, though it is not cash.
    /// </summary>
    private static bool IsAmount(JsonData_Mission quest) => quest.quest_type is MissionType.cashCollect or MissionType.fameCount;
}
