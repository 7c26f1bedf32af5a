namespace Cinderline.Events.Ranking;

/// <summary>The player's standing in the event they joined, and the rewards that wait.</summary>
public sealed class ActivityBaseUserData
{
    public bool isJoinActivity;
    public bool isOpenActivityGuide;

    /// <summary>The joined event's world number; 0 for none.</summary>
    public int joinActivityIndex;

    public bool isCanGetActivityReward;
    public bool isHasActivityRankReward;
    public bool isHasActivityStageReward;

    /// <summary>The highest stage reached, from 1.</summary>
    public int curStageRewardIndex;

    public long curActivityEndTime;
    public double activityPlayerPrestige;

    /// <summary>The player's score: the event world's lifetime earnings.</summary>
    public double activityPlayerLTE;

    public int playerRank;
    public bool isActivityUnlock4Line;
    public RankRewardConfig? rankRewardConfig;
}
