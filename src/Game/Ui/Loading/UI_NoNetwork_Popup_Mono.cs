namespace Cinderline.Ui.Loading;

[UIView(Tags.UI_NoNet_Popup, 20, GetCusAdressEnum.Entries.UI_NoNet_Popup, PanelType.OverlayOffline)]
public sealed class UI_NoNet_Popup_Logic : WindowLogic;

/// <summary>Says why the game cannot start yet. The launcher opens it again until the network clock has answered.</summary>
public sealed class UI_NoNetwork_Popup_Mono : UI_NoNetwork_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Btn_Yes.Clicked, () => Close());
    }
}
