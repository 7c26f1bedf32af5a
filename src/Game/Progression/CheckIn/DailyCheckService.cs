namespace Cinderline.Progression.CheckIn;

/// <summary>Offers the daily check-in and keeps its red dot.</summary>
[Observer("DailyCheckService")]
public sealed class DailyCheckService : BasicGameService
{
    private bool redPointActivity;

    private bool HasCheckedInToday => CheckInStreak.HasCheckedInOn(Player, GetTime());

    public override void OnStart() => Subscriptions.On(Every.Frame, UpdateRedDot);

    /// <summary>Today's day key.</summary>
    public int GetTime() => CheckInStreak.KeyOf(TimeHelper.GetCurrentTime());

    /// <summary>Opens the calendar unless the player has checked in today.</summary>
    public void ShowWindow()
    {
        if (Record<DailySaveData>()._dailyDataList.Count > 0 && !HasCheckedInToday)
        {
            Win.Open(Tags.UI_DailyCheck);
        }
    }

    private void UpdateRedDot()
    {
        var isOpen = !HasCheckedInToday;
        if (isOpen || redPointActivity)
        {
            Service<RedDotService>().ActivityRedPoint(PointType.DailyCheck, isOpen);
        }

        redPointActivity = isOpen;
    }
}
