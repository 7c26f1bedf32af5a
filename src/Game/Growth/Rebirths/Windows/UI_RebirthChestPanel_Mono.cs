/*
 * Leads from the offer to the chest window, which is told to open a map chest once it is there.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_RebirthChestPanel, 20, GetCusAdressEnum.Entries.UI_RebirthChestPanel, PanelType.UINormal)]
public sealed class UI_RebirthChestPanel_Logic : WindowLogic;

/// <summary>Offers a region's chest. Nothing opens it at present.</summary>
public sealed class UI_RebirthChestPanel_Mono : UI_RebirthChestPanel_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        comp.On(button_btn_Close.Clicked, () => Close());
        // Take(1) lets a single click through, so repeated clicks cannot open a second chest.
        comp.On(button_btn_Ok.Clicked.Take(1), () => Win.Open<UI_OpenChest_Panel_Logic>(Tags.UI_OpenChest_Panel, window =>
        {
            Close();
            window.OpenChest(ChestTypeEnum.map);
        }));
    }
}
