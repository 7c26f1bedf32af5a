namespace Cinderline.Events.Ranking.Windows;

/// <summary>The recycling list of an event's ranking.</summary>
public sealed class RankViewController : BasicScrollController<RankAIConfig>
{
    /// <summary>Shows new rows from the top.</summary>
    public void ReflashCellData(List<RankAIConfig> rows)
    {
        ReductionContentRectTransform();
        SetCellDataNotCreate(rows);
    }
}
