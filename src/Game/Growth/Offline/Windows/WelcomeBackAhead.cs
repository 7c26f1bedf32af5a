using Cinderline.Ui.Flights;

namespace Cinderline.Growth.Offline.Windows;

/// <summary>
/// Compiles on a pool thread, under the loading window, the code generic over the game's own value types that the welcome-back
/// at launch would otherwise compile on the game's thread after the player's tap, which the ahead-of-time compiler leaves to run
/// time: the window's subscription to the absence, ended as it closes, and the coins that then fly to the counter (the flights
/// looked up by kind, each particle's course, the flight's frames), some 25 methods over five frames. Each rehearsal builds its
/// own objects and touches nothing that the game holds.
/// </summary>
internal static class WelcomeBackAhead
{
    public static Task Start(CompositeDisposable owner)
    {
        var compiling = Compile();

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

    internal static Task Compile() => Task.Run(() =>
    {
        StreamsAhead.Compile([typeof(PaidAbsence), typeof(Unit)]);
        ParticleFlyingService.Rehearse();
        ParticleFly.Rehearse();
    });
}
