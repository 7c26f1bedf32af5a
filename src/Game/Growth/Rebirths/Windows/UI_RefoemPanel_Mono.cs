/*
 * Shows the figures of the coming rebirth and passes on to the confirmation. Refresh reads them
 * from RebirthService every 0.3 s, so the gain keeps up with the run while the window is open.
 * Nothing is changed here: the rebirth itself starts from the confirmation popup.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_RefoemPanel, 20, GetCusAdressEnum.Entries.UI_RefoemPanel, PanelType.UINormal)]
public sealed class UI_RefoemPanel_Logic : WindowLogic;

/// <summary>The preview of a rebirth: the fame held, and what would be added to it.</summary>
public sealed class UI_RefoemPanel_Mono : UI_RefoemPanel_wire
{
    private const double RefreshSeconds = 0.3;

    private static RebirthService Rebirths => Service<RebirthService>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.NowAndEvery(RefreshSeconds, Refresh);
        comp.On(button_Close.Clicked, () => Close());
        comp.On(button_btn_Ok.Clicked, Confirm);
    }

    private void Confirm()
    {
        // The confirmation opens before this window closes, and it reads nothing from this one.
        Win.Open(Tags.UIReinstatementConfirmation);
        Close();
    }

    private void Refresh()
    {
        text_Power.Text = Rebirths.GetProceeds();
        text_Buff.Text = TrFormat("reform_panel3", Rebirths.GetProceedsMul());
        text_GetPower.Text = "+" + FameTexts.Amount(Rebirths.GetNextPrestige());
        text_proceeds.Text = TrFormat("reform_panel5", Rebirths.GetRebirthMul());
    }
}
