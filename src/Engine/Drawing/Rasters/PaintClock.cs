using System.Diagnostics;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>How long each thread has spent painting rasters, or waiting for another thread to finish one, that it needed at once.</summary>
internal static class PaintClock
{
    [ThreadStatic]
    private static long ticks;

    public static TimeSpan OnThisThread => Stopwatch.GetElapsedTime(0, ticks);

    public static void Add(long since) => ticks += Stopwatch.GetTimestamp() - since;
}
