using Cinderline.Desktop.Audio;
using Cinderline.Desktop.Hosting;

namespace Cinderline.Tests.Desktop;

public sealed class FrameLogTests
{
    /// <summary>The log would otherwise add to the collections that it counts, most in the first seconds of play.</summary>
    [Fact]
    public void ItsLinesAllocateNothingOnceItsBuffersAreMade()
    {
        using var folder = new TemporaryFolder();
        var sound = new SoundTimes();
        using var frames = FrameLog.Open(folder["frames.tsv"], sound)!;
        Play(frames, sound, count: 300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames, sound, count: 300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Every write to this device fails as on a full disk, once the log's buffers have filled.</summary>
    [Fact]
    public void AFullDiskEndsTheLogAndNotTheGame()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var frames = FrameLog.Open("/dev/full", sound: null)!;
        Play(frames, sound: null, count: 1000);
    }

    private static void Play(FrameLog frames, SoundTimes? sound, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            sound?.Add(frame);
            frames.Begin();
            frames.End(FrameLog.Part.Events);
            frames.Waited(TimeSpan.FromMilliseconds(1.5), minimised: frame % 60 == 0);
        }
    }
}
