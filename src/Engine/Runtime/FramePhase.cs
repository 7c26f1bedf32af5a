/*
 * Steps registered stream work once per Run, in order of arrival, until an item's MoveNext returns
 * false.
 */
namespace Cinderline.Engine.Runtime;

/// <summary>One moment of the frame at which streams can run.</summary>
public sealed class FramePhase : FrameProvider
{
    private readonly CallList<IFrameRunnerWorkItem> work = new();
    private long passes;

    internal FramePhase()
    {
    }

    public int Count => work.Count;

    public override long GetFrameCount() => passes;

    public override void Register(IFrameRunnerWorkItem callback) => work.Add(callback);

    internal void Run()
    {
        work.Run(new Step(this));
        // Raised only after the pass, so the whole first pass sees 0, from GetFrameCount too.
        passes++;
    }

    private readonly struct Step(FramePhase phase) : ICall<IFrameRunnerWorkItem>
    {
        public void Call(IFrameRunnerWorkItem item)
        {
            if (!item.MoveNext(phase.passes))
            {
                // Only blanks the slot while the pass runs, so no later item is skipped.
                phase.work.Remove(item);
            }
        }
    }
}
