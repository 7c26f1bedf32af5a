namespace Cinderline.Ui.Windowing;

/// <summary>The layer that a window lives in.</summary>
public enum PanelType
{
    UIMain,
    BackIndex,
    UnderMenu,
    UnderMenuOutSide,
    UIOverlayMenu,
    UINormal,
    UIDialog,
    PlayerGuide,
    OverlayOffline,
    None,
}

public enum OpenPanelType
{
    Overlap,

    /// <summary>Closes the window that was on top, unless that is the new window's parent.</summary>
    Replace,
}

public enum ClosePanelType
{
    OnlySelfNode,
    WithParentNode,
}
