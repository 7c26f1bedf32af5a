using SkiaSharp;

namespace Cinderline.Engine.Drawing.Rasters;

/// <summary>Geometry for transforms that end in the pixels of a canvas.</summary>
internal static class PixelMath
{
    private const float Negligible = 1e-5f;

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>How many pixels one unit along each axis comes to.</summary>
    public static Vector2 AxisScales(this in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    public static bool IsAxisAligned(this in Matrix3x2 m) =>
        MathF.Abs(m.M12) + MathF.Abs(m.M21) <= Negligible * (MathF.Abs(m.M11) + MathF.Abs(m.M22));

    /// <summary>Neither turned nor mirrored.</summary>
    public static bool IsUpright(this in Matrix3x2 m) => m.M11 > 0 && m.M22 > 0 && m.IsAxisAligned();

    /// <summary>The bounds of a transformed rectangle.</summary>
    public static SKRect Map(this in Matrix3x2 m, SKRect rect)
    {
        var centre = Vector2.Transform(new(rect.MidX, rect.MidY), m);
        var x = ((MathF.Abs(m.M11) * rect.Width) + (MathF.Abs(m.M21) * rect.Height)) / 2;
        var y = ((MathF.Abs(m.M12) * rect.Width) + (MathF.Abs(m.M22) * rect.Height)) / 2;
        return new(centre.X - x, centre.Y - y, centre.X + x, centre.Y + y);
    }

    public static float Snap(float value) => MathF.Floor(value + 0.5f);

    public static SKRect Snap(SKRect rect) => new(Snap(rect.Left), Snap(rect.Top), Snap(rect.Right), Snap(rect.Bottom));
}
