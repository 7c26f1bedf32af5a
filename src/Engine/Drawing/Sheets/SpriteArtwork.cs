using System.Xml.Linq;
using Cinderline.Engine.Drawing.Rasters;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Cinderline.Engine.Drawing.Sheets;

/// <summary>A symbol in one palette, recorded once, on whichever thread needs it first, as Skia drawing commands.</summary>
internal sealed class SpriteArtwork(SymbolShape shape, Lazy<SKPicture> picture) : IArtwork
{
    public SpriteArtwork(SymbolShape shape, Func<SKPicture> record)
        : this(shape, new Lazy<SKPicture>(record))
    {
    }

    public SKRect Frame { get; } = SKRect.Create(shape.ViewBox.Location - shape.Origin, shape.ViewBox.Size);

    public int Version => 0;

    public bool FillsFrame => true;

    public static SpriteArtwork OfDrawing(SymbolShape shape, Func<XElement> compose) => new(shape, () => Record(compose(), shape.ViewBox.Size));

    /// <summary>
    /// The same drawing, read once for both, as an artwork of its own: each keeps its own pixels, so that two names shown at two
    /// sizes are each painted at theirs rather than one borrowing the other's.
    /// </summary>
    public SpriteArtwork Twin() => new(shape, picture);

    public static SpriteArtwork? OfBitmap(SymbolShape shape, byte[] encoded)
    {
        using var image = encoded.Length > 0 ? SKImage.FromEncodedData(encoded) : null;
        if (image is null)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        var area = SKRect.Create(shape.ViewBox.Size);
        recorder.BeginRecording(area).DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        var recorded = recorder.EndRecording();
        return new(shape, () => recorded);
    }

    /// <summary>Whether the drawing has been read without a fault.</summary>
    public bool IsRead => picture.IsValueCreated;

    public void Prepare() => _ = picture.Value;

    /// <summary>Starts reading the drawing on another thread, so that it is seldom still to be read when it is first painted.</summary>
    public void ReadAhead()
    {
        if (!IsRead)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static artwork => artwork.TryPrepare(), this, preferLocal: false);
        }
    }

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value, Frame.Left, Frame.Top);

    private void TryPrepare()
    {
        try
        {
            Prepare();
        }
        catch (Exception)
        {
            // The drawing keeps its fault, and reports it where it is drawn.
        }
    }

    /// <summary>
    /// Reads a small drawing on another thread. The vector reader's first document costs far more than any after it, in setting up
    /// its own types, and the first drawings that a game shows would otherwise all wait for that together.
    /// </summary>
    public static void PrimeReader() => ThreadPool.UnsafeQueueUserWorkItem(static _ => Prime(), 0, false);

    private const string PrimingDrawing =
        """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 8 8">"""
        + """<defs><linearGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>"""
        + """<symbol id="s"><path d="M0 0L4 4Z" fill="url(#g)"/></symbol></defs>"""
        + """<g transform="translate(1 1)"><rect width="2" height="2" rx="1"/><circle r="1"/><ellipse rx="1" ry="2"/>"""
        + """<use xlink:href="#s" opacity="0.5"/></g></svg>""";

    private static void Prime()
    {
        try
        {
            Record(XElement.Parse(PrimingDrawing), new(8, 8)).Dispose();
        }
        catch (Exception)
        {
            // Nothing was wanted of it: a drawing that cannot be read reports its fault where it is drawn.
        }
    }

    /// <summary>
    /// The vector reader's models, each with its loader, kept for every drawing read and lent to one reading at a time. Each model
    /// holds a dozen weakly keyed tables, which the collector must finalise once the model is dropped: one made for each drawing left
    /// some 500 such objects behind at every change of region, for the next collection to scan and promote. Kept for each thread
    /// instead, a model was made again for every thread that the pool started anew, 130 KB or so that the next collection moved.
    /// </summary>
    private static readonly ReaderShelf Readers = new();

    // The reader walks the composed document as a tree: written out as text and parsed again, a drawing made some 43 KB more
    // garbage on average, the text and the parser's own buffers.
    // The commands are drawn straight into a recording of our own, as the loader's own picture goes with its document, which is
    // many times larger.
    private static SKPicture Record(XElement document, SKSize size)
    {
        var reader = Readers.Take();
        var (model, loader) = reader;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size));
        using var tree = document.CreateReader();
        try
        {
            if (SvgService.Open(tree) is { } read)
            {
                SKSvg.Draw(canvas, read, model, loader);
            }

            return recorder.EndRecording();
        }
        finally
        {
            ReaderLeftovers.Release(model);
            Readers.Return(reader);
        }
    }

    /// <summary>The reader's models that no reading has at the moment; a reading takes one, or makes one where none is idle.</summary>
    private sealed class ReaderShelf
    {
        private readonly Stack<(SkiaModel Model, SkiaSvgAssetLoader Loader)> idle = [];

        public (SkiaModel Model, SkiaSvgAssetLoader Loader) Take()
        {
            lock (idle)
            {
                if (idle.TryPop(out var reader))
                {
                    return reader;
                }
            }

            var model = new SkiaModel(new SKSvgSettings());
            return (model, new SkiaSvgAssetLoader(model));
        }

        public void Return((SkiaModel Model, SkiaSvgAssetLoader Loader) reader)
        {
            lock (idle)
            {
                idle.Push(reader);
            }
        }
    }
}
