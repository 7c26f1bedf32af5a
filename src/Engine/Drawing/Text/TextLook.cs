using SkiaSharp;

namespace Cinderline.Engine.Drawing.Text;

/// <summary>How laid-out text is painted. Alignment runs from 0 (left, top) to 1; the shadow's offset has y down.</summary>
internal readonly record struct TextLook(
    Vector2 Box, Vector2 Alignment, SKColor Fill, float Outline, SKColor OutlineColor, Vector2 Shadow, SKColor ShadowColor);
