/*
 * Carries a chosen region from the map to the question and, on yes, to the rest of the game. The
 * opener calls SetData before the popup reads its name and icon. GoToSetRegion broadcasts the
 * region, then closes this popup and the map beneath it.
 */
namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_ChangeRegion_Confirm_Popup, 20, GetCusAdressEnum.Entries.UI_ChangeRegion_Confirm_Popup, PanelType.UINormal)]
public sealed class UI_ChangeRegion_Confirm_Popup_Logic : WindowLogic
{
    public int regionIndex { get; private set; }

    public eRegionType SeteRegionType { get; private set; }

    public Sprite? sprite { get; private set; }

    public void SetData(int index, Sprite? icon)
    {
        // An index at or past eRegionType.Count falls back to 0; a smaller one is kept.
        regionIndex = index < (int)eRegionType.Count ? index : 0;
        sprite = icon;
        SetData((eRegionType)regionIndex);
    }

    /// <summary>
    /// Changes the region that will be broadcast, but not the index and sprite that the popup
    /// shows.
    /// </summary>
    public void SetData(eRegionType region) => SeteRegionType = region;

    public void GoToSetRegion()
    {
        TrainMessenger.Broadcast(TrainCmd.BACKGROUP_CHANGEREGION_TYPE, SeteRegionType, true);
        Win.Close(Tags.UI_ChangeRegion_Confirm_Popup);
        Win.Close(Tags.UIReincarnation, withAnim: false);
        TrainMessenger.Broadcast(TrainCmd.CLOSEMENUCURRPANEL, true);
    }
}

/// <summary>Asks whether the train should go back to a region that it has already reached.</summary>
public sealed class UI_ChangeRegion_Confirm_Popup_Mono : UI_ChangeRegion_Confirm_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);
        var logic = LogicOf<UI_ChangeRegion_Confirm_Popup_Logic>();
        text_Explain.Text = RegionLooks.NameOf(logic.regionIndex);
        // A null sprite leaves the picture that the image already has.
        image_Icon.Sprite = logic.sprite ?? image_Icon.Sprite;
        comp.On(button_Close.Clicked.Merge(button_NO.Clicked), () => Close());
        comp.On(button_YES.Clicked, logic.GoToSetRegion);
    }
}
