namespace Cinderline.Ui.Windowing;

/// <summary>The arguments of one call to open a window.</summary>
/// <param name="_lastPanel">The top of the back stack when the call was made.</param>
/// <param name="_parentTag">The window's own tag when no parent was given.</param>
public sealed record OpenRequest(bool _withAnimOpen, OpenPanelType _openType, string _lastPanel, string _parentTag);

/// <summary>One window that exists, whether open, parked or preloaded.</summary>
public sealed class PanelInfos(UIViewAttribute declaration, WindowLogic logic, Node root, AssetHandle handle)
{
    public string name => declaration.StringTag;

    public double destructionDelayed => declaration.destructionDelayed;

    public Node transform => root;

    public UIBasicView window { get; } = root.Require<UIBasicView>();

    public WindowLogic windowLogic => logic;

    public AssetHandle mhandle => handle;

    /// <summary>The window that this one was first opened inside.</summary>
    public PanelInfos? ParentPanelInfos { get; init; }

    /// <summary>True from the start of an entry to the start of the next exit.</summary>
    public bool IsOpen { get; internal set; }

    /// <summary>The timer that destroys the closed window.</summary>
    internal SerialDisposable disposable { get; } = new();
}

/// <summary>A progress item of the window manager: the kit is ready, or a window enters.</summary>
public sealed class UIExecutionStatus(PanelInfos? infos, string tag) : ExecutionStatus(infos?.windowLogic.GetType(), true, tag)
{
    public PanelInfos? Infos => infos;
}
