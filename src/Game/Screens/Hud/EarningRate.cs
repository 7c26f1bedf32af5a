namespace Cinderline.Screens.Hud;

/// <summary>What the train earns in a second: all the lines that are running, and those of them that run by themselves.</summary>
public readonly record struct EarningRate(double Total, double Automatic)
{
    /// <summary>Counts a line run by hand only while its cycle is running.</summary>
    public static EarningRate Now() => Now(static line => line.IsClicking);

    /// <summary>Counts a line run by hand when <paramref name="runsByHand"/> says that it is being kept going.</summary>
    public static EarningRate Now(Func<SingleProductionLine, bool> runsByHand)
    {
        var engine = Service<ProduceLineService>().opeartion;
        var (total, automatic) = (0d, 0d);
        foreach (var line in engine.lineDataList)
        {
            if (line.Active && (line.Auto || runsByHand(line)))
            {
                var rate = engine.CalculationPrice(line.ID) * (1 / line.OutTime);
                total += rate;
                automatic += line.Auto ? rate : 0;
            }
        }

        return new(total, automatic);
    }
}
