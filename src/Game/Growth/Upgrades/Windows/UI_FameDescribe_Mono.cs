/*
 * Shows a static window whose one piece of behaviour is that its close button closes it; its logic
 * class holds no state.
 */
namespace Cinderline.Growth.Upgrades.Windows;

[UIView(Tags.UI_FameDescribe, 20, GetCusAdressEnum.Entries.UI_FameDescribe, PanelType.UINormal)]
public sealed class UI_FameDescribe_Logic : WindowLogic;

/// <summary>Explains what fame is for.</summary>
public sealed class UI_FameDescribe_Mono : UI_FameDescribe_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_btn_Close.Clicked, () => Close());
    }
}
