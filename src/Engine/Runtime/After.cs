namespace Cinderline.Engine.Runtime;

/// <summary>Streams that fire once, on the current game's time, and complete.</summary>
public static class After
{
    public static Observable<Unit> EndOfFrame => Every.EndOfFrame.Take(1);

    /// <summary>A delay of 0 or less fires in the next frame.</summary>
    public static Observable<Unit> Seconds(double delay) =>
        Observable.Timer(FrameTime.Span(Math.Max(0, delay)), GameProcess.Current.Frame.Timers);

    public static Observable<Unit> Frames(int count)
    {
        var due = Time.FrameCount + count;
        return Every.Frame.Where(_ => Time.FrameCount >= due).Take(1);
    }
}
