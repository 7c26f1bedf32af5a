namespace Cinderline.Minigames.DailyEvents;

/// <summary>The moments at which entries can join the list of daily events. Saved by member name.</summary>
public enum DailyEventsTriggerEnum
{
    FirstWorldUnlock4Line,
}
