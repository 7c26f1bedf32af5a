/*
 * Shows the final rank and its prize from the player's saved standing, next to the fixed build
 * points of EventPayout. Collect closes the window first and then calls GetRankReward on the
 * ranking service.
 */
namespace Cinderline.Events.Ranking.Windows;

[UIView(Tags.UI_EventEnd_Panel, 20, GetCusAdressEnum.Entries.UI_EventEnd_Panel, PanelType.UINormal)]
public sealed class UI_EventEnd_Panel_Logic : WindowLogic;

/// <summary>The final rank, and the reward for it.</summary>
public sealed class UI_EventEnd_Panel_Mono : UI_EventEnd_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var standing = MainRecord<ActivityUserData>().data;
        // A rank without a reward has a null band, which empties the count and hides the icon.
        EventLooks.ShowBand(image_Icon, text_Count, standing.rankRewardConfig, diamonds: "Diamond");
        text_Rank.Text = $"{standing.playerRank}";
        text_BuildPoints.Text = MathfDouble.Times(EventPayout.BuildPoints);
        text_Description.Text = TrFormat("decs_rankReward", EventLooks.NameOf(standing), standing.playerRank);
        comp.On(button_Btn_Collect.Clicked, () =>
        {
            Close();
            Service<ActivityRankService>().GetRankReward();
        });
    }
}
