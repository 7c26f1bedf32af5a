namespace Cinderline.Progression.Quests;

/// <summary>Counts what the features report towards the quests and keeps the quest slots filled.</summary>
[Observer("MissionService")]
public sealed class MissionService : BasicGameService
{
    /// <summary>The target of a report about all lines together.</summary>
    public const int AllLines = -1;

    /// <summary>The target of a report that is about no line.</summary>
    public const int NoTarget = -2;

    /// <summary>True while a current quest can be claimed.</summary>
    public readonly ReactiveProperty<bool> redPointReactive = new(false);

    /// <summary>Whether the HUD shows the quest button.</summary>
    public readonly ReactiveProperty<bool> iconShowReactive = new(true);

    /// <summary>Fires when a current quest first reaches its goal.</summary>
    public readonly Subject<bool> buttonAnimationSubject = new();

    private readonly List<JsonData_Mission> currentMissionList_Cash = [];

    /// <summary>The launcher's switch for the whole feature.</summary>
    public static bool isOpenMission => PerGame.Find<TrainLauncher>()?.isShowMission ?? true;

    public List<JsonData_Mission> currentMissionList => Saved.currentMissionList;

    private static MissionPlayerData Saved => Record<MissionPlayerData>();

    private static OrderedDictionary<string, List<JsonData_Mission>> missionConfigData_Type =>
        Table<MissionConfigData>()._allData_MissionType;

    public override void OnStart()
    {
        SetIconActive(true);
        if (isOpenMission)
        {
            QuestSlots.InitCurrentMission();
            ListChanged();
        }
    }

    /// <summary>Advances the quests of a <see cref="MissionType"/> that are about the given target.</summary>
    public void SetMisstionProgress(string missionType, int targerID, int count)
    {
        if (!missionConfigData_Type.TryGetValue(missionType, out var quests))
        {
            return;
        }

        foreach (var quest in quests)
        {
            if (missionType == MissionType.unlockMapID || quest.target_id == targerID)
            {
                Progress(quest, isOlderPlayer: false, count);
            }
        }
    }

    /// <summary>Adds earned money to the current cash quests, up to the first one that it completes.</summary>
    public void OnCashCollectListener(double money)
    {
        if (currentMissionList_Cash.Count == 0)
        {
            Init_Statistics_CashCollect();
        }

        foreach (var quest in currentMissionList_Cash)
        {
            if (Saved.EntryOf(quest) is { } entry && (entry.progress = MathfDouble.Saturate(entry.progress + money)) >= quest.Goal())
            {
                OnCashCollectFinishListener(quest);
                return;
            }
        }
    }

    /// <summary>Fills the slots that a new region has added.</summary>
    public void GetMoreMission()
    {
        if (currentMissionList.Count > 0)
        {
            QuestSlots.Fill();
            ListChanged();
        }
    }

    public void SetIconActive(bool active) =>
        iconShowReactive.Value = active && isOpenMission && (Player.ReSetCount > 0 || QuestMeasures.GetProductionUnLockState(1));

    /// <summary>
    /// Brings the quests of a newly made record up to what the player has already achieved, and the current quests of any record
    /// up to what the game shows, so that one met before a change to its row is seen as met.
    /// </summary>
    public void SetOlderPlayerData()
    {
        if (Service<ProduceLineService>().lineDataList.Count == 0)
        {
            return;
        }

        if (Saved.isNewPlayer)
        {
            foreach (var quest in missionConfigData_Type.Values.SelectMany(quests => quests))
            {
                Progress(quest, isOlderPlayer: true, 0);
            }
        }

        foreach (var quest in currentMissionList)
        {
            if (Saved.EntryOf(quest) is { isFinish: false } entry)
            {
                entry.progress = QuestMeasures.CaughtUp(quest, entry.progress);
            }
        }

        JudgeMissionState();
    }

    public double ProgressOf(JsonData_Mission quest) => Saved.EntryOf(quest)?.progress ?? 0;

    public bool CanClaim(JsonData_Mission quest) =>
        Saved.EntryOf(quest) is { isUse: true, isFinish: false } entry && entry.progress >= quest.Goal();

    /// <summary>
    /// Marks a current quest as claimed and returns the one that takes its slot, if any is left. Grants nothing itself: the window
    /// grants the reward in the same frame, whose end saves the claim with it, so that a kill keeps both.
    /// </summary>
    public JsonData_Mission? GetNextMissionProcess(JsonData_Mission quest, int slot)
    {
        if (!CanClaim(quest) || currentMissionList.ElementAtOrDefault(slot)?.ID != quest.ID)
        {
            return null;
        }

        PlayerDataManager.Inst.SaveAllAtEndOfFrame();

        var next = QuestSlots.Replace(slot);
        if (next is not null)
        {
            UpdateSpecialMission(next);
        }

        ListChanged();
        return next;
    }

    /// <summary>Raises a level quest to its line's present level.</summary>
    public void UpdateSpecialMission(JsonData_Mission quest)
    {
        if (quest.quest_type == MissionType.productionLevel && Saved.EntryOf(quest) is { } entry)
        {
            entry.progress = QuestMeasures.After(quest, entry.progress, 0);
        }
    }

    public void JudgeMissionState()
    {
        // A plain loop: every coin comes through here while a finished cash quest waits to be claimed.
        var isAnyReached = false;
        foreach (var quest in currentMissionList)
        {
            isAnyReached = isAnyReached || MissionState(quest);
        }

        redPointReactive.Value = isAnyReached;
    }

    /// <summary>Whether the quest has reached its goal; the first time that it has is announced.</summary>
    public bool MissionState(JsonData_Mission quest)
    {
        if (Saved.EntryOf(quest) is not { } entry || entry.progress < quest.Goal())
        {
            return false;
        }

        if (!entry.isReachTarger)
        {
            entry.isReachTarger = true;
            Record<DesignEventData>().AlreadyGetMissionFinish = true;
            buttonAnimationSubject.OnNext(true);
        }

        return true;
    }

    private static bool IsCounting(JsonData_Mission quest, SingleMissionProgress entry) =>
        entry.isUse && (Player.ReSetCount > 0 || quest.group_id == MissionConfigData.GroupId(0));

    private void Progress(JsonData_Mission quest, bool isOlderPlayer, int count)
    {
        // Catching up is about what the player has; it is not one more chest opened or wheel spun.
        if (Saved.EntryOf(quest) is not { isFinish: false } entry
            || (isOlderPlayer && (quest.CountsWhileCurrent() || MissionType.CountsReports(quest.quest_type)))
            || (quest.CountsWhileCurrent() && !IsCounting(quest, entry)))
        {
            return;
        }

        entry.progress = QuestMeasures.After(quest, entry.progress, count);
        JudgeMissionState();
    }

    private void OnCashCollectFinishListener(JsonData_Mission quest)
    {
        JudgeMissionState();
        currentMissionList_Cash.Remove(quest);
    }

    private void ListChanged()
    {
        Init_Statistics_CashCollect();
        JudgeMissionState();
    }

    private void Init_Statistics_CashCollect()
    {
        currentMissionList_Cash.Clear();
        foreach (var quest in currentMissionList)
        {
            if (quest.quest_type == MissionType.cashCollect)
            {
                currentMissionList_Cash.Add(quest);
            }
        }
    }
}
