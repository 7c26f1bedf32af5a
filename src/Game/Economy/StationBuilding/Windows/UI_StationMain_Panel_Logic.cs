namespace Cinderline.Economy.StationBuilding.Windows;

/// <summary>A visit to the station. Its rules are the station service's; the view runs the visit.</summary>
[UIView(Tags.UI_StationMain_Panel, 20, GetCusAdressEnum.Entries.UI_StationMain_Panel, PanelType.UINormal)]
public sealed class UI_StationMain_Panel_Logic : WindowLogic;
