namespace Cinderline.Engine.Animation;

/// <summary>Plays named clips, one at a time, on its node and the nodes below. A clip that ends leaves its last values.</summary>
public class ClipPlayer : Component, IAnimated
{
    private readonly List<ClipState> states = [];
    private readonly Playhead playhead;
    private readonly Action pose;
    private Subject<ClipEvent>? events;
    private ClipRig? rig;
    private ClipEventReceivers? receivers;
    private bool? autoPlay;

    public ClipPlayer()
    {
        playhead = new(Announce);
        pose = Pose;
    }

    /// <summary>The clips it holds; the first is the default.</summary>
    [AddedBy("clip")]
    [TemplateName("clip")]
    public IReadOnlyList<Clip> Clips
    {
        get => [.. states.Select(state => state.Clip)];
        set
        {
            Stop();
            states.Clear();
            states.AddRange(value.Select(clip => new ClipState(clip)));
        }
    }

    /// <summary>Clips written inside the template's element; they come after those that it names.</summary>
    [InlineAssets("Clip")]
    public IReadOnlyList<Clip> InlineClips
    {
        set
        {
            foreach (var clip in value)
            {
                Add(clip);
            }
        }
    }

    public IReadOnlyList<ClipState> States => states;

    public Clip? DefaultClip => states.Count > 0 ? states[0].Clip : null;

    /// <summary>Whether the default clip plays whenever the node becomes active. Unless set, it does when it loops.</summary>
    public bool AutoPlay
    {
        get => autoPlay ?? PlaysUnasked;
        set => autoPlay = value;
    }

    /// <summary>Multiplies the pace of every play; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip played or sampled last.</summary>
    public ClipState? Current { get; private set; }

    public bool IsPlaying => playhead.IsRunning;

    public bool IsBackward { get; private set; }

    /// <summary>The time within the current clip. Setting it shows that moment and fires nothing on the way.</summary>
    public float Time
    {
        get => playhead.Time;
        set
        {
            playhead.MoveTo(value);
            Pose();
        }
    }

    /// <summary>Every event that a play passes. A method of the event's name on any component of the node is called as well.</summary>
    public Observable<ClipEvent> Events => events ??= new();

    protected virtual bool PlaysUnasked => DefaultClip is { Loop: true };

    private ClipRig Rig => rig ??= new(Node);

    /// <summary>Adds a clip, or replaces the one of its name.</summary>
    public void Add(Clip clip)
    {
        if (Find(clip.Name) is { } old)
        {
            states[states.IndexOf(old)] = new(clip);
        }
        else
        {
            states.Add(new(clip));
        }
    }

    public ClipState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    public float LengthOf(string name) => Require(name)?.Length ?? 0;

    /// <summary>Plays the default clip from its start.</summary>
    public void Play()
    {
        if (DefaultClip is { } clip)
        {
            Play(clip.Name);
        }
    }

    /// <summary>Plays a clip forwards and shows its first moment at once.</summary>
    public void Play(string name, float from = 0) => Begin(name, from, backward: false);

    /// <summary>Plays a clip backwards, from its end unless told.</summary>
    public void PlayBackward(string name, float from = float.MaxValue) => Begin(name, from, backward: true);

    /// <summary>Stops and shows one moment of a clip. No event fires.</summary>
    public void Sample(string name, float time)
    {
        if (Begin(name, time, backward: false))
        {
            Stop();
        }
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Stop() => playhead.Stop();

    /// <summary>Adds an event to a clip for this player alone.</summary>
    public void AddEvent(string clip, ClipEvent added)
    {
        Require(clip)?.Add(added);
        if (Current is not null)
        {
            playhead.SetEvents(Current.SortedEvents);
            Wake();
        }
    }

    /// <summary>A line for each track of its clips that names a node, component or member that is not there.</summary>
    public IEnumerable<string> Faults() => states.SelectMany(state => Rig.Faults(state.Clip));

    // A silent loop out of sight changes nothing that anyone sees, and takes up where it was when it comes back.
    void IAnimated.Animate()
    {
        if (!playhead.IsRunning)
        {
            Rest();
        }
        else if (playhead.IsSilentLoop && IsOutOfSight)
        {
            RestOutOfSight();
        }
        else
        {
            playhead.Advance(Runtime.Time.Delta * (IsBackward ? -Speed : Speed), pose);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay && (!IsPlaying || Current?.Clip == DefaultClip))
        {
            Play();
        }
    }

    private bool Begin(string name, float from, bool backward)
    {
        if (Require(name) is not { } state)
        {
            return false;
        }

        Current = state;
        IsBackward = backward;
        playhead.Start(state.Length, state.SortedEvents, from, state.Loop);
        Wake();
        Pose();
        return true;
    }

    private ClipState? Require(string name)
    {
        var state = Find(name);
        if (state is null)
        {
            Log.Error($"'{Node.Name}' has no clip '{name}'");
        }

        return state;
    }

    private void Pose()
    {
        if (Current is { } state)
        {
            state.Time = playhead.Time;
            Rig.Pose(state.Clip, state.Time);
        }
    }

    private void Announce(ClipEvent passed)
    {
        events?.OnNext(passed);
        (receivers ??= new(Node)).Deliver(passed);
    }
}
