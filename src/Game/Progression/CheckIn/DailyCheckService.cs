namespace Cinderline.Progression.CheckIn;

/// <summary>Offers the daily check-in and keeps its red dot.</summary>
[Observer("DailyCheckService")]
public sealed class DailyCheckService : BasicGameService
{
    /// <summary>Opens the calendar unless the player has checked in today.</summary>
    public void ShowWindow()
    {
        // TODO
    }
}
