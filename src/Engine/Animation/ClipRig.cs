namespace Cinderline.Engine.Animation;

/// <summary>Connects the tracks of clips to the nodes below a root and poses them.</summary>
internal sealed class ClipRig(Node root)
{
    private readonly Dictionary<Clip, Binding> bound = [];
    private readonly Dictionary<(Node, TrackField, string), ClipChannel?> channels = [];
    private Binding? last;

    public void Pose(Clip clip, float time)
    {
        if (last?.Clip != clip)
        {
            if (!bound.TryGetValue(clip, out last))
            {
                bound[clip] = last = new(clip, [.. clip.Tracks], Bind(clip));
            }
        }

        var (tracks, channels) = (last.Tracks, last.Channels);
        for (var i = 0; i < channels.Length; i++)
        {
            channels[i]?.Write(tracks[i].Keys.Sample(time), tracks[i].Relative);
        }
    }

    /// <summary>A line for each track of the clip that has nothing to drive and is not optional.</summary>
    public IEnumerable<string> Faults(Clip clip) =>
        clip.Tracks.Where(track => !track.Optional && ChannelOf(track) is null).Select(track => Fault(clip, track));

    private ClipChannel?[] Bind(Clip clip)
    {
        foreach (var fault in Faults(clip))
        {
            Log.Error(fault);
        }

        return [.. clip.Tracks.Select(ChannelOf)];
    }

    private ClipChannel? ChannelOf(Track track)
    {
        if ((track.Path.Length == 0 ? root : root.Find(track.Path)) is not { } node)
        {
            return null;
        }

        var key = (node, track.Field, track.Member);
        return channels.TryGetValue(key, out var channel) ? channel : channels[key] = ClipChannel.For(node, track);
    }

    private string Fault(Clip clip, Track track) =>
        $"The clip '{clip.Name}' on '{root.Name}' finds nothing to drive at '{track.Path}' {track.Member}".TrimEnd();

    // The clip's tracks are copied so that a pose reads them without going through the list.
    private sealed record Binding(Clip Clip, Track[] Tracks, ClipChannel?[] Channels);
}
