namespace Cinderline.Ui.Widgets;

/// <summary>Where a light layout anchors its children.</summary>
public enum ChildAlignment
{
    UpperLeft = 0,
    UpperCenter = 1,
    UpperRight = 2,
    MiddleLeft = 3,
    LowerLeft = 4,
}
