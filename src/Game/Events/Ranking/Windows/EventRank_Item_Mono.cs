/*
 * Fills a ranking row from one RankAIConfig. A list cell gets it through UpdateContent, which also
 * stripes the background; a row outside the list calls Show and keeps its background.
 */
namespace Cinderline.Events.Ranking.Windows;

/// <summary>One row of an event's ranking, with the reward that its rank would earn.</summary>
public sealed class EventRank_Item_Mono : EventRank_Item_wire
{
    public Color singularColor { get; set; }

    public Color evenColor { get; set; }

    public override void UpdateContent(RankAIConfig row)
    {
        Show(row);
        // The stripe follows the rank, so a recycled cell must set it again: rank 1 takes
        // singularColor, rank 2 evenColor.
        image_Back.Color = row.Rank % 2 == 1 ? singularColor : evenColor;
    }

    public void Show(RankAIConfig row)
    {
        EventLooks.ShowRank(text_Rank, image_Medal, row.Rank);
        image_Own.SetActive(row.IsPlayer);
        text_Name.Text = Table<ActivityRankAINameConfig>().Shown(row.Name);
        text_Score.Text = MathfDouble.GetDoubleUnitdoubleStr(row.curLTE);
        EventLooks.ShowBand(image_Reward, text_Count, row.RewardConfig, diamonds: "icon_questReward_gems");
    }
}
