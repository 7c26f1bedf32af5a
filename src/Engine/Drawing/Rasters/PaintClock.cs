using System.Diagnostics;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// How long drawing has spent painting rasters that it needed at once, or waiting for another thread to finish them. Only the thread
/// that made the clock, the one that draws, counts: a raster that another thread paints for its own work, as a turn made ahead does,
/// holds no frame.
/// </summary>
internal sealed class PaintClock
{
    private readonly int drawingThread = Environment.CurrentManagedThreadId;
    private long ticks;

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref ticks));

    public void Add(long since)
    {
        if (Environment.CurrentManagedThreadId == drawingThread)
        {
            Interlocked.Add(ref ticks, Stopwatch.GetTimestamp() - since);
        }
    }
}
