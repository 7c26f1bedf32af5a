/*
 * Reads the stage rows and turns each split score into one plain number while the table is built.
 */
namespace Cinderline.Events.Ranking;

/// <summary>An event's stage rewards, the first stage first.</summary>
public abstract class StageRewardTable : BasicDataEntity
{
    public readonly List<RankStageRewardConfig> configs;

    protected StageRewardTable(string json)
    {
        configs = Rows<RankStageRewardConfig>(json);
        foreach (var stage in configs)
        {
            // A Condition of 2.5 with a ConditionPow of 3 becomes 2500.
            stage.Condition *= Math.Pow(10, stage.ConditionPow);
        }
    }
}
