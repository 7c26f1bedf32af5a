namespace Cinderline.Engine.Ui;

/// <summary>Where text sits in its rectangle, row by row.</summary>
public enum TextAlign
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
