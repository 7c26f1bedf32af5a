using System.Diagnostics;
using System.Runtime;

namespace Cinderline.Playtest.Bench;

/// <summary>Where the time of one frame went: the game's own work, drawing, and within them compiling, new pixels and collections.</summary>
internal readonly record struct FrameCost(double LogicMs, double DrawingMs, int Compiled, double CompilingMs, int Rasters, int Collections)
{
    public double TotalMs => LogicMs + DrawingMs;

    /// <summary>Runs one frame's game work and drawing, and tells what each cost.</summary>
    public static FrameCost Of(Action logic, Action drawing, Func<int> rastersMade)
    {
        var (methods, compiling, rasters, collections) =
            (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true), rastersMade(), GC.CollectionCount(0));
        var start = Stopwatch.GetTimestamp();
        logic();
        var middle = Stopwatch.GetTimestamp();
        drawing();
        var end = Stopwatch.GetTimestamp();
        return new(
            Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds,
            Stopwatch.GetElapsedTime(middle, end).TotalMilliseconds,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods),
            (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
            rastersMade() - rasters,
            GC.CollectionCount(0) - collections);
    }

    public override string ToString() =>
        $"{TotalMs:0.0} ms = game {LogicMs:0.0} + drawing {DrawingMs:0.0}; {Compiled} methods compiled in {CompilingMs:0.0} ms, "
        + $"{Rasters} rasters made, {Collections} collections";
}
