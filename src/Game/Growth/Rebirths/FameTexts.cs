using System.Globalization;

namespace Cinderline.Growth.Rebirths;

/// <summary>How fame and the growth of its multiplier are written.</summary>
public static class FameTexts
{
    private const int LargestRatio = 9999;
    private const int FirstWithSuffix = 1000;

    public static string Amount(double fame) => MathfDouble.GetDoubleUnitdoubleStr(fame, isDollar: false);

    /// <summary>Without the fraction while it is small.</summary>
    public static string Whole(double fame) => Amount(fame < FirstWithSuffix ? Math.Truncate(fame) : fame);

    public static string Ratio(double ratio) => profitMulStrRule(Math.Min(ratio, LargestRatio).ToString("0.0", CultureInfo.InvariantCulture));

    /// <summary>Drops a fraction that contains a zero.</summary>
    public static string profitMulStrRule(string str) => str.Split('.') is [var whole, var fraction] && fraction.Contains('0') ? whole : str;
}
