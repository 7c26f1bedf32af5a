/*
 * Draws one pack of the carousel and sells it. UpdateContent stores the pack and writes it into
 * the nodes; the click handler, bound once in OnCreate, buys whichever pack was stored last, so a
 * cell must be filled before it is clicked.
 */
namespace Cinderline.Shop.Storefront.Windows;

/// <summary>One pack on the shop's carousel.</summary>
public sealed class ShopBannerCell : CarouselCell<ChoseCellDto, ChoseViewContext>
{
    private BannerData banner = null!;

    private Button BuyButton => Node.Require<Button>("Image/btn");

    public override void UpdateContent(ChoseCellDto itemData)
    {
        banner = itemData.data;
        Node.Require<Label>("Image/Name").Text = Tr(banner.NameKey);
        Node.Require<Image>("Image/Picture").Sprite = Icon(banner.Picture);
        BuyButton.Interactable = InMainWorld && !Record<BannerSaveData>().IsSoldOut(banner);
        Node.Require<Label>("Image/btn/Text").Text = BuyButton.Interactable
            ? TrFormat("shop_bannertips5", StoreSales.PriceText(banner.price))
            : Tr(InMainWorld ? "banner_sold_out" : "shop_activityNotNewPack");
        // The template fixes the number of lines: with four lines and two rewards, the last two
        // are hidden, and rewards beyond the last line are not shown.
        foreach (var (i, line) in Node.Require("Image/Rewards").Children.Index())
        {
            line.SetActive(i < banner.Rewards.Count);
            if (i < banner.Rewards.Count)
            {
                line.Require<Image>("Icon").Sprite = Icon(RewardSlot.PictureOf(banner.Rewards[i]));
                line.Require<Label>("Text").Text = BannerSale.Describe(banner.Rewards[i]);
            }
        }
    }

    public void BuyBannerItem()
    {
        // Asked again because the button's state dates from the last UpdateContent.
        if (!Record<BannerSaveData>().IsSoldOut(banner))
        {
            BannerSale.ReportClick(banner);
            Service<PurchaseService>().PruchasingBannerItem(banner, BannerSale.ReportSuccess);
        }
    }

    protected override void OnCreate() => Lifetime.On(BuyButton.Clicked, BuyBannerItem);
}
