namespace Cinderline.Screens.Hud;

/// <summary>What the train earns in a second: all the lines that are running, and those of them that run by themselves.</summary>
public readonly record struct EarningRate(double Total, double Automatic)
{
    public static EarningRate Now()
    {
        var engine = Service<ProduceLineService>().opeartion;
        var (total, automatic) = (0d, 0d);
        foreach (var line in engine.lineDataList)
        {
            if (line.Active && (line.IsClicking || line.Auto))
            {
                var rate = engine.CalculationPrice(line.ID) * (1 / line.OutTime);
                total += rate;
                automatic += line.Auto ? rate : 0;
            }
        }

        return new(total, automatic);
    }
}
