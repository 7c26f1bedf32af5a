/*
 * Shows the icon and the unlock fame of the region whose index the opener has set.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_Reincarnation_LockedMap_Popup, 20, GetCusAdressEnum.Entries.UI_Reincarnation_LockedMap_Popup, PanelType.UINormal)]
public sealed class UI_Reincarnation_LockedMap_Popup_Logic : WindowLogic
{
    /// <summary>
    /// Set by the opener before the popup is entered. It picks a row of unlockConfigs, so it must
    /// lie within that list.
    /// </summary>
    public int curMapIndex;
}

/// <summary>Gives a glimpse of a region that is still locked, and the fame that opens it.</summary>
public sealed class UI_Reincarnation_LockedMap_Popup_Mono : UI_Reincarnation_LockedMap_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var region = LogicOf<UI_Reincarnation_LockedMap_Popup_Logic>().curMapIndex;
        image_Icon.Sprite = RegionLooks.IconOf(region);
        text_describe.Text = TrFormat("map_LockedMap", FameTexts.Amount(Table<MapUnlockData>().unlockConfigs[region].UnlockValue));
        comp.On(button_Close.Clicked.Merge(button_Confirm_Btn.Clicked), () => Close());
    }
}
