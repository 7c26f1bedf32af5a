/*
 * Offers two ways out of a purchase that the tickets do not cover: No closes the notice, and Gain
 * closes it and opens the gold ticket panel in its place.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.UI_Consultant_Popup2, 20, GetCusAdressEnum.Entries.UI_Consultant_Popup2, PanelType.UINormal)]
public sealed class UI_Consultant_Popup2_Logic : WindowLogic;

/// <summary>Says that the gold tickets are short, and leads to the exchange.</summary>
public sealed class UI_Consultant_Popup2_Mono : UI_Consultant_Popup2_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_No.Clicked, () => Close());
        comp.On(button_Btn_Gain.Clicked, () =>
        {
            Close();
            Win.Open(Tags.UI_GoldTicket_Panel);
        });
    }
}
