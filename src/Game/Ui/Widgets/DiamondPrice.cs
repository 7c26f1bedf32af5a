namespace Cinderline.Ui.Widgets;

/// <summary>
/// The one look of a price in diamonds, and of any other price that a button asks: its figure turns red while the player holds
/// less than it asks. The button stays usable, since a tap with too little says what is missing or leads to an offer.
/// </summary>
public static class DiamondPrice
{
    private const string Short = "#ff7b6b";

    /// <summary>The figure of a price, red when the player cannot pay it: "30".</summary>
    public static string Text(int price) => Marked(MathfDouble.Figure(price), price);

    /// <summary>Any text that belongs to a price, such as one digit of it, red when the player cannot pay that price.</summary>
    public static string Marked(string text, int price) => Marked(text, canPay: Wallet.GetDiamond() >= price);

    /// <summary>A price in another currency, red when the player cannot pay it.</summary>
    public static string Marked(string text, bool canPay) => canPay ? text : $"<color={Short}>{text}</color>";

    /// <summary>Writes the price on a label now and again whenever the player's diamonds change.</summary>
    public static void Follow(CompositeDisposable bag, Label figure, int price) =>
        bag.Add(Wallet.DiamondChange.Subscribe(_ => figure.Text = Text(price)));
}
