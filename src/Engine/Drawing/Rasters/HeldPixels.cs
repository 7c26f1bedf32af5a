using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Pixels made once for what has been drawn alike in two frames running, in the frame that would have drawn it the slow way anyway,
/// so that later frames copy them: what is drawn once costs nothing more, and no frame pays twice. What was made is dropped after 120
/// frames unseen, and nothing more is made beyond 32 MB. Only the thread that draws uses it.
/// </summary>
internal abstract class HeldPixels<TKey> : IDisposable where TKey : notnull
{
    private const int FramesKept = 120;
    private const int FramesBetweenSweeps = 30;
    private const long Budget = 32 << 20;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long now = 1;

    public long Bytes { get; private set; }

    public void EndFrame()
    {
        if (now % FramesBetweenSweeps == 0)
        {
            foreach (var (key, entry) in entries)
            {
                // What was seen only once goes at once; what was made stays a while, as a window may soon open again.
                if (entry.LastDrawn < now - (entry.Image is null ? 1 : FramesKept))
                {
                    Drop(key, entry);
                }
            }
        }

        now++;
    }

    public virtual void Dispose()
    {
        foreach (var (key, entry) in entries)
        {
            Drop(key, entry);
        }
    }

    /// <summary>
    /// The pixels made for a key, noting that it is drawn in this frame; and whether to make them now, as it was drawn in the last
    /// frame too and they fit the budget.
    /// </summary>
    protected SKImage? Kept(TKey key, long bytes, out bool makes)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var existed);
        makes = entry.Image is null && existed && entry.LastDrawn >= now - 1 && Bytes + bytes <= Budget;
        entry.LastDrawn = now;
        return entry.Image;
    }

    /// <summary>Keeps the pixels made for a key that <see cref="Kept"/> has just been asked for.</summary>
    protected SKImage Keep(TKey key, SKImage image)
    {
        CollectionsMarshal.GetValueRefOrNullRef(entries, key).Image = image;
        Bytes += BytesOf(image);
        return image;
    }

    private static long BytesOf(SKImage image) => (long)image.Width * image.Height * sizeof(uint);

    private void Drop(TKey key, Entry entry)
    {
        if (entry.Image is { } image)
        {
            Bytes -= BytesOf(image);
            image.Dispose();
        }

        entries.Remove(key);
    }

    private struct Entry
    {
        public SKImage? Image;
        public long LastDrawn;
    }
}
