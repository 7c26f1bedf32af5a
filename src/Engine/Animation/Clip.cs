/*
 * Holds the tracks and events of an animation and reads them from XML. Read starts from an
 * optional base clip, appends the element's own tracks and events, and works out the length before
 * the constructor clamps and sorts the events. Players share the result, so changes for one player
 * belong in ClipState.
 */
using System.Xml.Linq;

namespace Cinderline.Engine.Animation;

/// <summary>Keyed tracks and events over a length of time. Immutable, and shared by everything that plays it.</summary>
public sealed class Clip
{
    public Clip(string name, float length, bool loop, IEnumerable<Track> tracks, IEnumerable<ClipEvent> events)
    {
        (Name, Length, Loop, Tracks) = (name, length, loop, [.. tracks]);
        // Events outside the clip are moved to its nearest end, so none lies beyond the length.
        // The sort is stable: events at the same time keep the order they were given in.
        SortedEvents = [.. events.Select(each => each with { Time = Math.Clamp(each.Time, 0, length) }).OrderBy(each => each.Time)];
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<Track> Tracks { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => SortedEvents;

    internal ClipEvent[] SortedEvents { get; }

    internal static Clip Read(string name, XElement xml, AssetCatalog catalog)
    {
        var attributes = new AttributeReader(xml, catalog, "name labels length loop base").Holding("Track", "Event");
        var basis = attributes.Get<Clip?>("base", null);
        // The base's tracks come first, so where both write the same field, the clip's own track
        // is applied later and wins.
        Track[] tracks = [.. basis?.Tracks ?? [], .. xml.Elements("Track").Select(track => ReadTrack(track, catalog))];
        ClipEvent[] events = [.. basis?.Events ?? [], .. xml.Elements("Event").Select(each => ReadEvent(each, catalog))];
        // Without a stated length or base, keys ending at 0.8 and an event at 1.2 give 1.2; a base
        // of length 2 would raise that to 2.
        var last = tracks.Select(track => track.Keys.End).Concat(events.Select(each => each.Time)).Append(basis?.Length ?? 0).Max();
        return new(name, Math.Max(0, attributes.Get("length", last)), attributes.Get("loop", basis?.Loop ?? false), tracks, events);
    }

    private static Track ReadTrack(XElement xml, AssetCatalog catalog)
    {
        var attributes = new AttributeReader(xml, catalog, "path field keys ease relative optional");
        var member = attributes.Require<string>("field");
        // A dot marks a component's member, as in "Drawable.Color"; a name without one must be a
        // TrackField.
        var field = member.Contains('.') ? TrackField.Member : attributes.Require<TrackField>("field");
        // Step holds a node's state until the next key, where Smooth would cross the 0.5 threshold
        // halfway there.
        var ease = attributes.Get("ease", field == TrackField.Active ? Ease.Step : Ease.Smooth, Easing.Parse);
        var keys = attributes.Require("keys", text => Curve.Parse(text, ease));
        return new(attributes.Get("path", ""), field, keys.HasKeys ? keys : throw new ContentException(xml, "a track needs a key"))
        {
            Member = field == TrackField.Member ? member : "",
            Relative = attributes.Get("relative", false),
            Optional = attributes.Get("optional", false),
        };
    }

    private static ClipEvent ReadEvent(XElement xml, AssetCatalog catalog)
    {
        var attributes = new AttributeReader(xml, catalog, "time name argument");
        return new(attributes.Require<float>("time"), attributes.Require<string>("name"), attributes.Get("argument", ""));
    }
}
