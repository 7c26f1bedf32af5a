namespace Cinderline.Engine.Runtime;

/// <summary>The current game's time.</summary>
public static class Time
{
    public const float FixedStep = FrameTime.FixedStep;

    /// <summary>The length of this frame in seconds, never 0; inside a fixed step, the step.</summary>
    public static float Delta => Current.Delta;

    /// <summary>Seconds played since the process began; time in the background does not count.</summary>
    public static double SinceStart => Current.SinceStart;

    /// <summary><see cref="SinceStart"/> at the latest fixed step.</summary>
    public static double FixedSinceStart => Current.FixedSinceStart;

    public static long FrameCount => Current.FrameCount;

    /// <summary>The device's wall clock, read once a frame.</summary>
    public static DateTimeOffset UtcNow => Current.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTime(UtcNow, Zone).DateTime;

    public static TimeZoneInfo Zone => Current.Zone;

    private static FrameTime Current => GameProcess.Current.Time;
}
