using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Pixels made once for what has been drawn alike in two frames running, so that later frames copy them: what is drawn once costs
/// nothing more. They are made on other threads while frames go on drawing it the slow way, since making them costs more than that,
/// and a frame that did both would be the costliest of a window's first ones; a window held unseen while it is built counts as drawn,
/// and what is seen ahead of its first frame may have them made at once, so that the frame that first shows it copies them. What was
/// made is dropped after 120 frames unseen, and nothing more is made beyond 32 MB. Only the thread that draws calls it.
/// </summary>
internal abstract class HeldPixels<TKey> : IDisposable where TKey : notnull
{
    private const int FramesKept = 120;
    private const int FramesBetweenSweeps = 30;
    private const long Budget = 32 << 20;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long now = 1;
    private int making;

    public long Bytes { get; private set; }

    /// <summary>Told of what is made for a drawing seen ahead of its first frame, which a new window may wait for.</summary>
    public Action<Task>? StartedAhead { get; set; }

    /// <summary>Told of pixels that are about to be dropped, before they are disposed.</summary>
    public Action<SKImage>? Dropping { get; set; }

    public void EndFrame()
    {
        if (now % FramesBetweenSweeps == 0)
        {
            foreach (var (key, entry) in entries)
            {
                // What was seen only once goes at once; what was made stays a while, as a window may soon open again.
                if (entry.LastDrawn < now - (entry.Image is null && entry.Making is null ? 1 : FramesKept))
                {
                    Drop(key, entry);
                }
            }
        }

        now++;
    }

    /// <summary>
    /// Waits for what other threads are making from <paramref name="source"/>, which is about to be disposed, or for all of it: before
    /// the tints go, or a test looks.
    /// </summary>
    public void Settle(object? source = null)
    {
        if (making == 0)
        {
            return;
        }

        foreach (var entry in entries.Values)
        {
            if (entry.Making is { IsCompleted: false } task && (source is null || ReferenceEquals(entry.Source, source)))
            {
                task.Wait();
            }
        }
    }

    public virtual void Dispose()
    {
        foreach (var (key, entry) in entries)
        {
            Drop(key, entry);
        }
    }

    /// <summary>
    /// Runs the table's code once over a few keys, on the calling thread. That code is generic over the engine's own keys, which the
    /// ahead-of-time compiler leaves to run time, and the first frame to fill a table compiled it: one that brings many drawings
    /// into sight at once, as a cover that lifts does (seven methods, 0.5 to 1.4 ms, in the first frame of a rebirth's travel).
    /// </summary>
    protected static void Rehearse(Func<int, TKey> keyOf)
    {
        // Enough keys for the table to grow twice, as a filling one does.
        const int Keys = 8;
        var table = new Dictionary<TKey, Entry>();
        for (var i = 0; i < Keys; i++)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(table, keyOf(i), out _).LastDrawn = i;
        }

        foreach (var entry in table.Values)
        {
            _ = entry.Making;
        }

        foreach (var (key, _) in table)
        {
            table.Remove(key);
        }
    }

    /// <summary>
    /// The pixels made for a key, noting that it is drawn in this frame; or null while they are not made yet. Once it has been drawn in
    /// the last frame too, and they fit the budget, <paramref name="make"/> makes them on another thread from <paramref name="source"/>,
    /// which is kept until it is done (see <see cref="Settle"/>), and <paramref name="state"/>, which is boxed only then. A drawing
    /// seen <paramref name="ahead"/> of the frame that first shows it, as a window's first frame gathers it, has them made at once.
    /// </summary>
    protected SKImage? Kept<TState>(TKey key, long bytes, object source, TState state, Func<TState, SKImage?> make, bool ahead = false)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var existed);

        // Asked for twice in one frame, as a drawing gathered before it is drawn is, counts as once.
        var drawnBefore = ahead || (existed && entry.LastDrawn == now - 1);
        entry.LastDrawn = now;
        if (entry.Making is { IsCompleted: true } made)
        {
            Made(ref entry, made);
        }
        else if (entry.Image is null && entry.Making is null && !entry.Failed && drawnBefore && Bytes + bytes <= Budget)
        {
            entry.Making = Task.Factory.StartNew(
                static made => made is (Func<TState, SKImage?> make, TState state) ? Safely(make, state) : null,
                (make, state), CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Default);
            (entry.Source, entry.Reserved) = (source, bytes);
            Bytes += bytes;
            making++;
            if (ahead)
            {
                StartedAhead?.Invoke(entry.Making);
            }
        }

        return entry.Image;
    }

    /// <summary>Pixels that cannot be made are drawn the slow way, which reports the fault on the thread that draws.</summary>
    private static SKImage? Safely<TState>(Func<TState, SKImage?> make, TState state)
    {
        try
        {
            return make(state);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static long BytesOf(SKImage image) => (long)image.Width * image.Height * sizeof(uint);

    /// <summary>Keeps what another thread has made, or notes that it could not be, so that it is not tried again while it is seen.</summary>
    private void Made(ref Entry entry, Task<SKImage?> made)
    {
        entry.Image = made.Result;
        Bytes += (entry.Image is { } image ? BytesOf(image) : 0) - entry.Reserved;
        (entry.Making, entry.Source, entry.Reserved, entry.Failed) = (null, null, 0, entry.Image is null);
        making--;
    }

    private void Drop(TKey key, Entry entry)
    {
        if (entry.Making is { } task)
        {
            task.Wait();
            Made(ref entry, task);
        }

        if (entry.Image is { } image)
        {
            Dropping?.Invoke(image);
            Bytes -= BytesOf(image);
            image.Dispose();
        }

        entries.Remove(key);
    }

    private struct Entry
    {
        public SKImage? Image;
        public Task<SKImage?>? Making;
        public object? Source;
        public long Reserved;
        public long LastDrawn;
        public bool Failed;
    }
}
