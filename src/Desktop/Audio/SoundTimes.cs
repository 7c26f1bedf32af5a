using System.Diagnostics;

namespace Cinderline.Desktop.Audio;

/// <summary>How long the sound device's thread spent filling the voices, counted there and taken from the game's thread.</summary>
internal sealed class SoundTimes
{
    private long calls;
    private long ticks;
    private long longest;

    public void Add(long spent)
    {
        Interlocked.Increment(ref calls);
        Interlocked.Add(ref ticks, spent);
        for (var seen = Interlocked.Read(ref longest); spent > seen; seen = Interlocked.Read(ref longest))
        {
            if (Interlocked.CompareExchange(ref longest, spent, seen) == seen)
            {
                break;
            }
        }
    }

    /// <summary>What was counted since the last time, in milliseconds, and starts counting again.</summary>
    public (long Calls, double Milliseconds, double LongestMilliseconds) Take() => (
        Interlocked.Exchange(ref calls, 0),
        Interlocked.Exchange(ref ticks, 0) * 1000.0 / Stopwatch.Frequency,
        Interlocked.Exchange(ref longest, 0) * 1000.0 / Stopwatch.Frequency);
}
