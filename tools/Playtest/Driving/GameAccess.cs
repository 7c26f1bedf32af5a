using System.Reflection;

namespace Cinderline.Playtest.Driving;

/// <summary>All that the driver knows of the game itself. Everything here looks into the current game.</summary>
public static class GameAccess
{
    public static Assembly Assembly => Assembly.Load("Cinderline.Game");

    /// <summary>The tags of all registered windows.</summary>
    public static IEnumerable<string> WindowTags => [];

    public static bool HasLoaded => true;

    public static void Launch()
    {
    }

    public static IReadOnlyList<string> OpenWindows() => [];

    /// <summary>Opens a window without any data of its own.</summary>
    public static void OpenWindow(string tag) => throw new PlaytestException($"There is no window {tag}.");

    public static Node? WindowRoot(string tag) => null;

    /// <summary>Whether a window's opening clip is still playing.</summary>
    public static bool IsMoving(string tag) => false;

    public static string RecordText(string className) => throw new PlaytestException($"There is no save record {className}.");
}
