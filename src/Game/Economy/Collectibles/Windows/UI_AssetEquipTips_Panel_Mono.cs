/*
 * Shows one tip for each effect of the asset named in the logic, then closes itself once the
 * length of its clip has passed. The opener has to set the asset id and the equip flag beforehand,
 * because OnEnter reads them once and does not watch for changes.
 */
namespace Cinderline.Economy.Collectibles.Windows;

[UIView(Tags.UI_AssetEquipTips_Panel, 20, GetCusAdressEnum.Entries.UI_AssetEquipTips_Panel, PanelType.UnderMenuOutSide)]
public sealed class UI_AssetEquipTips_Panel_Logic : WindowLogic
{
    public int curAssetsID { get; set; }

    public bool isEquip { get; set; }
}

/// <summary>The banner that lists what equipping an asset, or taking it off, has changed: gains in green, losses in red.</summary>
public sealed class UI_AssetEquipTips_Panel_Mono : UI_AssetEquipTips_Panel_wire
{
    public Color installColor { get; set; }

    public Color uninstallColor { get; set; }

    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_AssetEquipTips_Panel_Logic>();
        var row = Service<AssetsService>().AssetsConfigs[logic.curAssetsID];
        // An asset that is not among the owned ones is described as at level 1.
        var level = Service<AssetsService>().Owned(logic.curAssetsID)?.Level ?? 1;
        for (var i = 0; i < image_Asset_Tips.Length; i++)
        {
            image_Asset_Tips[i].SetActive(i < row.EntryType.Count);
        }

        foreach (var (i, kind) in row.EntryType.Index())
        {
            // ProfitStopAuto runs against the other kinds: equipping an asset with it gives true
            // != true, a loss, while taking that asset off gives false != true, a gain.
            var isGain = logic.isEquip != (kind == AssetsEntryTypeEnum.ProfitStopAuto);
            text_Text[i].Text = logic.isEquip ? row.Describe(kind, level).Now : row.DescribeLoss(kind, level);
            text_Text[i].Color = isGain ? installColor : uninstallColor;
            image_Asset_Tips[i].Sprite = Icon(isGain ? "main_34_zichanzhuangbeitishi" : "main_35_zichanxiezaitishi");
        }

        clip_Tips_Layout.Play();
        comp.After(clip_Tips_Layout.DefaultClip!.Length, () => Close(withAnim: false));
    }
}
