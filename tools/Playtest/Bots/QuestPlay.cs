namespace Cinderline.Playtest.Bots;

/// <summary>
/// The quests, as a player follows them: the quest window is looked at now and then, which brings a level quest up to the line's
/// level.
/// </summary>
internal sealed class QuestPlay(Timeline timeline)
{
    /// <summary>How often the player opens the quest window to see how far the quests have come.</summary>
    private const int LookEverySeconds = 60;

    private int lastLook = -LookEverySeconds;

    private static MissionService Quests => Service<MissionService>();

    /// <summary>One second of the quests: a look at the window when it is due.</summary>
    public void Follow(int second)
    {
        if (second - lastLook >= LookEverySeconds)
        {
            lastLook = second;
            Look();
        }
    }

    /// <summary>Claims a quest that has reached its goal. True when there was one.</summary>
    public bool Claim()
    {
        var slot = Quests.currentMissionList.FindIndex(Quests.CanClaim);

        // The quests' button comes with the second car.
        if (slot < 0 || !IsUnlocked(UnlockFunction.Unlock2Line))
        {
            return false;
        }

        var quest = Quests.currentMissionList[slot];
        timeline.NoteQuest(quest.ID);
        Quests.GetNextMissionProcess(quest, slot);
        QuestRewards.JudgeRewardType(quest);
        return true;
    }

    /// <summary>Notes the quests of the table that were never claimed, and how far the current ones have come.</summary>
    public void NoteLeft() => timeline.NoteQuestsLeft(Table<MissionConfigData>()._allData_MissionID.Keys,
        Quests.currentMissionList.Select(quest => $"{quest.ID} ({quest.quest_type} {Quests.ProgressOf(quest):G3} of {quest.Goal():G3})"));

    /// <summary>What the quest window does for each card it shows.</summary>
    private static void Look()
    {
        if (IsUnlocked(UnlockFunction.Unlock2Line))
        {
            Quests.currentMissionList.ForEach(Quests.UpdateSpecialMission);
        }
    }

    /// <summary>Whether a current quest of the type has yet to reach its goal.</summary>
    public static bool Asks(string type) => Quests.currentMissionList.Any(quest => quest.quest_type == type && !Quests.CanClaim(quest));
}
