/*
 * Gives the chest through PlayerGuideService when the confirm button is clicked, and then closes;
 * no other button is wired here, so closing goes with the gift.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_RebirthReward_Popup, 20, GetCusAdressEnum.Entries.UI_RebirthReward_Popup, PanelType.UINormal)]
public sealed class UI_RebirthReward_Popup_Logic : WindowLogic;

/// <summary>Hands over the chest that the first rebirth earns.</summary>
public sealed class UI_RebirthReward_Popup_Mono : UI_RebirthReward_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_Confirm_Button.Clicked, () =>
        {
            Service<PlayerGuideService>().FreeGuideChest();
            Close();
        });
    }
}
