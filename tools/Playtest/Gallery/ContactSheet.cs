using Cinderline.Engine.Drawing.Text;
using SkiaSharp;

namespace Cinderline.Playtest.Gallery;

/// <summary>Pictures of sprites and nodes in captioned rows. It takes them in the current game, which should show nothing else.</summary>
public sealed class ContactSheet(int cellSize = 200, int sheetWidth = 1600) : IDisposable
{
    private const int Gap = 6;
    private const int CaptionHeight = 18;
    private const float CaptionSize = 12;
    private const float SubjectShare = 0.92f;

    /// <summary>How far, summed over the three channels, a pixel may stray from the backdrop and still be taken for it.</summary>
    private const int BackdropTolerance = 12;

    private readonly List<(string Caption, SKImage Picture)> cells = [];

    /// <summary>A middle tone, against which both ink outlines and white clouds show.</summary>
    public Color Backdrop { get; init; } = Color.Parse("#9db8c6");

    /// <summary>Draws every subject as a black shape on white, so that only its outline tells it from the others.</summary>
    public bool Silhouettes { get; init; }

    public void Add(Sprite sprite)
    {
        var node = new Node(sprite.Key);
        node.Add<SpriteView>().Sprite = sprite;
        Add(sprite.Key, node);
        node.SetActive(false);
        node.Destroy();
    }

    /// <summary>Adds a picture of a node as it stands now, as large as fits. A wide subject takes several cells.</summary>
    public void Add(string caption, Node subject)
    {
        var bounds = subject.AllInChildren<Drawable>()
            .Where(drawable => drawable.IsRunning && drawable.LocalBounds.Size != Vector2.Zero)
            .Select(drawable => drawable.WorldBounds)
            .DefaultIfEmpty(Box.Around(Vector2.Zero, Vector2.One))
            .Aggregate((all, next) => all.Union(next));
        var span = Math.Clamp((int)(bounds.Width / bounds.Height), 1, Math.Max(1, sheetWidth / (cellSize + Gap) / 2));
        cells.Add((caption, Photograph(bounds, span * (cellSize + Gap) - Gap)));
    }

    public void Save(string path)
    {
        var places = Arrange();
        using var surface = SKSurface.Create(new SKImageInfo(
            places.Select(place => place.Right).DefaultIfEmpty().Max() + Gap, places.LastOrDefault().Bottom + CaptionHeight + Gap));
        using var font = new SKFont(PerGame.Get<FontBook>().Face(FontWeight.SemiBold));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.DarkSlateGray);
        foreach (var ((caption, picture), place) in cells.Zip(places))
        {
            surface.Canvas.DrawImage(picture, place, SKSamplingOptions.Default);
            font.Size = CaptionSize;
            font.Size *= MathF.Min(1, place.Width / font.MeasureText(caption));
            surface.Canvas.DrawText(caption, place.MidX, place.Bottom + CaptionSize + 1, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());

    private List<SKRectI> Arrange()
    {
        var places = new List<SKRectI>();
        var (x, y) = (Gap, Gap);
        foreach (var (_, picture) in cells)
        {
            if (x > Gap && x + picture.Width > sheetWidth)
            {
                (x, y) = (Gap, y + cellSize + CaptionHeight + Gap);
            }

            places.Add(SKRectI.Create(x, y, picture.Width, picture.Height));
            x += picture.Width + Gap;
        }

        return places;
    }

    private SKImage Photograph(Box bounds, int width)
    {
        // A camera's view has the screen's shape, so the picture is the middle band of a taller one.
        var height = (int)(width * Screen.Size.Y / Screen.Size.X);
        var pixelsPerUnit = SubjectShare * MathF.Min(width / bounds.Width, cellSize / bounds.Height);
        var camera = new Node("Camera") { Position = new(bounds.Center, 0) }.Add<Camera>();
        camera.HalfHeight = height / pixelsPerUnit / 2;
        camera.Background = Backdrop;

        using var surface = SKSurface.Create(new SKImageInfo(width, cellSize));
        PerGame.Get<Renderer>().Draw(surface.Canvas, SKRectI.Create(0, (cellSize - height) / 2, width, height));
        camera.SetActive(false);
        camera.Node.Destroy();
        if (Silhouettes)
        {
            Blacken(surface);
        }

        return surface.Snapshot();
    }

    private void Blacken(SKSurface surface)
    {
        // Black and white read the same in either byte order, so they can be written without knowing the surface's.
        const uint black = 0xff000000, white = 0xffffffff;
        using var pixels = surface.PeekPixels();
        var backdrop = Backdrop.ToSkia();
        var span = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var seen = pixels.GetPixelColor(x, y);
                var distance = Math.Abs(seen.Red - backdrop.Red) + Math.Abs(seen.Green - backdrop.Green) + Math.Abs(seen.Blue - backdrop.Blue);
                span[y * pixels.RowBytes / 4 + x] = distance < BackdropTolerance ? white : black;
            }
        }
    }
}
