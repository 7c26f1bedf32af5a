namespace Cinderline.Screens.Hud;

/// <summary>What the train earns in a second: all the lines that are running, and those of them that run by themselves.</summary>
public readonly record struct EarningRate(double Total, double Automatic)
{
    /// <summary>Counts a line run by hand only while its cycle is running.</summary>
    public static EarningRate Now() => Now(static line => line.IsClicking ? 1 : 0);

    /// <summary>Counts a line run by hand for the share of the time that <paramref name="handShare"/> says it runs.</summary>
    public static EarningRate Now(Func<SingleProductionLine, double> handShare)
    {
        var engine = Service<ProduceLineService>().opeartion;
        var (total, automatic) = (0d, 0d);
        foreach (var line in engine.lineDataList)
        {
            if (line.Active)
            {
                // Saturated, as an infinite rate would be none times a line that is not running.
                var rate = line.PerSecond(engine.CalculationPrice(line.ID));
                total = MathfDouble.Saturate(total + rate * (line.Auto ? 1 : handShare(line)));
                automatic = MathfDouble.Saturate(automatic + (line.Auto ? rate : 0));
            }
        }

        return new(total, automatic);
    }
}
