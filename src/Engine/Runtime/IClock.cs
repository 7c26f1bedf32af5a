namespace Cinderline.Engine.Runtime;

/// <summary>The wall clock and time zone of the device.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Time that only ever runs on, whatever the wall clock is set to.</summary>
    TimeSpan Uptime { get; }
}

public sealed class SystemClock : IClock
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);
}

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class VirtualClock : IClock
{
    public DateTimeOffset UtcNow { get; set; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public TimeSpan Uptime { get; private set; }

    public void Advance(double seconds)
    {
        UtcNow += FrameTime.Span(seconds);
        Uptime += FrameTime.Span(Math.Max(0, seconds));
    }
}
