using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>
/// Keeps the pixels of large images that are copied with a tint, with the tint laid on, so that a frame copies them plainly: on the
/// CPU, a copy through a colour filter costs several times a plain one, and the map's tinted lines took a third of its frames. An
/// image is tinted once it has been copied with the same tint in two frames running; a fade stays on the copy.
/// </summary>
internal sealed class TintedPixels : HeldPixels<TintedPixels.Key>
{
    /// <summary>Smaller ones cost little to tint as they are copied.</summary>
    private const long LeastBytes = 128 * 128 * sizeof(uint);

    private readonly SKPaint tinting = new();

    /// <summary>The pixels of an image with a tint laid on, if it was copied with that tint in the last frame too; or else null.</summary>
    public SKImage? Find(SKImage image, SKColorFilter tint)
    {
        var bytes = (long)image.Width * image.Height * sizeof(uint);
        if (bytes < LeastBytes)
        {
            return null;
        }

        var key = new Key(image, tint);
        var kept = Kept(key, bytes, out var makes);
        return makes && Tinted(image, tint) is { } tinted ? Keep(key, tinted) : kept;
    }

    public override void Dispose()
    {
        base.Dispose();
        tinting.Dispose();
    }

    private SKImage? Tinted(SKImage image, SKColorFilter tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height, SKImageInfo.PlatformColorType));
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear();
        tinting.ColorFilter = tint;
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), tinting);
        tinting.ColorFilter = null;
        return surface.Snapshot();
    }

    internal readonly record struct Key(SKImage Image, SKColorFilter Tint);
}
