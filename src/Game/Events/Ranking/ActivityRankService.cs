namespace Cinderline.Events.Ranking;

/// <summary>Ranks the player against simulated opponents during an event and pays out when it ends.</summary>
[Observer("ActivityRankService")]
public sealed class ActivityRankService : BasicGameService
{
    public const string EVENT_STAGE_COMPLETE_SPRITE_NAME = "Event_wupinglan_1";
    public const string EVENT_STAGE_CUBOID_COMPLETE_SPRITE_NAME = "Event_wupinglan_2";
    public const string EVENT_STAGE_LOCK_SPRITE_NAME = "Event_wupinglan_3";
    public const string EVENT_STAGE_CUBOID_LOCK_SPRITE_NAME = "Event_wupinglan_4";

    /// <summary>The top of the ranking, as the window shows it.</summary>
    public List<RankAIConfig> curRankDisPlayConfig = [];

    public List<RankStageRewardConfig> curRankStageRewardConfig = [];

    /// <summary>Chooses the tables of the event being played or settled; false when there is none.</summary>
    public bool CheckEventWorldInfo()
    {
        // TODO
        return false;
    }

    /// <summary>Offers the rewards of an ended event; true when it opened a window.</summary>
    public bool CheckActivityReward(bool isAwake)
    {
        // TODO
        return false;
    }

    /// <summary>Starts watching for the end of the joined event.</summary>
    public void SubUpdateEventState()
    {
        // TODO
    }

    /// <summary>Sorts the player in with their current score and returns their row.</summary>
    public RankAIConfig UpdatePlayerRank()
    {
        // TODO
        return new RankAIConfig();
    }

    /// <summary>A random name.</summary>
    public string GetName()
    {
        // TODO
        return "";
    }

    public void GetRankReward()
    {
        // TODO
    }

    public void GetRankStageReward()
    {
        // TODO
    }
}
