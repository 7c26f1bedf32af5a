/*
 * Shows the time left until coal is available again and leads to the popup that ends the wait for
 * diamonds. The logic only carries a callback, while the view redraws from Player.coalCDTime on a
 * repeating tick.
 */
namespace Cinderline.Growth.Boosts.Windows;

[UIView(Tags.UI_CoalCD_Popup, 20, GetCusAdressEnum.Entries.UI_CoalCD_Popup, PanelType.UINormal)]
public sealed class UI_CoalCD_Popup_Logic : WindowLogic
{
    /// <summary>
    /// Invoked by the close button only; going on to the diamond popup does not call it.
    /// </summary>
    public Callback? ClickCancel;
}

/// <summary>Counts down to the next load of coal.</summary>
public sealed class UI_CoalCD_Popup_Mono : UI_CoalCD_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        DiamondPrice.Follow(comp, text_Cost, UI_CoalDiamond_Popup_Logic.Price);
        comp.NowAndEvery(1, () =>
        {
            text_time_Txt.Text = TimeHelper.NumToHMSHasZoer(Math.Max(0, Player.coalCDTime));
            // Goes dead once the wait is over, when there is nothing left to pay for.
            button_Btn_Feedback.Interactable = Player.coalCDTime > 0;
        });
        comp.On(button_Btn_Feedback.Clicked, () => Win.Open(Tags.UI_CoalDiamond_Popup, openType: OpenPanelType.Replace));
        comp.On(button_Btn_Close.Clicked, () =>
        {
            Close();
            LogicOf<UI_CoalCD_Popup_Logic>().ClickCancel?.Invoke();
        });
    }
}
