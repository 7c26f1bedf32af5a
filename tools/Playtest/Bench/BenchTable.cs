/*
 * Gathers the results of a bench run and prints them as a Markdown table followed by detail lines.
 * Each reporting method turns its figures into text at once, adding rows with a verdict, detail
 * lines or both, and ToString joins them in the order they were added. Most time targets are
 * multiples of the replayed picture's time, kept in replayMs. Frames or Yardstick must therefore
 * run before Openings, Regions or Moments, which divide by it.
 */
using System.Globalization;
using System.Text;

namespace Cinderline.Playtest.Bench;

/// <summary>The figures of a bench run, each beside its target, and the details that they were taken from.</summary>
internal sealed class BenchTable
{
    private const double DrawingTimes = 1.5;
    private const double LogicTimes = 0.1;

    /// <summary>A worst frame within this many replayed frames keeps within one frame of a 60 Hz screen.</summary>
    private const double WorstFrameTimes = 6;
    /// <summary>
    /// 2 &lt;&lt; 10 is 2048 bytes.
    /// </summary>
    private const long MostBytesPerFrame = 2 << 10;
    private const double LoadingWindowSeconds = 1;
    private const double GameSeconds = 2;
    /// <summary>
    /// The base here is real time, and for RendererTimes it is the bare Skia calls; neither depends
    /// on replayMs.
    /// </summary>
    private const double SimulationTimes = 100;
    private const double RendererTimes = 1.3;
    /// <summary>
    /// Linux's account of the machine's load; ToString leaves the line out where the file does not
    /// exist.
    /// </summary>
    private const string LoadFile = "/proc/loadavg";

    /// <summary>
    /// A null Met marks a row that is listed without a verdict.
    /// </summary>
    private readonly List<(string Measure, string Figure, string Target, bool? Met)> rows = [];
    private readonly StringBuilder details = new();
    /// <summary>
    /// NaN until a yardstick is given: ratios then print as NaN, and each comparison with a
    /// multiple of it is false, so such a row cannot pass by accident.
    /// </summary>
    private double replayMs = double.NaN;

    public void StartUp(StartFigures start)
    {
        // The first picture's time runs from the start of the measurement and includes the game's
        // deliberate waiting, so that is taken off: 5.5 s with 4 s of waiting leaves 1.5 s, within
        // the target of 2 s.
        var beyond = start.FirstPicture.TotalSeconds - start.WaitingSeconds;
        Row("start: the loading window", $"{start.LoadingWindow.TotalSeconds:0.00} s", $"at most {LoadingWindowSeconds} s",
            start.LoadingWindow.TotalSeconds <= LoadingWindowSeconds);
        Row("start: the game, beyond its own waiting", $"{beyond:0.00} s", $"at most {GameSeconds} s", beyond <= GameSeconds);
        Detail($"start: catalogue {Ms(start.Catalogue.TotalMilliseconds)}, loading window drawn {Ms(start.LoadingWindow.TotalMilliseconds)}, "
            + $"game drawn {Ms(start.FirstPicture.TotalMilliseconds)} on the real clock, of which the game waits {start.WaitingSeconds:0.#} s by design; "
            + $"the game's thread was busy {Ms(start.Busy.TotalMilliseconds)} in {start.Frames} frames and compiled {start.Compiled} methods "
            + $"in {Ms(start.Compiling.TotalMilliseconds)}");
    }

    public void Frames(SteadyFrames frames, double simulationTimes)
    {
        // Set before the rows, because Times and the limits below read it. With a replay of 4 ms,
        // drawing may take up to 6 ms and everything else up to 0.4 ms.
        replayMs = frames.ReplayMs;
        Row("drawing a frame on the CPU surface", Times(frames.DrawingMs), $"at most {DrawingTimes} times", frames.DrawingMs <= DrawingTimes * replayMs);
        Row("everything else in a frame", Times(frames.LogicMs), $"at most {LogicTimes} times", frames.LogicMs <= LogicTimes * replayMs);
        // The comparison is strict, as the target says "under": exactly 2048 bytes misses.
        Row("allocation in steady play", $"{frames.AllocatedBytes} bytes a frame", $"under {MostBytesPerFrame} bytes",
            frames.AllocatedBytes < MostBytesPerFrame);
        // More is better here, so the comparison runs the other way from the rows above. It uses
        // the unrounded value, while the figure is printed as a whole number.
        Row("simulation without drawing", $"{simulationTimes:0} times real time", $"at least {SimulationTimes} times",
            simulationTimes >= SimulationTimes);
        Detail($"steady frame: replayed picture {Ms(replayMs)}, drawing {Ms(frames.DrawingMs)} (99th percentile "
            + $"{Ms(frames.Drawing99Ms)}), everything else {Ms(frames.LogicMs)}");
    }

    /// <summary>Frames in which everything is saved, as in the frame of a reward, of the timed save or of a rebirth.</summary>
    public void Saves(IReadOnlyList<FrameCost> frames)
    {
        // Needs at least one frame, since both picks throw on an empty list. With an even count
        // the middle is the upper of the two: 40 frames give index 20 in order of total time.
        var (middle, worst) = (frames.OrderBy(frame => frame.TotalMs).ElementAt(frames.Count / 2), frames.MaxBy(frame => frame.TotalMs));
        Detail($"frames that save everything, {frames.Count} of them: the middle {middle}; the worst {worst}");
    }

    public void Openings(Dictionary<string, FrameCost> worst)
    {
        // One verdict covers all the windows, as the slowest stands for the rest; the dictionary
        // must not be empty, or MaxBy throws. Costs then lists each one.
        var (button, most) = worst.MaxBy(pair => pair.Value.TotalMs);
        Row("the worst frame when a window first opens", $"{Times(most.TotalMs)} ({button})", $"at most {WorstFrameTimes} times",
            most.TotalMs <= WorstFrameTimes * replayMs);
        Costs("first openings", worst);
    }

    public void Regions(Dictionary<string, FrameCost> worst)
    {
        // Keys are region names. The same limit applies as for openings: with a replay of 4 ms,
        // the slowest frame may take 24 ms.
        var (region, most) = worst.MaxBy(pair => pair.Value.TotalMs);
        Row("the worst frame of a change of region", $"{Times(most.TotalMs)} ({region})", $"at most {WorstFrameTimes} times",
            most.TotalMs <= WorstFrameTimes * replayMs);
        Costs("changes of region", worst);
    }

    /// <summary>Only the yardstick of the steady frame, for a run that measures nothing else of steady play.</summary>
    public void Yardstick(SteadyFrames frames)
    {
        // Sets the base that Moments needs, and adds no row, so the steady frame gets no verdict
        // in such a run.
        replayMs = frames.ReplayMs;
        Detail($"steady frame: replayed picture {Ms(replayMs)}, drawing {Ms(frames.DrawingMs)}, everything else {Ms(frames.LogicMs)}");
    }

    /// <summary>The moments beyond the first openings and changes of region, and those that could not be played.</summary>
    public void Moments(Dictionary<string, FrameCost> worst, IReadOnlyList<string> failed)
    {
        // MomentBench notes a moment either here or among the failed, so one that could not be
        // played has no part in the verdict and shows only in the details.
        var (moment, most) = worst.MaxBy(pair => pair.Value.TotalMs);
        Row("the worst frame of any other moment", $"{Times(most.TotalMs)} ({moment})", $"at most {WorstFrameTimes} times",
            most.TotalMs <= WorstFrameTimes * replayMs);
        Costs("other moments", worst);
        foreach (var line in failed)
        {
            Detail($"- not played: {line}");
        }
    }

    /// <summary>
    /// The count is of generation 2 collections, and a single one misses the target.
    /// </summary>
    public void Collections(int full) =>
        Row("full collections in ten minutes of steady play", $"{full}", "none", full == 0);

    public void Memory(MemoryFigures memory)
    {
        // The bench opens no real window, so these two rows only state their targets, and null
        // prints as a dash.
        Row("memory of the real window", "not measured here", "under 350 MB", null);
        Row("minimised", "not measured here", "under 1% of one core", null);
        Detail($"memory without a window: working set {memory.WorkingSetMb} MB, managed {memory.ManagedMb} MB, "
            + $"sprite and label pixels {memory.RastersMb} MB, {memory.Nodes} nodes");
    }

    public void Add(DrawingBench drawing)
    {
        // The ratio arrives already rounded to two decimals, so 1.304 counts as 1.3 and meets the
        // target. It has its own base and needs no yardstick.
        Row("test scene: renderer against bare Skia calls", $"{drawing.Ratio:0.00} times", $"at most {RendererTimes} times",
            drawing.Ratio <= RendererTimes);
        Detail($"test scene: renderer {Ms(drawing.RendererMs)}, bare {Ms(drawing.BareMs)}, {drawing.Drawn} drawn, "
            + $"{drawing.AllocatedBytes} bytes a frame");
    }

    public override string ToString()
    {
        var text = new StringBuilder().AppendLine(CultureInfo.InvariantCulture, $"Times are of the game's own frame replayed as a picture ({Ms(replayMs)}).");
        if (File.Exists(LoadFile))
        {
            // The worst frames say more about other programs than about the game on a busy machine.
            text.AppendLine(CultureInfo.InvariantCulture, $"The machine's load over the last minutes: {File.ReadAllText(LoadFile).Trim()}.");
        }

        // Markdown needs this blank line to tell the table from the paragraph above it.
        text.AppendLine();
        text.AppendLine("| measure | figure | target | met |").AppendLine("|---|---|---|---|");
        foreach (var (measure, figure, target, met) in rows)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"| {measure} | {figure} | {target} | {met switch { true => "yes", false => "MISSED", null => "-" }} |");
        }

        // The blank line ends the table, so that the details are not read as further rows. Nothing
        // stored is changed, so the text can be asked for again.
        return text.AppendLine().Append(details).ToString();
    }

    private static string Ms(double milliseconds) => $"{milliseconds:0.00} ms";

    /// <summary>
    /// Reads replayMs at the time of the call, so the yardstick must be set by then: 12 ms against
    /// a replay of 4 ms gives "3.00 times (12.00 ms)".
    /// </summary>
    private string Times(double milliseconds) => $"{milliseconds / replayMs:0.00} times ({Ms(milliseconds)})";

    // Each worst frame is taken apart, so that a slow one says whether it compiled, painted, collected or simply worked.
    private void Costs(string what, Dictionary<string, FrameCost> worst)
    {
        Detail($"{what}, the worst frame of each:");
        foreach (var (name, cost) in worst)
        {
            // FrameCost's own ToString writes the breakdown.
            Detail($"- {name}: {cost}");
        }
    }

    /// <summary>
    /// The verdict is worked out by the caller from the numbers, since only text is kept here.
    /// </summary>
    private void Row(string measure, string figure, string target, bool? met) => rows.Add((measure, figure, target, met));

    private void Detail(string line) => details.AppendLine(line);
}
