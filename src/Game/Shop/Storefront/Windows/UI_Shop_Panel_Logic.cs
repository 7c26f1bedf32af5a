namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The shop window.</summary>
public sealed class UI_Shop_Panel_Logic : WindowLogic
{
    /// <summary>Push a section to scroll the open shop to it.</summary>
    public readonly Subject<ShopRoot> jumpIndex = new();

    /// <summary>Raised when the shop closes.</summary>
    public readonly Subject<string> finishUpdate = new();

    public readonly Subject<bool> activityUFO = new();

    public int DefaultIndex = -1;

    /// <summary>The menu's shop button showed a red dot when it was pressed.</summary>
    public bool menuShopRedPoint;

    /// <summary>The advert booster can be watched now; its cell keeps this.</summary>
    public bool BtnADBuyStatus;

    public Node? transform;
}
