namespace Cinderline.Events.Ranking;

/// <summary>An event's rewards by band of ranks.</summary>
public abstract class RankRewardTable(string json) : BasicDataEntity
{
    public readonly List<RankRewardConfig> configs = Rows<RankRewardConfig>(json);
}
