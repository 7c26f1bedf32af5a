namespace Cinderline.Engine.Runtime;

/// <summary>
/// Collections taken where nobody sees their pause: around work that makes much garbage and keeps some of what it makes, such as a
/// change of region under its cover. Left to itself, the collector runs wherever an allocation finds the youngest generation's
/// budget spent, and stops every thread for as long as moving what survives takes. In the middle of such work that is whatever the
/// pool's threads are still reading as well as what the work keeps, and a change of region paused 10 to 25 ms in one frame; the
/// next collection anywhere else paid for moving what the change had kept. Taken before and after the work instead, each pause
/// moves little and falls in a frame that has little else to do.
/// </summary>
public static class QuietCollections
{
    /// <summary>
    /// Before the work, with nothing else loading: empties the youngest generation, so that the work's garbage, some megabytes,
    /// has the whole of its budget, and no collection falls inside the work.
    /// </summary>
    public static void MakeRoom() => Collect(0);

    /// <summary>
    /// Once the work is done, still hidden or with nothing else moving: moves what it kept out of the youngest generation, and what
    /// an earlier settling left in generation 1 into the oldest, so that a later collection, in a frame that is busy, finds little
    /// but its own garbage. What it kept stays in generation 1 until the next collection of that generation, which moves it again
    /// for a third of the pause or less: the first move, out of a youngest generation full of garbage, is the dear one.
    /// </summary>
    public static void Settle() => Collect(1);

    /// <summary>
    /// Once a start has loaded everything, under its loading window: a full collection, so that what the start keeps lies in the
    /// oldest generation and its garbage is gone. Left young, it was moved by whichever young collection fell first after the start,
    /// in a frame that is seen: some 3 to 5 MB and a pause of 8 to 14 ms in the first change of region.
    /// </summary>
    public static void AfterStart() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>The frames a young collection waits for a full one in the background to end before it is taken all the same.</summary>
    private const int MostFramesWaited = 30;

    private static void Collect(int generation)
    {
        var full = GC.CollectionCount(GC.MaxGeneration);
        var background = GC.GetGCMemoryInfo(GCKind.Background).Index;
        GC.Collect(generation, GCCollectionMode.Forced, blocking: true);
        if (GC.CollectionCount(GC.MaxGeneration) == full)
        {
            return;
        }

        // Once the oldest generation's budget is spent, the collector makes any collection a full one, which runs in the background
        // and leaves the young generations as they were. One more would empty them, but a collection asked for while that one runs
        // waits for its end, up to some 30 ms, so it is taken at the first frame after the end (or after
        // MostFramesWaited frames at the latest).
        Every.Frame.Take(MostFramesWaited)
            .Where(_ => GC.GetGCMemoryInfo(GCKind.Background).Index != background)
            .Concat(Observable.Return(Unit.Default))
            .Take(1)
            .Subscribe(_ => GC.Collect(generation, GCCollectionMode.Forced, blocking: true));
    }
}
