/*
 * Shows the contest's title and signs the player up through `MakeGoldService`, asking for the name
 * window first when the player has none.
 */
namespace Cinderline.Events.Contest.Windows;

[UIView(Tags.UI_MakeGoldApply_Panel, 20, GetCusAdressEnum.Entries.UI_MakeGoldApply_Panel, PanelType.UINormal)]
public sealed class UI_MakeGoldApply_Panel_Logic : WindowLogic;

/// <summary>Signs the player up for the next contest.</summary>
public sealed class UI_MakeGoldApply_Panel_Mono : UI_MakeGoldApply_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        if (!Player.isHavePlayerName)
        {
            Win.Open(Tags.UI_Activity_Name);
        }

        text_Title.Text = Service<MakeGoldService>().GetActivityTitle();
        // `Take(1)` matters because `JoinActive` restarts the clock and draws new opponents, so a
        // second press would begin the contest over.
        comp.On(button_Btn_Yes.Clicked.Take(1), Join);
        comp.On(button_Btn_Close.Clicked, () => Close());
    }

    private void Join()
    {
        Service<MakeGoldService>().JoinActive();
        Track("Makegold_signup");
        Close();
        Win.Toast("MakeGold_applySuccess");
    }
}
