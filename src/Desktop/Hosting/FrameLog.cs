using System.Diagnostics;
using System.Globalization;
using Cinderline.Desktop.Audio;

namespace Cinderline.Desktop.Hosting;

/// <summary>
/// Writes one line for each frame of the window: how long it was from its start to the next one's, and what it was spent on, so
/// that a frame that shows late can be put down to its cause. Lines are put together without allocating, so that the log does not
/// change the collections it counts.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Header =
        "frame\tat_ms\tinterval_ms\tevents_ms\tgame_ms\tdraw_ms\tpresent_ms\twait_ms\toverslept_ms\tgen0\tgen1\tgen2\tgc_pause_ms\tsound_calls\tsound_ms\tsound_longest_ms\tminimised";

    private const int Parts = 5;

    private readonly StreamWriter writer;
    private readonly SoundTimes? sound;
    private readonly long[] spent = new long[Parts];
    private readonly int[] collections = new int[3];
    private readonly char[] line = new char[512];
    private readonly long started = Stopwatch.GetTimestamp();
    private long frameStart;
    private long partStart;
    private long frame;
    private double overslept;
    private bool isMinimised;
    private TimeSpan paused = GC.GetTotalPauseDuration();

    private FrameLog(string path, SoundTimes? sound)
    {
        writer = new StreamWriter(path, append: false) { AutoFlush = false };
        writer.WriteLine(Header);
        this.sound = sound;
        for (var generation = 0; generation < collections.Length; generation++)
        {
            collections[generation] = GC.CollectionCount(generation);
        }
    }

    public enum Part
    {
        Events,
        Game,
        Draw,
        Present,
        Wait,
    }

    /// <summary>Null, once told on the console, where the file cannot be written: the game plays on without it.</summary>
    public static FrameLog? Open(string path, SoundTimes? sound)
    {
        try
        {
            return new(path, sound);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The frames cannot be logged: {fault.Message}");
            return null;
        }
    }

    /// <summary>Ends the frame before, whose interval ends here, and starts the next.</summary>
    public void Begin()
    {
        var now = Stopwatch.GetTimestamp();
        if (frame > 0)
        {
            Write(now);
        }

        frame++;
        (frameStart, partStart) = (now, now);
        Array.Clear(spent);
        overslept = 0;
    }

    /// <summary>Counts the time since the last part ended towards this one.</summary>
    public void End(Part part)
    {
        var now = Stopwatch.GetTimestamp();
        spent[(int)part] += now - partStart;
        partStart = now;
    }

    public void Waited(TimeSpan planned, bool minimised)
    {
        End(Part.Wait);
        overslept = Milliseconds(spent[(int)Part.Wait]) - planned.TotalMilliseconds;
        isMinimised = minimised;
    }

    public void Dispose() => writer.Dispose();

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private void Write(long now)
    {
        Span<int> counts = stackalloc int[3];
        for (var generation = 0; generation < collections.Length; generation++)
        {
            var count = GC.CollectionCount(generation);
            counts[generation] = count - collections[generation];
            collections[generation] = count;
        }

        var pause = GC.GetTotalPauseDuration();
        var pauseMs = (pause - paused).TotalMilliseconds;
        paused = pause;
        var (calls, soundMs, longestMs) = sound?.Take() ?? default;
        if (line.AsSpan().TryWrite(
            CultureInfo.InvariantCulture,
            $"{frame}\t{Milliseconds(frameStart - started):F2}\t{Milliseconds(now - frameStart):F2}\t{Milliseconds(spent[0]):F2}\t{Milliseconds(spent[1]):F2}\t{Milliseconds(spent[2]):F2}\t{Milliseconds(spent[3]):F2}\t{Milliseconds(spent[4]):F2}\t{overslept:F2}\t{counts[0]}\t{counts[1]}\t{counts[2]}\t{pauseMs:F2}\t{calls}\t{soundMs:F2}\t{longestMs:F2}\t{(isMinimised ? 1 : 0)}",
            out var written))
        {
            writer.WriteLine(line.AsSpan(0, written));
        }
    }
}
