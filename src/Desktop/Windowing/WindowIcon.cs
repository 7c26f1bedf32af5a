/*
 * Rasterises a catalogue sprite into a bitmap of the sprite's own size by way of its SVG text; the
 * canvas and SVG are disposed here, while the caller owns the bitmap.
 */
using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Desktop.Windowing;

/// <summary>The picture that stands for the game on the desktop.</summary>
internal static class WindowIcon
{
    private const string SpriteKey = "window_icon";

    public static SKBitmap Draw(AssetCatalog content)
    {
        var sprite = content.Get<Sprite>(SpriteKey);
        var icon = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using var canvas = new SKCanvas(icon);
        using var svg = new SKSvg();
        canvas.Clear();
        svg.FromSvg(sprite.ToSvg())?.Playback(canvas);
        return icon;
    }
}
