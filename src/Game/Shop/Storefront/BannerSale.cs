using System.Globalization;

namespace Cinderline.Shop.Storefront;

/// <summary>What the banners of the shop and those outside it have in common.</summary>
public static class BannerSale
{
    public static string Describe(RewardTriple reward) => reward.Argu1 switch
    {
        RewardTypes.Gold or RewardTypes.Ticket or RewardTypes.Prop => $"{reward.Argu1}\n{reward.Argu3}",
        RewardTypes.Asset or RewardTypes.TimeJump => TrFormat("shop_bannertips3", reward.Argu3, NameOf(reward) ?? ""),
        RewardTypes.Crystal => TrFormat("shop_bannertips4", reward.Argu3),
        _ => "",
    };

    /// <summary>
    /// Whether the banner can be put on show: a pack whose livery or time jump is no longer a row of its table would sell what
    /// cannot be named or granted, so it is not offered.
    /// </summary>
    public static bool IsOffered(BannerData banner) => !GoneRows(banner).Any();

    /// <summary>The livery and time-jump rewards of a banner that name no row of their table.</summary>
    public static IEnumerable<RewardTriple> GoneRows(BannerData banner) =>
        banner.Rewards.Where(reward => reward.Argu1 is RewardTypes.Asset or RewardTypes.TimeJump && NameOf(reward) is null);

    /// <summary>
    /// The name of a car's livery or of a time jump, which the count follows on a banner: "Country Mail x1"; null when the number
    /// is no row of its table.
    /// </summary>
    private static string? NameOf(RewardTriple reward)
    {
        if (!int.TryParse(reward.Argu2, NumberStyles.None, CultureInfo.InvariantCulture, out var row))
        {
            return null;
        }

        if (reward.Argu1 == RewardTypes.Asset)
        {
            var liveries = Table<AssetsData>().assetsBaseDatas;
            return row < liveries.Count ? Tr(string.Format(AssetsService.ASSETSNAME, liveries[row].Skin)) : null;
        }

        var boosters = Table<BoosterItemConfig>().BoosterItemsList;
        return row < boosters.Count ? TimeJumps.NameOf(boosters[row].RewardNum) : null;
    }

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
