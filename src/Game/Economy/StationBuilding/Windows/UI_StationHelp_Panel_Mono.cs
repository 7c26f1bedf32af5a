/*
 * Both buttons lead to one handler that only closes the window, so reading the help changes
 * nothing in the station's build points, praise or skills here.
 */
namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationHelp_Panel, 3, GetCusAdressEnum.Entries.UI_StationHelp_Panel, PanelType.UINormal)]
public sealed class UI_StationHelp_Panel_Logic : StationOverlayLogic;

/// <summary>Explains build points, praise and skills.</summary>
public sealed class UI_StationHelp_Panel_Mono : UI_StationHelp_Panel_wire
{
    protected override void OnCreate()
    {
        button_Btn_Close.OnClick(OnCloseBtnClick);
        button_Btn_Yse.OnClick(OnCloseBtnClick);
    }

    private void OnCloseBtnClick() => Close();
}
