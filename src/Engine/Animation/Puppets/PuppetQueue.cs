/*
 * Plays one clip through a Playhead and starts waiting clips in order. Play and the first Enqueue
 * begin at once; later ones wait until Advance finds their delay or the end of a pass reached.
 * Every start goes through Begin, which resets the elapsed time that delays are measured by.
 */
namespace Cinderline.Engine.Animation.Puppets;

/// <summary>The clip that a puppet plays and those waiting their turn.</summary>
internal sealed class PuppetQueue
{
    private readonly Queue<(Clip Clip, bool Loop, float Delay)> waiting = [];
    private readonly Playhead playhead;
    private readonly Action changing;
    private float elapsed;

    /// <param name="changing">Runs just before another clip takes over.</param>
    public PuppetQueue(Action changing)
    {
        this.changing = changing;
        playhead = new(Events.OnNext);
    }

    public Subject<ClipEvent> Events { get; } = new();

    public Subject<string> Completed { get; } = new();

    public Clip? Current { get; private set; }

    public bool IsPlaying => playhead.IsRunning;

    public float Time
    {
        get => playhead.Time;
        // The elapsed time moves too, so a delay counts from the new place.
        set => playhead.MoveTo(elapsed = value);
    }

    public void Play(Clip clip, bool loop)
    {
        waiting.Clear();
        Begin(clip, loop);
    }

    /// <summary>
    /// With a delay of 1.5 the clip cuts in once 1.5 seconds have elapsed, even in mid-pass; with 0
    /// it waits for the end of a pass, which a looping clip reaches each lap.
    /// </summary>
    public void Enqueue(Clip clip, bool loop, float delay)
    {
        if (Current is null)
        {
            Begin(clip, loop);
        }
        else
        {
            waiting.Enqueue((clip, loop, delay));
        }
    }

    public void Clear()
    {
        waiting.Clear();
        playhead.Stop();
        Current = null;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } clip || seconds == 0)
        {
            return;
        }

        // Playing backwards also brings delays nearer.
        elapsed += MathF.Abs(seconds);
        var finishedPass = playhead.Advance(seconds);
        if (finishedPass)
        {
            // Uses the clip held from before the advance, as an event handler may have changed
            // Current.
            Completed.OnNext(clip.Name);
        }

        // A handler above may have started something else, which then has no time behind it.
        if (elapsed > 0 && waiting.TryPeek(out var next) && (next.Delay > 0 ? elapsed >= next.Delay : finishedPass || !IsPlaying))
        {
            waiting.Dequeue();
            Begin(next.Clip, next.Loop);
        }
    }

    private void Begin(Clip clip, bool loop)
    {
        // Must run first, while Current and the playhead still describe the outgoing clip, because
        // the puppet remembers its pose here.
        changing();
        Current = clip;
        elapsed = 0;
        playhead.Start(clip.Length, clip.SortedEvents, 0, loop);
    }
}
