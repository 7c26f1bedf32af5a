namespace Cinderline.Progression.Quests;

/// <summary>Deals the quests into the slots. Each slot draws on a group of its own until that group runs out.</summary>
internal static class QuestSlots
{
    private const int MaxSlots = 3;

    /// <summary>How many quests can be current: one more for each of the first regions reached.</summary>
    public static int MisstionCondition => Math.Clamp((int)Player.MaxRegion + 1, 1, MaxSlots);

    private static MissionPlayerData Saved => Record<MissionPlayerData>();

    private static OrderedDictionary<string, List<JsonData_Mission>> missonConfigData_Group =>
        Table<MissionConfigData>()._allData_MissionGroup;

    /// <summary>Deals the first quests, and replaces any stored one that has left the table and so could never be claimed.</summary>
    public static void InitCurrentMission()
    {
        var known = Table<MissionConfigData>()._allData_MissionID;
        if (Saved.currentMissionList.RemoveAll(quest => !known.ContainsKey(quest.ID)) > 0 || Saved.currentMissionList.Count == 0)
        {
            Fill();
        }
    }

    public static void Fill()
    {
        var current = Saved.currentMissionList;
        for (var group = current.Count; group < missonConfigData_Group.Count && current.Count < MisstionCondition; group++)
        {
            AddSingleMission(group);
        }
    }

    /// <summary>Finishes the quest in a slot and returns its successor. Without one the slot goes.</summary>
    public static JsonData_Mission? Replace(int slot)
    {
        var current = Saved.currentMissionList;
        var entry = Saved.singleMissionProgressDic[current[slot].ID];
        (entry.isUse, entry.isFinish) = (false, true);
        var group = missonConfigData_Group.IndexOf(current[slot].group_id);
        var next = GetSingleMission(group) ?? GetOtherGroupSingleMisstion(group);
        current.RemoveAt(slot);
        if (next is not null)
        {
            current.Insert(slot, next);
        }

        return next;
    }

    private static void AddSingleMission(int group)
    {
        if ((GetSingleMission(group) ?? GetOtherGroupSingleMisstion(group)) is { } quest)
        {
            Saved.currentMissionList.Add(quest);
        }
    }

    private static JsonData_Mission? GetOtherGroupSingleMisstion(int skipped) => Enumerable.Range(0, missonConfigData_Group.Count)
        .Where(group => group != skipped)
        .Select(GetSingleMission)
        .FirstOrDefault(quest => quest is not null);

    /// <summary>Starts the group's first waiting quest.</summary>
    private static JsonData_Mission? GetSingleMission(int group)
    {
        foreach (var quest in missonConfigData_Group[MissionConfigData.GroupId(group)])
        {
            if (Saved.EntryOf(quest) is { isUse: false, isFinish: false } entry)
            {
                entry.progress = QuestMeasures.CaughtUp(quest, entry.progress);
                entry.isUse = true;
                Track($"questStart_group{group}_id{quest.quest_id}");
                return quest;
            }
        }

        return null;
    }
}
