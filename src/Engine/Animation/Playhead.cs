namespace Cinderline.Engine.Animation;

/// <summary>Runs through a clip's time in either direction and reports each event it passes exactly once.</summary>
internal sealed class Playhead(Action<ClipEvent> passed)
{
    private ClipEvent[] events = [];
    private float length;
    private bool justPlaced;

    // Changes whenever the play is replaced, moved or stopped, so that a sweep notices a handler doing so.
    private int play;

    public float Time { get; private set; }

    public bool Loop { get; set; }

    public bool IsRunning { get; private set; }

    /// <summary>It goes round and round and reports nothing, so that it only ever poses.</summary>
    public bool IsSilentLoop => IsRunning && Loop && events.Length == 0;

    /// <param name="events">In order of time.</param>
    public void Start(float length, ClipEvent[] events, float time, bool loop)
    {
        this.length = length;
        this.events = events;
        Loop = loop;
        IsRunning = true;
        MoveTo(time);
    }

    public void SetEvents(ClipEvent[] events) => this.events = events;

    public void MoveTo(float time)
    {
        Time = Math.Clamp(time, 0, length);
        justPlaced = true;
        play++;
    }

    public void Stop()
    {
        IsRunning = false;
        play++;
    }

    /// <summary>Moves by a signed time. <paramref name="moved"/> runs first, so that handlers see the pose of their frame.</summary>
    /// <returns>Whether it reached an end of the clip.</returns>
    public bool Advance(float seconds, Action? moved = null)
    {
        if (!IsRunning || seconds == 0 || !float.IsFinite(seconds))
        {
            return false;
        }

        var (play, from, includeFrom, forward) = (this.play, Time, justPlaced, seconds > 0);
        var (start, end) = forward ? (0, length) : (length, 0f);
        var reached = from + seconds;
        var laps = 0;
        var ended = forward ? reached >= length : reached <= 0;
        if (ended)
        {
            IsRunning = Loop && length > 0;
            var beyond = MathF.Abs(reached - end);
            laps = IsRunning ? 1 + (int)(beyond / length) : 0;
            reached = IsRunning ? start + MathF.CopySign(beyond % length, seconds) : end;
        }

        Time = reached;
        justPlaced = false;
        moved?.Invoke();
        for (var lap = 0; lap <= laps && play == this.play && events.Length > 0; lap++)
        {
            Sweep(lap == 0 ? from : start, lap == laps ? reached : end, includeFrom || lap > 0, forward, play);
        }

        return ended;
    }

    private void Sweep(float from, float to, bool includeFrom, bool forward, int play)
    {
        var events = this.events;
        var last = float.NaN;
        for (var i = 0; i < events.Length; i++)
        {
            var each = events[forward ? i : events.Length - 1 - i];
            var between = forward ? each.Time > from && each.Time <= to : each.Time < from && each.Time >= to;

            // Events of one moment all fire, even when the first of them starts another play.
            if ((between || (includeFrom && each.Time == from)) && (play == this.play || each.Time == last))
            {
                last = each.Time;
                passed(each);
            }
        }
    }
}
