/*
 * Confirms and carries out the purchase that ends the coal cooldown. The view shows the price and
 * passes the confirming tap to ResetCooldown, which checks the balance, clears the cooldown and
 * sends out the charge.
 */
namespace Cinderline.Growth.Boosts.Windows;

[UIView(Tags.UI_CoalDiamond_Popup, 20, GetCusAdressEnum.Entries.UI_CoalDiamond_Popup, PanelType.UINormal)]
public sealed class UI_CoalDiamond_Popup_Logic : WindowLogic
{
    /// <summary>
    /// Also shown by the countdown popup, so both windows quote the amount that is charged.
    /// </summary>
    public const int Price = 30;

    /// <summary>Charges nothing for a wait that is already over.</summary>
    public void ResetCooldown()
    {
        // The wait can run out while this window is open; the charge is then skipped, but the
        // toast, the closing and the red dot still follow.
        if (Player.coalCDTime > 0)
        {
            // A balance of 29 leads to the no-crystal popup with the cooldown untouched; 30 is
            // enough.
            if (Wallet.GetDiamond() < Price)
            {
                Win.Open(Tags.UI_NoCrystal_Popup, openType: OpenPanelType.Replace);
                return;
            }

            Player.coalCDTime = 0;
            Player.isCoalCD = false;
            Track("Coal_resetCD");
            // The charge goes out as a message, after the cooldown is cleared, so listeners
            // already see the wait as over.
            TrainMessenger.Broadcast(TrainCmd.USERDATA_DIAMOND, Price, false);
        }

        Win.Toast("Coal_costDiamond");
        Win.Close(Tags.UI_CoalDiamond_Popup);
        Service<RedDotService>().SetCoalPoint();
    }
}

/// <summary>Confirms spending diamonds to end the wait for coal.</summary>
public sealed class UI_CoalDiamond_Popup_Mono : UI_CoalDiamond_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        DiamondPrice.Follow(comp, text_Cost, UI_CoalDiamond_Popup_Logic.Price);
        comp.On(button_Btn_Yes.Clicked, LogicOf<UI_CoalDiamond_Popup_Logic>().ResetCooldown);
        comp.On(button_Btn_No.Clicked, () => Close());
    }
}
