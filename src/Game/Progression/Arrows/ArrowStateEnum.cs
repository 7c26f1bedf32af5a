namespace Cinderline.Progression.Arrows;

/// <summary>A hint arrow waits, shows, or has done its job. Saved by member name.</summary>
public enum ArrowStateEnum
{
    Ready,
    Open,
    Close,
}
