namespace Cinderline.Engine.Runtime;

/// <summary>Timers on played time. They fire in creation order, at most once a frame, and never in the frame that set them.</summary>
public sealed class TimerQueue(FrameTime time) : TimeProvider
{
    private readonly CallList<Timer> timers = new();

    public int Count => timers.Count;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => time.Ticks;

    public override DateTimeOffset GetUtcNow() => time.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(timers, time, callback, state);
        timers.Add(timer);
        timer.Change(dueTime, period);
        return timer;
    }

    internal void Run() => timers.Run(default(Fire));

    private readonly struct Fire : ICall<Timer>
    {
        public void Call(Timer timer) => timer.FireIfDue();
    }

    private sealed class Timer(CallList<Timer> queue, FrameTime time, TimerCallback callback, object? state) : ITimer
    {
        private const long Never = long.MaxValue;

        private long due = Never;
        private long period;
        private long setInFrame;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? Never : time.Ticks + dueTime.Ticks;
            this.period = period.Ticks;
            setInFrame = time.FrameCount;
            return true;
        }

        public void FireIfDue()
        {
            if (due > time.Ticks || setInFrame == time.FrameCount)
            {
                return;
            }

            // An interval keeps its beat, but the beats that a long frame swallowed are not made up.
            due = period > 0 ? due + (((time.Ticks - due) / period) + 1) * period : Never;
            callback(state);
        }

        public void Dispose() => queue.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
