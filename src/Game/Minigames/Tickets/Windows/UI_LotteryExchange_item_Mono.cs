/*
 * Presents one offer, which is free, for money or for diamonds, and reports clicks on it. Init
 * stores the offer and sets what stays fixed, while UpdateBuyText redoes what changes with time or
 * balance and is called again by the booth. A click goes to LotteryTickets.Choose with the stored
 * offer.
 */
namespace Cinderline.Minigames.Tickets.Windows;

/// <summary>One offer of the ticket booth.</summary>
public sealed class UI_LotteryExchange_item_Mono : UI_LotteryExchange_item_wire
{
    /// <summary>The prices of the two diamond offers that have names of their own; an offer at another price keeps its template's.</summary>
    public const int SmallOfferPrice = 100;

    /// <inheritdoc cref="SmallOfferPrice"/>
    public const int LargeOfferPrice = 500;

    /// <summary>
    /// An empty offer until Init, so that a refresh before then does not meet null.
    /// </summary>
    private ExchangeData curShopData = new();

    public void Init(ExchangeData data)
    {
        curShopData = data;
        var isMoney = data.Type == LotteryTickets.MoneyOffer;
        if (isMoney)
        {
            // Raises a count of 0 to 1 and leaves a higher one alone, so repeated calls change
            // nothing further.
            Player.AssetEventShopCashUseCount = Math.Max(1, Player.AssetEventShopCashUseCount);
        }

        UpdateNameText(data);
        button_Btn_Free.SetActive(data.Type == LotteryTickets.FreeOffer);
        button_Btn_Buy.SetActive(data.Type != LotteryTickets.FreeOffer);
        image_Icon_Coin.SetActive(isMoney);
        image_Icon_Diamond.SetActive(!isMoney);
        text_CrystalNum.Text = MathfDouble.Plus(data.TicketNum);
        UpdateBuyText();
    }

    public void UpdateBuyText()
    {
        // Only the free and money offers switch their buttons off; a diamond offer stays clickable
        // whatever the balance.
        switch (curShopData.Type)
        {
            case LotteryTickets.FreeOffer:
                var wait = LotteryTickets.FreeOfferWait;
                button_Btn_Free.Interactable = wait <= 0;
                text_Free_Text.Text = wait <= 0 ? Tr("set_fb2") : TimeHelper.NumToHMS(wait, hasZero: false);
                break;
            case LotteryTickets.MoneyOffer:
                var curCashPrice = LotteryTickets.CashPrice(curShopData);
                button_Btn_Buy.Interactable = Player.CurrentMoney >= curCashPrice;
                text_Buy_Text.Text = MathfDouble.GetDoubleUnitdoubleStr(curCashPrice);
                break;
            default:
                text_Buy_Text.Text = DiamondPrice.Text((int)curShopData.Price);
                break;
        }
    }

    /// <summary>
    /// Subscribed here and not in Init, so that handing over another offer adds no second handler.
    /// One handler serves both buttons because the stored offer tells what was clicked.
    /// </summary>
    protected override void OnCreate() => Lifetime.On(button_Btn_Free.Clicked.Merge(button_Btn_Buy.Clicked), ClickItem);

    private void ClickItem()
    {
        LotteryTickets.Choose(curShopData);
        // Redraws at once, without waiting for the booth's next tick.
        UpdateBuyText();
    }

    /// <summary>
    /// The type is tried before the price, so a money offer priced at 100 still gets the money
    /// name. The last case writes the present text back.
    /// </summary>
    private void UpdateNameText(ExchangeData data) => text_Name.Text = (data.Type, data.Price) switch
    {
        (LotteryTickets.FreeOffer, _) => Tr("event2_Lottery_shopItem_name1"),
        (LotteryTickets.MoneyOffer, _) => Tr("event2_Lottery_shopItem_name4"),
        (_, SmallOfferPrice) => Tr("event2_Lottery_shopItem_name2"),
        (_, LargeOfferPrice) => Tr("event2_Lottery_shopItem_name3"),
        _ => text_Name.Text,
    };
}
