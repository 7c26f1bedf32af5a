namespace Cinderline.Ui.Windowing;

/// <summary>Short forms of the window manager's calls, with the usual arguments filled in.</summary>
public static class Win
{
    public static UIWinManager Manager => UIWinManager.Inst;

    /// <summary>The tag on top of the back stack, loading or not; empty when there is none.</summary>
    public static string Top => Manager.PeekStack();

    /// <summary>The tag of the current window, which is the HUD when no other is on top.</summary>
    public static string Current => Manager.CurPanelName;

    public static Observable<string> CurrentChanged => Manager.CurActivePanel;

    public static void Open(string tag, bool withAnim = true, OpenPanelType openType = OpenPanelType.Overlap, string parentTag = "") =>
        Manager.OpenWindow(tag, withAnim, openType, parentTag);

    /// <summary>Opens a window and hands its logic to <paramref name="prepare"/> before the view enters.</summary>
    public static void Open<T>(
        string tag, Action<T> prepare, bool withAnim = true, OpenPanelType openType = OpenPanelType.Overlap, string parentTag = "")
        where T : WindowLogic => Manager.OpenWindow<T>(tag, withAnim, openType, parentTag).Subscribe(prepare);

    public static void Close(string tag, bool withAnim = true) => Manager.CloseWindow(tag, withAnim, ClosePanelType.OnlySelfNode);

    public static bool IsOpen(string tag) => Manager.TryGetPanelInfor(tag, out var panel) && panel.IsOpen;

    /// <summary>The logic of a window that exists, or null.</summary>
    public static T? Logic<T>() where T : WindowLogic => Manager.GetLogic<T>();

    /// <summary>Fires whenever the window has finished opening, with or without animation.</summary>
    public static Observable<string> Opened(string tag) => StatesOf(tag + UIBasicView.ForwardEnd);

    /// <summary>Fires whenever the window's closing animation has ended.</summary>
    public static Observable<string> Closed(string tag) => StatesOf(tag + UIBasicView.BackwardEnd);

    /// <summary>Raises or lowers the mask that holds off all input.</summary>
    public static void Mask(bool isUp) => Manager.SetFullMaskWork(isUp);

    /// <summary>Shows a short notice that goes away by itself.</summary>
    public static void Toast(string key, LanguageConfigTypeEnum table = LanguageConfigTypeEnum.System) =>
        ShowToast<UI_CurrencyTips_Panel_Logic>(Tags.UI_CurrencyTips_Panel, tip => tip.SetTips(key, table));

    /// <summary>
    /// Shows a short notice of the general table whose {0}, {1} are filled with these figures; named apart from <see cref="Toast"/>
    /// so that a figure of 0 is never taken for a table.
    /// </summary>
    public static void ToastWith(string key, params object?[] figures) =>
        ShowToast<UI_CurrencyTips_Panel_Logic>(Tags.UI_CurrencyTips_Panel, tip => tip.SetTips(key, LanguageConfigTypeEnum.System, figures));

    /// <summary>
    /// Opens a notice; one asked for while a notice of its kind is on top, which the manager would leave as it is, takes that
    /// notice's place, so that a second hint soon after the first is not lost.
    /// </summary>
    private static void ShowToast<T>(string tag, Action<T> prepare) where T : ToastLogic
    {
        if (Manager.PeekStack() == tag && Manager.TryGetPanelInfor(tag, out var shown) && shown is { IsOpen: true, windowLogic: T logic, window: ToastView view })
        {
            prepare(logic);
            view.Renew();
        }
        else
        {
            Open(tag, prepare);
        }
    }

    private static Observable<string> StatesOf(string prefix) =>
        Manager.animationStateBroadcasting.Where(state => state.StartsWith(prefix, StringComparison.Ordinal));
}
