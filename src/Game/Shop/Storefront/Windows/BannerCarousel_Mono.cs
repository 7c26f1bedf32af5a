/*
 * Shows the banners on offer as a strip whose page dots stay in step with it. Open wires dots and
 * strip both ways for one opening, and Rebuild refills the strip.
 */
namespace Cinderline.Shop.Storefront.Windows;

/// <summary>The carousel of the pack banners on offer, with a page dot for each.</summary>
public sealed class BannerCarousel_Mono : BannerCarousel_wire
{
    public void Open(CompositeDisposable opening)
    {
        foreach (var (index, dot) in toggle_Point.Index())
        {
            dot.SetActive(index < Offered.Count);
            opening.On(dot.Changed.Where(isOn => isOn), () => chosescrollview_Strip.UpdateSelection(index, isDrap: false));
        }

        // Set without notice, or the dot would select the page again in turn.
        opening.On(chosescrollview_Strip.SubscribeSelectIndex(), index => toggle_Point[index].SetWithoutNotice(true));
        // The prepended value fills the strip at once, before any purchase is announced.
        opening.On(Service<PurchaseService>().BoughtIndexSub.Prepend(0), Rebuild);
    }

    private static List<BannerData> Offered => Table<ShopBannerConfig>().configs.FindAll(BannerSale.IsOffered);

    private void Rebuild()
    {
        chosescrollview_Strip.UpdateData(Offered.ConvertAll(row => new ChoseCellDto { id = row.Id, data = row }));
        chosescrollview_Strip.UpdateSelection(0, isDrap: true);
    }
}
