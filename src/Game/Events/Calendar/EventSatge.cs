namespace Cinderline.Events.Calendar;

/// <summary>A calendar event is over, warming up or running. Saved by number.</summary>
public enum EventSatge
{
    Close,
    Ready,
    Open,
}
