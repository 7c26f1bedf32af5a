/*
 * Both entry points share one walk and differ in the limit they set: WithinBudget caps the running
 * sum, EachUpTo caps each single price, and the other limit is infinite. The caller's list is
 * emptied and refilled with row ids.
 */
namespace Cinderline.Growth.Upgrades;

/// <summary>Chooses what "buy all" buys: the unbought rows in table order, up to the first that is too dear. Returns their price.</summary>
public static class QuickBuyPick
{
    public static double WithinBudget(IReadOnlyList<UpgradeRow> rows, List<bool> bought, double budget, List<int> pick) =>
        Walk(rows, bought, budget, double.PositiveInfinity, pick);

    public static double EachUpTo(IReadOnlyList<UpgradeRow> rows, List<bool> bought, double dearest, List<int> pick)
    {
        if (rows.Count > bought.Count)
        {
            Log.Warning($"声望购买长度异常:存档长度: {bought.Count} ,下标id: {bought.Count}");
        }

        return Walk(rows, bought, double.PositiveInfinity, dearest, pick);
    }

    private static double Walk(IReadOnlyList<UpgradeRow> rows, List<bool> bought, double budget, double dearest, List<int> pick)
    {
        pick.Clear();
        var total = 0.0;
        for (var index = 0; index < Math.Min(rows.Count, bought.Count); index++)
        {
            if (bought[index])
            {
                continue;
            }

            var row = rows[index];
            // Stops rather than skips: with a budget of 40, prices 10, 20, 50, 5 pick the first
            // two and return 30, though the last would fit.
            if (row.Price > dearest || total + row.Price > budget)
            {
                break;
            }

            total += row.Price;
            pick.Add(row.Id);
        }

        return total;
    }
}
