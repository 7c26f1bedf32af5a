using SkiaSharp;

namespace Cinderline.Desktop.Windowing;

/// <summary>What a window is drawn on.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next picture, or null while there is nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
