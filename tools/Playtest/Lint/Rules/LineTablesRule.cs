/*
 * Runs the same three checks on the production, milestone and milestone upgrade tables of each
 * world, whose names differ only by a suffix that the first world lacks. Caps and SecondCar then
 * run once, on tables without a suffix. Rises is the shared test for the level and threshold
 * lists.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Every world has ten lines that can be priced to the top, eleven milestone tracks with their stories, and ten skin rows.</summary>
public sealed class LineTablesRule : ILintRule
{
    /// <summary>
    /// In seconds, and exclusive: a cycle of exactly 100,000 fails.
    /// </summary>
    private const int LongestCycle = 100_000;
    private const int Skins = 6;

    public IEnumerable<string> Check(LintContext lint) =>
        ((string[])["", "_ActivityUFO", "_ActivityAsset"]).SelectMany(world =>
            Lines(lint, $"ProductionData{world}")
                .Concat(Milestones(lint, $"MilestoneData{world}"))
                .Concat(SkinSteps(lint, $"MilestoneUpgradeData{world}")))
            .Concat(Caps(lint))
            .Concat(SecondCar(lint));

    /// <summary>
    /// Tests a strict rise whose first value is also greater than the given floor. With 2, 5, 5
    /// above 1 the pairs are (1, 2), (2, 5) and (5, 5), and the last one fails. An empty list
    /// passes.
    /// </summary>
    private static bool Rises(IEnumerable<int> values, int above) => values.Prepend(above).Zip(values).All(pair => pair.First < pair.Second);

    private static IEnumerable<string> Lines(LintContext lint, string table)
    {
        var rows = lint.Rows<ProduceData.BaseData>(table);

        // As high as the station lets any line go.
        var topLevel = lint.Rows<LineLevelLimitsConfigInfo>("LineLvupNeedStationLv").Max(row => Enumerable.Range(0, LineIds.Count).Max(row.CapOf));
        // The count is tested first because the next branch reads the last row, which an empty
        // table does not have.
        if (rows.Count != LineIds.Count || rows.Any(row => row.priceFactor <= 1 || row.interval is <= 0 or >= LongestCycle))
        {
            yield return $"{table} needs ten lines with a price factor above 1 and a cycle under {LongestCycle} s";
        }
        else if (!double.IsFinite(rows[^1].price * Math.Pow(rows[^1].priceFactor, topLevel)))
        {
            // The price is multiplied by the factor once for each level, and a double that
            // overflows becomes infinity. A price of 10 with a factor of 2 is still finite at
            // level 1000 but not at level 1100.
            yield return $"{table}: the last line cannot reach level {topLevel}";
        }
    }

    private static IEnumerable<string> Milestones(LintContext lint, string table)
    {
        // Read through MilestoneData instead of as plain rows, because its grouping into tracks is
        // checked along with the rows themselves.
        var book = new MilestoneData(lint.Content.Get<TextAsset>(table).Text);
        var rows = book._allBaseData;
        List<string> faults = [.. lint.MissingTexts(table, rows.Select(row => row.LanguageKey), "Milestone")];
        // A track is known by its first row, and an empty one gives null, which matches no
        // expected id. Levels must start at 2 or higher.
        if (!book._data.Select(track => track.FirstOrDefault()?.UnLockID).SequenceEqual([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, -1])
            || !book._data.All(track => Rises(track.Select(row => row.UnlockCount), above: 1))
            || rows.DistinctBy(row => row.ID).Count() < rows.Count)
        {
            faults.Add($"{table} needs tracks 0 to 9 and -1, with rising levels and distinct ids");
        }

        // A milestone must multiply by more than 1 and aim at its own line; only those of
        // GenerousLine may aim at another.
        faults.AddRange(rows
            .Where(row => row.BuffPower <= 1 || (row.BuffTarget != row.UnLockID && row.UnLockID != MilestoneNews.GenerousLine))
            .Select(row => $"{table}: milestone {row.ID} gives nothing, or gives it to another line"));
        return faults;
    }

    private static IEnumerable<string> SkinSteps(LintContext lint, string table)
    {
        var rows = new MilestoneUpgradeSkin(lint.Content.Get<TextAsset>(table).Text).MilestonUpgradeSkinList;
        // The first threshold must be at least 1, and equal neighbours count as a fault.
        if (rows.Count != LineIds.Count || rows.Any(row => row.TotalNum != Skins || !Rises(row.ChangeSkinList, above: 0)))
        {
            yield return $"{table} needs ten rows of rising thresholds for {Skins} skins";
        }
    }

    /// <summary>The tutorial points at the second car from a sum that must pay for it.</summary>
    private static IEnumerable<string> SecondCar(LintContext lint) =>
        lint.Rows<ProduceData.BaseData>("ProductionData") is [_, { price: > PlayerGuideService.SecondCarMoney }, ..]
            ? [$"ProductionData: the second car costs more than the {PlayerGuideService.SecondCarMoney} at which the tutorial points at it"]
            : [];

    private static IEnumerable<string> Caps(LintContext lint)
    {
        var levels = lint.Rows<LineLevelLimitsConfigInfo>("LineLvupNeedStationLv").Select(row => row.StationLevel);
        // The number of StationLvUp rows sets how many levels are expected, and level 1 is
        // required even when that table is empty. Row order and repeats in the caps table do not
        // matter.
        return Enumerable.Range(1, Math.Max(1, lint.Rows<StationLvUpConfigInfo>("StationLvUp").Count))
            .Except(levels)
            .Select(level => $"LineLvupNeedStationLv has no row for station level {level}");
    }
}
