namespace Cinderline.Minigames.Tickets;

/// <summary>The tickets of the treasure fair's wheel, and the offers that sell them.</summary>
public static class LotteryTickets
{
    public const string FreeOffer = "Free";
    public const string MoneyOffer = "Cash";

    /// <summary>The booth's cards show their offers' pictures in the table's order: this, then the offer's place.</summary>
    public const string OfferPicture = "lottery_offer_";

    public static long FreeOfferWait => Record<NetWorkCDSaveData>().dic[NetWorkCdConfig.AssetEventLottery].CurrentCD;

    /// <summary>Adds lottery tickets and flies them to their counter.</summary>
    public static void FlyTicket(int count)
    {
        Wallet.AddOrSubEventLottery(count, isAdd: true);
        var icons = new SimpleItemArgs(ItemType.FlySimple_Item, [SimpleItemSprite.Ticket], Destination.Ticket, FlyItemNum.TicketNum, count);
        TrainMessenger.Broadcast(TrainCmd.ADDCHESTITEMDATATOFLYLIST, icons, TriggerType.None);
        TrainMessenger.Broadcast(TrainCmd.FLYALLITEM, "Ticket");
    }

    /// <summary>
    /// The booth's picture of its paid offer of <paramref name="tickets"/> tickets, as its card shows it; null for a count that the
    /// booth does not sell.
    /// </summary>
    public static string? PictureOf(int tickets)
    {
        var place = Table<ActivityAssetShopConfig>().configs.FindIndex(offer => offer.Type != FreeOffer && offer.TicketNum == tickets);
        return place < 0 ? null : $"{OfferPicture}{place}";
    }

    /// <summary>The money offer's price. Its count stands at 1 until the first purchase, which is made at the base price.</summary>
    public static double CashPrice(ExchangeData offer) =>
        Player.AssetEventShopCashUseCount <= 1 ? offer.Price : offer.Price * Math.Pow(offer.Increment, Player.AssetEventShopCashUseCount);

    /// <summary>Takes the free offer, or asks the player to confirm a paid one.</summary>
    public static void Choose(ExchangeData offer)
    {
        switch (offer.Type)
        {
            case FreeOffer:
                TakeFree(offer);
                break;
            case MoneyOffer when Player.CurrentMoney >= CashPrice(offer):
                Confirm(offer, isMoney: true, CashPrice(offer), () => Player.AssetEventShopCashUseCount++);
                break;
            case MoneyOffer:
                break;
            case var _ when offer.Price > Wallet.GetDiamond():
                Win.Open<UI_NoCrystal_Popup_Logic>(Tags.UI_NoCrystal_Popup, popup => popup.OpenPanelNameStr = "UI_ShopEvent_Panel");
                break;
            default:
                Confirm(offer, isMoney: false, (int)offer.Price, null);
                break;
        }
    }

    private static void TakeFree(ExchangeData offer)
    {
        var cooldowns = Service<NetworkCDTimeService>();
        cooldowns.CheckNetWorkWithPanel(now =>
        {
            if (FreeOfferWait <= 0)
            {
                FlyTicket(offer.TicketNum);
                cooldowns.UseOnceAddCdTime(NetWorkCdConfig.AssetEventLottery, now);
            }
        });
    }

    private static void Confirm(ExchangeData offer, bool isMoney, double price, Callback? bought) =>
        Win.Open<UI_EventLottery_Popup_Logic>(Tags.UI_EventLottery_Popup, popup =>
        {
            (popup.isMoney, popup.number, popup.price) = (isMoney, offer.TicketNum, price);
            popup.confirmCallBack = () =>
            {
                FlyTicket(offer.TicketNum);
                bought?.Invoke();
            };
        });
}
