using System.Diagnostics;

namespace Cinderline.Engine.Runtime;

/// <summary>
/// Runs work in the order it is added, as much of it a frame as fits in the budget and at least one piece, so that a burst of it
/// spreads over frames instead of stalling one. A piece that throws is logged and the rest go on.
/// </summary>
public sealed class WorkInTurn(TimeSpan budget)
{
    private readonly Queue<Action> pieces = [];
    private IDisposable? running;

    public int Count => pieces.Count;

    public void Add(Action piece)
    {
        pieces.Enqueue(piece);
        running ??= Every.Frame.Subscribe(this, static (_, work) => work.RunSome());
    }

    private void RunSome()
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            try
            {
                pieces.Dequeue()();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
        while (pieces.Count > 0 && Stopwatch.GetElapsedTime(start) < budget);

        if (pieces.Count == 0)
        {
            running?.Dispose();
            running = null;
        }
    }
}
