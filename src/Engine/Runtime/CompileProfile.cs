using System.Runtime;

namespace Cinderline.Engine.Runtime;

/// <summary>
/// Notes which methods a run compiles, and at the next start compiles them again on other threads from the first moment, so that
/// neither the start nor a window's first opening waits for them on the game's thread. Most of them are generic code over value
/// types that the ahead-of-time compiler leaves to run time. A program whose assemblies have changed since ignores what it notes.
/// </summary>
public static class CompileProfile
{
    public const string FileName = "compiled-methods.profile";

    /// <summary>Starts noting, after compiling what the last run noted in the folder. Without a usable folder it does nothing.</summary>
    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(FileName);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Compiling as it comes is only slower.
        }
    }

    /// <summary>
    /// Writes what this run noted into the folder now, rather than when the process ends: a folder reached through a handle that the
    /// program holds, as the game's data folder is, has gone by then, and the list with it.
    /// </summary>
    public static void Stop() => ProfileOptimization.StartProfile(null);
}
