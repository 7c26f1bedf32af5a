/*
 * Fills one line per reward bracket from `ContestPrizes`, by position in the reward table, and
 * closes on the first press of either button.
 */
namespace Cinderline.Events.Contest.Windows;

[UIView(Tags.UI_MakeGoldReward_Panel, 20, GetCusAdressEnum.Entries.UI_MakeGoldReward_Panel, PanelType.UINormal)]
public sealed class UI_MakeGoldReward_Panel_Logic : WindowLogic;

/// <summary>What each bracket of ranks will win.</summary>
public sealed class UI_MakeGoldReward_Panel_Mono : UI_MakeGoldReward_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        text_Title.Text = Service<MakeGoldService>().GetActivityTitle();
        // The diamond labels set the count, so the other two arrays must be at least as long. A
        // bracket without a table row shows "null" as its ranks.
        for (var bracket = 0; bracket < text_Diamonds.Length; bracket++)
        {
            text_Ranks[bracket].Text = ContestPrizes.GetRandRewardScope(bracket);
            text_Diamonds[bracket].Text = MathfDouble.Figure(ContestPrizes.GetDiamondRewardNum(bracket));
            text_BuildPoints[bracket].Text = MathfDouble.Figure(ContestPrizes.GetRewardBuildPointNum(bracket));
        }

        comp.On(button_Btn_Yes.Clicked.Merge(button_Btn_Close.Clicked).Take(1), () => Close());
    }
}
