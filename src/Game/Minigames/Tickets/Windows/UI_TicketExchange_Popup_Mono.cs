namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_TicketExchange_Popup, 20, GetCusAdressEnum.Entries.UI_TicketExchange_Popup, PanelType.UINormal)]
public sealed class UI_TicketExchange_Popup_Logic : TicketPurchase;

/// <summary>Confirms a purchase of tickets: what it costs and how many it buys. Nothing opens it at present.</summary>
public sealed class UI_TicketExchange_Popup_Mono : TicketQuestion
{
    protected override string Question => Logic.Question;

    protected override string? Picture => LotteryTickets.PictureOf(Logic.number);

    private static UI_TicketExchange_Popup_Logic Logic => LogicOf<UI_TicketExchange_Popup_Logic>();

    protected override void OnYes() => Logic.Confirm();
}
