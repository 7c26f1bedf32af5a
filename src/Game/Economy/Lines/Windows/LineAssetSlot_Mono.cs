/*
 * Draws a line's asset slot as locked, empty or filled, and opens the asset panel from it. Both
 * entry points ask the player guide whether OpenChest is unlocked, so a locked slot ignores the
 * tap.
 */
namespace Cinderline.Economy.Lines.Windows;

/// <summary>The line window's slot for the asset that the line carries.</summary>
public sealed class LineAssetSlot_Mono : LineAssetSlot_wire
{
    public Button Button => Node.Require<Button>();

    private static bool isUnlockAsset => Service<PlayerGuideService>().GetUnlock(UnlockFunction.OpenChest);

    public static void Open(int lineId)
    {
        if (isUnlockAsset)
        {
            Track("assetEquip_entranceBtnClick");
            LineShop.OpenProductionAssetPanel(lineId);
            LineWindowReports.AssetSlotOpened();
        }
    }

    public void UpdateAssetInfo(int lineId, bool celebrate = false)
    {
        // The unlock check comes first, so a locked slot skips UpdateItem and counts as not
        // equipped.
        var isEquipped = isUnlockAsset && view_Collect_Asset_Item.UpdateItem(lineId);
        image_AssetUnlocked.SetActive(!isUnlockAsset);
        image_assetBg.SetActive(isEquipped);
        view_Collect_Asset_Item.SetActive(isEquipped);
        // The dot needs an unlocked, empty slot and at least one asset whose IsEquip is false.
        image_RedPoint.SetActive(isUnlockAsset && !isEquipped && Service<AssetsService>().AssetsUserDatas.Exists(asset => !asset.IsEquip));
        if (isEquipped && celebrate)
        {
            view_Collect_Asset_Item.PlayEquipEffect();
        }
    }
}
