namespace Cinderline.Ui.Lists;

/// <summary>The axis along which a list scrolls.</summary>
public enum Direction
{
    Vertical = 0,
    Horizontal = 1,
}
