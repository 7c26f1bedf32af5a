/*
 * Puts the question and picture of a pending ticket purchase on screen; yes runs Confirm in the
 * logic, which checks the balance again, charges and delivers, and either answer closes the popup.
 */
namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_EventLottery_Popup, 20, GetCusAdressEnum.Entries.UI_EventLottery_Popup, PanelType.UINormal)]
public sealed class UI_EventLottery_Popup_Logic : TicketPurchase;

/// <summary>Confirms a paid offer of the ticket booth.</summary>
public sealed class UI_EventLottery_Popup_Mono : TicketQuestion
{
    protected override string Question => Logic.Question;

    protected override string? Picture => LotteryTickets.PictureOf(Logic.number);

    private static UI_EventLottery_Popup_Logic Logic => LogicOf<UI_EventLottery_Popup_Logic>();

    protected override void OnYes() => Logic.Confirm();
}
