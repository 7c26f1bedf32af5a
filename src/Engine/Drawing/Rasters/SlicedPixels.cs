using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Keeps the pixels of sliced drawings that hold still, at their size on the screen, so that they are copied instead of stretched: on
/// the CPU, stretching a slice's middle resamples every pixel of it several times slower than a copy, and a window's frames and trays
/// are the largest things that most windows draw. A drawing is put together once it has been drawn alike in two frames running,
/// in the frame that would have stretched it anyway, so that costs a copy more and no frame pays twice; one that keeps changing size,
/// as a window that grows into place does, is stretched as before. Only the thread that draws uses it.
/// </summary>
internal sealed class SlicedPixels : IDisposable
{
    private const int FramesKept = 120;
    private const int FramesBetweenSweeps = 30;
    private const long Budget = 32 << 20;

    /// <summary>
    /// Counted in pixels, not by side. Smaller ones cost little to stretch, and a bar that fills or a tag that fits its text changes
    /// size every few frames, which would put it together again and again.
    /// </summary>
    private const long LeastBytes = 128 * 128 * sizeof(uint);

    private readonly Dictionary<Key, Entry> entries = [];
    private long now = 1;

    public long Bytes { get; private set; }

    /// <summary>
    /// The pixels of a sliced drawing as it was drawn in the last frame too, with its cells in the pixels of its own top left corner,
    /// put together by <paramref name="compose"/> if they have not been yet; or null while it has not held still.
    /// </summary>
    public SKImage? Find(Raster raster, in SliceGrid source, in SliceGrid target, Func<Raster, SliceGrid, SliceGrid, SKImage?> compose)
    {
        if (target.Bytes < LeastBytes)
        {
            return null;
        }

        var key = new Key(raster, source.Edges, target.EdgesFromCorner);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out var existed);
        var held = existed && entry.LastDrawn >= now - 1;
        entry.LastDrawn = now;
        if (entry.Image is null && held && Bytes + target.Bytes <= Budget && compose(raster, source, target) is { } image)
        {
            entry.Image = image;
            Bytes += target.Bytes;
        }

        return entry.Image;
    }

    public void EndFrame()
    {
        if (now % FramesBetweenSweeps == 0)
        {
            foreach (var (key, entry) in entries)
            {
                // What was seen only once goes at once; what was put together stays a while, as a window may soon open again.
                if (entry.LastDrawn < now - (entry.Image is null ? 1 : FramesKept))
                {
                    Drop(key, entry);
                }
            }
        }

        now++;
    }

    public void Dispose()
    {
        foreach (var (key, entry) in entries)
        {
            Drop(key, entry);
        }
    }

    private void Drop(Key key, Entry entry)
    {
        if (entry.Image is { } image)
        {
            Bytes -= (long)image.Width * image.Height * sizeof(uint);
            image.Dispose();
        }

        entries.Remove(key);
    }

    private readonly record struct Key(Raster Raster, (Vector4 X, Vector4 Y) Source, (Vector4 X, Vector4 Y) Target);

    private struct Entry
    {
        public SKImage? Image;
        public long LastDrawn;
    }
}
