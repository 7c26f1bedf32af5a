using System.Runtime.InteropServices;

namespace Cinderline.Playtest.Bench;

/// <summary>
/// The game thread's own account from the kernel: the time it ran, how often it gave the processor up to wait (a lock, a disk,
/// another thread's work) or had it taken away (another thread or process ran in its place), and the pages it touched first.
/// A frame whose clock time is well over its running time was held off the processor, which on a shared machine is not the game's.
/// </summary>
internal readonly record struct ThreadUsage(TimeSpan Running, long Waits, long Preemptions, long PageFaults)
{
    private const int ThisThread = 1;
    private const int ThisThreadsClock = 3;

    /// <summary>The account so far; null off Linux, or if the kernel refuses it.</summary>
    public static ThreadUsage? Now()
    {
        // The usage record's times are counted in the kernel's ticks, too coarse for a frame; the thread's clock is exact.
        if (!OperatingSystem.IsLinux() || getrusage(ThisThread, out var usage) != 0 || clock_gettime(ThisThreadsClock, out var clock) != 0)
        {
            return null;
        }

        var running = TimeSpan.FromSeconds(clock.Seconds) + TimeSpan.FromTicks(clock.Nanoseconds / 100);
        return new(running, usage.VoluntarySwitches, usage.InvoluntarySwitches, usage.MinorFaults);
    }

    public static ThreadUsage operator -(ThreadUsage after, ThreadUsage before) => new(
        after.Running - before.Running, after.Waits - before.Waits, after.Preemptions - before.Preemptions,
        after.PageFaults - before.PageFaults);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int clock_gettime(int clock, out Clock time);

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern int getrusage(int who, out Usage usage);

    [StructLayout(LayoutKind.Sequential)]
    private struct Clock
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <summary>The C library's usage record on a 64-bit machine: two times, then fourteen counts.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Usage
    {
        public long UserSeconds;
        public long UserMicroseconds;
        public long SystemSeconds;
        public long SystemMicroseconds;
        public long MaxResident;
        public long SharedMemory;
        public long UnsharedData;
        public long UnsharedStack;
        public long MinorFaults;
        public long MajorFaults;
        public long Swaps;
        public long BlocksIn;
        public long BlocksOut;
        public long MessagesSent;
        public long MessagesReceived;
        public long Signals;
        public long VoluntarySwitches;
        public long InvoluntarySwitches;
    }
}
