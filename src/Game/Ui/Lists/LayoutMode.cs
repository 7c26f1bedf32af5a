namespace Cinderline.Ui.Lists;

/// <summary>One line of cells, or a grid of them.</summary>
public enum LayoutMode
{
    SingleLayout = 0,
    GridLayout = 1,
}
