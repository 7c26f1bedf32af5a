namespace Cinderline.Ui.Lists;

/// <summary>Where a grid sits across its viewport.</summary>
public enum ScrollAlignment
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
}
