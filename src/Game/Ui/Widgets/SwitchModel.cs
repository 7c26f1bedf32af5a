namespace Cinderline.Ui.Widgets;

/// <summary>The direction in which a light layout stacks its children.</summary>
public enum SwitchModel
{
    Horizontal = 0,
    vertical = 1,
}
