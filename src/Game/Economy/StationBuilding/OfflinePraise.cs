namespace Cinderline.Economy.StationBuilding;

/// <summary>The praise that the buildings earn between two visits.</summary>
public sealed class OfflinePraise(StationBuildService station)
{
    private const int ShortestAbsence = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>Earned and not yet paid.</summary>
    public int OfflinePraiseOutputValue { get; private set; }

    /// <summary>The seconds that count.</summary>
    public long OfflineTime { get; private set; }

    public static int PerHour(float rate, float interval) => (int)MathF.Round(Earned(SecondsPerHour, rate, interval));

    /// <summary>Works out what is owed since the last visit; false when that was only a moment ago.</summary>
    public bool OfflineTimeUpdate()
    {
        var lastVisit = station.StationBuildSaveData.OffTime;
        var elapsed = lastVisit == 0 ? 0 : TimeHelper.GetCurrentLongTime() - lastVisit;
        OfflineTime = Math.Min(elapsed, (long)(Service<OfflineService>().GetUpgradeOfflineTime() * SecondsPerHour));
        if (elapsed <= ShortestAbsence)
        {
            return false;
        }

        OfflinePraiseOutputValue = (int)CalculateOfflineRevenue();
        return true;
    }

    public float CalculateOfflineRevenue() =>
        station.BuildItemData.Values.Sum(item => Earned(OfflineTime, item.likeProductRate, item.likeProductTime));

    /// <summary>Hands over what is owed, which is then nothing.</summary>
    public int Take()
    {
        var owed = OfflinePraiseOutputValue;
        OfflinePraiseOutputValue = 0;
        return owed;
    }

    private static float Earned(long seconds, float rate, float interval) => rate * interval == 0 ? 0 : seconds / interval * rate;
}
