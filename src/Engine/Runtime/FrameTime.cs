namespace Cinderline.Engine.Runtime;

/// <summary>A game's sense of time. Played time is counted in whole ticks, so it never drifts.</summary>
public sealed class FrameTime(IClock clock)
{
    public const float FixedStep = 0.02f;

    private const long StepTicks = TimeSpan.TicksPerSecond / 50;
    private const long LongestCatchUp = TimeSpan.TicksPerSecond;
    private const long ShortestFrame = TimeSpan.TicksPerMillisecond / 10;

    private long fixedTicks;
    private float frameDelta = FixedStep;

    public float Delta { get; private set; } = FixedStep;

    public long FrameCount { get; private set; }

    public double SinceStart => (double)Ticks / TimeSpan.TicksPerSecond;

    public double FixedSinceStart => (double)fixedTicks / TimeSpan.TicksPerSecond;

    public DateTimeOffset UtcNow { get; private set; } = clock.UtcNow;

    public TimeZoneInfo Zone => clock.Zone;

    internal long Ticks { get; private set; }

    /// <summary>Seconds as a span, rounded so that 0.3f is 0.3 s and sixty frames of 1/60 s are not short of a second.</summary>
    public static TimeSpan Span(double seconds) => new((long)Math.Round(seconds * TimeSpan.TicksPerSecond));

    internal void ReadWallClock() => UtcNow = clock.UtcNow;

    internal void BeginFrame(double seconds)
    {
        var ticks = Math.Max(ShortestFrame, Span(seconds).Ticks);
        Ticks += ticks;
        FrameCount++;
        Delta = frameDelta = (float)((double)ticks / TimeSpan.TicksPerSecond);
        fixedTicks = Math.Max(fixedTicks, Ticks - LongestCatchUp);
        ReadWallClock();
    }

    internal bool NextFixedStep()
    {
        var due = Ticks - fixedTicks >= StepTicks;
        fixedTicks += due ? StepTicks : 0;
        Delta = due ? FixedStep : frameDelta;
        return due;
    }
}
