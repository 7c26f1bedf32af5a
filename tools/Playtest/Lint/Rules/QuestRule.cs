/*
 * Checks the quest table as a whole for texts, sprites, unique ids and group numbering, and each
 * quest by itself in FaultsOf. Check first collects the levels that milestones for all lines use
 * and hands them to FaultsOf, which decides by quest type which targets and goals can be met.
 * FaultsOf returns bare phrases, and Check puts the table and the quest's id in front of them.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every quest can be finished by the reports that the game sends, and has its texts and its reward.</summary>
public sealed class QuestRule : ILintRule
{
    private const string Table = "QuestConfig";
    /// <summary>
    /// Inclusive: 99 points pass and 100 are reported.
    /// </summary>
    private const int MaxBuildPoints = 99;

    public IEnumerable<string> Check(LintContext lint)
    {
        var quests = lint.Rows<JsonData_Mission>(Table);
        // The levels become doubles because they are looked up by a quest's goal, which is a
        // double.
        var wholeTrainLevels = lint.Rows<MilestoneData.BasicData>("MilestoneData")
            .Where(row => row.UnLockID == MissionService.AllLines).Select(row => (double)row.UnlockCount).ToHashSet();
        // Groups stay in the order of their first appearance, which the numbering test below
        // relies on.
        var groups = quests.Select(quest => quest.group_id).Distinct().ToList();
        // Blank text keys are dropped before the lookup, so a quest may go without a name or
        // description.
        List<string> faults =
        [
            .. lint.MissingTexts(Table, quests.SelectMany(quest => new[] { quest.languageID_name, quest.languageID_describe }).Except([""])),
            .. lint.MissingAssets<Sprite>(Table, quests.Select(quest => quest.reward_icon_id)),
            .. LintContext.RewardPictures(quests.Select(quest => new LintContext.PicturedReward($"{Table}: quest {quest.ID}", KindOf(quest), quest.reward_icon_id))),
            .. quests.CountBy(quest => quest.ID).Where(id => id.Value > 1).Select(id => $"{Table}: the id {id.Key} is used twice"),
            .. quests.SelectMany(quest => FaultsOf(quest, wholeTrainLevels).Select(fault => $"{Table}: quest {quest.ID} {fault}")),
        ];
        // Each group is compared with the id for its position, so a skipped number fails from that
        // place on.
        if (groups.Count < 3 || !groups.SequenceEqual(groups.Select((_, index) => MissionConfigData.GroupId(index))))
        {
            faults.Add($"{Table} needs at least three groups, numbered from group0");
        }

        return faults;
    }

    /// <summary>What a quest's picture tells: every booster has the same one.</summary>
    private static string KindOf(JsonData_Mission quest) =>
        quest.reward_type.StartsWith(QuestRewards.Booster, StringComparison.Ordinal) ? QuestRewards.Booster : quest.reward_type;

    private static IEnumerable<string> FaultsOf(JsonData_Mission quest, HashSet<double> wholeTrainLevels)
    {
        var type = quest.quest_type;
        // Says whether the quest adds up reports or amounts. Other types measure a state that the
        // player may already have reached, so they must not count only while current.
        var isCount = MissionType.CountsReports(type) || type is MissionType.upgradeCount or MissionType.cashCollect;
        // The AllLines arm must stand before the general productionLevel arm, which would
        // otherwise judge those quests by line number and not by milestone level. The last arm
        // takes a type only if MissionType has a public field of exactly that name.
        var isReported = type switch
        {
            MissionType.productionLevel when quest.target_id == MissionService.AllLines => wholeTrainLevels.Contains(quest.Goal()),
            MissionType.productionLevel => quest.target_id is >= 0 and <= LineIds.Last,
            MissionType.managerLevel or MissionType.unlockProduction => quest.target_id is >= 0 and <= LineIds.Last && quest.Goal() == 1,
            MissionType.unlockMapID => quest.target_id == quest.Goal(),
            _ => quest.target_id == MissionService.NoTarget && typeof(MissionType).GetField(type) is not null,
        };
        (bool IsFault, string Text)[] checks =
        [
            (!isReported, "has a type, target or goal that nothing reports"),
            (!isCount && quest.CountsWhileCurrent(), "would miss what the player reached before it began"),
            (!double.IsInteger(quest.targetNum) || !double.IsInteger(quest.reward_num), "has a mantissa that is not whole"),
            (!QuestRewards.IsKnown(quest.reward_type), "has an unknown reward"),
            (quest.reward_type == QuestRewards.BuildPoint && quest.RewardAmount() > MaxBuildPoints, "would fly too many build points"),
        ];
        // The checks do not exclude one another, so one quest can report several faults.
        return checks.Where(check => check.IsFault).Select(check => check.Text);
    }
}
