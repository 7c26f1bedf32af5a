namespace Cinderline.Events.Contest;

/// <summary>The contest's reward for one bracket of ranks.</summary>
public sealed class MGRewardConfig
{
    public int ID;
    public int startRank;
    public int endRank;
    public int GemNum;
    public int BuildPointNum;
}
