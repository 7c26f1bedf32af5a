/*
 * Declares two warning popups whose logic classes add nothing to WindowLogic, so they differ only
 * in tag and prefab; RebirthService.OfferDue opens the no-fame one when a rebirth would bring less
 * than one point.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_Reincarnation_NotEnough_Popup, 20, GetCusAdressEnum.Entries.UI_Reincarnation_NotEnough_Popup, PanelType.UINormal)]
public sealed class UI_Reincarnation_NotEnough_Popup_Logic : WindowLogic;

[UIView(Tags.UI_Reincarnation_NoFame_Popup, 20, GetCusAdressEnum.Entries.UI_Reincarnation_NoFame_Popup, PanelType.UINormal)]
public sealed class UI_Reincarnation_NoFame_Popup_Logic : WindowLogic;

/// <summary>The view of both warnings, of little fame and of none: either button closes it.</summary>
public sealed class RebirthWarning_Mono : UIBasicView
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        // Buttons are found by type, not by name, so one added to either prefab closes it too.
        foreach (var button in Node.AllInChildren<Button>())
        {
            comp.On(button.Clicked, () => Close());
        }
    }
}
