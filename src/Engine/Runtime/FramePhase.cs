namespace Cinderline.Engine.Runtime;

/// <summary>One moment of the frame at which streams can run.</summary>
public sealed class FramePhase : FrameProvider
{
    private readonly CallList<IFrameRunnerWorkItem> work = new();
    private readonly Action<IFrameRunnerWorkItem> step;
    private long passes;

    internal FramePhase()
    {
        step = item =>
        {
            if (!item.MoveNext(passes))
            {
                work.Remove(item);
            }
        };
    }

    public int Count => work.Count;

    public override long GetFrameCount() => passes;

    public override void Register(IFrameRunnerWorkItem callback) => work.Add(callback);

    internal void Run()
    {
        work.Run(step);
        passes++;
    }
}
