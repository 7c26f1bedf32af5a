namespace Cinderline.Events.Ranking.Windows;

/// <summary>The ranking tab: the player's own row above the best fifty.</summary>
public sealed class EventRank_Rank_Mono : EventRank_Rank_wire
{
    public void Show()
    {
        var ranking = Service<ActivityRankService>();
        view_Self.Show(ranking.UpdatePlayerRank());
        rankviewcontroller_List.ReflashCellData(ranking.curRankDisPlayConfig);
    }
}
