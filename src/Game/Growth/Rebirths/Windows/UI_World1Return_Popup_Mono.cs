namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_World1Return_Popup, 20, GetCusAdressEnum.Entries.UI_World1Return_Popup, PanelType.UINormal)]
public sealed class UI_World1Return_Popup_Logic : WindowLogic;

/// <summary>Asks whether to leave the event world for the main line.</summary>
public sealed class UI_World1Return_Popup_Mono : UI_World1Return_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);

        // The way home shows the region that the train returns to, not the first one. The developer's region switch also stops at
        // the event worlds' sceneries, which the map has no picture of: the first region stands in for them.
        var home = (int)MainRecord<PlayerSaveData>().CurrentRegion;
        image_Icon.Sprite = RegionLooks.IconOf(home < MapUnlockData.RegionCount ? home : 0);
        comp.On(button_Image_NO.Clicked, () => Close());
        comp.On(button_Image_YES.Clicked, Service<GameEventService>().ChangeEventMap);
    }
}
