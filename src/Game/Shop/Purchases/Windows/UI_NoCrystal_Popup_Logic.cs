namespace Cinderline.Shop.Purchases.Windows;

/// <summary>Says that there are not enough diamonds and leads to the diamond shop.</summary>
public sealed class UI_NoCrystal_Popup_Logic : WindowLogic
{
    /// <summary>The shop window is behind it.</summary>
    public bool isInShopPanel;

    public bool isChestOpen;

    /// <summary>The tag of the window that opened it.</summary>
    public string OpenPanelNameStr = "";
}
