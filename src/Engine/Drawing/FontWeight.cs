namespace Cinderline.Engine.Drawing;

/// <summary>ExtraBold is for figures, titles and buttons, SemiBold for sentences.</summary>
public enum FontWeight
{
    ExtraBold,
    SemiBold,
}
