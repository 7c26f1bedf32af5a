namespace Cinderline.Events.Contest.Windows;

/// <summary>One row of the contest: an opponent, or the player in that opponent's place.</summary>
public sealed class MakeGoldRank_Item_Mono : MakeGoldRank_Item_wire
{
    public void Show(MakeGoldAIData row)
    {
        EventLooks.ShowRank(text_Rank, image_Medal, row.rank);
        image_Own.SetActive(row.isPlayer);
        text_Name.Text = Table<ActivityRankAINameConfig>().Shown(row.isPlayer ? row.playerName : row.aiName);
        text_Score.Text = MathfDouble.DoubleFormatOne(row.isPlayer ? row.playerFraction : row.fraction);
    }
}
