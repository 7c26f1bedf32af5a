namespace Cinderline.Events.Calendar;

/// <summary>The current or next run of one event.</summary>
public sealed class EventDicSaveData
{
    public long EventStartDataTime;
    public long EventEndDateTime;

    /// <summary>The table version that the dates were taken from.</summary>
    public int Version;

    public EventSatge Stage;

    /// <summary>Seconds left while open.</summary>
    public long CurrentDuration;

    /// <summary>Seconds of warm-up left.</summary>
    public long CurrentAnnounce;

    /// <summary>Seconds since the event opened.</summary>
    public long PassTime;

    /// <summary>Goes back to the event's first run.</summary>
    public void ScheduleFrom(GameEvent row)
    {
        Version = row.Version;
        EventStartDataTime = TableDate.ToUnixSeconds(row.AppearTime);
        EventEndDateTime = EventStartDataTime + row.Duration;
    }

    /// <summary>Takes seconds off the warm-up or the run; true when none of it is left.</summary>
    public bool CountDown(long seconds)
    {
        switch (Stage)
        {
            case EventSatge.Ready:
                CurrentAnnounce = Math.Max(0, CurrentAnnounce - seconds);
                return CurrentAnnounce == 0;
            case EventSatge.Open:
                // Only the part of the run that was left has passed: a long absence does not run the event past its end.
                var passed = Math.Min(seconds, Math.Max(0, CurrentDuration));
                CurrentDuration = Math.Max(0, CurrentDuration - passed);
                PassTime += passed;
                return CurrentDuration == 0;
            default:
                return false;
        }
    }
}
