namespace Cinderline.Screens.Menu.Windows;

/// <summary>Opens, switches and closes the panels of the menu bar.</summary>
[UIView(Tags.UI_Menu_Panel, -1, GetCusAdressEnum.Entries.UI_Menu_Panel, PanelType.UIOverlayMenu)]
public sealed class UI_Menu_Panel_Logic : WindowLogic
{
    /// <summary>The last command processed, such as "Shop_OPEN".</summary>
    public readonly ReactiveProperty<string> navigationStateComand = new("");

    // Where rewards fly to, in world positions.
    public Vector3 shopPos;
    public Vector3 collectPos;
    public Node? flyItemRoot2;

    /// <summary>The shop button had its red dot when it was pressed.</summary>
    public bool shopRedPoint;

    private readonly Subject<MenuSwtichResult> RE_MenuSwtichResult = new();
    private UI_Navigation_Panel_Logic? navigation_Panel_Logic;
    private NavSubToggle? _navSubToggle;
    private string currentToggleState = "";
    private bool hasOpenNavPanel;
    private bool withAnim;

    /// <summary>The state last opened, one of <see cref="NavStates"/>.</summary>
    public string currentNavState { get; private set; } = "";

    public bool isHasOpenAnyPanel { get; private set; }

    /// <summary>Whether the camera is raised for a panel.</summary>
    public bool IsMoving { get; private set; }

    private static RedDotService Dots => Service<RedDotService>();

    public override void OnLogicEnter() => TrainMessenger.AddListener<bool>(TrainCmd.CLOSEMENUCURRPANEL, CloseNavSubPanel);

    public Observable<MenuSwtichResult> SubscribeMenuSwtichResult() => RE_MenuSwtichResult;

    /// <summary>Opens or switches to one of <see cref="NavStates"/>; closes it when it is the one that is open.</summary>
    public void OpenNavBgPanel(string navState, int defultTitleIndex)
    {
        if (!isHasOpenAnyPanel)
        {
            ProcessingComand(navState + NavStates.Open, true, defultTitleIndex);
            currentNavState = navState;
            isHasOpenAnyPanel = true;
            SwitchSpOpen(navState);
        }
        else if (navState != currentNavState)
        {
            ProcessingComand(currentNavState + NavStates.Close, false, defultTitleIndex);
            ProcessingComand(navState + NavStates.Open, false, defultTitleIndex);
            SwitchSpSkip(currentNavState, navState);
            currentNavState = navState;
        }
        else
        {
            isHasOpenAnyPanel = false;
            ProcessingComand(navState + NavStates.Close, true, defultTitleIndex);
            SwitchSpClose(navState);
        }
    }

    /// <summary>Opens the window of a tab of the navigation panel.</summary>
    public void OnToggleValueChange(string? toggleID)
    {
        currentToggleState = "";
        switchPanel(toggleID, !hasOpenNavPanel && withAnim);
        hasOpenNavPanel = true;
    }

    /// <summary>Raises the camera while a panel is open and lowers it after the last has closed.</summary>
    public void MovingCamera(bool HasZoom) => MovingCamera(isHasOpenAnyPanel, HasZoom);

    public void MovingCamera(bool isIn, bool HasZoom)
    {
        if (isIn || IsMoving)
        {
            IsMoving = isIn;
            TrainMessenger.Broadcast(isIn ? TrainCmd.CAMERACONTROLLER_HOISTIN : TrainCmd.CAMERACONTROLLER_HOISOUT);
        }
    }

    public void CloseNavSubPanel(bool hasZoom)
    {
        if (isHasOpenAnyPanel)
        {
            OpenNavBgPanel(currentNavState, 0);
            MovingCamera(hasZoom);
        }
    }

    private static void CloseRedPoint(string? toggleID)
    {
        var (own, menu) = NavTabs.DotsOf(toggleID);
        foreach (var dot in new[] { own, menu }.Where(dot => dot != PointType.Empty))
        {
            Dots.SetRedPointCtrlDic(dot, false);
        }
    }

    private void ProcessingComand(string stateComand, bool _withAnim, int _defultTitleIndex)
    {
        navigationStateComand.Value = stateComand;
        withAnim = _withAnim;
        if (NavTabs.OfferedBy(stateComand, _defultTitleIndex) is { } tabs)
        {
            SetNavTitle(tabs);
        }
        else if (stateComand.EndsWith(NavStates.Close, StringComparison.Ordinal) && currentToggleState != "")
        {
            Win.Close(currentToggleState, withAnim);
            hasOpenNavPanel = false;
            Dots.SetRedPointCtrlDic(PointType.Menu_Collect, Dots.SetTrophyRedPoint());
        }
    }

    private void SetNavTitle(NavSubToggle tabs)
    {
        _navSubToggle = tabs;
        navigation_Panel_Logic?.navSubToggleData.Value = tabs;
    }

    private void SwitchSpOpen(string navState)
    {
        SendMenuReactive(navState, isClose: false);
        if (NavStates.FullPanelOf(navState) is { } tag)
        {
            OpenFullPanel(tag, true, OpenPanelType.Overlap);
        }
        else
        {
            SetMainInNavPanel(isShow: true, hasAnim: true);
        }
    }

    private void SwitchSpSkip(string from, string to)
    {
        SendMenuReactive(to, isClose: false);
        if (NavStates.FullPanelOf(to) is { } tag)
        {
            SetMainInNavPanel(isShow: false, hasAnim: false);
            OpenFullPanel(tag, false, OpenPanelType.Replace);
        }
        else if (NavStates.FullPanelOf(from) is not null)
        {
            SetMainInNavPanel(isShow: true, hasAnim: false);
        }

        // The page opened next replaces the top of the back stack, which is not the page left when a popup stands over it (the
        // welcome-back window's offer opens the diamond shop over the shop). The page left would stay on screen, and its exit
        // button, which asks the menu to close what it has open, would close nothing.
        if (NavStates.FullPanelOf(from) is { } left)
        {
            Win.Close(left, withAnim: false);
        }
    }

    private void SwitchSpClose(string navState)
    {
        SendMenuReactive(navState, isClose: true);
        if (NavStates.FullPanelOf(navState) is { } tag)
        {
            currentToggleState = navState + NavStates.Close;
            Win.Close(tag);
        }
        else
        {
            SetMainInNavPanel(isShow: false, hasAnim: true);
        }
    }

    private void SendMenuReactive(string name, bool isClose) => RE_MenuSwtichResult.OnNext(new(name, isClose));

    private void OpenFullPanel(string tag, bool hasAnim, OpenPanelType openType) =>
        Win.Open<WindowLogic>(tag, logic => (logic as UI_Shop_Panel_Logic)?.menuShopRedPoint = shopRedPoint, hasAnim, openType);

    private void SetMainInNavPanel(bool isShow, bool hasAnim)
    {
        if (!isShow)
        {
            Win.Close(Tags.UI_Navigation_Panel, hasAnim);
            return;
        }

        Win.Open<UI_Navigation_Panel_Logic>(
            Tags.UI_Navigation_Panel,
            panel =>
            {
                navigation_Panel_Logic = panel;
                panel.navSubToggleData.Value = _navSubToggle;
            },
            hasAnim);
    }

    private void switchPanel(string? toggleID, bool playAnim)
    {
        CloseRedPoint(toggleID);
        if (NavTabs.WindowOf(toggleID) is { } tag)
        {
            currentToggleState = tag;
            Win.Open<WindowLogic>(
                tag,
                logic => (logic as UI_Production_Panel_Logic)?.SetNewTrainId(Service<ProduceLineService>().currentCenterID),
                playAnim,
                OpenPanelType.Replace);
        }
    }

    /// <summary>A panel of the menu bar has opened or closed.</summary>
    public readonly record struct MenuSwtichResult(string panelName, bool isClose);
}
