/*
 * Picks one helper by the command line and returns its result as the exit code, so that tests can
 * run code in a process that they may kill.
 */
using System.Globalization;
using Cinderline.Tests.Desktop;
using Cinderline.Tests.Engine.Runtime;
using Cinderline.Tests.Engine.Storage;
using Cinderline.Tests.Playtest;
using Cinderline.Tests.Showcase;

namespace Cinderline.Tests;

/// <summary>What this assembly does when a test starts it as a process of its own, or a developer wants to see the test scene.</summary>
public static class Program
{
    /// <summary>
    /// The patterns match the number of arguments as well as the first word, so a missing or extra
    /// one ends in the usage exception. Only window-kill-target takes a free tail: after the ticks,
    /// read as a UTC time, exactly one further "event" sets intoEvent, and any other tail leaves it
    /// false.
    /// </summary>
    public static int Main(string[] arguments) => arguments switch
    {
        ["keep-saving", var folder] => SaveFileTests.KeepSaving(folder),
        ["hold-folder", var folder] => SaveFolderTests.HoldFolder(folder),
        ["heap-blocks"] => NativeHeapTests.CountBlocksOfTheirOwn(),
        ["showcase", var folder] => ShowcaseScene.RunInWindow(folder, still: false),
        ["showcase-still", var folder] => ShowcaseScene.RunInWindow(folder, still: true),
        ["window-kill-target", var folder] => WindowKills.Target(folder, from: null, intoEvent: false),
        ["window-kill-target", var folder, var ticks, .. var rest] => WindowKills.Target(folder, new(long.Parse(ticks, CultureInfo.InvariantCulture), TimeSpan.Zero), rest is ["event"]),
        ["window-kills", var kills, var seed] => WindowKills.Run(int.Parse(kills, CultureInfo.InvariantCulture), int.Parse(seed, CultureInfo.InvariantCulture)),
        _ => throw new ArgumentException("Usage: keep-saving|hold-folder|showcase|showcase-still DATA_FOLDER, heap-blocks, or window-kills KILLS SEED"),
    };
}
