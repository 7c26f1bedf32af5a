namespace Cinderline.Engine.Ui;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}
