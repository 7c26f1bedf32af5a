using System.Globalization;

namespace Cinderline.Framework.Numbers;

/// <summary>Turns amounts of any size into short texts, such as "1.235M" or "1.235E6".</summary>
public static class MathfDouble
{
    /// <summary>Where the running total of money rolls over.</summary>
    public const double doubleMaxValue = 1.7976931348623156e299;

    private const int ShortMode = 3;
    private const int LongMode = 6;
    private const int LastUnwrappedUnit = 2;
    private const double Billion = 1e9;

    /// <summary>Whether texts use E notation in place of the table's suffixes.</summary>
    public static bool IsScientificCount
    {
        get => PerGame.Get<Notation>().IsScientific;
        set => PerGame.Get<Notation>().IsScientific = value;
    }

    /// <summary>
    /// The decimal point and digit groups of the player's language, which the language service sets: "1,005M" and "1.000" in
    /// Portuguese. Texts that are stored or parsed never use it.
    /// </summary>
    public static NumberFormatInfo Punctuation
    {
        get => PerGame.Get<Notation>().Punctuation;
        set => PerGame.Get<Notation>().Punctuation = value;
    }

    /// <summary>
    /// The punctuation of <see cref="Punctuation"/> for filling in a text's {0}: a whole number given without a format is
    /// grouped too, so that a count reads "15,000" wherever it is written.
    /// </summary>
    public static IFormatProvider Figures => PerGame.Get<Notation>().Figures;

    private static IReadOnlyList<DoubleIndexLongUnit> Units => Table<DoubleUnit>().data;

    /// <summary>The usual text of an amount: at most three digits before the point, and a suffix.</summary>
    public static string GetDoubleUnitdoubleStr(
        double targetDouble, bool warp = false, int modeNum = -1, bool isDollar = true, bool isNewRegular = true) =>
        getDoubleUnit(ShortMode, targetDouble, warp, modeNum, isDollar, isNewRegular);

    /// <summary>The long text of an amount: whole below a billion, else up to six digits and a suffix.</summary>
    public static string ShowDollarLong(double targetDouble, bool warp = false) =>
        getDoubleUnit(LongMode, targetDouble, warp, modeNum: -1, isDollar: true, isNewRegular: true);

    /// <summary>With <paramref name="warp"/>, a large unit's suffix goes on a line of its own.</summary>
    public static string getDoubleUnit(int UnitMode, double targetDouble, bool warp, int modeNum, bool isDollar, bool isNewRegular)
    {
        var (digits, unit) = getDoubleUnitMode(UnitMode, targetDouble, isNewRegular);
        return digits + (warp && unit > LastUnwrappedUnit ? "\n" : "") + Suffix(unit);
    }

    /// <summary>The digits of an amount, and how many times it was divided by 1000.</summary>
    public static (string Digits, int Unit) getDoubleUnitMode(int mode, double value, bool isNewRegular) => mode switch
    {
        ShortMode => getDoubleUnit3(Saturate(value), isNewRegular),
        LongMode => getDoubleUnit6(Saturate(value)),
        _ => ("", 0),
    };

    /// <summary>Grouped digits with at most <paramref name="UnitNum"/> decimals.</summary>
    public static string DoubleFormat(double targetDouble, int UnitNum)
    {
        var text = targetDouble.ToString("N" + UnitNum, Punctuation);
        text = UnitNum > 0 ? text.TrimEnd('0').TrimEnd(Punctuation.NumberDecimalSeparator.ToCharArray()) : text;
        return text == "-0" ? "0" : text;
    }

    public static string DoubleFormatOne(double targetDouble) => DoubleFormat(targetDouble, 0);

    /// <summary>A count or a small figure as a label shows it: grouped, with at most three decimals, "15,000" or "1.5".</summary>
    public static string Figure(double value) => DoubleFormat(value, 3);

    /// <summary>A count of items or a multiplier: "x15,000".</summary>
    public static string Times(double value) => "x" + Figure(value);

    /// <summary>A count gained: "+1,200".</summary>
    public static string Plus(double value) => "+" + Figure(value);

    /// <summary>Progress towards a goal: "643/1,000".</summary>
    public static string OutOf(double done, double whole) => Figure(done) + "/" + Figure(whole);

    /// <summary>
    /// The text of <see cref="GetDoubleUnitdoubleStr"/> for progress short of a goal. Where rounding would make it read as the goal
    /// ("1,000K" or "1M" for 999,960 of a million), it reads one step of its last decimal below, "999.9K": short of the goal,
    /// progress never reads as having met it.
    /// </summary>
    public static string ShortOf(double done, double goal)
    {
        var (rest, decimals, unit) = Shortened(Saturate(done));
        var digits = DoubleFormat(rest, decimals);
        var (goalDigits, goalUnit) = getDoubleUnitMode(ShortMode, goal, isNewRegular: true);
        if (done < goal && Shown(digits, unit) == Shown(goalDigits, goalUnit))
        {
            digits = DoubleFormat(Math.Max(0, Read(digits) - Math.Pow(10, -decimals)), decimals);
        }

        return digits + Suffix(unit);

        // A thousand of one unit reads as one of the next.
        static (double, int) Shown(string digits, int unit) =>
            Read(digits) is var value && value >= 1000 ? (value / 1000, unit + 1) : (value, unit);
    }

    /// <summary>The text of an amount times <paramref name="unitCount"/>, a product that no double could hold.</summary>
    public static string GetDoubleWhithoutUnit(double targetDouble, double unitCount)
    {
        var (digits, unit) = getDoubleUnitMode(ShortMode, targetDouble, isNewRegular: true);
        var (product, more) = Divide(Saturate(double.Parse(digits, Punctuation) * unitCount), 3);
        unit = IsScientificCount ? unit + more : Math.Min(unit + more, Units.Count - 1);
        return product.ToString("G15", Punctuation) + Suffix(unit);
    }

    /// <summary>For <paramref name="modeNum"/> 1, the digits and the power of ten apart; else two empty texts.</summary>
    public static string[] GetUnitOnePointStringArray(double targetDouble, int modeNum, string tailSymbol, bool isInt, bool isDollar)
    {
        var (digits, unit) = getDoubleUnitMode(ShortMode, targetDouble, isNewRegular: true);
        return modeNum == 1 ? [digits, unit > LastUnwrappedUnit ? tailSymbol + 3 * unit : ""] : ["", ""];
    }

    /// <summary>An amount that a table gives as a mantissa and a count of thousands.</summary>
    public static double GetDoubleByUnit(double num, int unitNum) => num * Math.Pow(10, 3 * unitNum);

    /// <summary>The nearest finite number.</summary>
    public static double Saturate(double value) => Math.Clamp(value, double.MinValue, double.MaxValue);

    private static (string, int) getDoubleUnit3(double value, bool isNewRegular)
    {
        if (!isNewRegular && value < Billion)
        {
            return (DoubleFormat(value, value <= 10 ? 3 : 0), 0);
        }

        var (rest, decimals, unit) = Shortened(value);
        return (DoubleFormat(rest, isNewRegular ? decimals : 3), unit);
    }

    private static (double Value, int Decimals, int Unit) Shortened(double value)
    {
        var (rest, unit) = Divide(value, 3);
        return (rest, rest < 10 ? 3 : rest < 100 ? 2 : 1, unit);
    }

    private static double Read(string digits) => double.Parse(digits, NumberStyles.Number, Punctuation);

    private static (string, int) getDoubleUnit6(double value)
    {
        var (rest, unit) = value >= Billion ? Divide(value, 6) : (value, 0);
        return (DoubleFormat(rest, rest <= 10 || unit > LastUnwrappedUnit ? 3 : 0), unit);
    }

    /// <summary>
    /// An amount divided by a thousand as long as it is at least 10^<paramref name="digits"/>, and how many times. The division
    /// shifts the point in the shortest digits that read back as the amount, so that 1E60 comes out as 1 with a count of 20:
    /// dividing the double again and again leaves 999.9999999999999 with a count of 19, a thousand of the unit below.
    /// </summary>
    private static (double Value, int Unit) Divide(double value, int digits)
    {
        if (!(value >= Math.Pow(10, digits)))
        {
            return (value, 0);
        }

        // Written into the stack, not a string: the HUD's money is written again whenever it changes.
        Span<char> shortest = stackalloc char[32];
        value.TryFormat(shortest, out var length, "R", CultureInfo.InvariantCulture);
        shortest = shortest[..length];
        var e = shortest.IndexOf('E');
        var mantissa = e >= 0 ? shortest[..e] : shortest;
        var exponent = e >= 0 ? int.Parse(shortest[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) : 0;
        var point = mantissa.IndexOf('.');
        var power = exponent + (point < 0 ? mantissa.Length : point) - 1;
        var unit = (power - digits) / 3 + 1;

        Span<char> shifted = stackalloc char[40];
        mantissa.CopyTo(shifted);
        shifted[mantissa.Length] = 'E';
        (exponent - 3 * unit).TryFormat(shifted[(mantissa.Length + 1)..], out var written, provider: CultureInfo.InvariantCulture);
        return (double.Parse(shifted[..(mantissa.Length + 1 + written)], NumberStyles.Float, CultureInfo.InvariantCulture), unit);
    }

    private static string Suffix(int unit)
    {
        if (!IsScientificCount && unit < Units.Count)
        {
            return Units[unit].company;
        }

        return unit == 0 ? "" : "E" + 3 * unit;
    }

    private sealed class GroupedWholes(NumberFormatInfo punctuation) : IFormatProvider, ICustomFormatter
    {
        public NumberFormatInfo Punctuation => punctuation;

        public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : punctuation.GetFormat(formatType);

        public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
        {
            int or long or short or uint or ulong when string.IsNullOrEmpty(format) => ((IFormattable)arg).ToString("N0", punctuation),
            double or float when string.IsNullOrEmpty(format) => DoubleFormat(Convert.ToDouble(arg, punctuation), 3),
            IFormattable value => value.ToString(format, punctuation),
            _ => arg?.ToString() ?? "",
        };
    }

    private sealed class Notation
    {
        public bool IsScientific;

        public NumberFormatInfo Punctuation
        {
            get => Figures.Punctuation;
            set => Figures = new GroupedWholes(value);
        }

        public GroupedWholes Figures { get; private set; } = new(NumberFormatInfo.InvariantInfo);
    }
}
