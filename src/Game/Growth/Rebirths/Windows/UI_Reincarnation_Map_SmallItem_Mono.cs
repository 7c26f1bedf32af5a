namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>A region in the strip under the map, with a bar for the fame on the way to the next one.</summary>
public sealed class UI_Reincarnation_Map_SmallItem_Mono : UI_Reincarnation_Map_SmallItem_wire
{
    public void UpdateIcon(int region, UI_Reincarnation_Panel_Logic map)
    {
        var rows = Table<MapUnlockData>().unlockConfigs;
        var curData = rows[region];
        var isReached = map.unlockLimitIndex >= curData.ID;
        image_Icon.Sprite = RegionLooks.IconOf(curData.ID);
        image_LockIcon.Sprite = RegionLooks.LockedIconOf(curData.ID);
        image_Icon.SetActive(isReached);
        image_LockIcon.SetActive(!isReached);

        var span = rows[Math.Min(region + 1, rows.Count - 1)].UnlockValue - curData.UnlockValue;
        var share = span > 0 ? Math.Clamp((map.unlockMaxPrestige - curData.UnlockValue) / span, 0, 1) : 1;
        image_Fill.FillAmount = isReached ? (float)share : 0;
    }
}
