using System.Diagnostics;

namespace Cinderline.Engine.Assets;

/// <summary>Loads assets for one game. A load never completes inside the call, and loads complete in the order asked.</summary>
public sealed class AssetLoader
{
    /// <summary>
    /// How long loads that were prepared on other threads may take to hand over in one frame, so that many spread out. It is about a
    /// frame at 60 a second, so that a start-up of many loads in a row is hardly slowed.
    /// </summary>
    private static readonly TimeSpan DeliveryBudget = TimeSpan.FromMilliseconds(16);

    private readonly AssetCatalog catalog;
    private readonly FrameTime time;
    private readonly bool inBackground;
    private readonly Queue<(long Frame, Task Ready, Action Complete)> pending = new();
    private readonly Dictionary<AssetEntry, int> holds = [];

    internal AssetLoader(AssetCatalog catalog, FrameTime time, bool inBackground)
    {
        this.catalog = catalog;
        this.time = time;
        this.inBackground = inBackground;
    }

    /// <summary>Raised for every load that fails, before whoever asked for it is told.</summary>
    public event Action<Exception>? LoadFailed;

    public bool IsBusy => pending.Count > 0;

    /// <summary>Loads one asset; <paramref name="failed"/> is told when it is missing or faulty.</summary>
    public AssetHandle Load<T>(string key, Action<T, AssetHandle> loaded, Action<Exception> failed) where T : class =>
        LoadBatch<T>([key], (assets, handle) => loaded(assets[0], handle), failed);

    /// <summary>Loads one asset for each key, in the order of the keys. The batch fails as a whole.</summary>
    public AssetHandle LoadBatch<T>(IEnumerable<string> keys, Action<IReadOnlyList<T>, AssetHandle> loaded, Action<Exception> failed)
        where T : class =>
        Begin(Entries<T>(keys), loaded, failed, waits: true);

    /// <summary>
    /// Loads assets that are kept at hand rather than shown at once, such as icons that screens swap in later. They are delivered
    /// without waiting for their drawings, which start to be read on other threads and are otherwise read where they are first drawn.
    /// </summary>
    public AssetHandle LoadBatchAtHand<T>(IEnumerable<string> keys, Action<IReadOnlyList<T>, AssetHandle> loaded, Action<Exception> failed)
        where T : class =>
        Begin(Entries<T>(keys), loaded, failed, waits: false);

    /// <summary>Loads the assets that answer to some keys or labels. Finding none is a failure.</summary>
    public AssetHandle LoadMatching<T>(
        IReadOnlyCollection<string> names, LabelMerge merge, Action<IReadOnlyList<T>, AssetHandle> loaded, Action<Exception> failed)
        where T : class =>
        Begin(
            catalog.Matching<T>(names, merge).Cast<AssetEntry?>().DefaultIfEmpty()
                .Select(entry => entry ?? throw new MissingAssetException(string.Join(" + ", names), typeof(T))),
            loaded,
            failed,
            waits: true);

    /// <summary>
    /// Reads what the assets of some keys need before they can be shown, on a thread of its own and one drawing after another, so
    /// that what is likely to be wanted soon, such as the windows behind a menu, opens at once. Read in turn, little is held at any
    /// moment, which keeps short the collections that the reading causes. Unknown keys and faults are passed over: a load reports
    /// them. Without loads in the background nothing is read ahead, so that every game goes alike.
    /// </summary>
    public void ReadAhead<T>(IEnumerable<string> keys)
    {
        if (!inBackground)
        {
            return;
        }

        AssetEntry[] entries = [.. keys.Select(key => catalog.Entry(typeof(T), key)).OfType<AssetEntry>()];
        new Thread(() => Array.ForEach(entries, Read)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Reading ahead" }
            .Start();
    }

    /// <summary>
    /// Starts making the assets of some keys ready on other threads, all at once, as a load would but without holding them: for
    /// what is wanted soon and costs more than one reader could finish in time. Unknown keys and faults are passed over: a load
    /// reports them. Without loads in the background nothing is made ready ahead, so that every game goes alike.
    /// </summary>
    public void WarmAhead<T>(IEnumerable<string> keys)
    {
        if (!inBackground)
        {
            return;
        }

        AssetEntry[] entries = [.. keys.Select(key => catalog.Entry(typeof(T), key)).OfType<AssetEntry>()];
        _ = Task.Run(() => Task.WhenAll(entries.Select(WarmQuietly)));
    }

    internal void CompleteFinishedLoads()
    {
        var start = Stopwatch.GetTimestamp();
        while (pending.TryPeek(out var next) && next.Frame < time.FrameCount && next.Ready.IsCompleted)
        {
            Log.Guard(pending.Dequeue().Complete);

            // Without other threads every game hands over alike, whatever the machine.
            if (inBackground && Stopwatch.GetElapsedTime(start) > DeliveryBudget)
            {
                return;
            }
        }
    }

    private static Task Warm(AssetEntry entry) => (entry.Value as IWarmable)?.Warm() ?? Task.CompletedTask;

    private static async Task WarmQuietly(AssetEntry entry)
    {
        try
        {
            await Warm(entry);
        }
        catch (Exception)
        {
            // The same fault comes again where the asset is loaded, which reports it.
        }
    }

    private static void Read(AssetEntry entry)
    {
        try
        {
            (entry.Value as IWarmable)?.Read();
        }
        catch (Exception)
        {
            // The same fault comes again where the asset is loaded, which reports it.
        }
    }

    private IEnumerable<AssetEntry> Entries<T>(IEnumerable<string> keys) =>
        keys.Select(key => catalog.Entry(typeof(T), key) ?? throw new MissingAssetException(key, typeof(T)));

    private AssetHandle Begin<T>(
        IEnumerable<AssetEntry> wanted, Action<IReadOnlyList<T>, AssetHandle> loaded, Action<Exception> failed, bool waits)
    {
        AssetEntry[] entries;
        try
        {
            entries = [.. wanted];
        }
        catch (MissingAssetException missing)
        {
            pending.Enqueue((time.FrameCount, Task.CompletedTask, () => Fail(missing, failed)));
            return new AssetHandle(() => { });
        }

        Array.ForEach(entries, entry => holds[entry] = holds.GetValueOrDefault(entry) + 1);
        var handle = new AssetHandle(() => Array.ForEach(entries, Release));
        var ready = inBackground ? Task.Run(() => Task.WhenAll(entries.Select(Warm))) : Task.CompletedTask;
        pending.Enqueue((time.FrameCount, waits ? ready : Task.CompletedTask, () => Deliver(entries, handle, loaded, failed)));
        return handle;
    }

    private void Deliver<T>(AssetEntry[] entries, AssetHandle handle, Action<IReadOnlyList<T>, AssetHandle> loaded, Action<Exception> failed)
    {
        T[] assets;
        try
        {
            assets = Array.ConvertAll(entries, entry => (T)entry.Value);
        }
        catch (Exception fault) when (fault is ContentException or MissingAssetException or IOException or UnauthorizedAccessException)
        {
            Array.ForEach(entries, entry => holds.Remove(entry));
            Fail(fault, failed);
            return;
        }

        loaded(assets, handle);
    }

    private void Fail(Exception fault, Action<Exception> failed)
    {
        LoadFailed?.Invoke(fault);
        failed(fault);
    }

    private void Release(AssetEntry entry)
    {
        if (!holds.Remove(entry, out var count))
        {
            return;
        }

        if (count > 1)
        {
            holds[entry] = count - 1;
        }
        else if (inBackground)
        {
            (entry.Value as IWarmable)?.Cool();
        }
    }
}

/// <summary>Keeps what one load delivered ready for use until it is released.</summary>
public sealed class AssetHandle
{
    private Action? release;

    internal AssetHandle(Action release) => this.release = release;

    public bool IsReleased => release is null;

    public void Release() => Interlocked.Exchange(ref release, null)?.Invoke();
}
