namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationHelp_Panel, 3, GetCusAdressEnum.Entries.UI_StationHelp_Panel, PanelType.UINormal)]
public sealed class UI_StationHelp_Panel_Logic : StationOverlayLogic;

/// <summary>Explains build points, praise and skills.</summary>
public sealed class UI_StationHelp_Panel_Mono : UI_StationHelp_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Yse.Clicked.Merge(button_Btn_Close.Clicked), () => Close());
    }
}
