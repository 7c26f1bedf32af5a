namespace Cinderline.Growth.Rebirths;

/// <summary>How fame, the profit it adds and the growth of its multiplier are written.</summary>
public static class FameTexts
{
    private const int LargestRatio = 9999;
    private const int FirstWithSuffix = 1000;
    private const double FirstPercentWithSuffix = 1e6;

    /// <summary>Fame is counted in whole points while it is small, so that a gain reads the same on every window.</summary>
    public static string Amount(double fame) => Figure(fame < FirstWithSuffix ? Math.Truncate(fame) : fame);

    /// <summary>"+1,202%": whole thousands of percent are written out, and only a million percent and more take a unit.</summary>
    public static string Percent(double percent) =>
        (percent < FirstPercentWithSuffix ? MathfDouble.DoubleFormat(percent, 1) : Figure(percent)) + "%";

    /// <summary>The multiplier that an amount of fame gives all profit.</summary>
    public static string Multiplier(double multiplier) => Figure(multiplier);

    /// <summary>The growth a rebirth brings, with one decimal unless it holds a zero, grouped as every figure is: "x1,500", "x2.5".</summary>
    public static string Ratio(double ratio) => profitMulStrRule(Math.Min(ratio, LargestRatio).ToString("#,0.0", MathfDouble.Punctuation));

    /// <summary>Drops a fraction that contains a zero.</summary>
    public static string profitMulStrRule(string str) =>
        str.Split(MathfDouble.Punctuation.NumberDecimalSeparator) is [var whole, var fraction] && fraction.Contains('0') ? whole : str;

    private static string Figure(double value) => MathfDouble.GetDoubleUnitdoubleStr(value, isDollar: false);
}
