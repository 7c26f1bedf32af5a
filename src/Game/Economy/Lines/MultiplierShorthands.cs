/*
 * Turns the engine's flag arguments into named calls. Speed changes go to LineSpeed, which sums
 * bonuses and recomputes the cycle; profit and discount changes go to AddMultipProfit, which
 * multiplies or divides the key. Only the resulting number is kept, so a removal must pass the
 * same key and value as its addition.
 */
namespace Cinderline.Economy.Lines;

/// <summary>The engine's multiplier changes, spelled out by kind and reach.</summary>
public static class MultiplierShorthands
{
    public static void AddSpeedSingleLine(this ProduceLineOpeartion engine, int lineId, string key, double value) =>
        engine.Speed.AddSpeed(lineId, true, key, value);

    /// <summary>
    /// With 2 and 3 added the key holds 5; removing 3 leaves 2, and the result never drops below 1.
    /// </summary>
    public static void RemoveSpeedSingleLine(this ProduceLineOpeartion engine, int lineId, string key, double value) =>
        engine.Speed.AddSpeed(lineId, false, key, value);

    public static void AddProfitMulSingleLine(this ProduceLineOpeartion engine, int lineId, string key, double value) =>
        engine.AddMultipProfit(lineId, true, key, value, true);

    public static void RemoveProfitMulSingleLine(this ProduceLineOpeartion engine, int lineId, string key, double value) =>
        engine.AddMultipProfit(lineId, false, key, value, true);

    /// <summary>
    /// Reaches locked lines too, since a negative id selects the whole list.
    /// </summary>
    public static void AddProfitMulAllLine(this ProduceLineOpeartion engine, string key, double value) =>
        engine.AddMultipProfit(LineIds.All, true, key, value, true);

    public static void RemoveProfitMulAllLine(this ProduceLineOpeartion engine, string key, double value) =>
        engine.AddMultipProfit(LineIds.All, false, key, value, true);

    /// <summary>
    /// The final false, not the key, makes the engine reprice the line instead of refreshing its
    /// profit.
    /// </summary>
    public static void AddDiscountMulSingleLine(this ProduceLineOpeartion engine, int lineId, string key, double value) =>
        engine.AddMultipProfit(lineId, true, key, value, false);

    public static void RemoveDiscountMulSingleLine(this ProduceLineOpeartion engine, int lineId, string key, double value) =>
        engine.AddMultipProfit(lineId, false, key, value, false);

    public static void AddDiscountMulAllLine(this ProduceLineOpeartion engine, string key, double value) =>
        engine.AddMultipProfit(LineIds.All, true, key, value, false);

    public static void RemoveDiscountMulAllLine(this ProduceLineOpeartion engine, string key, double value) =>
        engine.AddMultipProfit(LineIds.All, false, key, value, false);
}
