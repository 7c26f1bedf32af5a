namespace Cinderline.Ui.Loading;

[UIView(Tags.UI_Loading_Panel, 10, GetCusAdressEnum.Entries.UI_Loading_Panel, PanelType.UINormal)]
public sealed class UI_Loading_Panel_Logic : WindowLogic
{
    public bool isAction { get; set; }
}

/// <summary>Covers the game while a store purchase is under way.</summary>
public sealed class UI_Loading_Panel_Mono : UIBasicView;
