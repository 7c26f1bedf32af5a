namespace Cinderline.Tests.Engine;

/// <summary>What a stretch of steady frames allocates on this thread.</summary>
internal static class Allocation
{
    /// <summary>
    /// The least that any of a few runs of the frames allocates. Steady waste shows in every run, while the runtime's own one-off
    /// work, such as a method compiled again late on a busy machine, shows in only one.
    /// </summary>
    public static long Least(Action frames, int runs = 3) => Least(
        () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        },
        runs);

    /// <summary>The least of a few runs of a measurement that counts its own bytes, as the drawing bench does.</summary>
    public static long Least(Func<long> allocated, int runs = 3)
    {
        var least = long.MaxValue;
        for (var run = 0; run < runs && least > 0; run++)
        {
            least = Math.Min(least, allocated());
        }

        return least;
    }
}
