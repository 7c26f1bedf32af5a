namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A buy button of the kit's "priced" style, whose price goes grey with it.</summary>
[Needs(typeof(Button))]
public sealed class PriceButton : Component
{
    private const double RetestSeconds = 0.5;

    private (string Price, bool IsUsable)? shown;

    public Button Button => field ??= Node.Require<Button>();

    public Image Icon => field ??= Node.Require<Image>("Price/Icon");

    public void Show(string price, bool isUsable)
    {
        if (shown == (price, isUsable))
        {
            return;
        }

        shown = (price, isUsable);
        Button.Interactable = isUsable;
        Node.Require<Label>("Price/Amount").ShowOnButton(price, isUsable);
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
