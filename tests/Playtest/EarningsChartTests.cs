using Cinderline.Playtest.Bots;

namespace Cinderline.Tests.Playtest;

public sealed class EarningsChartTests
{
    [Fact]
    public void Region_numbers_that_come_close_together_stand_in_rows_where_none_overlaps()
    {
        // As over seed 2's sixty days: the first regions a day or less apart, and three in two days (at 470, 480 and 494) where
        // one row for the even numbers and one for the odd put the 13th and the 15th over each other.
        float[] lefts = [40, 70, 100, 160, 300, 420, 470, 480, 494, 520, 760, 1100];
        const float Width = 18;

        var rows = EarningsChart.LabelRows(lefts.Select(left => (left, Width)));

        Assert.All(rows, row => Assert.InRange(row, 0, 2));
        var inRows = lefts.Zip(rows).GroupBy(label => label.Second, label => label.First);
        Assert.All(inRows, row => Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.First + Width < pair.Second, $"{pair}")));
    }
}
