namespace Cinderline.Engine.Runtime;

/// <summary>The wall clock and time zone of the device.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo Zone { get; }
}

public sealed class SystemClock : IClock
{
    public DateTimeOffset UtcNow => DateTimeOffset.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class VirtualClock : IClock
{
    public DateTimeOffset UtcNow { get; set; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public void Advance(double seconds) => UtcNow += FrameTime.Span(seconds);
}
