using SkiaSharp;

namespace Cinderline.Desktop.Windowing;

/// <summary>Where the game's portrait screen lies in a window of any shape, in the window's pixels.</summary>
public readonly record struct Letterbox(SKRectI Area)
{
    public static Letterbox Fit(SKSizeI window)
    {
        var scale = Math.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new(SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>From pixels, counted from the top left, to screen units, counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - Area.Left) * Screen.Width / Area.Width, (Area.Bottom - pixel.Y) * Screen.Height / Area.Height);
}
