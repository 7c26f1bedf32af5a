using System.Runtime.InteropServices;

namespace Cinderline.Engine.Runtime;

/// <summary>
/// Keeps the C library's heap from holding on to what it was given back. Pictures are painted in large blocks before they move to
/// the card, and on the pool's threads. On Linux the library raises the size from which a block has memory of its own as soon as the
/// first such block is freed, so later pictures are painted inside its arenas; and it gives each thread that allocates an arena,
/// up to eight for each core. What an arena has once held mostly stays in the process after it is freed. So large blocks keep
/// memory of their own, which goes back to the system when they are freed, and new threads share the arenas there are. The bound is
/// a megabyte rather than the library's first 128 KB, so that the many small pictures of a new window or region are still painted
/// in memory that is at hand, not in fresh pages. Elsewhere, and with a C library that has no such settings, it does nothing.
/// </summary>
public static class NativeHeap
{
    private const int OwnMemoryFromOption = -3;
    private const int ArenaLimitOption = -8;
    private const int OwnMemoryFromBytes = 1 << 20;
    private const int Arenas = 2;

    /// <summary>
    /// Best called first thing: the threads that have allocated by then keep an arena each. Returns whether the library took both
    /// settings; where it did not, the process is only larger.
    /// </summary>
    public static bool Limit()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            var ownMemory = SetOption(OwnMemoryFromOption, OwnMemoryFromBytes) != 0;
            var sharedArenas = SetOption(ArenaLimitOption, Arenas) != 0;
            return ownMemory && sharedArenas;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
