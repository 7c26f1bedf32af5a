using System.Runtime.InteropServices;

namespace Cinderline.Engine.Runtime;

/// <summary>
/// Keeps the C library's heap from holding on to what it was given back. Pictures are painted in large blocks before they move to
/// the card, and on the pool's threads. The GNU C library raises the size from which a block has memory of its own as soon as the
/// first such block is freed, so later pictures are painted inside its arenas; and it gives each thread that allocates an arena, up
/// to eight for each core. What an arena has once held mostly stays in the process after it is freed. So the size is fixed, which
/// also stops the library from raising it, and large blocks keep memory of their own that goes back to the system when they are
/// freed; new threads share the arenas there are. The size is a megabyte rather than the library's first 128 KB, so that the many
/// small pictures of a new window or region are still painted in memory that is at hand, not in fresh pages. Fixing it fixes the
/// size from which the heap's top is given back as well, at the library's 128 KB. Elsewhere it does nothing.
/// </summary>
public static class NativeHeap
{
    private const int OwnMemoryFromOption = -3; // M_MMAP_THRESHOLD
    private const int ArenaLimitOption = -8; // M_ARENA_MAX
    private const int OwnMemoryFromBytes = 1 << 20;
    private const int Arenas = 2;

    /// <summary>
    /// Best called first thing: the threads that have allocated by then keep an arena each, and once there are more than eight the
    /// library fixes its own limit and ignores this one. Returns whether the library refused neither setting; where it refused one,
    /// or has no such call, the process is only larger.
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
