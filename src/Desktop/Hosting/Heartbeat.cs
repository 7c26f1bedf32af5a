namespace Cinderline.Desktop.Hosting;

/// <summary>Gives a game its frames, and turns a long gap between two of them into time spent in the background.</summary>
public sealed class Heartbeat(GameProcess process, TimeProvider time)
{
    private const double LongestGapSeconds = 5;

    private long lastBeat = time.GetTimestamp();
    private DateTimeOffset lastWallTime = time.GetUtcNow();

    public void Beat(bool isMinimised)
    {
        var (now, wallTime) = (time.GetTimestamp(), time.GetUtcNow());
        var seconds = time.GetElapsedTime(lastBeat, now).TotalSeconds;

        // On some systems only the wall clock runs on while the machine sleeps.
        var gap = Math.Max(seconds, (wallTime - lastWallTime).TotalSeconds);
        (lastBeat, lastWallTime) = (now, wallTime);
        if (isMinimised || gap > LongestGapSeconds)
        {
            process.Pause();
        }

        if (isMinimised)
        {
            return;
        }

        if (process.IsPaused)
        {
            process.Resume();
            seconds = 1.0 / process.TargetFrameRate;
        }

        process.Tick(seconds);
    }
}
