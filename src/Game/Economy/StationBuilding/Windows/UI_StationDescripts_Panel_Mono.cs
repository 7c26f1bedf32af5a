namespace Cinderline.Economy.StationBuilding.Windows;

[UIView(Tags.UI_StationDescripts_Panel, 20, GetCusAdressEnum.Entries.UI_StationDescripts_Panel, PanelType.UINormal)]
public sealed class UI_StationDescripts_Panel_Logic : WindowLogic;

/// <summary>Introduces the station, until it has once been read.</summary>
public sealed class UI_StationDescripts_Panel_Mono : UI_StationDescripts_Panel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Close.Clicked, () =>
        {
            Close();
            Service<PlayerGuideService>().SetUnlock(UnlockFunction.OpenStation);
        });
    }
}
