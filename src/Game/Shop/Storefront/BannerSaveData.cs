namespace Cinderline.Shop.Storefront;

/// <summary>How often each banner's pack has been bought.</summary>
[DataStruct("BannerSaveData", "ZoRavovUrodu.BannerSaveData")]
public sealed class BannerSaveData : PlainRecord
{
    /// <summary>The bought counts, by banner id.</summary>
    public List<int> list = [];

    public int WatchBannerAdsNum;

    public bool IsSoldOut(BannerData banner) => banner.PackCap != BannerData.NoCap && list[banner.Id] >= banner.PackCap;

    protected override void AfterLoad() => PadRows(list, Table<ShopBannerConfig>().configs.Count, _ => 0);
}
