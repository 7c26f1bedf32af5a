using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>The one paint that everything is drawn with, set up anew for each thing without allocating.</summary>
internal sealed class Brush : IDisposable
{
    private const int MostFilters = 4096;

    // Tints that the eye cannot tell apart share a filter, so that a fading colour needs few.
    private const uint IgnoredTintBits = 0x030303;
    private const uint White = 0xFFFFFF;
    private const float RedLuma = 0.299f;
    private const float GreenLuma = 0.587f;
    private const float BlueLuma = 0.114f;

    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> filters = [];
    private (SKColor, SKColorFilter?, SKBlendMode)? current;

    public SKPaint Paint { get; } = new();

    /// <summary>Called before the tints' filters are let go of, so that what other threads draw with them can be waited for.</summary>
    public Action? Dropping { get; set; }

    public void SetSolid(SKColor color, bool grey) => Set(color, Filter(White, grey), SKBlendMode.SrcOver);

    public void SetTint(SKColor tint, bool grey, bool additive) =>
        Set(tint, Filter((uint)tint & White, grey), additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);

    public void Dispose()
    {
        Paint.Dispose();
        DropFilters();
    }

    private static SKColorFilter CreateFilter(SKColor tint, bool grey)
    {
        if (!grey)
        {
            return SKColorFilter.CreateBlendMode(tint.WithAlpha(255), SKBlendMode.Modulate);
        }

        var (r, g, b) = (RedLuma * tint.Red / 255, GreenLuma * tint.Green / 255, BlueLuma * tint.Blue / 255);
        float[] matrix = [r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private void Set(SKColor color, SKColorFilter? filter, SKBlendMode blend)
    {
        // Most things are drawn like the one before, and each call into Skia counts.
        if (current == (color, filter, blend))
        {
            return;
        }

        current = (color, filter, blend);
        Paint.Color = color;
        Paint.ColorFilter = filter;
        Paint.BlendMode = blend;
    }

    private SKColorFilter? Filter(uint tint, bool grey)
    {
        // The top bits of each channel are repeated in the ignored ones, which keeps black black and white white.
        tint = (tint & ~IgnoredTintBits) | ((tint >> 6) & IgnoredTintBits);
        if (tint == White && !grey)
        {
            return null;
        }

        if (!filters.TryGetValue((tint, grey), out var filter))
        {
            if (filters.Count >= MostFilters)
            {
                DropFilters();
            }

            filters[(tint, grey)] = filter = CreateFilter(tint, grey);
        }

        return filter;
    }

    private void DropFilters()
    {
        Dropping?.Invoke();
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
