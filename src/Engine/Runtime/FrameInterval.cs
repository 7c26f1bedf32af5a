namespace Cinderline.Engine.Runtime;

/// <summary>
/// Fires on a game's timers once a period, first one period after the subscription, until it is disposed. A timer of the queue
/// calls the observer itself, so that nothing stands between them but the queue's own order.
/// </summary>
internal sealed class FrameInterval(TimeSpan period, TimerQueue timers) : Observable<Unit>
{
    private static readonly TimerCallback Tick = static observer => ((Observer<Unit>)observer!).OnNext(Unit.Default);

    protected override IDisposable SubscribeCore(Observer<Unit> observer) => timers.CreateTimer(Tick, observer, period, period);
}
