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

    private StreamWriter? writer;
    private readonly SoundTimes? sound;
    private readonly long[] spent = new long[Parts];
    private readonly int[] collections = new int[3];
    private readonly char[] line = new char[512];
    private int length;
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

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException fault)
        {
            Console.Error.WriteLine($"The last frames cannot be logged: {fault.Message}");
        }

        writer = null;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    // Each number is formatted by itself: an interpolated line boxed its numbers until the compiler's later tier took it over,
    // some 300 bytes a frame in the first seconds.
    private void Put(long value)
    {
        if (length >= 0)
        {
            Ended(value.TryFormat(line.AsSpan(length), out var written, default, CultureInfo.InvariantCulture), written);
        }
    }

    private void Put(double milliseconds)
    {
        if (length >= 0)
        {
            Ended(milliseconds.TryFormat(line.AsSpan(length), out var written, "F2", CultureInfo.InvariantCulture), written);
        }
    }

    /// <summary>Ends a field with a tab; a line that does not fit is not written.</summary>
    private void Ended(bool fits, int written)
    {
        length = fits && length + written < line.Length ? length + written : -1;
        if (length >= 0)
        {
            line[length++] = '\t';
        }
    }

    private void Write(long now)
    {
        if (writer is null)
        {
            return;
        }

        length = 0;
        Put(frame);
        Put(Milliseconds(frameStart - started));
        Put(Milliseconds(now - frameStart));
        foreach (var part in spent)
        {
            Put(Milliseconds(part));
        }

        Put(overslept);
        for (var generation = 0; generation < collections.Length; generation++)
        {
            var count = GC.CollectionCount(generation);
            Put(count - collections[generation]);
            collections[generation] = count;
        }

        var pause = GC.GetTotalPauseDuration();
        Put((pause - paused).TotalMilliseconds);
        paused = pause;
        var (calls, soundMs, longestMs) = sound?.Take() ?? default;
        Put(calls);
        Put(soundMs);
        Put(longestMs);
        Put(isMinimised ? 1 : 0);
        if (length > 0)
        {
            try
            {
                writer.WriteLine(line.AsSpan(0, length - 1));
            }
            catch (IOException fault)
            {
                // A full disk ends the log, and the game plays on; what the writer still holds cannot be written either.
                Console.Error.WriteLine($"The frames are no longer logged: {fault.Message}");
                var failed = writer;
                writer = null;
                try
                {
                    failed.Dispose();
                }
                catch (IOException)
                {
                }
            }
        }
    }
}
