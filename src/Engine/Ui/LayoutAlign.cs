namespace Cinderline.Engine.Ui;

/// <summary>Where a layout puts children that do not fill it. The members run in three rows of three.</summary>
public enum LayoutAlign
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
