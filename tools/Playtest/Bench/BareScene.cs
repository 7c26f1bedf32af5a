/*
 * Draws the bench's layers, props and labels straight onto a Skia canvas, with positions taken
 * from BenchScene. Images and text blobs are made once at construction, which needs a current game
 * for its content and fonts, so Draw only clears and blits. Dispose releases all of them, after
 * which Draw must not be called.
 */
using Cinderline.Engine.Drawing.Text;
using SkiaSharp;
using Svg.Skia;

namespace Cinderline.Playtest.Bench;

/// <summary>The <see cref="BenchScene"/> in bare Skia calls at their best: ready images on whole pixels, and ready text blobs.</summary>
internal sealed class BareScene : IDisposable
{
    private readonly SKImage hills = Rasterise("hills");
    private readonly SKImage prop = Rasterise("prop");
    private readonly SKFont font = new(PerGame.Get<FontBook>().Face(FontWeight.ExtraBold), BenchScene.FontSize);
    private readonly SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// A stroke straddles the glyph's edge, so twice the width leaves one Outline showing outside
    /// it.
    /// </summary>
    private readonly SKPaint outline = new() { IsStroke = true, StrokeWidth = BenchScene.Outline * 2, IsAntialias = true };
    private readonly SKTextBlob[] labels;

    /// <summary>
    /// Field initialisers run before this body, so the font that Centred measures with already
    /// exists.
    /// </summary>
    public BareScene() => labels = [.. Enumerable.Range(0, BenchScene.Labels).Select(BenchScene.Text).Select(Centred)];

    public void Draw(SKCanvas canvas, int frame)
    {
        canvas.Clear(SKColors.White);
        for (var i = 0; i < BenchScene.Layers; i++)
        {
            var middle = new Vector2(BenchScene.Width / 2f - BenchScene.LayerScroll(i, frame), BenchScene.LayerMiddle(i));
            Blit(canvas, hills, middle);
            // A second copy one screen width to the right follows the first: at a scroll of 100
            // their middles are at Width / 2 - 100 and Width * 3 / 2 - 100.
            Blit(canvas, hills, middle + new Vector2(BenchScene.Width, 0));
        }

        for (var i = 0; i < BenchScene.Props; i++)
        {
            Blit(canvas, prop, BenchScene.PropMiddle(i, frame));
        }

        for (var i = 0; i < labels.Length; i++)
        {
            var middle = BenchScene.LabelMiddle(i);
            // Outline first, because the fill then covers the stroke's inner half.
            canvas.DrawText(labels[i], middle.X, middle.Y, outline);
            canvas.DrawText(labels[i], middle.X, middle.Y, fill);
        }
    }

    public void Dispose() => Array.ForEach<IDisposable>([hills, prop, font, fill, outline, .. labels], part => part.Dispose());

    /// <summary>
    /// The halves are integer divisions, so an image 101 wide is shifted by 50 and a whole middle
    /// stays on whole pixels.
    /// </summary>
    private static void Blit(SKCanvas canvas, SKImage image, Vector2 middle) =>
        canvas.DrawImage(image, middle.X - image.Width / 2, middle.Y - image.Height / 2, SKSamplingOptions.Default);

    private static SKImage Rasterise(string key)
    {
        var sprite = GameProcess.Current.Content.Get<Sprite>(key);
        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
        surface.Canvas.DrawPicture(svg.FromSvg(sprite.ToSvg())!);
        // The snapshot outlives the surface, which is disposed on return.
        return surface.Snapshot();
    }

    /// <summary>
    /// Puts the blob's origin at the middle of its capitals: with a cap height of 20 the baseline
    /// lies 10 below it.
    /// </summary>
    private SKTextBlob Centred(string text) =>
        SKTextBlob.Create(text, font, new SKPoint(-font.MeasureText(text) / 2, font.Metrics.CapHeight / 2))!;
}
