namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The first pack as a banner that any window's template may hold; it reports as the shop's banners do.</summary>
public sealed class UI_OfflineBannerCell : PackBanner
{
    protected override void ReportClick() => BannerSale.ReportClick(Row!);

    protected override void ReportSuccess() => BannerSale.ReportSuccess();
}
