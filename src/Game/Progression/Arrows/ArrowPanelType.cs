namespace Cinderline.Progression.Arrows;

/// <summary>The window that must be on top for an arrow to show.</summary>
public enum ArrowPanelType
{
    UIMain,
}
