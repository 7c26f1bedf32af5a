namespace Cinderline.Shop.Storefront;

/// <summary>The adverts watched toward each bundle of diamonds, in table order.</summary>
[DataStruct("ShopDiamondAdsData", "ZoRavovUrodu.ShopDiamondAdsData")]
public sealed class ShopDiamondAdsData : WrappedRecord<ShopDiamondAdsData.DiamondAdsData>
{
    public List<DiamondAds_data> DiamondAdsList = [];

    protected override void Restore(DiamondAdsData stored)
    {
        var bundles = Table<DiamondShopConfig>().configs;
        DiamondAdsList = stored._list.ToList();
        PadRows(DiamondAdsList, bundles.Count, index => new() { Id = bundles[index].Id });
    }

    protected override DiamondAdsData Store() => new() { _list = new(DiamondAdsList) };

    /// <summary>The record's shape in the save.</summary>
    public sealed class DiamondAdsData
    {
        public SerializationArray<DiamondAds_data> _list = new();
    }
}

/// <summary>The adverts watched toward one bundle.</summary>
public sealed class DiamondAds_data
{
    public int Id;
    public int CurrentShowAdsNum;
}
