using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Keeps the pixels of large images that are copied with a tint, with the tint laid on, so that a frame copies them plainly: on the
/// CPU, a copy through a colour filter costs several times a plain one, and the map's tinted lines took a third of its frames. An
/// image is tinted on another thread once it has been copied with the same tint in two frames running, and copied through the tint
/// until then; a fade stays on the copy.
/// </summary>
internal sealed class TintedPixels : HeldPixels<TintedPixels.Key>
{
    /// <summary>Smaller ones cost little to tint as they are copied.</summary>
    private const long LeastBytes = 128 * 128 * sizeof(uint);

    /// <summary>
    /// The pixels of an image with a tint laid on, once they have been made on another thread after it was copied with that tint in
    /// two frames running; or else null. <paramref name="source"/> is what disposes the image, which waits for them.
    /// </summary>
    public SKImage? Find(SKImage image, SKColorFilter tint, object source)
    {
        var bytes = (long)image.Width * image.Height * sizeof(uint);
        return bytes < LeastBytes ? null : Kept(new Key(source, tint), bytes, source, (image, tint), static made => Tinted(made.image, made.tint));
    }

    /// <summary>
    /// Has a raster that is about to be copied with a tint for the first time, as in a window's first frame, tinted at once on
    /// another thread, which paints the raster first if it has no pixels yet: the frames that first show it copy the tinted pixels
    /// instead of tinting as they copy.
    /// </summary>
    public void Ahead(Raster raster, SKColorFilter tint)
    {
        var bytes = (long)(raster.Pixels.X * raster.Pixels.Y) * sizeof(uint);
        if (bytes >= LeastBytes)
        {
            _ = Kept(new Key(raster, tint), bytes, raster, (raster, tint), static made => Tinted(made.raster, made.tint), ahead: true);
        }
    }

    /// <inheritdoc cref="HeldPixels{TKey}.Rehearse"/>
    public static void Rehearse() => Rehearse(static i => new Key(i, null!));

    /// <summary>A raster that cannot be painted is left to the thread that draws it, which reports its fault.</summary>
    private static SKImage? Tinted(Raster raster, SKColorFilter tint)
    {
        raster.Prepare();
        return raster.IsPainted ? Tinted(raster.Image, tint) : null;
    }

    private static SKImage? Tinted(SKImage image, SKColorFilter tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType));
        if (surface is null)
        {
            return null;
        }

        using var tinting = new SKPaint { ColorFilter = tint };
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), tinting);
        return surface.Snapshot();
    }

    /// <summary>The raster, or the pixels put together from one, that is tinted: each has its one image.</summary>
    internal readonly record struct Key(object Source, SKColorFilter Tint);
}
