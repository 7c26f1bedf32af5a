namespace Cinderline.Shop.Purchases.Windows;

/// <summary>Confirms the use of a time jump that the player owns.</summary>
public sealed class UI_Shop_Popup4_Logic : WindowLogic
{
    public BoosterItem data = new();
    public Sprite? sprite;
}
