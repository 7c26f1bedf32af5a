namespace Cinderline.Screens.Launch.Windows;

/// <summary>The new-player pack as a banner of its own, outside the shop.</summary>
public abstract class PackBanner : Component
{
    /// <summary>The first pack, or null when there is none or it is not offered.</summary>
    public static BannerData? Row => Table<ShopBannerConfig>().configs is [var first, ..] && BannerSale.IsOffered(first) ? first : null;

    /// <summary>The buttons that buy.</summary>
    public Button[] Buttons { get; set; } = [];

    public Label[] RewardLines { get; set; } = [];

    public Label BtnDescription1 { get; set; } = null!;

    protected virtual void ReportClick()
    {
    }

    protected virtual void ReportSuccess()
    {
    }

    protected override void OnCreate()
    {
        Lifetime.On(Service<PurchaseService>().BoughtIndexSub.Prepend(0), Show);
        Lifetime.On(Buttons.Select(button => button.Clicked).Merge(), BuyBannerItem);
    }

    private void Show()
    {
        if (Row is not { } row)
        {
            return;
        }

        var isSoldOut = Record<BannerSaveData>().IsSoldOut(row);
        Array.ForEach(Buttons, button => button.Interactable = !isSoldOut);
        BtnDescription1.Text = isSoldOut ? Tr("banner_sold_out") : TrFormat("shop_bannertips5", StoreSales.PriceText(row.price));
        foreach (var (i, line) in RewardLines.Index())
        {
            line.Node.Parent!.SetActive(i < row.Rewards.Count);
            line.Text = i < row.Rewards.Count ? BannerSale.Describe(row.Rewards[i]) : "";
        }
    }

    private void BuyBannerItem()
    {
        if (Row is { } row && !Record<BannerSaveData>().IsSoldOut(row))
        {
            ReportClick();
            Service<PurchaseService>().PruchasingBannerItem(row, ReportSuccess);
        }
    }
}

/// <summary>The banner that reports to the running event.</summary>
public sealed class UI_StartBannerCell : PackBanner
{
    protected override void ReportClick() => BannerSale.ReportClick(Row!);

    protected override void ReportSuccess() => BannerSale.ReportSuccess();
}

/// <summary>The banner of the welcome-back windows.</summary>
public sealed class UI_StartBannerCell_Mono : PackBanner
{
    protected override void ReportClick() => Track("NewPack_BuyBtnClick");
}
