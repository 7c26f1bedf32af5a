namespace Cinderline.Events.Ranking;

/// <summary>One row of an event's ranking: an opponent or the player.</summary>
public record struct RankAIConfig()
{
    public int ID;
    public bool IsPlayer;
    public int Rank;
    public string Name = "";

    /// <summary>Seconds after the opening at which the opponent joins.</summary>
    public long AppearTime;

    public double StartFame;
    public double AccelNum;
    public double AccelPower;

    /// <summary>The highest score the opponent reaches.</summary>
    public double EndNum;

    /// <summary>The current score.</summary>
    public double curLTE;

    public RankRewardConfig? RewardConfig;
}
