/*
 * Times the same small method called four ways, one after another on one shared target, and logs
 * the total for each. Run prepares the delegates and Measure loops over whichever it is given, so
 * the loop's own cost is part of each figure.
 */
using System.Diagnostics;

namespace Cinderline.Framework.Registry;

/// <summary>A developer's benchmark: logs what a call costs through delegates and through reflection.</summary>
public static class ProgramTestRef
{
    private const int Calls = 10_000;

    public static void Run()
    {
        var target = new StubClass();
        var method = typeof(StubClass).GetMethod(nameof(StubClass.Test))!;
        Measure("plain delegate", target.Test);
        Measure("built delegate", InstanceMethodBuilder.CreateInstanceMethod(target, method));
        Measure("cached reflection", () => method.Invoke(target, null));
        // Looks the method up again on each call, so its gap to the line above is the price of
        // GetMethod.
        Measure("fresh reflection", () => typeof(StubClass).GetMethod(nameof(StubClass.Test))!.Invoke(target, null));
    }

    private static void Measure(string way, Callback call)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Calls; i++)
        {
            call();
        }

        Log.Info($"{Calls} calls by {way}: {Stopwatch.GetElapsedTime(start).TotalMilliseconds} ms");
    }

    private sealed class StubClass
    {
        public int Count { get; private set; }

        public void Test() => Count++;
    }
}
