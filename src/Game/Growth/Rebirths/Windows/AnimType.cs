namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>The journey that the transition screen covers: a rebirth, the way into an event, or the way back.</summary>
public enum AnimType
{
    Normel,
    GameEvent,
    EventBackToNormal,
}
