using Cinderline.Events.Ranking;

namespace Cinderline.Framework.Startup;

/// <summary>
/// Compiles on a pool thread, while the start's full bar shows, the code generic over the game's own value types that the ahead-of-
/// time compiler leaves to run time and that a world's switch would otherwise compile in one frame: the streams' subscriptions
/// and the event ranking's queries. The list of methods that the last run compiled (see <see cref="CompileProfile"/>) holds them
/// only if that run switched worlds too.
/// </summary>
internal static class CompiledAhead
{
    public static void Start(CompositeDisposable owner)
    {
        var compiling = Task.Run(() =>
        {
            StreamsAhead.Compile(typeof(CompiledAhead).Assembly, typeof(StreamsAhead).Assembly);
            EventLeaderboard.Rehearse();
        });

        // The pool's thread has no log of its own, so a fault, which costs only the speed, is told from the game's.
        owner.On(Every.Frame.Where(_ => compiling.IsCompleted).Take(1), () =>
        {
            if (compiling.Exception is { } fault)
            {
                Log.Exception(fault);
            }
        });
    }
}
