namespace Cinderline.Screens.Hud.Windows;

/// <summary>What the rest of the game needs of the HUD.</summary>
[UIView(Tags.UIMain, 0, GetCusAdressEnum.Entries.UIMain, PanelType.UIMain)]
public sealed class UI_Main_Logic : WindowLogic
{
    public readonly Subject<int> activityEntrance = new();
    public readonly Subject<bool> activityUFO = new();

    // Where rewards fly to, in world positions; written each time the HUD is shown.
    public Vector3 posDiamond;
    public Vector3 posTicket;
    public Vector3 posMoney;
    public Vector3 posBuildPoint;
    public Vector3 posProp;

    public void OpenReincarnationPanel() => Win.Logic<UI_Menu_Panel_Logic>()?.OpenNavBgPanel(NavStates.Reset, 0);
}
