/*
 * Closing this introduction also unlocks OpenStation, the flag that the station's main window
 * checks on creation before opening it.
 */
namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationDescripts_Panel, 20, GetCusAdressEnum.Entries.UI_StationDescripts_Panel, PanelType.UINormal)]
public sealed class UI_StationDescripts_Panel_Logic : WindowLogic;

/// <summary>Introduces the station, until it has once been read.</summary>
public sealed class UI_StationDescripts_Panel_Mono : UI_StationDescripts_Panel_wire
{
    protected override void OnCreate() => button_Close.OnClick(Close);

    private void Close()
    {
        // Without base, this method would call itself endlessly.
        base.Close();
        Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenStation);
    }
}
