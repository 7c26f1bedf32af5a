/*
 * Checks the order and texts of the liveries, then the size of their effects at the last upgrade
 * level. AtTop collects an effect's values from the liveries that carry it, and the later checks
 * draw on it. Profit factors and line price cuts are judged one livery at a time, the other
 * reductions by their sum.
 */
using static Cinderline.Economy.Collectibles.AssetsEntryTypeEnum;

namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The liveries stand in order, have their texts, use every effect, and cannot reduce anything to nothing.</summary>
public sealed class LiveryRule : ILintRule
{
    public IEnumerable<string> Check(LintContext lint)
    {
        var rows = new AssetsData(lint.Content.Get<TextAsset>("AssetsData").Text).assetsBaseDatas;
        var top = lint.Rows<AssetUpgradeJsonBase>("AssetUpgrade")[^1].level;
        // Count is the enum's own member here, brought in by the static using, and is left out so
        // that no text or livery is demanded for it.
        var kinds = Enum.GetValues<AssetsEntryTypeEnum>().Where(kind => kind != Count).ToList();
        List<double> AtTop(AssetsEntryTypeEnum kind) => [.. rows.Where(row => row.EntryType.Contains(kind)).Select(row => row.ValueAt(kind, top))];

        // Summed reductions can fail together where each would pass alone: two of -0.6 make -1.2.
        // An effect that no livery has sums to 0 and fails as well.
        return
        [
            .. rows.Where((row, position) => row.ID != position || row.Skin != position + 1).Select(row => $"AssetsData: row {row.ID} is out of order"),
            .. lint.MissingTexts("AssetsData", rows.SelectMany(row => new[] { $"Assets_{row.Skin}_Name", $"Assets_{row.Skin}_Discribe" })),
            .. lint.MissingTexts("AssetsData", kinds.SelectMany(kind => new[] { $"Assets_{kind}", $"Assets_{kind}_NoTips" })),
            .. kinds.Where(kind => AtTop(kind).Count == 0).Select(kind => $"AssetsData: no livery has {kind}"),
            .. new[] { ProfitBoost, ProfitSpeed }.Where(kind => AtTop(kind).Exists(factor => factor <= 1 || !double.IsInteger(factor)))
                .Select(kind => $"AssetsData: {kind} must be a whole factor above 1"),
            .. new[] { ManagerPriceReduce, FamePriceReduce, AdvisorPriceReduce, CooldownSpeed }.Where(kind => AtTop(kind).Sum() is <= -1 or >= 0)
                .Select(kind => $"AssetsData: {kind} must add up to between -1 and 0"),
            .. AtTop(ProductionPriceReduce).Where(cut => cut is <= -1 or >= 0).Select(cut => $"AssetsData: a line's prices cannot change by {cut}"),
        ];
    }
}
