namespace Cinderline.Events.Ranking;

/// <summary>The pieces of opponents' names, for the events and the contest.</summary>
[ConfigStruct("ActivityRankAINameConfig", GetCusAdressEnum.Entries.AINameData)]
public sealed class ActivityRankAINameConfig(string json) : BasicDataEntity
{
    /// <summary>How many rows a name may begin with, and so the fewest that the table can have.</summary>
    public const int FirstNames = 134;

    public readonly List<RankAINameConfig> configs = Rows<RankAINameConfig>(json);

    public string Draw() => configs[Dice.Range(0, FirstNames)].NameA + Dice.Pick(configs).NameB;
}
