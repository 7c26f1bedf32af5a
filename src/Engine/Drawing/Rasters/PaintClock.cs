using System.Diagnostics;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>How long drawing has spent painting rasters that it needed at once, or waiting for another thread to finish them.</summary>
internal sealed class PaintClock
{
    private long ticks;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref ticks));

    public void Add(long since) => Interlocked.Add(ref ticks, Stopwatch.GetTimestamp() - since);
}
