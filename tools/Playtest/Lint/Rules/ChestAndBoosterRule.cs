/*
 * Checks the chest, prop and booster tables against the code that uses them and returns each
 * mismatch as text. Check reads the tables, joins assets and props into the reward pools, and
 * collects what CheckChests and CheckBoosters yield, putting the table's name before each of their
 * faults. The booster checks tie ids to row positions, so the order of the rows matters as much as
 * their content.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every chest can be drawn and shown, every prop has an effect, and the boosters stand where grants look for them.</summary>
public sealed class ChestAndBoosterRule : ILintRule
{
    /// <summary>
    /// Matched as a constant pattern, so the sum must be exact: 9999.5 fails.
    /// </summary>
    private const double TotalWeight = 10000;

    /// <summary>
    /// The order counts, since entry n is the length of the row with id n. The number of entries,
    /// 8, is also the id that the advert booster must have.
    /// </summary>
    private static readonly ImmutableArray<int> JumpMinutes = [30, 60, 120, 180, 1440, 10080, 20160, 43200];

    public IEnumerable<string> Check(LintContext lint)
    {
        string Table(string key) => lint.Content.Get<TextAsset>(key).Text;
        var props = new PropsData(Table("AllPropsConfigs")).configs;
        var pools = new ChestRewardPools(new AssetsData(Table("AssetsData")).assetsBaseDatas, props);

        return
        [
            .. CheckChests(new ChestWeightsConfigs(Table("ChestWeightsConfigs")).configs).Select(fault => $"ChestWeightsConfigs: {fault}"),
            .. Enum.GetValues<eChestRewardQuality>().Where(band => pools[band].Count == 0).Select(band => $"Chests: band {band} is empty"),
            .. props.Where(prop => !Works(prop)).Select(prop => $"AllPropsConfigs: {prop.strKey} would do nothing"),
            .. lint.MissingTexts("AllPropsConfigs", props.Select(prop => prop.strKey)),

            // A chest tells a prop's effect by its kind, whether or not the table holds a prop of that kind yet.
            .. lint.MissingTexts("PropsTypeEnum", Enum.GetNames<PropsTypeEnum>().Select(kind => $"Common_{kind}")),
            .. CheckBoosters(new BoosterItemConfig(Table("BoosterItemData"))).Select(fault => $"BoosterItemData: {fault}"),
        ];
    }

    private static IEnumerable<string> CheckChests(Dictionary<ChestTypeEnum, ChestWeightsConfig> rows)
    {
        for (var kind = ChestTypeEnum.free; kind < ChestTypeEnum.none; kind++)
        {
            // A kind without a row gives null here, which fails the pattern too, so a missing row
            // and a bad one get the same finding.
            if (rows.GetValueOrDefault(kind) is not
                { TotalChance: TotalWeight, ItemCount: >= 1 and <= UI_OpenChest_Panel_Mono.MaxCards, UnluckyNumMax: >= 1 } row)
            {
                yield return $"{kind} needs weights of {TotalWeight} in all, 1 to {UI_OpenChest_Panel_Mono.MaxCards} rewards and a pity limit";
            }
            else if (kind == ChestTypeEnum.special && row.price <= 0)
            {
                yield return $"{kind} has no price";
            }
        }
    }

    private static bool Works(PropsConfig prop) => prop.line is >= 0 and <= LineIds.Count && prop.typeEnum switch
    {
        PropsTypeEnum.ProfitBoost or PropsTypeEnum.ReducePrice =>
            BuffKeys.OfProp(prop.typeEnum, prop.power) is not null && prop.duration > 0,
        PropsTypeEnum.AddCount => prop is { power: > 0, line: > 0 },
        _ => prop.qualityEnum == PropsQualityEnum.UR,
    };

    private static IEnumerable<string> CheckBoosters(BoosterItemConfig table)
    {
        var jumps = table.BoosterItemsList;
        // A table with fewer rows than JumpMinutes fails as well, because SequenceEqual also
        // compares lengths.
        if (jumps.Where((row, position) => row.Id != position).Any()
            || !jumps.Take(JumpMinutes.Length).Select(row => row.RewardNum).SequenceEqual(JumpMinutes))
        {
            yield return $"ids must be positions, and the first jumps last {string.Join(", ", JumpMinutes)} minutes";
        }

        // The list pattern matches exactly one row, so none or two are reported, as is one that
        // does not directly follow the fixed jumps.
        if (jumps.FindAll(row => row.RewardType == BoosterTypes.AdsMoney) is not [var advert] || advert.Id != JumpMinutes.Length)
        {
            yield return $"the one advert booster must have id {JumpMinutes.Length}";
        }

        // The shop's welcome present is "for your first time jump" (shop_welcomeDiamonds), so it must buy the cheapest.
        if (jumps.Where(row => row is { RewardType: BoosterTypes.Money, DiamondCost: > 0 }).Select(row => row.DiamondCost).DefaultIfEmpty().Min() is var cheapest
            && cheapest > GuideGifts.Diamonds)
        {
            yield return $"the cheapest time jump costs {cheapest} diamonds, more than the {GuideGifts.Diamonds} of the welcome present that is said to buy it";
        }

        if (!table.MultipleItemsList.Select(row => row.RewardNum).SequenceEqual(MultipleCell.PicturedMultiples))
        {
            yield return $"the multiples must be those that have pictures, {string.Join(", ", MultipleCell.PicturedMultiples)}";
        }
    }
}
