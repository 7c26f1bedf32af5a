using System.Diagnostics;
using System.Runtime.InteropServices;
using Cinderline.Playtest.Bench;

namespace Cinderline.Tests.Playtest;

public class ThreadUsageTests
{
    [Fact]
    public void TellsRunningFromWaitingAndCountsFirstTouchedPages()
    {
        // The thread's account is read from the Linux kernel; elsewhere the bench prints none.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Asleep, the thread is off the processor nearly the whole time, and it gave the processor up at least once.
        var before = ThreadUsage.Now();
        var clock = Stopwatch.StartNew();
        Thread.Sleep(30);
        var slept = ThreadUsage.Now() - before;
        Assert.True(slept.Running < TimeSpan.FromMilliseconds(10), $"ran {slept.Running} of a sleep");
        Assert.True(clock.Elapsed - slept.Running > TimeSpan.FromMilliseconds(25));
        Assert.True(slept.Waits >= 1);

        // Busy, its running time grows finer than the kernel's tick and never past the clock's.
        clock.Restart();
        before = ThreadUsage.Now();
        var steps = 0;
        while ((ThreadUsage.Now() - before).Running < TimeSpan.FromMilliseconds(2))
        {
            steps++;
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "the running time never grew");
        }

        var busy = ThreadUsage.Now() - before;
        clock.Stop();
        Assert.InRange(busy.Running.TotalMilliseconds, 2, clock.Elapsed.TotalMilliseconds);
        Assert.True(steps > 1);

        // Fresh memory costs a fault the first time each page is written.
        const int Size = 16 << 20;
        var block = Marshal.AllocHGlobal(Size);
        try
        {
            before = ThreadUsage.Now();
            for (var offset = 0; offset < Size; offset += 4096)
            {
                Marshal.WriteByte(block, offset, 1);
            }

            Assert.True((ThreadUsage.Now() - before).PageFaults >= 1);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }
    }
}
