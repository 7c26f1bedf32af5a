namespace Cinderline.Engine.Runtime;

/// <summary>Streams that repeat on the current game's time.</summary>
public static class Every
{
    public static Observable<Unit> Frame => Observable.EveryUpdate(Loop.Updates);

    public static Observable<Unit> FixedStep => Observable.EveryUpdate(Loop.FixedSteps);

    public static Observable<Unit> EndOfFrame => Observable.EveryUpdate(Loop.EndOfFrame);

    private static FrameLoop Loop => GameProcess.Current.Frame;

    /// <summary>First fires one period after the subscription.</summary>
    public static Observable<Unit> Seconds(double period) => new FrameInterval(FrameTime.Span(period), Loop.Timers);

    public static Observable<Unit> Frames(int period) => Observable.IntervalFrame(period, Loop.Updates);
}
