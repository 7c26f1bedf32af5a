/*
 * Keeps one dictionary of named factors for each line and multiplies together those that belong to
 * profit, price or speed. The indexer hands out the dictionary itself, so a caller that writes to
 * it changes the next product.
 */
namespace Cinderline.Economy.Lines;

/// <summary>Every line's multipliers, and the products that profit, price and speed take from them.</summary>
public sealed class LineMultipliers(List<OrderedDictionary<string, double>> mulTypeData)
{
    public OrderedDictionary<string, double> this[int lineId] => mulTypeData[lineId];

    public double getMultipProfit(int lineId) => PositiveOrOne(Product(lineId, MultiplierKeys.Profit));

    /// <summary>
    /// An id that is no line, such as -1, gets 1, and a product of 0 is returned as it is.
    /// </summary>
    public double getMultipDiscount(int lineId) => LineIds.IsLine(lineId) ? Product(lineId, MultiplierKeys.Discount) : 1;

    public double getMultipSpeed(int lineId) => PositiveOrOne(Product(lineId, MultiplierKeys.Speed));

    private static double PositiveOrOne(double product) => product > 0 ? product : 1;

    private double Product(int lineId, ImmutableArray<string> keys)
    {
        var product = 1.0;
        foreach (var key in keys)
        {
            // A missing key counts as 1, so factors 2 and 3 with a third absent give 6. Limiting
            // each step keeps the running product in range.
            product = MathfDouble.Saturate(product * mulTypeData[lineId].GetValueOrDefault(key, 1));
        }

        return product;
    }
}
