namespace Cinderline.Shop.Storefront;

/// <summary>What the banners of the shop and those outside it have in common.</summary>
public static class BannerSale
{
    public static string Describe(RewardTriple reward) => reward.Argu1 switch
    {
        RewardTypes.Gold or RewardTypes.Ticket or RewardTypes.Prop => $"{reward.Argu1}\n{reward.Argu3}",
        RewardTypes.Asset or RewardTypes.TimeJump => TrFormat("shop_bannertips3", reward.Argu3, NameOf(reward)),
        RewardTypes.Crystal => TrFormat("shop_bannertips4", reward.Argu3),
        _ => "",
    };

    /// <summary>The name of a car's livery or of a time jump, which the count follows on a banner: "Country Mail x1".</summary>
    private static string NameOf(RewardTriple reward) => reward.Argu1 == RewardTypes.Asset
        ? Tr(string.Format(AssetsService.ASSETSNAME, Table<AssetsData>().assetsBaseDatas[int.Parse(reward.Argu2)].Skin))
        : TimeJumps.NameOf(Table<BoosterItemConfig>().BoosterItemsList[int.Parse(reward.Argu2)].RewardNum);

    public static void ReportClick(BannerData banner)
    {
        if (banner.Id == 0)
        {
            ShopAnalytics.InEvent("Activity_shopNewPack_click");
        }
    }

    public static void ReportSuccess() =>
        Track($"{Service<GameEventService>().GetCurrentEventDataInfo().Name}Activity_shopNewPack_success");
}
