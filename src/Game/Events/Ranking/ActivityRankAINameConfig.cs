namespace Cinderline.Events.Ranking;

/// <summary>The pieces of opponents' names, for the events and the contest.</summary>
[ConfigStruct("ActivityRankAINameConfig", GetCusAdressEnum.Entries.AINameData)]
public sealed class ActivityRankAINameConfig(string json) : BasicDataEntity
{
    public readonly List<RankAINameConfig> configs = Rows<RankAINameConfig>(json);
}
