namespace Cinderline.Ui.Flights;

/// <summary>The tuning that all reward flights share. Times are in seconds, lengths in world units.</summary>
public sealed class FlyingRewardController
{
    public Curve appearMoveCurve = Curve.Empty;
    public float appearRange = 0.8f;
    public float appearTime = 1;
    public float appearScale = 0.7f;
    public float finishScale = 0.2f;

    /// <summary>The flight starts this long before the burst ends.</summary>
    public float aheadTime = 0.1f;

    /// <summary>The time between two icons of one group.</summary>
    public float spanTime = 0.05f;

    public int MoneyMax = 10;
    public int DiamondMax = 25;
    public int TicketMax = 25;
    public float moneyTextAnimTime = 1;
    public float moneyTextAnimDelay = 1;

    /// <summary>The longest that a whole group may take to fly.</summary>
    public float restrictFlyTime = 1;

    public int IconCount(FlyItemNum numType, int amount) => numType switch
    {
        FlyItemNum.MoneyNum => Math.Min(MoneyMax, amount),
        FlyItemNum.DiamondNum => Math.Min(DiamondMax, amount),
        FlyItemNum.TicketNum => Math.Min(TicketMax, amount),
        FlyItemNum.Variable => amount,
        _ => 1,
    };

    /// <summary>How often a group launches icons, and how many at a time, so that the batch is home in time.</summary>
    public (float Period, int PerTick) Pace(float flyTime, int batchSize)
    {
        const float ShortestPeriod = 0.01f;
        var spacing = spanTime;
        if (batchSize > 1 && flyTime > restrictFlyTime)
        {
            Log.Error("限制时间不能比单个飞行时间更短哦！");
        }
        else if (batchSize > 1 && flyTime + spanTime * (batchSize - 1) > restrictFlyTime)
        {
            spacing = (restrictFlyTime - flyTime) / (batchSize - 1);
        }

        return spacing >= ShortestPeriod ? (spacing, 1)
            : (ShortestPeriod, spacing > 0 ? (int)MathF.Ceiling(ShortestPeriod / spacing) : batchSize);
    }
}
