/*
 * Confirms an exchange of diamonds for gold tickets. SetData must store both amounts before the
 * view reads them for its question; yes then runs DetermineExChange, which moves the currencies
 * and resets the count on the exchange panel.
 */
namespace Cinderline.Minigames.Tickets.Windows;

[UIView(Tags.UI_GoldTicket_Popup2, 20, GetCusAdressEnum.Entries.UI_GoldTicket_Popup2, PanelType.UINormal)]
public sealed class UI_GoldTicket_Popup2_Logic : WindowLogic
{
    public int addTicketCount { get; private set; }

    public int subGemCount { get; private set; }

    public void SetData(int tickets, int diamonds) => (addTicketCount, subGemCount) = (tickets, diamonds);

    public void DetermineExChange()
    {
        // The balance is checked again because it may have dropped since the panel's own check;
        // nothing is credited or taken then, though the popup still closes.
        if (Wallet.GetDiamond() < subGemCount)
        {
            return;
        }

        Track("exchangeTicket_success");
        var flights = Service<FlyingRewardService>();
        // Queued first; the flight is signalled only after both balances have changed.
        flights.AddChestItemDataToFlyList(
            ItemType.FlySimple_Item, [SimpleItemSprite.Ticket], Destination.Ticket, FlyItemNum.TicketNum, addTicketCount, TriggerType.None);
        Wallet.AddOrSubGoldTicket(addTicketCount, isAdd: true);
        Wallet.AddOrSubDiamond(subGemCount, isAdd: false);
        flights.flySubject.OnNext("Ticket");
        Win.Logic<UI_GoldTicket_Panel_Logic>()?.ClearInfo();
    }
}

/// <summary>Confirms an exchange of diamonds for gold tickets.</summary>
public sealed class UI_GoldTicket_Popup2_Mono : TicketQuestion
{
    protected override string Question => TrFormat("Ticket_buyC", Logic.subGemCount, Logic.addTicketCount);

    private static UI_GoldTicket_Popup2_Logic Logic => LogicOf<UI_GoldTicket_Popup2_Logic>();

    protected override void OnYes() => Logic.DetermineExChange();
}
