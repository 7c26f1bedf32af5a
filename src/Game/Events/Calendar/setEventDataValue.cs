namespace Cinderline.Events.Calendar;

/// <summary>Says that an event has changed stage. A class, so that a second change of the same event is not dropped as equal.</summary>
public sealed class setEventDataValue(string key, bool isInit)
{
    /// <summary>The event's id.</summary>
    public readonly string key = key;

    /// <summary>The change was found when the service started.</summary>
    public readonly bool isInit = isInit;
}
