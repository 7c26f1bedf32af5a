namespace Cinderline.Growth.Upgrades.Windows;

/// <summary>A buy button of the kit's "priced" style, whose price goes grey with it.</summary>
[Needs(typeof(Button))]
public sealed class PriceButton : Component
{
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
}
