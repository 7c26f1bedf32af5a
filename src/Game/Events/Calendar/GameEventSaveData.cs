namespace Cinderline.Events.Calendar;

/// <summary>The event that is warming up or running; its id is empty when there is none.</summary>
public sealed record GameEventSaveData
{
    [RowOf<GameEventConfig>] public string EventId = "";
    public EventSatge Stage;

    /// <summary>Seconds left while open.</summary>
    public long CurrentDuration;

    /// <summary>Seconds of warm-up left.</summary>
    public long CurrentAnnounce;

    /// <summary>Seconds since the event opened.</summary>
    public long PassTime;

    public void Mirror(EventDicSaveData run) =>
        (Stage, CurrentDuration, CurrentAnnounce, PassTime) = (run.Stage, run.CurrentDuration, run.CurrentAnnounce, run.PassTime);
}
