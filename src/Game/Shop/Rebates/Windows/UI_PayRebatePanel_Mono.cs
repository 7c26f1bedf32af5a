/*
 * Drives the rebate window: a list of phases, the details of the selected one and the claim
 * button. Refresh has the logic update the phase states, redraws the list and ends in Select,
 * which fills the details. The selection lives in the logic's currentPhase, so Select must store
 * it there for Claim to grant the phase on display.
 */
namespace Cinderline.Shop.Rebates.Windows;

/// <summary>Lists the rebates, shows the rewards of the selected one, and claims it.</summary>
public sealed class UI_PayRebatePanel_Mono : UI_PayRebatePanel_wire
{
    private const double ClaimPause = 0.6;

    private static UI_PayRebatePanel_Logic Logic => LogicOf<UI_PayRebatePanel_Logic>();

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        button_BtnClaim.Interactable = true;
        Refresh();
        foreach (var (index, item) in view_Phase.Index())
        {
            // An item's index in view_Phase is its phase number, so the array must follow the
            // enum: index 2 is Rebate1003.
            comp.On(item.Node.Require<Button>().Clicked, () => Select((PayRebateTiggerPhase)index));
        }

        comp.On(button_BtnClaim.Clicked, Claim);
        comp.On(button_Btn_Close.Clicked, () =>
        {
            Track("RechargeRebate_ExitBtnClick");
            Close();
        });
        Track("RechargeRebate_PanelShow");
    }

    private void Refresh()
    {
        // Comes first because it marks the phases that the spending has reached, which the items
        // then draw.
        Logic.Refresh();
        foreach (var (index, item) in view_Phase.Index())
        {
            item.Show((PayRebateTiggerPhase)index);
        }

        text_USDCosted.Text = StoreSales.PriceText(PaymentRebateService.Spent);
        Select(Logic.currentPhase);
    }

    private void Select(PayRebateTiggerPhase phase)
    {
        Logic.currentPhase = phase;
        var row = UI_PayRebatePanel_Logic.RowOf(phase);
        var state = UI_PayRebatePanel_Logic.StateOf(phase);
        image_InfoImg.Sprite = Icon(row.RebateImg);
        text_Need.Text = UI_PayRebatePanel_Logic.NeedText(phase);
        RewardSlot.Fill(rewardslot_Info, row.rewards, row.rebateIcons);
        // Grey is only a look: the button still takes clicks, and the logic answers one on an
        // unclaimable phase with a toast.
        button_BtnClaim.Image.Sprite = Icon(state is { isAccomplish: true, isReceive: false } ? "ui_button" : "ui_button_grey");
        text_Claim.Text = Tr(state.isReceive ? "common_claimed" : "common_claim");
        foreach (var (index, item) in view_Phase.Index())
        {
            item.SetSelected(index == (int)phase);
        }
    }

    private void Claim()
    {
        if (Logic.Claim())
        {
            Refresh();
            // Refresh has just selected the next unclaimed phase, so a short pause keeps a second
            // tap from claiming that one too.
            button_BtnClaim.Interactable = false;
            comp.After(ClaimPause, () => button_BtnClaim.Interactable = true);
        }
    }
}
