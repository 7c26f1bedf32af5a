namespace Cinderline.Framework.Startup;

/// <summary>One manager's share of the loading: it is complete when all its items have finished and none is left hanging.</summary>
internal sealed class LoadingStage(IManager manager, int max, Action itemFinished)
{
    private readonly List<string?> staying = [];
    private readonly Subject<Unit> completed = new();
    private int finished;

    public int Max => max;

    public bool IsComplete => staying.Count == 0 && finished >= max;

    public Observable<Unit> Completed => completed.Take(1);

    /// <summary>Starts the manager's loading and follows it.</summary>
    public IDisposable Begin() => manager.BroadcastingStation().Subscribe(ProcessingLoadingState);

    private void ProcessingLoadingState(ExecutionStatus item)
    {
        if (!item._hasFinish)
        {
            staying.Add(item._type?.Name);
            return;
        }

        staying.Remove(item._type?.Name);
        finished++;
        itemFinished();
        if (IsComplete)
        {
            completed.OnNext(Unit.Default);
        }
    }
}
