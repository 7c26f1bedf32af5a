using Cinderline.Events.Ranking;

namespace Cinderline.Events.Calendar;

/// <summary>
/// Compiles on a pool thread the code generic over the game's own value types that the ahead-of-time compiler leaves to run time
/// and that a switch of worlds would otherwise compile in one frame, some 180 methods: the streams' subscriptions and the event
/// ranking's queries. It starts when the player taps the event's button, which opens a window to read before the switch. The list
/// of methods compiled at run time (see <see cref="CompileProfile"/>) holds only the first some thousands that a run compiles, so
/// a switch after a run's first openings was never on it, and compiling this at the start pushed as many of those openings'
/// methods off its end instead.
/// </summary>
internal static class CompiledAhead
{
    public static Task Start(CompositeDisposable owner)
    {
        var compiling = Task.Run(() =>
        {
            EventLeaderboard.Rehearse();
            StreamsAhead.Compile(typeof(CompiledAhead).Assembly, typeof(StreamsAhead).Assembly);
        });

        // The pool's thread has no log of its own, so a fault, which costs only the speed, is told from the game's.
        owner.On(Every.Frame.Where(_ => compiling.IsCompleted).Take(1), () =>
        {
            if (compiling.Exception is { } fault)
            {
                Log.Exception(fault);
            }
        });
        return compiling;
    }
}
