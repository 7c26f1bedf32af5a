namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The sections of the shop window, named like their nodes.</summary>
public enum ShopRoot
{
    BannerRoot,
    PurchaserRoot,
    ChestRoot,
    TimeJumpRoot,
}
