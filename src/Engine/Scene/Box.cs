/*
 * Derives measures, hit tests and enclosing boxes from two corners, relying on callers to keep Min
 * at or below Max.
 */
namespace Cinderline.Engine.Scene;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Edges count as inside, so a box of zero size still contains its own point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only touch, as x 0..2 and 2..4 do, don't overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// A default box still counts and stretches the result to the origin.
    /// </summary>
    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Box Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);
}
