namespace Cinderline.Economy.Lines.Windows;

/// <summary>How the line window and the list of lines word and colour a line's figures.</summary>
public static class LineTexts
{
    /// <summary>An automatic line with a cycle this short shows its profit per second.</summary>
    private const float RateCycleSeconds = 0.25f;

    private const string Usable = "#FFE9C9";
    private const string Unusable = "#525252";
    private const float OutlineWidth = 4;

    public static string Money(double amount) => MathfDouble.GetDoubleUnitdoubleStr(amount);

    public static string Name(int lineId) => Tr($"Line_name{lineId}");

    public static bool ShowsRate(SingleProductionLine line) => line.Auto && line.OutTime <= RateCycleSeconds;

    /// <summary>An amount that the line earns per cycle, as a rate when its cycles are too quick to follow.</summary>
    public static string Earnings(SingleProductionLine line, double perCycle) =>
        ShowsRate(line) ? Money(line.PerSecond(perCycle)) + " /s" : Money(perCycle);

    public static string Bonus(string buffType, double power) => TrFormat($"Milestone_{buffType}", power);

    public static int ConsultantLevel(int lineId) => Record<PlayerBuyUpgradeData>().CounselorCurrentLevelList[lineId];

    public static string ConsultantMultiple(int level) => "x" + ConsultantPurchases.RowOfLevel(level).ConsultantMulti.ToString(MathfDouble.Punctuation);

    /// <summary>Writes on a button: light and outlined when it can be used, flat grey when not.</summary>
    public static void ShowOnButton(this Label label, string text, bool usable)
    {
        label.Text = $"<color={(usable ? Usable : Unusable)}>{text}</color>";
        label.Outline = usable ? OutlineWidth : 0;
    }
}
