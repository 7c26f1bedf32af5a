namespace Cinderline.Screens.Menu.Windows;

/// <summary>Opens, switches and closes the panels of the menu bar.</summary>
public sealed class UI_Menu_Panel_Logic : WindowLogic
{
    // Where rewards fly to, in world positions.
    public Vector3 shopPos;
    public Vector3 collectPos;

    /// <summary>The shop button had its red dot when it was pressed.</summary>
    public bool shopRedPoint;

    private readonly Subject<MenuSwtichResult> RE_MenuSwtichResult = new();

    public Observable<MenuSwtichResult> SubscribeMenuSwtichResult() => RE_MenuSwtichResult;

    /// <summary>Opens or switches to "Shop", "Collect", "Upgrade", "UpgradeOld", "Employee" or "Reset"; closes it when it is open.</summary>
    public void OpenNavBgPanel(string navState, int defultTitleIndex)
    {
        // TODO
    }

    /// <summary>Opens the window of a tab of the navigation panel.</summary>
    public void OnToggleValueChange(string toggleID)
    {
        // TODO
    }

    public void MovingCamera(bool HasZoom)
    {
        // TODO
    }

    public void CloseNavSubPanel(bool hasZoom)
    {
        // TODO
    }

    /// <summary>A panel of the menu bar has opened or closed.</summary>
    public readonly record struct MenuSwtichResult(string panelName, bool isClose);
}
