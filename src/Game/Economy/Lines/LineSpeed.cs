namespace Cinderline.Economy.Lines;

/// <summary>The length of a line's cycle. Bonuses on one speed key add up: the first replaces the neutral 1.</summary>
public sealed class LineSpeed(ProduceLineOpeartion engine)
{
    private const float Floor = ProduceLineOpeartion.MAX_SPEED;

    /// <summary>How far a sum of bonuses may fall short of one of them through rounding.</summary>
    private const double Tolerance = 1e-9;

    /// <summary>The share of a cycle that a speed bonus of this factor takes off, since the cycle is divided by it.</summary>
    public static double CycleCut(double factor) => 1 - 1 / factor;

    public bool isMaxSpeed(int lineId) => engine.lineDataList[lineId].OutTime <= Floor;

    public void InitInterval(int lineId)
    {
        var seconds = engine.RowOf(lineId).interval / engine.Multipliers.getMultipSpeed(lineId);
        engine.lineDataList[lineId].OutTime = Math.Max((float)seconds, Floor);
    }

    /// <summary>Adds or removes a speed bonus on one line, or on all for a negative id. A bonus of 1 or less is none.</summary>
    public void AddSpeed(int lineId, bool isAdd, string key, double value)
    {
        foreach (var line in engine.LinesAt(lineId))
        {
            if (!engine.Multipliers[line.ID].ContainsKey(key))
            {
                Log.Error($"字典里没有{key}这个key!");
            }
            else if (value > 1 && isAdd)
            {
                Add(line, key, value);
            }
            else if (value > 1)
            {
                Remove(line, key, value);
            }
        }
    }

    private void Add(SingleProductionLine line, string key, double value)
    {
        var keys = engine.Multipliers[line.ID];
        var elapsed = line.OutTime - line.CurrentOutTime;
        if (isMaxSpeed(line.ID))
        {
            line.OutTime = Floor;
        }
        else
        {
            keys[key] = keys[key] == 1 ? value : keys[key] + value;
            line.OutTime = CycleTime(line.ID);
        }

        if (elapsed < line.OutTime)
        {
            line.CurrentOutTime = line.OutTime - elapsed;
        }
        else if (line.Active)
        {
            engine.TimeGetPrice(line.ID);
        }

        if (isMaxSpeed(line.ID))
        {
            line.IsSpeedMax = true;
            line.OutTime = Floor;
        }

        // One of the speed keys counts toward profit as well.
        engine.AddMultipProfitCover(line.ID, key, keys[key]);
    }

    private void Remove(SingleProductionLine line, string key, double value)
    {
        var elapsed = line.OutTime - line.CurrentOutTime;
        var sum = engine.Multipliers[line.ID][key];
        engine.AddMultipProfitCover(line.ID, key, sum + Tolerance >= value ? Math.Max(1, sum - value) : sum);
        line.OutTime = Math.Max(CycleTime(line.ID), Floor);
        line.CurrentOutTime = line.OutTime - elapsed;
    }

    private float CycleTime(int lineId) => 1 / (float)engine.Multipliers.getMultipSpeed(lineId) * engine.RowOf(lineId).interval;
}
