/*
 * Sets the price, price level and stock of the traded items for a visit, writing them into the
 * shared MarketGoodsConfig rows. Draw first picks a band per kind of goods, then turns that band
 * into the price levels open to each ordinary item; specialities skip the band and depend on the
 * station alone. The bands stay in theRoundAllocationTypeProfitSpace between visits, as the next
 * draw favours them.
 */
using static Cinderline.Economy.Market.eMarketGoodsTypeProfitSpace;

namespace Cinderline.Economy.Market;

/// <summary>Draws a visit's price band for each kind of goods, and within it the price and stock of each item.</summary>
internal sealed class MarketPrices(List<MarketGoodsTypeConfig> types)
{
    private const float RepeatWeight = 1.5f;

    public Dictionary<string, eMarketGoodsTypeProfitSpace> theRoundAllocationTypeProfitSpace { get; } = types.ToDictionary(type => type.TYPE, _ => None);

    public void Draw(List<MarketGoodsConfig> goods, int localSpeciality)
    {
        types.ForEach(DrawBand);
        foreach (var item in goods.Where(item => !item.IsSpecial && theRoundAllocationTypeProfitSpace.ContainsKey(item.TYPE)))
        {
            DrawPrice(item, theRoundAllocationTypeProfitSpace[item.TYPE] switch
            {
                Low_Weight => [PriceType.VeryLow, PriceType.Low],
                Usually_Weight => [PriceType.Low, PriceType.Normal, PriceType.High],
                High_Weight => [PriceType.High, PriceType.VeryHigh],
                _ => [],
            });
        }

        // Specialities of other stations are priced as well, since a sale reads CurrentPrice even
        // for goods that are not on the shelf.
        foreach (var item in goods.Where(item => item.IsSpecial))
        {
            DrawPrice(item, item.ID == localSpeciality ? [PriceType.VeryLow, PriceType.Low, PriceType.Normal] : [PriceType.High, PriceType.VeryHigh]);
        }
    }

    /// <summary>The first index whose running sum exceeds a draw below the total; -1 when none does.</summary>
    private static int Pick(List<int> weights, int total)
    {
        var draw = Dice.Range(0, total);
        // With weights 2, 3 and 5, a draw of 4 falls to 2 and then to -1, which picks index 1.
        return weights.FindIndex(weight => (draw -= weight) < 0);
    }

    private static void DrawPrice(MarketGoodsConfig item, List<PriceType> levels)
    {
        // An empty level list leaves the factor at 1, so the item costs its BasePrice and keeps
        // its old CurrentPriceType.
        var factor = 1f;
        var weights = levels.ConvertAll(level => RangeOf(item, level).Weight);
        if (Pick(weights, weights.Sum()) is >= 0 and var index)
        {
            item.CurrentPriceType = levels[index];
            var (_, min, max) = RangeOf(item, levels[index]);
            factor = Dice.Range(min, max);
        }

        item.CurrentPrice = (int)(factor * item.BasePrice);
        item.CurrentCount = Dice.Range(item.MinQuantity, item.MaxQuantity);
    }

    private static (int Weight, float Min, float Max) RangeOf(MarketGoodsConfig item, PriceType level) => level switch
    {
        PriceType.VeryLow => (item.Verylow_Weight, item.Verylow_Min, item.Verylow_Max),
        PriceType.Low => (item.Low_Weight, item.Low_Min, item.Low_Max),
        PriceType.Normal => (item.Usually_Weight, item.Usually_Min, item.Usually_Max),
        PriceType.High => (item.High_Weight, item.High_Min, item.High_Max),
        _ => (item.Veryhigh_Weight, item.Veryhigh_Min, item.Veryhigh_Max),
    };

    /// <summary>The last visit's band weighs half as much again: a draw beyond the plain weights keeps it.</summary>
    private void DrawBand(MarketGoodsTypeConfig type)
    {
        var previous = (int)theRoundAllocationTypeProfitSpace[type.TYPE];
        // Weights 20, 50 and 30 after a usual band total 20 + 75 + 30 = 125. Draws 0 to 99 pick a
        // band by the plain weights, and 100 to 124 find none, so the usual band stays.
        var total = type.Weight.Select((weight, band) => band == previous ? (int)(weight * RepeatWeight) : weight).Sum();
        if (Pick(type.Weight, total) is >= 0 and var drawn)
        {
            theRoundAllocationTypeProfitSpace[type.TYPE] = (eMarketGoodsTypeProfitSpace)drawn;
        }
    }
}
