namespace Cinderline.Growth.Rebirths.Windows;

[UIView(Tags.UI_ReincarnationDescripts_Popup, 3, GetCusAdressEnum.Entries.UI_ReincarnationDescripts_Popup, PanelType.UINormal)]
public sealed class UI_ReincarnationDescripts_Popup_Logic : WindowLogic
{
    public override void OnLogicExit() => Service<PlayerGuideService>().SetUnlock(UnlockFunction.ShowRebirthBtn);
}

/// <summary>Explains rebirth and fame.</summary>
public sealed class UI_ReincarnationDescripts_Popup_Mono : UI_ReincarnationDescripts_Popup_wire
{
    public override void OnEnter(bool withAnim)
    {
        base.OnEnter(withAnim);

        // An event's world has no regions and no platform chests: a rebirth there starts that world alone over.
        Node.Require<TextMulitLanguageStatic>("Frame/Travel/Text").ShowKey(InMainWorld ? "map_rule4" : "map_rule4_event");
        comp.On(button_Close.Clicked, () => Close());
    }
}
