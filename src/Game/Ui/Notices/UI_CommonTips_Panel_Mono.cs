namespace Cinderline.Ui.Notices;

[UIView(Tags.UI_CommonTips_Panel, 20, GetCusAdressEnum.Entries.UI_CommonTips_Panel, PanelType.UINormal)]
public sealed class UI_CommonTips_Panel_Logic : ToastLogic;

/// <summary>A notice in the middle of the screen.</summary>
public sealed class UI_CommonTips_Panel_Mono : UI_CommonTips_Panel_wire
{
    protected override void ShowText() => text_Text.Text = LogicOf<UI_CommonTips_Panel_Logic>().Text;
}
