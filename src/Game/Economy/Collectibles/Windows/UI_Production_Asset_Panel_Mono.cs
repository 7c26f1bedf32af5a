/*
 * Shows one asset for one line, with buttons to page through assets, level up, equip or unload,
 * and close. Entering the window wires the handlers, which work on the asset that the shared logic
 * object currently holds. Paging changes that asset first and redraws afterwards, so the button's
 * text and sprites follow the new one. A guide mask is put on the equip button once the window has
 * opened, and is taken off on leaving.
 */
namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>An asset opened for a line, with the button that equips it there.</summary>
public sealed class UI_Production_Asset_Panel_Mono : UI_Production_Asset_Panel_wire
{
    private const string GuideMask = "asset_3";

    private static UI_Production_Asset_Panel_Logic Logic => LogicOf<UI_Production_Asset_Panel_Logic>();

    private Button EquipButton => view_Frame.button_Btn_Yes;

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        Track($"assetEquip_equipPanelShow_{Logic.curAssetsID}");
        UpdateInfo();
        comp.On(Win.Opened(_uiTag), () => Service<PlayerGuideService>().AddCircleMask(GuideMask, EquipButton.Node.Rect));
        comp.On(view_Frame.Browsed, step =>
        {
            Logic.ChangeAssets(step);
            UpdateInfo();
        });
        comp.On(view_Frame.button_Btn_No.Clicked, AssetsLevelUp);
        comp.On(EquipButton.Clicked, () =>
        {
            Logic.InstallationAssets();
            ProductionAsset_Panel_Logic.RestoreButtonsBelow();
        });
        comp.On(view_Frame.button_Btn_Close.Clicked, () =>
        {
            Track($"assetEquip_exitBtnClick_{Logic.curAssetsID}");
            Close();
        });
    }

    public override void OnExit(bool withAnim)
    {
        base.OnExit(withAnim);
        Service<PlayerGuideService>().DeleteCircleMask(GuideMask, EquipButton.Node.Rect);
    }

    private void UpdateInfo()
    {
        // The logic refreshes its own panel info only when the frame's Show returns true.
        if (view_Frame.Show(Logic.Asset, Logic.curProductionID))
        {
            Logic.UpdateAssetsPanelInfo();
        }

        // Unloading picks the sprites that end in 3, such as commonBtnup_3, and other actions pick
        // those that end in 1.
        var look = Logic.Action == EquipAction.Unload ? 3 : 1;
        view_Frame.text_Yes_Text.Text = Tr($"Assets_{Logic.Action}");
        EquipButton.Image.Sprite = Icon($"commonBtnup_{look}");
        EquipButton.PressedSprite = Icon($"commonBtndown_{look}");
    }

    private void AssetsLevelUp()
    {
        // One button serves two purposes: if the level-up does not go through, it leads to the
        // panel for getting more assets.
        if (view_Frame.TryLevelUp(Logic.curAssetsID, UpdateInfo))
        {
            Track($"assetEquip_lvupBtnClick_{Logic.curAssetsID}");
            Logic.UpdateAssetsPanelInfo();
        }
        else
        {
            Track($"assetEquip_collectBtnClick_{Logic.curAssetsID}");
            Logic.OpenGetMoerAssetPanel();
        }

        ProductionAsset_Panel_Logic.RestoreButtonsBelow();
    }
}
