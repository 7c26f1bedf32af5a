namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A buy button of the kit's "priced" style, whose price goes grey with it.</summary>
[Needs(typeof(Button))]
public sealed class PriceButton : Component
{
    private const double RetestSeconds = 0.5;

    private (string Price, bool IsUsable)? shown;

    public Button Button => field ??= Node.Require<Button>();

    public Image Icon => field ??= Node.Require<Image>("Price/Icon");

    /// <summary>The price's colour while the button can be used, where it is not the kit's.</summary>
    public string? UsableColor { get; set; }

    /// <summary>Whether the price's icon goes grey while the button cannot be used.</summary>
    public bool GreysIcon { get; set; }

    public void Show(string price, bool isUsable)
    {
        if (shown == (price, isUsable))
        {
            return;
        }

        shown = (price, isUsable);
        Button.Interactable = isUsable;
        var amount = Node.Require<Label>("Price/Amount");
        amount.ShowOnButton(price, isUsable);
        if (isUsable && UsableColor is not null)
        {
            amount.Text = $"<color={UsableColor}>{price}</color>";
        }

        if (GreysIcon)
        {
            Icon.Grey = !isUsable;
        }
    }

    /// <summary>Whether the price shows: a button that buys all there is to afford has no price while nothing is.</summary>
    public bool ShowsPrice
    {
        get => Node.Require("Price").ActiveSelf;
        set => Node.Require("Price").SetActive(value);
    }

    /// <summary>
    /// Shows what buying all there is to afford costs: no price while that is nothing, and usable only while it is within what is
    /// <paramref name="held"/>. Returns whether it is usable.
    /// </summary>
    public bool ShowTotal(double total, double held, string price)
    {
        var isUsable = total > 0 && total <= held;
        Show(price, isUsable);
        ShowsPrice = total > 0;
        return isUsable;
    }

    public void SetUsable(bool isUsable) => Show(shown?.Price ?? "", isUsable);

    /// <summary>
    /// Calls <paramref name="buy"/> on each click and greys the button twice a second while the price is out of reach, for as long
    /// as <paramref name="bag"/> lasts.
    /// </summary>
    public void Sell(CompositeDisposable bag, Action buy, Func<bool> isAffordable)
    {
        bag.On(Button.Clicked, buy);
        bag.Every(RetestSeconds, () => SetUsable(isAffordable()));
    }
}
