/*
 * Checks the upgrade tables of three worlds and the one consultant table. For each world, Check
 * runs Managers and Fame, which both begin with Rows, the shared check of order, target and power,
 * and then add their own texts and a rule on how the table starts. Consultants and the managers'
 * remarks follow once for all worlds.
 */
namespace Cinderline.Playtest.Lint.Rules;

/// <summary>Managers, fame upgrades and consultants come in rising order, do something, and have their names and remarks.</summary>
public sealed class StaffRule : ILintRule
{
    /// <summary>
    /// The count of remarks for each line, numbered from 0, so the keys end in _0 to _9.
    /// </summary>
    private const int Remarks = 10;
    private const double FirstManagerPrice = PlayerGuideService.StaffLessonMoney;
    /// <summary>What "buy all" takes once the fame upgrades open, so that it has something to buy then.</summary>
    private const double FirstFamePrice = PlayerGuideService.FameUpgradesFame * UpgradeService.CheapFameShare;
    private const int FreeTickets = GuideGifts.Tickets;

    public IEnumerable<string> Check(LintContext lint) =>
        ((string[])["", "_ActivityUFO", "_ActivityAsset"])
            .SelectMany(world => Managers(lint, $"VipUpradeConfig{world}").Concat(Fame(lint, $"FameUpgradeConfig{world}")))
            .Concat(Consultants(lint))
            .Concat(lint.MissingTexts("the managers' remarks", LineIds.Expand(LineIds.All)
                .SelectMany(line => Enumerable.Range(0, Remarks).Select(count => $"ManagerTalk{line}_{count}"))));

    private static IEnumerable<string> Managers(LintContext lint, string table)
    {
        var rows = lint.Rows<UpgradeOrigin>(table).ConvertAll(row => new VipUpgradeData(row, level: 0));
        // The first row of each line in table order; a negative lineId stands for no single line
        // and is left out.
        var firsts = rows.Where(row => row.lineId >= 0).DistinctBy(row => row.lineId);
        List<string> faults = [.. Rows(table, rows)];
        faults.AddRange(lint.MissingTexts(table, rows.SelectMany(row => (string[])[$"Common_{row.Type}", $"Manager_name{Target(row)}"])));
        if (rows is not [{ Price: FirstManagerPrice, lineId: 0 }, ..]
            || !firsts.SequenceEqual(rows.Where(row => row.Type == UpgradeTypes.AutoCollect)))
        {
            faults.Add($"{table}: each line's first manager, and no other, automates it, and the very first costs {FirstManagerPrice}");
        }

        return faults;
    }

    private static IEnumerable<string> Fame(LintContext lint, string table)
    {
        var rows = new FameUpgradeConfigData(lint.Content.Get<TextAsset>(table).Text).configs;
        List<string> faults = [.. Rows(table, rows)];
        // FameName counts targets from 1 and Line_name from 0: target 3 needs FameName_0_4 and
        // Line_name3.
        faults.AddRange(lint.MissingTexts(table, rows.SelectMany(row =>
            (string[])[$"buff_{row.Type}", $"buffType_{row.Type}", $"FameName_0_{Target(row) + 1}", $"Line_name{Target(row)}"])));
        // Rows reports any falling price, so in an ordered table the first row is also the
        // cheapest. An empty table fails here.
        if (rows is not [{ Price: <= FirstFamePrice }, ..] || rows.Any(row => row is { Type: UpgradeTypes.AddCount, lineId: < 0 }))
        {
            faults.Add($"{table}: the first upgrade costs {FirstFamePrice} or less, and free levels go to a single line");
        }

        return faults;
    }

    private static int Target(UpgradeRow row) => PlayerBuyUpgradeData.TargetIndex(row.lineId);

    /// <summary>
    /// Ids must equal the row's index from 0, while equal prices may follow each other: 10, 10, 5
    /// reports only the third row. A ReducePrice power must stay below 100.
    /// </summary>
    private static IEnumerable<string> Rows(string table, IReadOnlyList<UpgradeRow> rows) => rows
        .Where((row, index) => row.Id != index || (index > 0 && row.Price < rows[index - 1].Price) || row.lineId > LineIds.Last
            || row.Power <= 0 || row is { Type: UpgradeTypes.ReducePrice, Power: >= 100 })
        .Select(row => $"{table}: row {row.Id} is out of order, or has an impossible target or power");

    private static IEnumerable<string> Consultants(LintContext lint)
    {
        var rows = lint.Rows<ConsultantBaseConfig>(nameof(ConsultantConfigs));
        var factors = rows.ConvertAll(row => row.ConsultantMulti);
        // The count is compared first, so a table of the wrong length is reported before rows[0]
        // is read. The 1 put in front makes the first factor exceed 1 too: 2, 3, 5 gives the pairs
        // (1, 2), (2, 3), (3, 5) and passes, while 2, 2 or 1.5 fails.
        if (rows.Count != ConsultantPurchases.MaxLevel || rows[0].price > FreeTickets
            || factors.Prepend(1).Zip(factors).Any(step => step.Second <= step.First || !double.IsInteger(step.Second)))
        {
            yield return $"ConsultantConfigs needs {ConsultantPurchases.MaxLevel} levels ({nameof(ConsultantPurchases)}.{nameof(ConsultantPurchases.MaxLevel)}) "
                + $"with rising whole factors, the first for {FreeTickets} tickets or less";
        }
    }
}
