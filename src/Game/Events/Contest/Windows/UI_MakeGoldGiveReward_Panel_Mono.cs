/*
 * Shows the figures `MakeGoldService` derives from the final rank and pays them out on
 * confirmation; closing by the other button leaves the reward waiting.
 */
namespace Cinderline.Events.Contest.Windows;

[UIView(Tags.UI_MakeGoldGiveReward_Panel, 20, GetCusAdressEnum.Entries.UI_MakeGoldGiveReward_Panel, PanelType.UINormal)]
public sealed class UI_MakeGoldGiveReward_Panel_Logic : WindowLogic;

/// <summary>The result of the contest that has ended, and its reward.</summary>
public sealed class UI_MakeGoldGiveReward_Panel_Mono : UI_MakeGoldGiveReward_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var contest = Service<MakeGoldService>();
        text_Description.Text = contest.GetDescriStr();
        text_Rank.Text = contest.GetGiveRewardRank();
        text_Diamonds.Text = contest.GetGiveRewardDiamonStr();
        text_BuildPoints.Text = contest.GetGiveRewardBuildPointStr();
        comp.On(button_Btn_Close.Clicked, () => Close());
        // The flag is read at each press and `GetRankRewards` clears it, so a second press before
        // the window is gone pays nothing more.
        comp.On(button_Btn_Yes.Clicked.Where(_ => contest.JudgeExistRankReward()), () =>
        {
            contest.GetRankRewards();
            Close();
        });
    }
}
