using System.Collections.Concurrent;
using System.Xml.Linq;
using Cinderline.Engine.Drawing.Sheets;

namespace Cinderline.Engine.Drawing;

/// <summary>A drawing from a sheet. It holds no pixels: each renderer makes those at the size at which it shows the sprite.</summary>
public sealed class Sprite : IWarmable
{
    private readonly XElement _symbol;
    private readonly SheetLibrary _library;
    private readonly SymbolShape _shape;
    private readonly string _palette;
    private readonly Lazy<ConcurrentDictionary<string, Sprite>> _recoloured = new();

    internal Sprite(string key, XElement symbol, SheetLibrary library, string palette = "")
    {
        Key = key;
        _symbol = symbol;
        _library = library;
        _palette = palette;
        _shape = SymbolShape.Read(symbol, library);
        Artwork = new(_shape, ToSvg);
        var frame = Artwork.Frame;
        Bounds = new(new Vector2(frame.Left, -frame.Bottom) / PixelsPerUnit, new Vector2(frame.Right, -frame.Top) / PixelsPerUnit);
    }

    public string Key { get; }

    /// <summary>In drawing units, which in the UI are screen units.</summary>
    public Vector2 Size => new(_shape.ViewBox.Width, _shape.ViewBox.Height);

    /// <summary>The point that sits on the node, as a share of the size from the bottom left.</summary>
    public Vector2 Pivot => new Vector2(-Artwork.Frame.Left, Artwork.Frame.Bottom) / Size;

    public Slice Slice => _shape.Slice;

    /// <summary>Drawing units to one world unit.</summary>
    public float PixelsPerUnit => _shape.PixelsPerUnit;

    /// <summary>In world units about the pivot.</summary>
    public Box Bounds { get; }

    internal SpriteArtwork Artwork { get; }

    /// <summary>The same drawing with some colours replaced, as in <c>--body:#c33;--roof:#345</c>. Equal palettes give the same sprite.</summary>
    public Sprite WithPalette(string? palette) => string.IsNullOrEmpty(palette)
        ? this
        : _recoloured.Value.GetOrAdd(palette, static (added, own) => new(own.Key, own._symbol, own._library, $"{own._palette};{added}"), this);

    /// <summary>The drawing as a plain SVG document. Throws a <see cref="ContentException"/> for any fault in it.</summary>
    public string ToSvg() => new SvgComposer(_library).Compose(_symbol, _shape, _palette);

    public override string ToString() => Key;
}
