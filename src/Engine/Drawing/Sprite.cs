using System.Collections.Concurrent;
using System.Xml.Linq;
using Cinderline.Engine.Drawing.Sheets;

namespace Cinderline.Engine.Drawing;

/// <summary>A drawing from a sheet. It holds no pixels: each renderer makes those at the size at which it shows the sprite.</summary>
public sealed class Sprite : IWarmable
{
    private readonly XElement symbol;
    private readonly SheetLibrary library;
    private readonly SymbolShape shape;
    private readonly string palette;
    // A sprite seldom has more than a few palettes, and the table's default size (a bucket array and a lock for each processor)
    // made it some 1 KB, kept young by each puppet part that a new figure recolours until a collection moves it.
    private readonly Lazy<ConcurrentDictionary<string, Sprite>> recoloured = new(static () => new(concurrencyLevel: 1, capacity: 1));

    internal Sprite(string key, XElement symbol, SheetLibrary library, string palette = "")
    {
        Key = key;
        this.symbol = symbol;
        this.library = library;
        this.palette = palette;
        shape = SymbolShape.Read(symbol, library);
        Artwork = SpriteArtwork.OfDrawing(shape, Compose);
        var frame = Artwork.Frame;
        Bounds = new(new Vector2(frame.Left, -frame.Bottom) / PixelsPerUnit, new Vector2(frame.Right, -frame.Top) / PixelsPerUnit);
    }

    /// <summary>The same drawing under another key, read once for both.</summary>
    internal Sprite Named(string key) => new(key, symbol, library, palette) { Artwork = Artwork.Twin() };

    /// <summary>Whether this sprite draws a symbol in its own palette.</summary>
    internal bool Draws(XElement drawn) => symbol == drawn && palette.Length == 0;

    public string Key { get; }

    /// <summary>In drawing units, which in the UI are screen units.</summary>
    public Vector2 Size => new(shape.ViewBox.Width, shape.ViewBox.Height);

    /// <summary>The point that sits on the node, as a share of the size from the bottom left.</summary>
    public Vector2 Pivot => new Vector2(-Artwork.Frame.Left, Artwork.Frame.Bottom) / Size;

    public Slice Slice => shape.Slice;

    /// <summary>Drawing units to one world unit.</summary>
    public float PixelsPerUnit => shape.PixelsPerUnit;

    /// <summary>In world units about the pivot.</summary>
    public Box Bounds { get; }

    internal SpriteArtwork Artwork { get; private init; }

    /// <summary>
    /// The same drawing with some colours replaced, as in <c>--body:#c33</c>. Equal palettes give the same sprite. A new one starts
    /// to be read at once on another thread: puppets and templates ask for theirs long before they are shown, and reading is most
    /// of the cost of a first showing.
    /// </summary>
    public Sprite WithPalette(string? colors) => string.IsNullOrEmpty(colors)
        ? this
        : recoloured.Value.GetOrAdd(colors, static (added, own) => new Sprite(own.Key, own.symbol, own.library, $"{own.palette};{added}").ReadingAhead(), this);

    /// <summary>A sprite of the same measurements that shows an encoded bitmap instead; null if the bytes are not one.</summary>
    public Sprite? WithPicture(byte[] encoded) =>
        SpriteArtwork.OfBitmap(shape, encoded) is { } artwork ? new(Key, symbol, library) { Artwork = artwork } : null;

    /// <summary>The drawing as a plain SVG document. Throws a <see cref="ContentException"/> for any fault in it.</summary>
    public string ToSvg() => Compose().ToString(SaveOptions.DisableFormatting);

    /// <summary>Reads the drawing off the main thread, unless it has been read. Its pixels have to wait until a renderer knows their size.</summary>
    public Task Warm() => IsRead ? Task.CompletedTask : Task.Run(Artwork.Prepare);

    public void Read() => Artwork.Prepare();

    /// <summary>Whether the drawing has been read, so that its first pixels wait for no reading.</summary>
    public bool IsRead => Artwork.IsRead;

    public void Cool()
    {
        // Renderers drop the pixels of what they no longer draw, and the rest is small.
    }

    public override string ToString() => Key;

    internal XElement Compose() => new SvgComposer(library).Compose(symbol, shape, palette);

    private Sprite ReadingAhead()
    {
        Artwork.ReadAhead();
        return this;
    }
}
