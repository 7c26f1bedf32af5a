namespace Cinderline.Playtest.Lint.Rules;

/// <summary>The cooldown table has a row for each daily feature and the deluxe chest, and every feature can be used.</summary>
public sealed class CooldownRule : ILintRule
{
    private const string TableKey = nameof(GetCusAdressEnum.Entries.NetWorkCDData);
    /// <summary>The daily wheel allows at least the spin after which it may offer a gift.</summary>
    private const int LeastDailySpins = UI_Turntable_Panel_Logic.SpinsBeforeGift + 1;

    public IEnumerable<string> Check(LintContext lint)
    {
        var rows = lint.Rows<NetWorkCdConfigBaseData>(TableKey);
        var names = NetWorkCdConfig.CDTypeStrArray.Add(NetWorkCdConfig.DeluxeChest);
        if (!rows.Select(row => row.CDType).SequenceEqual(names))
        {
            yield return $"{TableKey} must list {string.Join(", ", names)}, in that order";
        }

        foreach (var row in rows)
        {
            if (row.EachCDUse < 1 || row.DailyMaxUse < (row.CDType == NetWorkCdConfig.Turntable ? LeastDailySpins : 1))
            {
                yield return $"{TableKey} allows too few uses of {row.CDType}";
            }
        }
    }
}
