namespace Cinderline.Engine.Ui;

/// <summary>The side that a fill starts from.</summary>
public enum FillOrigin
{
    /// <summary>Left for a horizontal fill, bottom for a vertical one and top for a radial one.</summary>
    Usual,
    Left,
    Right,
    Bottom,
    Top,
}
