using System.Diagnostics;
using System.Runtime;

namespace Cinderline.Playtest.Bench;

/// <summary>
/// Where the time of one frame went: the game's own work and drawing, and within them compiling, new pixels, the painting that the
/// frame waited for, collections (how many, the oldest generation they reached, what the last of them moved out of the young
/// generations and how long they held the game's thread) and saving, how many drawings were drawn and which of them took longest.
/// <see cref="Frame"/> is its place among the frames measured, counted from the one that began it.
/// </summary>
internal readonly record struct FrameCost(
    double LogicMs, double DrawingMs, int Compiled, double CompilingMs, int Rasters, double PaintingMs, int Collections,
    int Generation, double PausedMs, double PromotedMb, double SavingMs, int Drawn, Drawable? Costliest = null, double CostliestMs = 0,
    int Frame = 0, ThreadUsage? Usage = null)
{
    private const double Megabyte = 1 << 20;
    private const int NamesShown = 3;

    public double TotalMs => LogicMs + DrawingMs;

    /// <summary>
    /// The part of the frame that the game's thread spent off the processor, waiting or with it taken away; null where the kernel
    /// gives no account of the thread.
    /// </summary>
    public double? OffProcessorMs => Usage is { } usage ? Math.Max(0, TotalMs - usage.Running.TotalMilliseconds) : null;

    /// <summary>Runs one frame's game work and drawing, and tells what each cost.</summary>
    public static FrameCost Of(Action logic, Action drawing, Renderer renderer)
    {
        var (methods, compiling, rasters, painting, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true),
            JitInfo.GetCompilationTime(currentThread: true), renderer.RastersMade, renderer.Painting, GC.CollectionCount(0));
        var (first, second, paused) = (GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());
        var saving = Saving();
        var before = ThreadUsage.Now();
        var start = Stopwatch.GetTimestamp();
        logic();
        var middle = Stopwatch.GetTimestamp();
        renderer.TimesDrawings = true;
        drawing();
        renderer.TimesDrawings = false;
        var end = Stopwatch.GetTimestamp();
        var after = ThreadUsage.Now();
        var (costliest, costliestTime) = renderer.Costliest;
        return new(
            Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds,
            Stopwatch.GetElapsedTime(middle, end).TotalMilliseconds,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods),
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
            renderer.RastersMade - rasters,
            (renderer.Painting - painting).TotalMilliseconds,
            GC.CollectionCount(0) - collections,
            GC.CollectionCount(2) > second ? 2 : GC.CollectionCount(1) > first ? 1 : 0,
            (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            GC.CollectionCount(0) > collections ? GC.GetGCMemoryInfo().PromotedBytes / Megabyte : 0,
            (Saving() - saving).TotalMilliseconds,
            renderer.DrawnCount,
            costliest,
            costliestTime.TotalMilliseconds,
            Usage: after - before);
    }

    public override string ToString() =>
        $"{TotalMs:0.0} ms in frame {Frame} = game {LogicMs:0.0} + drawing {DrawingMs:0.0}, of which painting {PaintingMs:0.0}; "
        + $"{Drawn} drawn, {Compiled} methods compiled in {CompilingMs:0.0} ms, {Rasters} rasters made, "
        + (Collections == 0 ? "no collection"
            : $"{Collections} collections (to generation {Generation}, the last promoting {PromotedMb:0.0} MB) pausing {PausedMs:0.0} ms")
        + $", saving {SavingMs:0.0} ms"
        + (Costliest is null ? "" : $"; the costliest drawing {string.Join('/', Costliest.Node.Path.Split('/').TakeLast(NamesShown))} {CostliestMs:0.0} ms")
        + (Usage is not { } usage ? ""
            : $"; off the processor {OffProcessorMs:0.0} ms ({usage.Waits} waits, {usage.Preemptions} taken away), {usage.PageFaults} pages first touched");

    /// <summary>The game thread's share of saving so far: records turned into text, and commits handed to the disk.</summary>
    private static TimeSpan Saving() =>
        PlayerDataManager.Inst.SavingTime + (PerGame.Find<StoredSettings>()?.CommitTime ?? TimeSpan.Zero);
}
