namespace Cinderline.Shop.Purchases.Windows;

/// <summary>Confirms an order that is paid in diamonds.</summary>
public sealed class UI_Shop_Popup3_Logic : WindowLogic
{
    public BoosterItem data = new();
    public Sprite? sprite;
}
