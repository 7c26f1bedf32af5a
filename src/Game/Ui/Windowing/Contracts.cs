namespace Cinderline.Ui.Windowing;

/// <summary>Opens and closes windows by tag.</summary>
public interface IViewDispatchCommand
{
    void CloseWindow(string tag, bool withAnim, ClosePanelType closeType);

    void OpenWindow(string tag, bool withAnim, OpenPanelType openType, string parentTag);

    Observable<U> OpenWindow<U>(string tag, bool withAnim, OpenPanelType openType, string parentTag) where U : WindowLogic;
}

/// <summary>The view of a window.</summary>
public interface IWinMono
{
    void OnEnter(bool withAnim);

    void OnExit(bool withAnim);
}

/// <summary>A part of a view that is told when the view enters and exits.</summary>
public interface ItemMono
{
    void OnEnter();

    void OnExit();
}
