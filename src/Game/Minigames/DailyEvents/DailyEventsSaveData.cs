namespace Cinderline.Minigames.DailyEvents;

/// <summary>An entry that has joined the player's list of daily events.</summary>
public sealed class DailyEventsSaveData
{
    public int DailyEventId;
    public string Name = "";
    public string EntrancePic = "";

    /// <summary>Seconds left of the run; -1 when it has no limit.</summary>
    [Signed] public long CurrentDuration;

    /// <summary>Seconds until the next run; -1 when there is none.</summary>
    [Signed] public long CurrentColdDownTime;
}
