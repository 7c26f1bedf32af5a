using System.Diagnostics;
using System.Runtime.InteropServices;
using Cinderline.Playtest.Bench;

namespace Cinderline.Tests.Playtest;

public class ThreadUsageTests
{
    private const int ReadAndWrite = 0x1 | 0x2;
    private const int PrivateAndAnonymous = 0x02 | 0x20;

    [Fact]
    public void TellsRunningFromWaitingAndCountsFirstTouchedPages()
    {
        // The thread's account is read from the Linux kernel; elsewhere the bench prints none.
        if (!OperatingSystem.IsLinux())
        {
            Assert.Null(ThreadUsage.Now());
            return;
        }

        static ThreadUsage Now() => ThreadUsage.Now() ?? throw new InvalidOperationException("the kernel gave no account");

        // Asleep, the thread is off the processor nearly the whole time, and it gave the processor up at least once.
        var before = Now();
        var clock = Stopwatch.StartNew();
        Thread.Sleep(30);
        var slept = Now() - before;
        Assert.True(slept.Running < TimeSpan.FromMilliseconds(10), $"ran {slept.Running} of a sleep");
        Assert.True(clock.Elapsed - slept.Running > TimeSpan.FromMilliseconds(25));
        Assert.True(slept.Waits >= 1);

        // Busy, its running time grows finer than the kernel's tick and never past the clock's.
        clock.Restart();
        before = Now();
        var steps = 0;
        while ((Now() - before).Running < TimeSpan.FromMilliseconds(2))
        {
            steps++;
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "the running time never grew");
        }

        var busy = Now() - before;
        clock.Stop();
        Assert.InRange(busy.Running.TotalMilliseconds, 2, clock.Elapsed.TotalMilliseconds);
        Assert.True(steps > 1);

        // Fresh memory costs a fault the first time each page is written: mapped straight from the kernel, so that no page of it
        // can be one that the allocator handed out and took back before.
        const int Size = 16 << 20;
        var block = MapFresh(0, Size, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        Assert.NotEqual(-1, block);
        try
        {
            before = Now();
            for (var offset = 0; offset < Size; offset += 4096)
            {
                Marshal.WriteByte(block, offset, 1);
            }

            Assert.True((Now() - before).PageFaults >= 1);
        }
        finally
        {
            _ = Unmap(block, Size);
        }
    }

    [Fact]
    public void AFrameWithoutTheKernelsAccountClaimsNoTimeOffTheProcessor()
    {
        var frame = new FrameCost(LogicMs: 2, DrawingMs: 8, 0, 0, 0, 0, 0, 0, 0, 0, 0, Drawn: 1);
        Assert.Null(frame.OffProcessorMs);
        Assert.DoesNotContain("off the processor", frame.ToString());

        var held = frame with { Usage = new ThreadUsage(TimeSpan.FromMilliseconds(6), Waits: 1, Preemptions: 2, PageFaults: 3) };
        Assert.Equal(4, held.OffProcessorMs!.Value, 6);
        Assert.Contains("(1 waits, 2 taken away), 3 pages first touched", held.ToString());
    }

    [DllImport("libc", EntryPoint = "mmap", SetLastError = true)]
    private static extern nint MapFresh(nint address, nuint length, int protection, int flags, int descriptor, nint offset);

    [DllImport("libc", EntryPoint = "munmap", SetLastError = true)]
    private static extern int Unmap(nint address, nuint length);
}
