namespace Cinderline.Minigames.Tickets.Windows;

/// <summary>A purchase of lottery tickets that waits for the player's yes.</summary>
public abstract class TicketPurchase : WindowLogic
{
    public bool isMoney { get; set; }

    /// <summary>How many tickets it is for.</summary>
    public int number { get; set; }

    public double price { get; set; }

    public Callback? confirmCallBack { get; set; }

    public string PriceText => isMoney ? MathfDouble.GetDoubleUnitdoubleStr(price) : MathfDouble.Figure((int)price);

    /// <summary>"Pay 100 diamonds for 5 tickets?": the price and what it buys.</summary>
    public string Question =>
        TrFormat(isMoney ? "event2_Lottery_exchange_cash" : "event2_Lottery_exchange_gems", PriceText, number);

    public override void OnLogicExit() => confirmCallBack = null;

    /// <summary>Charges and delivers, once, provided that the player can still pay.</summary>
    public void Confirm()
    {
        if (confirmCallBack is not { } deliver || price > (isMoney ? Player.CurrentMoney : Wallet.GetDiamond()))
        {
            return;
        }

        confirmCallBack = null;
        if (isMoney)
        {
            Wallet.AddOrSubMoney(price, isAdd: false);
        }
        else
        {
            Wallet.AddOrSubDiamond((int)price, isAdd: false);
        }

        deliver();
    }
}
