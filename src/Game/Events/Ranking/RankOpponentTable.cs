namespace Cinderline.Events.Ranking;

/// <summary>An event's opponents. Their names and scores are kept up to date in place.</summary>
public abstract class RankOpponentTable : BasicDataEntity
{
    public readonly List<RankAIBaseConfig> jsonResult;
    public readonly List<RankAIConfig> configs;

    protected RankOpponentTable(string json)
    {
        jsonResult = Rows<RankAIBaseConfig>(json);
        configs = jsonResult.ConvertAll(row => row.ToRankRow());
    }
}
