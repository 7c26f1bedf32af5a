/*
 * Shows one region's state and plays its arrival. RegionMap.Draw calls UpdateInfo, which keeps the
 * region's table row for later clicks and chooses pictures, plate and chest clip. When the marker
 * arrives, MapTravel calls PlayUnLockAniamtion, whose callback waits in a field until the clip's
 * end event reaches ArrivalEnded; that callback then refreshes the item.
 */
namespace Cinderline.Growth.Rebirths.Windows;

/// <summary>A region on the map: its picture or silhouette, its name plate, the fame it needs and its chest.</summary>
public sealed class Reincarnation_Map_Item_Mono : Reincarnation_Map_Item_wire
{
    private const string Unknown = "???";

    private static readonly Color GreyName = Color.FromBytes(82, 82, 82);

    private MapUnlockBaseData curData;
    /// <summary>
    /// The label's colour as the prefab has it, read at creation before ShowPlate can grey it.
    /// </summary>
    private Color nameColor;
    private Action? arrived;

    private ClipPlayer Motion => Node.Require<ClipPlayer>();

    public void UpdateInfo(int region, UI_Reincarnation_Panel_Logic map)
    {
        curData = Table<MapUnlockData>().unlockConfigs[region];
        // The silhouette follows the panel's IsShown, while the plate and the chest clip follow
        // the fame held.
        var isLocked = !map.IsShown(curData.ID);
        text_Name_Txt.Text = isLocked ? Unknown : RegionLooks.NameOf(curData.ID);
        text_Unlock_Fame.Text = FameTexts.Amount(curData.UnlockValue);
        image_Icon.Sprite = RegionLooks.IconOf(curData.ID);
        image_Icon_Lock.Sprite = RegionLooks.LockedIconOf(curData.ID);
        image_Icon.SetActive(!isLocked);
        image_Icon_Lock.SetActive(isLocked);
        image_Need.SetActive(isLocked);
        image_Chest_Img.SetActive(!Record<MapUnlockUserData>().mapUnlockUserDatas[region]);
        StopItemAnimation();
        // Only the region a rebirth would reach hints: with 3 reached and a limit of 5, region 5
        // plays the clip and region 4 does not.
        if (curData.ID == map.unlockLimitIndex && map.unlockMaxRegion < curData.ID)
        {
            Motion.Play("Map_Item_Tips");
        }

        ShowChestAndName(map);
    }

    public void PlayUnLockAniamtion(Action callback)
    {
        arrived = callback;
        // Forced, because UpdateInfo judges by the fame held, not by the marker's arrival.
        ShowPlate(isReached: true);
        particles_Confetti.Play();
        Motion.Play("Map_Item_Arrive");
    }

    public void StopItemAnimation() => Motion.StopAtStart("Map_Item_Arrive");

    /// <summary>The event at the end of the arrival clip.</summary>
    public void ArrivalEnded()
    {
        // Cleared before the call, so that a repeated event does nothing and a callback that
        // starts another arrival keeps its new one.
        var callback = arrived;
        arrived = null;
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        nameColor = text_Name_Txt.Color;
        // The row is read at the click, so it is the one from the latest UpdateInfo.
        Node.Require<Button>().OnClick(() => Win.Logic<UI_Reincarnation_Panel_Logic>()?.MapItemClick(curData.ID, image_Icon.Sprite));
    }

    private void ShowChestAndName(UI_Reincarnation_Panel_Logic map)
    {
        var held = UI_Reincarnation_Panel_Logic.FameOfThisRun;
        var isReached = held >= curData.UnlockValue;
        ShowPlate(isReached);
        particles_lizi.SetActive(isReached);
        if (isReached)
        {
            clip_Chest_Img.Play("Reincarnation_Chest_ImgAnim_1");
        }
        else if (curData.UnlockValue <= held + map.nextPrestige)
        {
            // With 80 held, 30 to come and a need of 100, the region is within reach. The flag is
            // only raised here, so one such region among the items is enough.
            map.canGetNewMap = true;
            clip_Chest_Img.Play("Reincarnation_Chest_ImgAnim");
        }
        else
        {
            clip_Chest_Img.StopAtStart("Reincarnation_Chest_ImgAnim");
        }
    }

    private void ShowPlate(bool isReached)
    {
        text_Name_Txt.Color = isReached ? nameColor : GreyName;
        image_Name.Sprite = Icon(isReached ? "Reincarnation_ditumingcheng" : "Reincarnation_ditumingcheng_2");
    }
}
