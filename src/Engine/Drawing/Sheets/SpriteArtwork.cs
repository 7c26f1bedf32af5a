using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>A symbol in one palette, recorded once, on whichever thread needs it first, as Skia drawing commands.</summary>
internal sealed class SpriteArtwork(SymbolShape shape, Func<string> compose) : IArtwork
{
    private readonly Lazy<SKPicture> picture = new(() => Record(compose(), shape.ViewBox.Size));

    public SKRect Frame { get; } = SKRect.Create(shape.ViewBox.Location - shape.Origin, shape.ViewBox.Size);

    public int Version => 0;

    public bool FillsFrame => true;

    public void Prepare() => _ = picture.Value;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value, Frame.Left, Frame.Top);

    // The commands are recorded again because the loader's own picture goes with its document, which is many times larger.
    private static SKPicture Record(string document, SKSize size)
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size));
        svg.FromSvg(document)?.Playback(canvas);
        return recorder.EndRecording();
    }
}
