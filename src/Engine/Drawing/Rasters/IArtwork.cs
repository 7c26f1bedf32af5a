using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>A vector drawing, a sprite or a text, that is turned into pixels once and then copied to the screen.</summary>
internal interface IArtwork
{
    /// <summary>The part that is kept, in the drawing's own units with y down.</summary>
    SKRect Frame { get; }

    /// <summary>Changes whenever the drawing does.</summary>
    int Version { get; }

    /// <summary>Whether to stretch the drawing over its last, partly covered pixels, so that it joins neighbours without a seam.</summary>
    bool FillsFrame { get; }

    void Paint(SKCanvas canvas);
}
