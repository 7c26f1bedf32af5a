namespace Cinderline.Events.Calendar;

/// <summary>One event of the calendar. Durations are seconds.</summary>
public sealed class GameEvent
{
    /// <summary>The warm-up that the calendar gives every run after the player's very first event, whatever the table says.</summary>
    public const long WarmUpSeconds = TimeSpan.SecondsPerDay;

    public string EventId = "";

    /// <summary>The first start, as a <see cref="TableDate"/>.</summary>
    public string AppearTime = "";

    /// <summary>The warm-up at the start of each run; part of <see cref="Duration"/>. The calendar sets it (<see cref="WarmUpSeconds"/>).</summary>
    public long AnnounceDuration;

    public long Duration;
    public long CooldownDuration;

    /// <summary>"UFO", "Asset" or "Express": chooses the event's world.</summary>
    public string Name = "";

    public string Loading = "";
    public string Pic = "";
    public string EntrancePic = "";

    /// <summary>Changing it makes saved games take their start from <see cref="AppearTime"/> again.</summary>
    public int Version;

    public int DataCover;
    public bool IsLoop;
    public string EventName = "";
    public string RebirthImg = "";
}
