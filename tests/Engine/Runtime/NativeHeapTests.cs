using System.Globalization;
using System.Runtime.InteropServices;

namespace Cinderline.Tests.Engine.Runtime;

public sealed class NativeHeapTests
{
    private const nuint LargeBlock = 3 << 19;
    private const nuint SmallBlock = 1 << 19;

    /// <summary>
    /// In a process of its own, where no other thread allocates meanwhile. Large blocks freed and asked for again keep memory of their
    /// own, where the library would have kept the second inside an arena; a block under a megabyte still comes from the arena. A wrong
    /// library, call, option or size fails it.
    /// </summary>
    [Fact]
    public void Large_blocks_keep_memory_of_their_own_and_small_ones_stay_in_the_arena()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        using var child = new ChildProcess("dotnet", [ChildProcess.TestsFile, "heap-blocks"]);
        var seen = child.Output.ReadLine();
        Assert.True(child.WaitForExit() == 0, child.Errors);
        Assert.Equal("large blocks of their own: 2 of 2, small: 0 of 1", seen);
    }

    internal static int CountBlocksOfTheirOwn()
    {
        var taken = NativeHeap.Limit();
        var large = Enumerable.Range(0, 2).Count(_ => HasMemoryOfItsOwn(LargeBlock));
        var small = HasMemoryOfItsOwn(SmallBlock) ? 1 : 0;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"large blocks of their own: {large} of 2, small: {small} of 1"));
        return taken ? 0 : 1;
    }

    private static bool HasMemoryOfItsOwn(nuint bytes)
    {
        var before = HeapInfo().MappedBytes;
        var block = Marshal.AllocHGlobal((nint)bytes);
        var own = HeapInfo().MappedBytes - before >= bytes;
        Marshal.FreeHGlobal(block);
        return own;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocCounts HeapInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocCounts
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, MappedBytes, UsedSmall, FreeSmall, Used, Free, Releasable;
    }
}
