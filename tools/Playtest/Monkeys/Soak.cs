using System.Globalization;

namespace Cinderline.Playtest.Monkeys;

/// <summary>
/// Lets a monkey that never restarts play a late game for hours, and prints after each hour of play what could pile up: the
/// managed heap, nodes, timers, per-frame work and live subscriptions, and the monkey's own script and the driver's log. Both of
/// those grow by design, so the game's own share of the heap is printed apart.
/// </summary>
public static class Soak
{
    private const double SecondsAnHour = 3600;
    private const int ActionsBetweenLooks = 50;
    private const int StringOverhead = 32;
    private const int LogSlot = 24;
    private const double Megabyte = 1024 * 1024;

    public static void Run(int hours, int seed, TextWriter output)
    {
        ObservableTracker.EnableTracking = true;
        using var game = Stages.Start(Stage.Late, new GameOptions { Seed = seed });
        var monkey = new Monkey(game, restarts: false);
        output.WriteLine("hour,heapMb,gameMb,nodes,timers,frameWork,subscriptions,scriptMb,logEntries,logMb");
        for (var hour = 0; hour <= hours; hour++)
        {
            while (game.Process.Time.SinceStart < hour * SecondsAnHour)
            {
                monkey.Play(monkey.Actions + ActionsBetweenLooks);
            }

            output.WriteLine(Look(game, hour, monkey));
            output.Flush();
        }
    }

    /// <summary>Roughly what the monkey's script holds on the heap: each line's characters and the string's own fields.</summary>
    private static double ScriptMegabytes(Monkey monkey) => monkey.Script.Sum(line => (2.0 * line.Length) + StringOverhead) / Megabyte;

    /// <summary>Roughly what the driver's log holds: each entry's place in the queue and its message.</summary>
    private static double LogMegabytes(GameLog log) => log.Entries.Sum(entry => LogSlot + (2.0 * entry.Message.Length) + StringOverhead) / Megabyte;

    private static string Look(GameDriver game, int hour, Monkey monkey)
    {
        game.Process.MakeCurrent();
        var frame = game.Process.Frame;
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        var (script, log) = (ScriptMegabytes(monkey), LogMegabytes(game.Log));
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{hour},{heap:0.0},{heap - script - log:0.0},{game.Process.Scene.Root.Descendants().Count()},{frame.Timers.Count},{frame.Updates.Count + frame.EndOfFrame.Count + frame.FixedSteps.Count},{subscriptions},{script:0.0},{game.Log.Entries.Count},{log:0.0}");
    }
}
