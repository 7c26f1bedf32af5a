namespace Cinderline.Engine.Ui;

/// <summary>
/// Where text sits in its rectangle, or where a layout puts children that do not fill it. The members run in three rows of three.
/// </summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>The share of spare room that lies left of and above what is placed: 0, a half or 1 on each axis.</summary>
    public static Vector2 Lead(this Alignment align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
