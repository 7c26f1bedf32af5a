namespace Cinderline.Shop.Purchases.Windows;

/// <summary>A window that asks about one booster: the item, and the picture that it shows in place of the item's own.</summary>
public abstract class BoosterOfferLogic : WindowLogic
{
    public BoosterItem data = new();
    public Sprite? sprite;
}
