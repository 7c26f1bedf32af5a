namespace Cinderline.Events.Calendar;

/// <summary>
/// Compiles on a pool thread the code generic over the game's own value types that the ahead-of-time compiler leaves to run time
/// and that a switch of worlds would otherwise compile in one frame, some 180 methods: the streams' subscriptions (the wrapped and
/// merged ones too, which the closing windows end), the event ranking's list and queries, the opponents' names as they are saved,
/// the lists and lookups over the assets' and worlds' enums that the switch goes through, the tutorial's flags that an event world
/// sets, the cars' event liveries and the flying rewards' controllers by name. It starts
/// when the player taps the event's button, which opens a window to read before the switch. The list of methods compiled at run
/// time (see <see cref="CompileProfile"/>) holds only the first some thousands that a run compiles, so a switch after a run's first
/// openings was never on it, and compiling this at the start pushed as many of those openings' methods off its end instead.
/// <para>
/// Which value types the streams carry is read apart from that, while the start waits (<see cref="ReadAhead"/>): the reading makes
/// some 11 MB of garbage on the pool's thread for a list of 35 types. Made at the tap, it filled the youngest generation while the
/// player read the event's window, so the window's own settling collection, in a frame the player sees, went through 15 to 16 MB
/// instead of 4 to 5, and the next young collection came that much sooner. Read in the start, that garbage goes in the start's own
/// collection under the loading window.
/// </para>
/// </summary>
internal static class CompiledAhead
{
    /// <summary>The value types that the game's streams carry, read once on a pool thread; the same for every game played.</summary>
    private static readonly Lazy<Task<Type[]>> Carried = new(() => Task.Run(ReadCarried));

    /// <summary>Reads on a pool thread which value types the game's streams carry, unless that has been read already.</summary>
    public static void ReadAhead() => _ = Carried.Value;

    public static Task Start(CompositeDisposable owner)
    {
        var reading = Carried.Value;
        var compiling = Task.Run(async () =>
        {
            EventLeaderboard.Rehearse();
            ActivityRankAINameData.Rehearse();
            GameEventService.Rehearse();
            DataManager.Rehearse();
            PlayerDataManager.Rehearse();
            EventWorldFlags.Rehearse();
            CarSkin.Rehearse();
            FlyingRewardService.Rehearse();
            StreamsAhead.Compile(await reading.ConfigureAwait(false));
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

    private static Type[] ReadCarried() => StreamsAhead.CarriedBy(typeof(CompiledAhead).Assembly, typeof(StreamsAhead).Assembly);
}
