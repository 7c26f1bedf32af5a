namespace Cinderline.Events.Calendar;

/// <summary>One row of <see cref="ActivityConfig"/>.</summary>
public sealed class ActivityConfigData
{
    public string EventId = "";
    public string AppearTime = "";

    /// <summary><see cref="AppearTime"/> in Unix seconds, filled in when the table is built.</summary>
    public long AppearTime_true;

    public long AnnounceDuration;
    public long EventDuration;
    public long CooldownDuration;
    public string EventName = "";
    public string EventPic = "";
    public string EntrancePic = "";
}
