namespace Cinderline.Ui.Settings;

/// <summary>One row of the settings window: a name and a switch.</summary>
public sealed class switch_Mono : switch_wire
{
    public eSettingItemType settingItemType { get; set; }

    protected override void OnCreate()
    {
        toggle_Button.SetWithoutNotice(UI_Setting_Popup_Logic.IsOn(settingItemType));
        Lifetime.On(toggle_Button.Changed, BtnClick);
    }

    private void BtnClick(bool isOn) => Win.Logic<UI_Setting_Popup_Logic>()!.SwitchItemClick(settingItemType, !isOn);
}
