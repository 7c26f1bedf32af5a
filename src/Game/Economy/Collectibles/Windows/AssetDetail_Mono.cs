namespace Cinderline.Economy.Collectibles.Windows;

/// <summary>One owned asset at length: card, name, effects, place and level-up button. Both detail windows are built on it.</summary>
public sealed class AssetDetail_Mono : AssetDetail_wire
{
    private const string ASSETSDISCRIBE = "Assets_{0}_Discribe";

    /// <summary>-1 or 1, for the arrows beside the card.</summary>
    public Observable<int> Browsed => button_Btn_Left.Clicked.Select(_ => -1).Merge(button_Btn_Right.Clicked.Select(_ => 1));

    private static AssetsService Assets => Service<AssetsService>();

    /// <summary>Draws an asset and marks it as seen; true when it had not been seen before.</summary>
    public bool Show(AssetsBasicUserData asset, int line)
    {
        var wasNew = !asset.isRead;
        asset.isRead = true;
        var row = Assets.AssetsConfigs[asset.AssetsID];
        var isMax = asset.Level >= Assets.AssetsMaxLevel;
        text_Heading.Text = Tr(string.Format(AssetsService.ASSETSNAME, row.Skin));
        text_Description.Text = Tr(string.Format(ASSETSDISCRIBE, row.Skin));
        view_Collect_Asset_Item.UpdateItem(asset, line);
        ShowEffects(row, asset.Level, isMax);

        row_ProductionInfo.SetActive(asset.IsEquip);
        text_Unequipped.SetActive(!asset.IsEquip);
        if (asset.IsEquip)
        {
            image_ProductionIcon.Sprite = Service<ProduceLineService>().GetProductionIcon(asset.EquipLine);
            text_ProductionName.Text = Tr($"Line_name{asset.EquipLine}");
        }

        var missing = Assets.GetLevelUpCondition(asset.AssetsID) - asset.ChipCount;
        text_No_Text.Text = isMax ? "MAX" : missing <= 0 ? Tr("Assets_LU") : TrCount("Assets_NotEnough", missing);
        button_Btn_No.Image.Sprite = Icon(missing <= 0 ? "ui_button" : "ui_button_blue");
        button_Btn_No.Interactable = !isMax;
        return wasNew;
    }

    /// <summary>Spends the chips, with the fanfare and the quest's report; false when there are too few.</summary>
    public bool TryLevelUp(int assetsID, Action redraw)
    {
        if (!Assets.AssetsCanUpgrades(assetsID))
        {
            return false;
        }

        Assets.AssetsLevelUp(assetsID);
        redraw();
        PlaySound("Success_s");
        view_Collect_Asset_Item.PlayAssetLevelUpAnim();
        Service<MissionService>().SetMisstionProgress(MissionType.assetCollect_lv2, MissionService.NoTarget, 0);
        return true;
    }

    private void ShowEffects(AssetsBaseData row, int level, bool isMax)
    {
        for (var i = 0; i < image_Effect.Length; i++)
        {
            image_Effect[i].SetActive(i < row.EntryType.Count);
            if (i < row.EntryType.Count)
            {
                (text_AssetEntry[i].Text, text_NextLabel[i].Text) = row.Describe(row.EntryType[i], level);
                text_NextLabel[i].SetActive(text_NextLabel[i].Text != "" && !isMax);
            }
        }
    }
}
