namespace Cinderline.Ui.Windowing;

/// <summary>The canvas that all windows live on: its camera, its layers and the two masks that hold off input.</summary>
public sealed class WindowKit : Component
{
    public UiCanvas mUICanvas { get; set; } = null!;

    public Camera mUICamera { get; set; } = null!;

    public Node BackIndexTran { get; set; } = null!;

    public Node UnderMenuTran { get; set; } = null!;

    public Node UnderMenuOutSide { get; set; } = null!;

    public Node OverlayMenuTran { get; set; } = null!;

    public Node PlayerGuideTran { get; set; } = null!;

    public Node OverlayOffline { get; set; } = null!;

    /// <summary>Holds the windows that belong to no layer, above all that do.</summary>
    public Node Unlayered { get; set; } = null!;

    public Node OverlayEffectsTrans { get; set; } = null!;

    /// <summary>A mask that the window manager can raise over everything; a window that loads holds the pointer instead (see <see cref="InputQueue.HoldsPointer"/>).</summary>
    public Node EventFullMaskObjRes { get; set; } = null!;

    /// <summary>Raised and lowered by the features.</summary>
    public Node EventFullMaskObj { get; set; } = null!;

    public Node LayerOf(PanelType layer) => layer switch
    {
        PanelType.UIMain or PanelType.BackIndex => BackIndexTran,
        PanelType.UnderMenu => UnderMenuTran,
        PanelType.UnderMenuOutSide => UnderMenuOutSide,
        PanelType.UIOverlayMenu or PanelType.UINormal or PanelType.UIDialog => OverlayMenuTran,
        PanelType.PlayerGuide => PlayerGuideTran,
        PanelType.OverlayOffline => OverlayOffline,
        _ => Unlayered,
    };

    /// <summary>Takes the layer under the menu back out of the navigation panel, with which it slides.</summary>
    public void ReclaimUnderMenu()
    {
        UnderMenuTran.SetParent(mUICanvas.Node);
        UnderMenuTran.SiblingIndex = BackIndexTran.SiblingIndex + 1;
    }
}
