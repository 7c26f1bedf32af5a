/*
 * Explains gold tickets in a popup that has only a close button to wire; the exchange panel opens
 * it from its question button.
 */
namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_GoldTicket_Popup, 20, GetCusAdressEnum.Entries.UI_GoldTicket_Popup, PanelType.UINormal)]
public sealed class UI_GoldTicket_Popup_Logic : WindowLogic;

/// <summary>Says what gold tickets are for.</summary>
public sealed class UI_GoldTicket_Popup_Mono : UI_GoldTicket_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Close.Clicked, () => Close());
    }
}
