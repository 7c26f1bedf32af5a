namespace Cinderline.Engine.Animation;

/// <summary>A shared clip as one player holds it: with that player's own events and looping.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip => clip;

    public string Name => clip.Name;

    public float Length => clip.Length;

    /// <summary>Applies from the next play.</summary>
    public bool Loop { get; set; } = clip.Loop;

    /// <summary>Where this player last left the clip.</summary>
    public float Time { get; internal set; }

    public IReadOnlyList<ClipEvent> Events => SortedEvents;

    internal ClipEvent[] SortedEvents { get; private set; } = clip.SortedEvents;

    internal void Add(ClipEvent added) =>
        SortedEvents = [.. SortedEvents.Append(added with { Time = Math.Clamp(added.Time, 0, Length) }).OrderBy(each => each.Time)];
}
