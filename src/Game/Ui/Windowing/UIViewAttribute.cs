namespace Cinderline.Ui.Windowing;

/// <summary>
/// Declares a window, on its logic class: its tag, for which the build writes the constant in <see cref="Tags"/>, how long it is kept
/// closed, its template's key, which the template's name declares, and its layer.
/// </summary>
public sealed class UIViewAttribute(string tag, float destructionDelayed, GetCusAdressEnum.Entries entries, PanelType panelType)
    : ManagerAttribute(tag)
{
    /// <summary>Seconds for which the closed window is kept before it is destroyed; 0 or less keeps it for good.</summary>
    public float destructionDelayed { get; } = destructionDelayed;

    /// <summary>The key of the window's template.</summary>
    public GetCusAdressEnum.Entries entries { get; } = entries;

    public PanelType panelType { get; } = panelType;

    /// <summary>Whether opening the window puts its tag on the back stack.</summary>
    public bool Stacks => panelType
        is PanelType.UnderMenu or PanelType.UnderMenuOutSide or PanelType.UINormal or PanelType.UIDialog or PanelType.OverlayOffline;
}
