using System.Globalization;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The shop's goods fit their windows, and every reward has its picture and its name.</summary>
public sealed class ShopRule : ILintRule
{
    private const int DiamondCells = 6;
    private const int PageDots = 5;
    private const int PackSlots = 4;
    private const int RebateSlots = 3;

    public IEnumerable<string> Check(LintContext lint) => [.. Diamonds(lint), .. Banners(lint), .. Packs(lint), .. Gifts(lint), .. Rebates(lint)];

    private static IEnumerable<string> Unless(bool holds, string fault) => holds ? [] : [fault];

    private static IEnumerable<string> Diamonds(LintContext lint)
    {
        var bundles = lint.Rows<DiamondItem>("DiamondShopData");
        var ids = bundles.Select(row => row.Id);
        return Unless(ids.SequenceEqual(Enumerable.Range(0, DiamondCells)), "DiamondShopData needs the ids 0 to 5 in order")
            .Concat(lint.MissingAssets<Sprite>("DiamondShopData", bundles.Select(row => row.Picture)))
            .Concat(AdvertBadges(bundles));
    }

    /// <summary>
    /// A bundle sold for adverts wears its badge as the table writes it ("+20%"), which must say how many more diamonds an advert
    /// brings than the first bundle's, in whole percent.
    /// </summary>
    private static IEnumerable<string> AdvertBadges(List<DiamondItem> bundles)
    {
        if (bundles is not [var first, ..] || first.AdsWatchNum <= 0 || first.AdsGetDiamond <= 0)
        {
            return bundles.Count == 0 ? [] : ["DiamondShopData: the first bundle needs adverts and diamonds for them"];
        }

        var perAdvert = (double)first.AdsGetDiamond / first.AdsWatchNum;
        return
        [
            .. from bundle in bundles.Skip(1)
               where bundle.DiscountText != Shop_Crystal_Item_Mono.NoBadge && bundle.AdsWatchNum > 0
               let says = Math.Round(100 * (bundle.AdsGetDiamond / perAdvert / bundle.AdsWatchNum - 1), MidpointRounding.AwayFromZero)
                   .ToString("+0;-0;+0", CultureInfo.InvariantCulture) + "%"
               where bundle.DiscountText != says
               select $"DiamondShopData: bundle {bundle.Id}'s badge says \"{bundle.DiscountText}\", where {bundle.AdsGetDiamond} diamonds for "
                   + $"{bundle.AdsWatchNum} adverts make {says}",
        ];
    }

    private static IEnumerable<string> Banners(LintContext lint)
    {
        var banners = lint.Rows<BannerOriginConfig>("ShopBannerData").ConvertAll(row => new BannerData(row));
        var isNumbered = banners.Index().All(row => row.Item.Id == row.Index);
        var hasTexts = banners.SelectMany(banner => banner.TypeList)
            .All(type => type is RewardTypes.Crystal or RewardTypes.Asset or RewardTypes.TimeJump);
        return
        [
            .. Unless(banners.Count <= PageDots && isNumbered, $"ShopBannerData: up to {PageDots} ids from 0"),
            .. Unless(hasTexts, "ShopBannerData: a reward has no text"),
            .. lint.MissingAssets<Sprite>("ShopBannerData", banners.Select(banner => banner.Picture)),
            .. lint.MissingTexts("ShopBannerData", banners.Select(banner => banner.NameKey)),
            .. GoneRows(lint, banners),
        ];
    }

    /// <summary>A banner that gives a livery or a time jump by a number that is no row of its table is taken off sale.</summary>
    private static IEnumerable<string> GoneRows(LintContext lint, List<BannerData> banners)
    {
        _ = lint.Game;
        return
        [
            .. from banner in banners
               from reward in BannerSale.GoneRows(banner)
               select $"ShopBannerData: banner {banner.Id} gives {reward.Argu1} \"{reward.Argu2}\", which is no row of "
                   + (reward.Argu1 == RewardTypes.Asset ? "AssetsData" : "BoosterItemData") + ", so it is not offered",
        ];
    }

    private static IEnumerable<string> Packs(LintContext lint)
    {
        var packs = new DiscountPackConfig(lint.Content.Get<TextAsset>("DiscountPack").Text).Data;
        var offered = Enum.GetValues<PayGiftTriggerEnum>().Select(PaymentGiftService.PackOf);
        return
        [
            .. Unless(offered.All(packs.ContainsKey), "DiscountPack: a trigger has no pack"),
            .. Unless(packs.Values.DistinctBy(pack => pack.PackTime).Count() == 1, "DiscountPack: all packs need the same PackTime"),
            .. packs.Values.SelectMany(pack => Unless(
                pack.rewardList.Count is <= PackSlots and var count
                    && pack.rewardsIcon.Count == count && pack.rewardsLanguage.Count == count,
                $"DiscountPack: {pack.PackID} needs up to {PackSlots} rewards, each with an icon and a name")),
            .. lint.MissingAssets<Sprite>("DiscountPack", packs.Values.SelectMany(pack => pack.rewardsIcon.Append(pack.PackImg))),
            .. lint.MissingTexts("DiscountPack", packs.Values.SelectMany(pack => pack.rewardsLanguage.Append(pack.NameKey))),
            .. JumpNames(lint, packs.Values),
            .. LintContext.RewardPictures(
                packs.Values.SelectMany(pack => LintContext.PicturedReward.Of($"DiscountPack: {pack.PackID}", pack.rewardList, pack.rewardsIcon))),
            .. packs.Values.SelectMany(pack => Cut($"DiscountPack: {pack.PackID}", "PackCost", pack.PackCost, "FakePrice", pack.FakePrice)),
        ];
    }

    /// <summary>
    /// A pack's or a gift's badge writes the cut that its two prices make, in whole percent, so the full price must be above the
    /// price by at least the one percent that the badge can write.
    /// </summary>
    private static IEnumerable<string> Cut(string row, string priceName, float price, string fullName, float fullPrice) =>
        Unless(fullPrice > 0 && price >= 0 && price / fullPrice <= 0.995f,
            $"{row}'s {fullName} must be above its {priceName} by one percent or more: its badge writes the cut between them");

    /// <summary>
    /// A pack names its time jump with a text of its own ("2-hour jump"), which says the length that the booster table gives; a jump
    /// by a number that is no row of that table has no length to say.
    /// </summary>
    private static IEnumerable<string> JumpNames(LintContext lint, IEnumerable<DiscountPackConfigInfo> packs)
    {
        _ = lint.Game;
        var boosters = Table<BoosterItemConfig>().BoosterItemsList;
        return
        [
            .. from pack in packs
               from reward in pack.rewardList.Zip(pack.rewardsLanguage, (reward, key) => (reward.Argu1, Booster: reward.Argu2, Key: key))
               where reward.Argu1 == RewardTypes.TimeJump
               let row = int.TryParse(reward.Booster, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < boosters.Count
                   ? boosters[index]
                   : null
               let named = Tr(reward.Key)
               let length = row is null ? null : TimeJumps.NameOf(row.RewardNum)
               where named != length
               select length is null
                   ? $"DiscountPack: {pack.PackID} gives TimeJump \"{reward.Booster}\", which is no row of BoosterItemData"
                   : $"DiscountPack: {pack.PackID} calls booster {reward.Booster} \"{named}\", which the booster table makes a {length}: "
                       + $"rewrite {reward.Key} in every language",
        ];
    }

    /// <summary>
    /// A gift names each reward by its kind, in the singular when it gives one; its Duration says the seconds for which the
    /// service puts an offer on show, which are the service's own.
    /// </summary>
    private static IEnumerable<string> Gifts(LintContext lint)
    {
        var gifts = new GiftConfig(lint.Content.Get<TextAsset>("GiftConfig").Text).Data.Values;
        return
        [
            .. lint.MissingTexts("GiftConfig", gifts.SelectMany(gift => gift.RewardList).Select(GiftItem.KindNameKeyOf)),
            .. gifts.SelectMany(gift => Cut($"GiftConfig: {gift.Type}", "Price", gift.Price, "Original_Price", gift.Original_Price)),
            .. gifts.Where(gift => gift.Duration != GiftService.ShowSeconds).Select(gift =>
                $"GiftConfig: {gift.Type}'s Duration must say the {GiftService.ShowSeconds} seconds for which an offer is shown "
                + $"({nameof(GiftService)}.{nameof(GiftService.ShowSeconds)})"),
        ];
    }

    private static IEnumerable<string> Rebates(LintContext lint)
    {
        var rebates = new PayRebateConfig(lint.Content.Get<TextAsset>("PayRebate").Text).Data;
        return
        [
            .. Unless(Enum.GetNames<PayRebateTiggerPhase>().All(rebates.ContainsKey), "PayRebate needs a row for each phase"),
            .. rebates.Values.SelectMany(row => Unless(
                row.rewards.Count <= RebateSlots && row.rebateIcons.Count == row.rewards.Count,
                $"PayRebate: {row.RebateID} needs up to {RebateSlots} rewards, each with an icon")),
            .. lint.MissingAssets<Sprite>("PayRebate", rebates.Values.SelectMany(row => row.rebateIcons.Append(row.RebateImg))),
            .. LintContext.RewardPictures(
                rebates.Values.SelectMany(row => LintContext.PicturedReward.Of($"PayRebate: {row.RebateID}", row.rewards, row.rebateIcons))),
        ];
    }
}
