namespace Cinderline.Economy.Lines.Windows;

/// <summary>
/// Shows the strength of the props that act on a line, and how long they last. The strength is what the running buffs hold,
/// so the badge says what the props' table gives: "x2", "x3" and "x6" for both, "−30%", "−50%" and "−65%" for both.
/// </summary>
public sealed class LinePropBadge : Component
{
    private const double Percent = 100;

    public void ShowProfitProps(int lineId) => Show(lineId, BuffKeys.PropsProfitx2, BuffKeys.PropsProfitx3, ProfitText);

    public void ShowPriceProps(int lineId) => Show(lineId, BuffKeys.PropsDiscountx3, BuffKeys.PropsDiscountx5, DiscountText);

    /// <summary>What the running profit props multiply the profit by, as a label shows it.</summary>
    private static string ProfitText(double factor) => MathfDouble.Times(factor);

    /// <summary>What the running price props take off the price: the price's factor 0.35 is "−65%".</summary>
    private static string DiscountText(double factor) => "−" + MathfDouble.DoubleFormatOne((1 - factor) * Percent) + "%";

    private void Show(int lineId, string weakKey, string strongKey, Func<double, string> text)
    {
        var buffs = Service<BuffsDataService>();
        var (weak, strong) = (buffs.GetBuffMulData(lineId, weakKey), buffs.GetBuffMulData(lineId, strongKey));
        var seconds = Math.Max(weak?.Duration ?? 0, strong?.Duration ?? 0);
        Node.SetActive(seconds > 0);
        if (seconds > 0)
        {
            Node.Require<Label>("Multiple").Text = text(FactorOf(weak) * FactorOf(strong));
            Node.Require<Label>("Time").Text = TimeHelper.SetTimeStringShort(seconds);
        }
    }

    /// <summary>The factor that a prop's buff applies while it runs, as production applies it.</summary>
    private static double FactorOf(BasicBuff? buff) => buff is { Duration: > 0 } ? buff.BuffTargetNum : 1;
}
