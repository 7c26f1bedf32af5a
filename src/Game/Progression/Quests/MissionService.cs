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

    public readonly Subject<bool> buttonAnimationSubject = new();

    public List<JsonData_Mission> currentMissionList
    {
        get => Record<MissionPlayerData>().currentMissionList;
        set => Record<MissionPlayerData>().currentMissionList = value;
    }

    /// <summary>Advances the quests of a <see cref="MissionType"/> that are about the given target.</summary>
    public void SetMisstionProgress(string missionType, int targerID, int count)
    {
        // TODO
    }

    public void OnCashCollectListener(double money)
    {
        // TODO
    }

    /// <summary>Fills the free quest slots.</summary>
    public void GetMoreMission()
    {
        // TODO
    }

    public void SetIconActive(bool active)
    {
        // TODO
    }

    /// <summary>Brings every quest up to what the player has already achieved.</summary>
    public void SetOlderPlayerData()
    {
        // TODO
    }
}
