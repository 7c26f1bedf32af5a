namespace Cinderline.Screens.Menu;

/// <summary>What pressing each button of the menu bar, or a car of the train, does.</summary>
internal static class MenuActions
{
    private static UI_Menu_Panel_Logic Menu => Win.Logic<UI_Menu_Panel_Logic>()!;

    private static RedDotService Dots => Service<RedDotService>();

    private static PlayerGuideService Guide => Service<PlayerGuideService>();

    /// <summary>The windows behind the buttons, and the one that waits for the network's clock, which the shop's first visit shows.</summary>
    private static IEnumerable<string> Pages =>
    [
        nameof(GetCusAdressEnum.Entries.UI_Navigation_Panel), nameof(GetCusAdressEnum.Entries.UI_Shop_Panel),
        nameof(GetCusAdressEnum.Entries.UI_Network_Panel),
        nameof(GetCusAdressEnum.Entries.UI_Asset_Panel), nameof(GetCusAdressEnum.Entries.UI_Collect_AllMilestone_Panel),
        nameof(GetCusAdressEnum.Entries.UI_Production_Panel), nameof(GetCusAdressEnum.Entries.UI_Manager_Panel),
        nameof(GetCusAdressEnum.Entries.UI_Reincarnation_Panel),
    ];

    /// <summary>Reads the drawings of the windows behind the buttons ahead, so that the first press of each opens it at once.</summary>
    public static void ReadPagesAhead() => GameProcess.Current.Assets.ReadAhead<Template>(Pages);

    public static void Shop()
    {
        Menu.shopRedPoint = Dots.GetRedPointValue(PointType.Menu_Shop);
        Press(NavStates.Shop, PointType.Menu_Shop, UnlockFunction.Light_Shop);
    }

    /// <summary>Opens the collection, which answers the dot of its first livery (<see cref="Introductions"/>).</summary>
    public static void Collection()
    {
        Introductions.Answer(Introduction.Liveries);
        Press(NavStates.Collect, PointType.Menu_Collect, UnlockFunction.Light_Collect);
    }

    public static void LineList()
    {
        TrainMessenger.Broadcast(TrainCmd.TRAINMANAGER_BASIS_CAMERAPOS_GETRAIN_INDEX);
        Press(NavStates.UpgradeOld, PointType.Menu_Line, UnlockFunction.Light_Upgrade);
    }

    public static void Staff()
    {
        var firsts = Record<DesignEventData>();
        if (!firsts.isFirstEnterEmploye)
        {
            Track("newPlayer_vip_winAppear");
            Guide.unlockEmployBtn.OnNext(false);
            firsts.isFirstEnterEmploye = true;
        }

        Press(NavStates.Employee, PointType.Menu_Upgrade, UnlockFunction.Light_Employee);
    }

    public static void Rebirth()
    {
        Track("reset_icon_click");
        Press(NavStates.Reset, PointType.Menu_Reset, UnlockFunction.Light_Reset);
        if (Player.ReSetCount <= 0)
        {
            Track("newPlayer_reset0_iconClick");
        }

        Player.FirstClickBtnReset = true;
    }

    public static void OpenLineWindow()
    {
        if (Guide.UpgradeProductionIsUnlock() && Win.Top != Tags.UI_Production_Panel)
        {
            Press(NavStates.Upgrade, PointType.Menu_Line, UnlockFunction.Light_Upgrade);
            PlaySound("UI_ScrollOpen");
        }
    }

    public static void CloseLineWindow()
    {
        if (Guide.UpgradeProductionIsUnlock() && Win.Top == Tags.UI_Production_Panel)
        {
            Press(NavStates.Upgrade, PointType.Menu_Line, UnlockFunction.Light_Upgrade);
        }
    }

    private static void Press(string state, PointType dot, UnlockFunction light)
    {
        Dots.SetRedPointCtrlDic(dot, false);
        Menu.OpenNavBgPanel(state, 0);
        Guide.SetUnlockFalse(light);
        if (NavStates.FullPanelOf(state) is null)
        {
            Menu.MovingCamera(true);
        }
    }
}
